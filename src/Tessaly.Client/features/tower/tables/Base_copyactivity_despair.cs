/*
 * Carries one row of the despair tower's stage table and fetches its fight on demand;
 * Base_towerdespair inherits these columns and adds its own.
 */
namespace Tessaly.Client.Data;

/// <summary>A stage of the despair tower.</summary>
[Table(TableName.base_copyactivity_despair)]
public class Base_copyactivity_despair
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string nameCopy { get; set; } = "";

    /// <summary>The chapter.</summary>
    public int part { get; set; }

    /// <summary>The place in the chapter.</summary>
    public int layer { get; set; }

    public int openLv { get; set; }
    public int fightAdvice { get; set; }
    [References<Base_fight>] public int fightID { get; set; }
    public int free { get; set; }
    public string cost { get; set; } = "";
    public string cost1 { get; set; } = "";
    public int num { get; set; }
    public string first_award_show { get; set; } = "";
    public string awardShow { get; set; } = "";
    public string scene { get; set; } = "";
    public string info { get; set; } = "";
    public int limitFight { get; set; }
    public int blackFight { get; set; }

    /// <summary>
    /// Looked up on the first read and then kept, so a later change of fightID does not show here.
    /// A null result is not kept, and the next read tries again.
    /// </summary>
    public Base_fight? fData => field ??= Db.Get<Base_fight>(fightID);
}
