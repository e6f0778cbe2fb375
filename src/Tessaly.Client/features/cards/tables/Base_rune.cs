/*
 * Carries one row of the rune table as settable properties without logic of its own; text columns
 * start as empty strings, and only property is marked as JSON text.
 */
namespace Tessaly.Client.Data;

/// <summary>A rune.</summary>
[Table(TableName.base_rune)]
public sealed class Base_rune : styleCell
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int quality { get; set; }
    public int lv { get; set; }
    public int type { get; set; }
    [JsonText] public string property { get; set; } = "";
    public string info { get; set; } = "";
    public string urlPic { get; set; } = "";
    public int isBox { get; set; }
    public string compose { get; set; } = "";
    public float reviveCost { get; set; }
}
