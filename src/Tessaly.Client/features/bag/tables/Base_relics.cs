/*
 * Holds one row of the base_relics table in settable properties, where numbers start at zero and
 * texts start empty.
 */
namespace Tessaly.Client.Data;

/// <summary>A relic.</summary>
[Table(TableName.base_relics)]
public sealed class Base_relics
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int relicsId { get; set; }
    public string property { get; set; } = "";
    public int copy { get; set; }
    public string info { get; set; } = "";
    public string urlPic { get; set; } = "";
}
