/*
 * Holds one row of the mastery table and parses its attributes on demand.
 */
namespace Tessaly.Client.Data;

/// <summary>A stage of equipment mastery.</summary>
[Table(TableName.base_equip_master)]
public sealed class Base_equip_master
{
    public int id { get; set; }

    /// <summary>0 for strengthening, 1 for refining.</summary>
    public int type { get; set; }

    public int career { get; set; }
    public int quality { get; set; }
    [JsonText] public string property { get; set; } = "";
    public int level { get; set; }
    public int minLevel { get; set; }
    public int maxLevel { get; set; }
    public int prevId { get; set; }

    /// <summary>
    /// Parsed at the first read and then kept, so a later change of property would not show here.
    /// </summary>
    public JsonValue propertyData => field ??= Cells.Json(property);
}
