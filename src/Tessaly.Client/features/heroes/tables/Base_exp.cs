namespace Tessaly.Client.Data;

/// <summary>A level of the player and of the heroes.</summary>
[Table(TableName.base_exp)]
public sealed class Base_exp
{
    public int id { get; set; }
    public int lv { get; set; }

    /// <summary>The player's experience from the level below to this one; <see cref="exp2"/> is the total.</summary>
    public int exp { get; set; }

    public int exp2 { get; set; }

    /// <summary>A hero's experience from the level below to this one; <see cref="pexp2"/> is the total.</summary>
    public int pexp { get; set; }

    public int pexp2 { get; set; }
    public int fexp { get; set; }
    public int fexp2 { get; set; }

    /// <summary>The stamina given on reaching the level.</summary>
    public int addAction { get; set; }

    public int max_action { get; set; }
    public string cost { get; set; } = "";

    /// <summary>What a reset returns, for each career from 1, separated by "|".</summary>
    public string reset_award { get; set; } = "";

    /// <summary>The level's price by career, counted from 0.</summary>
    public Dictionary<int, string> Cost => field ??= Cells.ByPosition(cost);
}
