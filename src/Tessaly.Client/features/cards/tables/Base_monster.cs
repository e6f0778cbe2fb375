/*
 * Holds one monster card's row as plain data; the codex opens its page from it, and the stage
 * panel checks its quality before a refresh discards it.
 */
namespace Tessaly.Client.Data;

/// <summary>A monster card.</summary>
[Table(TableName.base_monster)]
public sealed class Base_monster : styleCell
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int quality { get; set; }
    public int untie { get; set; }
    public int card { get; set; }
    public int chapter { get; set; }
    public int price { get; set; }
    public int groupid { get; set; }
    public string info { get; set; } = "";
    public string urlPic { get; set; } = "";
}
