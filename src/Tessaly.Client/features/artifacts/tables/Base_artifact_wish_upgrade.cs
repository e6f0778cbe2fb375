/*
 * Holds one row per wishing level, with lv named in the Table attribute as there is no id.
 */
namespace Tessaly.Client.Data;

/// <summary>A level of wishing.</summary>
[Table(TableName.base_artifact_wish_upgrade, nameof(lv))]
public sealed class Base_artifact_wish_upgrade
{
    public int lv { get; set; }
    public int time { get; set; }
    public float up { get; set; }
    public int exp { get; set; }
}
