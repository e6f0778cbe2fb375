namespace Tessaly.Client.Data;

/// <summary>The price of a hero skill's level, for one career.</summary>
[Table(TableName.base_skill_lvup, nameof(career), nameof(lv))]
public sealed class Base_skill_lvup
{
    public int lv { get; set; }
    public int career { get; set; }
    public string skillCost { get; set; } = "";
    public string cost { get; set; } = "";
    public string reset_award { get; set; } = "";

    /// <summary>The price by skill position, counted from 0.</summary>
    public Dictionary<int, string> DicCost => field ??= Cells.ByPosition(cost);
}
