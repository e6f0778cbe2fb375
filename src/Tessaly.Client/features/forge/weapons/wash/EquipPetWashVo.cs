namespace Tessaly.Client.Features.Forge;

/// <summary>The weapon whose wash levels the washing screen shows.</summary>
public sealed class EquipPetWashVo
{
    public User_equippet uep { get; set; } = new();
}
