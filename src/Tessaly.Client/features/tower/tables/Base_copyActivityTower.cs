/*
 * Carries one row of the tower's floor table as plain values, with text columns starting empty
 * instead of null.
 */
namespace Tessaly.Client.Data;

/// <summary>A floor of the tower.</summary>
[Table(TableName.base_copyActivity_tower)]
public sealed class Base_copyActivityTower
{
    public int id { get; set; }
    public string name { get; set; } = "";

    /// <summary>The section of the tower.</summary>
    public int part { get; set; }

    /// <summary>The floor.</summary>
    public int layer { get; set; }

    public bool isBoss { get; set; }
    public int openLv { get; set; }
    public int fightAdvice { get; set; }
    /// <summary>
    /// Holds only the id of a Base_fight row; unlike Base_copyactivity_despair, this class has no
    /// property that fetches the row, so a reader has to look it up.
    /// </summary>
    [References<Base_fight>] public int fightID { get; set; }
    public string first_award { get; set; } = "";
    public string awardShow { get; set; } = "";
    public string sweep { get; set; } = "";
    public string halfway { get; set; } = "";
    public string settlement { get; set; } = "";
    public string intervalAward { get; set; } = "";
    public string openRide { get; set; } = "";
    public string scene { get; set; } = "";
}
