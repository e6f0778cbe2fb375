namespace Tessaly.Client.Features.Forge;

/// <summary>The page on which the forge opens.</summary>
public enum ForgeOpen { COMPOSE, DECOMPOSE }

/// <summary>The forge's tab flags.</summary>
public static class ForgeTip
{
    public const int TAB_HERO = 1, TAB_EQUIP = 2, TAB_EF = 4;
}
