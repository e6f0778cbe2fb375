namespace Tessaly.Client.Features.Equipment;

/// <summary>The port of hero equipment.</summary>
[Pending]
public sealed class EquipPort
{
    public List<Base_equip_lv> ListBaseEquipLv { get; } = [];

    public List<Base_equip> ListBaseEquip { get; } = [];

    public void Load(JsonValue value) { }

    public void Destroy() { }

    public List<User_equip> GetUserEquipList(int position) => [];
}
