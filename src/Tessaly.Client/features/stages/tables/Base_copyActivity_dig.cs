/*
 * Maps one row of the dig's stage table and resolves its two fight ids, the ordinary and the boss
 * one, into fight rows when they are first asked for.
 */
namespace Tessaly.Client.Data;

/// <summary>A stage of the dig.</summary>
[Table(TableName.base_copyActivityDig)]
public sealed class Base_copyActivity_dig
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string conditionInfo { get; set; } = "";
    public int openLv { get; set; }
    public int fightAdvice { get; set; }
    [References<Base_fight>] public int fightID { get; set; }
    [References<Base_fight>] public int fightBossID { get; set; }
    public int needAction { get; set; }
    public float expTeam { get; set; }
    public float expHero { get; set; }
    public float gold { get; set; }
    public string awardShow { get; set; } = "";
    public string award { get; set; } = "";
    public string award_Boss { get; set; } = "";
    public string award_Gem { get; set; } = "";
    public string award_Box { get; set; } = "";
    public string scene { get; set; } = "";
    public string info { get; set; } = "";
    public string param { get; set; } = "";
    public int costDig { get; set; }
    public int costRefresh { get; set; }
    public int costChange { get; set; }

    /// <summary>
    /// The row found is kept, so changing fightID after the first successful read has no effect
    /// here. A lookup that gives null isn't kept and runs again on the next read; fBossData works
    /// the same way.
    /// </summary>
    public Base_fight? fData => field ??= Db.Get<Base_fight>(fightID);
    public Base_fight? fBossData => field ??= Db.Get<Base_fight>(fightBossID);
}
