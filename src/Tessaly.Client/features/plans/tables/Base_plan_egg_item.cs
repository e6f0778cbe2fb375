/*
 * Holds one egg-game item as a row of the table named in its attribute, with text properties that
 * start empty instead of null.
 */
namespace Tessaly.Client.Data;

/// <summary>An item of the egg-breaking game.</summary>
[Table(TableName.base_plan_egg_item)]
public sealed class Base_plan_egg_item : styleCell
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int type { get; set; }
    public int quality { get; set; }
    public string info { get; set; } = "";
    public string price { get; set; } = "";
    public string source { get; set; } = "";
    public string urlPic { get; set; } = "";
}
