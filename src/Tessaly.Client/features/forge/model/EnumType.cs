namespace Tessaly.Client.Features.Forge;

/// <summary>The furnace's kinds of work and its pages.</summary>
public static class EnumType
{
    /// <summary>What the furnace is working on.</summary>
    public enum DisplayType { None, SoulStone, Bible, Equip }

    /// <summary>The pages of the furnace.</summary>
    public enum InterfaceType { None, Material, Composite, Decomposition }
}
