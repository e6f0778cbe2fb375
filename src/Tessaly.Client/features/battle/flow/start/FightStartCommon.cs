namespace Tessaly.Client.Battle;

/// <summary>What a stage of a chapter or of an activity starts from.</summary>
public class FightStartCommon : FightStartPve
{
    public FightStartCommon() => listStarMission = FightMission.starMissionDefault;

    public bool isAct { get; set; }
    public int id { get; set; }

    /// <summary>The id of the stage that follows.</summary>
    public int nextPass { get; set; }

    /// <summary>Which activity the stage belongs to.</summary>
    public int part { get; set; }

    public bool isNext => !TeachStepManage.IsTeach() && !isAct && DataPort.copy.GetSection(nextPass) is not null;
    public bool isReFight => GameInfo.fightSType.isCopy && !GameInfo.isWin && !isAct;
}

/// <summary>What a fight in the despair tower starts from.</summary>
public sealed class FightStartDespair : FightStartCommon
{
    public FightStartDespair(List<User_pet> pets, int rid) =>
        (this.pets, this.rid, winResultVo) = (pets, rid, FightResultWinType.Despair);
}

/// <summary>What a tournament team's fight against the boss starts from.</summary>
public sealed class FightStartKing : FightStartCommon
{
    public FightStartKing(List<User_pet> pets, int rid) =>
        (this.pets, this.rid, winResultVo) = (pets, rid, FightResultWinType.King);

    /// <summary>The own team's number.</summary>
    public int tid { get; set; }

    /// <summary>Set by the team list: the qualifying is fought against the boss, not another player.</summary>
    public bool IsPvp { get; set; }

    /// <summary>The damage dealt to the boss.</summary>
    public int tothurt { get; set; }
}
