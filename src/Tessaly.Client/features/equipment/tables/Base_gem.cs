/*
 * Holds one row of the gem table, linked to other gems by the ids before and after it.
 */
namespace Tessaly.Client.Data;

/// <summary>A gem.</summary>
[Table(TableName.base_gem)]
public sealed class Base_gem : styleCell
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int quality { get; set; }
    [JsonText] public string property { get; set; } = "";
    public int type { get; set; }
    [References<Base_gem>] public int prevStoneID { get; set; }
    [References<Base_gem>] public int nextStoneID { get; set; }
    public int lv { get; set; }
    public string info { get; set; } = "";
    public string urlPic { get; set; } = "";

    /// <summary>
    /// A parsed value is kept, but a null is not, so it is worked out again at each read.
    /// </summary>
    public JsonValue? PropertyData => field ??= Cells.JsonIfAny(property);
}
