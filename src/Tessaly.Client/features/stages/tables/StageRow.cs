namespace Tessaly.Client.Data;

/// <summary>The columns that chapter, activity and card stages share.</summary>
public abstract class StageRow
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string chapterName { get; set; } = "";
    public string conditionInfo { get; set; } = "";
    public int type { get; set; }

    /// <summary>The chapter.</summary>
    public int part { get; set; }

    /// <summary>The place in the chapter, counted from 1.</summary>
    public int pass { get; set; }

    /// <summary>The id of the next stage.</summary>
    public int nextPass { get; set; }

    public int isBoss { get; set; }
    public int cityID { get; set; }
    public int openLv { get; set; }

    /// <summary>The recommended fight power.</summary>
    public int fightAdvice { get; set; }

    [References<Base_fight>] public int fightID { get; set; }
    public string starMission { get; set; } = "";

    /// <summary>The stamina that a fight takes.</summary>
    public int needAction { get; set; }

    public float expTeam { get; set; }
    public float expHero { get; set; }
    public float gold { get; set; }

    /// <summary>The fights allowed a day.</summary>
    public int num { get; set; }

    public string awardShow { get; set; } = "";
    public string scene { get; set; } = "";
    public string info { get; set; } = "";

    public List<CopyMission_Vo> listStarMission =>
        field ??= [.. starMission.ToArray('#').Select(text => new CopyMission_Vo(text))];
    public Base_fight? fData => field ??= Db.Get<Base_fight>(fightID);
}
