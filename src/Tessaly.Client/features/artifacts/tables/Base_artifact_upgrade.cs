/*
 * Holds the data of one artifact level. The wheel finds a row by aid and the current lv for its
 * icon, the evolution dialog by aid and lv + 1 for cost, chance, payback and cooldown.
 */
namespace Tessaly.Client.Data;

/// <summary>A level of an artifact.</summary>
[Table(TableName.base_artifact_upgrade)]
public sealed class Base_artifact_upgrade
{
    public int id { get; set; }
    [References<Base_artifact>] public int aid { get; set; }
    public int lv { get; set; }
    public int rolelv { get; set; }
    public string icon { get; set; } = "";
    public string cost { get; set; } = "";
    public string property_role { get; set; } = "";
    public string property_hero { get; set; } = "";
    public int career { get; set; }
    public string property { get; set; } = "";
    public float rate_success { get; set; }
    public int cooldown { get; set; }
    public float payback { get; set; }
}
