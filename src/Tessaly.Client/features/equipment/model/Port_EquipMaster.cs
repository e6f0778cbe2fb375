namespace Tessaly.Client.Features.Equipment;

/// <summary>The port of equipment mastery.</summary>
[Pending]
public sealed class Port_EquipMaster
{
    public List<Base_equip_master> ListBaseEquipMaster => field ??= Db.All<Base_equip_master>();

    public void Destroy() { }

    public Property GetProperty(List<User_equip> list, int lv) => new();

    public bool IsLvOpen(int roleLv) => false;
}
