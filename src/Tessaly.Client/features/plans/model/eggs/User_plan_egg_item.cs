namespace Tessaly.Client.Features.Plans;

/// <summary>Hammers or pieces of one kind that the player holds in an egg plan.</summary>
public sealed class User_plan_egg_item : StrictRecord
{
    public int id { get; set; }
    public int zoneid { get; set; }
    public int pid { get; set; }
    public int uid { get; set; }

    /// <summary>The kind.</summary>
    public int eid { get; set; }

    public int num { get; set; }

    public Base_plan_egg_item? BaseData => field ??= Db.Get<Base_plan_egg_item>(eid);
}
