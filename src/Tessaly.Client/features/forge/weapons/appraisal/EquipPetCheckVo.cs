namespace Tessaly.Client.Features.Forge;

/// <summary>The wrapped weapon that the appraisal screen unwraps.</summary>
public sealed class EquipPetCheckVo
{
    public Base_item bitem { get; set; } = new();
}
