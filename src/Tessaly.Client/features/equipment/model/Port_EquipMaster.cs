namespace Tessaly.Client.Features.Equipment;

/// <summary>The port of equipment mastery.</summary>
[Pending]
public sealed class Port_EquipMaster
{
    public List<Base_equip_master> ListBaseEquipMaster => field ??= Db.All<Base_equip_master>();

    public void Destroy() { }
}
