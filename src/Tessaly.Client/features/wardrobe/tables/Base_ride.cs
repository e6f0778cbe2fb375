/*
 * Holds one stage as a table row, mostly plain values that the wardrobe views read directly.
 * Price, cost and the property texts stay strings here; the first two are split by their readers,
 * the others parsed on first read.
 */
namespace Tessaly.Client.Data;

/// <summary>A mount at one stage of its evolution.</summary>
[Table(TableName.base_ride)]
public sealed class Base_ride : styleCell
{
    public int id { get; set; }
    public string name { get; set; } = "";
    [References<Base_ride_group>] public int groupId { get; set; }
    public int group_index { get; set; }
    public int quality { get; set; }
    /// <summary>
    /// RideInfo shows Max from this level on, and MountStats measures the level-1 stats against
    /// those at this level.
    /// </summary>
    public int lvMax { get; set; }
    public int exId { get; set; }
    [References<Base_ride>] public int nextId { get; set; }
    [References<Base_skill>] public int skillId { get; set; }
    [JsonText] public string property { get; set; } = "";
    [JsonText] public string propertyUp { get; set; } = "";
    public int shopId { get; set; }
    public int achvId { get; set; }
    public int activityId { get; set; }
    public string info { get; set; } = "";
    public string urlPic { get; set; } = "";
    public string urlSwf { get; set; } = "";
    public float coin { get; set; }
    public int stone { get; set; }
    public int showMan { get; set; }
    public string sound { get; set; } = "";

    /// <summary>This and the next three are ways to unlock the mount, each -1 where it does not apply.</summary>
    public int vip { get; set; }

    public int signId { get; set; }
    public int firstRecharge { get; set; }
    public int tower { get; set; }
    public float food { get; set; }
    public string evo_cost { get; set; } = "";
    public int isCodex { get; set; }
    /// <summary>
    /// Comma-separated entries of name and amount: for "spar:300", MountStats.FirstPrice gives 300.
    /// </summary>
    public string price { get; set; } = "";
    public int isHatch { get; set; }
    public int hatch_time { get; set; }
    /// <summary>
    /// Comma-separated like price, but each entry becomes one cell in the unlock tip's table.
    /// </summary>
    public string cost { get; set; } = "";

    /// <summary>
    /// Parsed once and kept, so a later change to property does not show here; a null result is not
    /// kept and is tried again.
    /// </summary>
    public JsonValue? PropertyData => field ??= Cells.JsonIfAny(property);
    public JsonValue? PropertyDataUp => field ??= Cells.JsonIfAny(propertyUp);

    public string[] GetBuyCost() => cost.ToArray(',');
}
