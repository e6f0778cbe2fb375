/*
 * Carries one star step as plain data, with aid pointing to its artifact beside the step's own lv
 * and sort; cost and the property columns start as empty strings, not null.
 */
namespace Tessaly.Client.Data;

/// <summary>A star step within a level of an artifact.</summary>
[Table(TableName.base_artifact_star_upgrade)]
public sealed class Base_artifact_star_upgrade
{
    public int id { get; set; }
    [References<Base_artifact>] public int aid { get; set; }
    public int sort { get; set; }
    public int lv { get; set; }
    public string cost { get; set; } = "";
    public string property_role { get; set; } = "";
    public string property_hero { get; set; } = "";
    public int icon { get; set; }
    public int per { get; set; }
    public int luck { get; set; }
    public int career { get; set; }
    public string property { get; set; } = "";
}
