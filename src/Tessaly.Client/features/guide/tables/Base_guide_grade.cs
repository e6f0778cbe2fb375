/*
 * Supplies the recommended values that Port_guideStrengthen finds by lv and then by column name
 * through reflection, so each text column must be spelled like its GuideStrengthenType member.
 */
namespace Tessaly.Client.Data;

/// <summary>The progress recommended at a player level, in one column for each way to grow stronger.</summary>
[Table(TableName.base_guide_grade, nameof(lv))]
public sealed class Base_guide_grade
{
    public int lv { get; set; }
    public int strengthen { get; set; }
    /// <summary>
    /// The text columns hold JSON whose "data" is the recommended number; ride may add "rideGroup"
    /// bonuses.
    /// </summary>
    public string roleStarUpgrade { get; set; } = "";
    public string equipStrengthen { get; set; } = "";
    public string equipRefine { get; set; } = "";
    public string roleSkill { get; set; } = "";
    public string heroLevelUpgrade { get; set; } = "";
    public string heroRune { get; set; } = "";
    public string heroStarUpgrade { get; set; } = "";
    public string heroSkill { get; set; } = "";
    public string heroGod { get; set; } = "";
    public string roleGem { get; set; } = "";
    public string heroGem { get; set; } = "";
    public string ride { get; set; } = "";
    public string maid { get; set; } = "";
}
