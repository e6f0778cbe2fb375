namespace Tessaly.Client.Features.Forge;

/// <summary>The weapons chosen to be taken apart.</summary>
public sealed class EquipPetDecomposeVo
{
    public List<User_equippet> listData { get; set; } = [];
}
