/*
 * Builds the records that the result view shows, picking the record type by the fight's
 * winResultVo. Outcome needs no reply, whereas Read runs in the callback of the end request, on an
 * instance that ViewResult makes before sending it. That order matters, because the instance holds
 * the experience and level from before the fight, and the current totals are read from DataPort
 * only when Read runs. Both ways pass through WithOutcome, so the win flag comes from GameInfo and
 * not from the server.
 */
namespace Tessaly.Client.Battle;

/// <summary>Turns an end request's reply into a result record. Made beforehand, to note where the player stood.</summary>
public sealed class FightEndReader
{
    readonly int expBefore = (GlobalData.IsStoreReview ? DataPort.tower.zUserPet.FirstOrDefault() : DataPort.user.Role)?.exp ?? 0;
    readonly int levelBefore = GlobalData.IsStoreReview ? 1 : User.lv;

    static User User => DataPort.user.data;
    static FightStartTypeVo Start => GameInfo.fightSType.fightStartType;
    /// <summary>
    /// Adds the progress within the level to the level row's exp2, so that totals compare across a
    /// level-up: 30 points on a level whose exp2 is 500 make 530.
    /// </summary>
    int ExpSumBefore => expBefore + ExpUpTo(levelBefore);

    /// <summary>The record to show until the server has answered.</summary>
    public static FightEndVo Outcome() => WithOutcome(Start.winResultVo switch
    {
        FightResultWinType.Ladder => new FightEndLadderVo(),
        FightResultWinType.BossGuild => new FightEndBossGuildVo(),
        FightResultWinType.BossWorldHelp => new FightEndBossWorldHelpVo(),
        _ => new FightEndCommonVo(),
    });

    /// <summary>
    /// A lost Common fight fails the guard and falls to the last arm, a plain record whose star
    /// stays Unknown.
    /// </summary>
    public FightEndVo Read(JsonValue reply) => WithOutcome(Start.winResultVo switch
    {
        FightResultWinType.Common when GameInfo.isWin => ReadWin(reply),
        FightResultWinType.Ladder => ReadLadder(reply),
        FightResultWinType.BossGuild => ReadBoss(reply),
        FightResultWinType.BossWorldHelp =>
            new FightEndBossWorldHelpVo { curPoint = FightTypeBoss.I?.point ?? "0", awards = reply.Text("addWards") },
        FightResultWinType.Despair or FightResultWinType.King or FightResultWinType.KingPvp => ReadAwards(reply),
        _ => new FightEndVo(),
    });

    static FightEndVo WithOutcome(FightEndVo result)
    {
        result.win = GameInfo.isWin;
        return result;
    }

    static int ExpUpTo(int level) => DataPort.pet.FindLevel(level)?.exp2 ?? 0;

    static int ExpSumNow => (DataPort.user.Role?.exp ?? User.exp) + ExpUpTo(User.lv);

    /// <summary>
    /// Sums the entries whose name matches exactly: "exp:50,pexp:9,exp:20" gives 70 for "exp". An
    /// entry without exactly two parts, or with a count that is no int, adds 0.
    /// </summary>
    static int AmountOf(string word, string[] awards) =>
        awards.Sum(award => award.Split(':') is [var name, var count] && name == word && int.TryParse(count, out var n) ? n : 0);

    static bool IsExperience(string award) =>
        award.StartsWith("exp", StringComparison.Ordinal) || award.StartsWith("pexp", StringComparison.Ordinal);

    /// <summary>The fight has won the last star of a main stage.</summary>
    static bool HasCompletedStage() =>
        GameInfo.fightSType is { isCopy: true, fightStartCommon: { isAct: false } stage }
        && stage.lastPassMission.Contains(false)
        && DataPort.copy.GetCopyBuyID(stage.id) is { baseData.type: Base_copy.TYPE_MAIN } record
        && !record.starMissionStatus.Contains("0");

    static FightEndBossGuildVo ReadBoss(JsonValue reply)
    {
        var world = DataPort.worldBoss.userWorldBossRank;
        // For a guild boss the rank comes from the reply; for a world boss both values come from
        // DataPort, and a missing record gives "0" points and rank 0.
        var (points, rank) = GameInfo.fightSType.isBossGuild
            ? (DataPort.guild.userGuildBoss?.count, reply.Int("rank"))
            : (world?.total, world?.rankNum ?? 0);
        var isPutOut = bool.TryParse(reply.Text("kickout"), out var kickout) && kickout;
        return new() { curPoint = points ?? "0", curRank = rank, kickout = isPutOut };
    }

    /// <summary>
    /// Experience entries are taken out of the awards text, since expGet carries the "exp" sum. In
    /// store review both totals are equal, so no gain shows.
    /// </summary>
    FightEndCommonVo ReadWin(JsonValue reply)
    {
        var awards = reply.Text("addWards", reply.Text("addAwards")).ToArray(',');
        return new()
        {
            star = FightMission.GetResultNum(),
            tipSkillNum = HasCompletedStage(),
            expGet = AmountOf("exp", awards),
            awards = string.Join(',', awards.Where(award => !IsExperience(award))),
            lastExpSum = ExpSumBefore,
            curExpSum = GlobalData.IsStoreReview ? ExpSumBefore : ExpSumNow,
        };
    }

    /// <summary>
    /// Serves lost fights as well as won ones, and passes the awards on unfiltered.
    /// </summary>
    FightEndCommonVo ReadAwards(JsonValue reply) => new()
    {
        IsDespair = Start.winResultVo == FightResultWinType.Despair,
        awards = reply.Text("addWards"),
        lastExpSum = ExpSumBefore,
        curExpSum = ExpSumNow,
    };

    FightEndLadderVo ReadLadder(JsonValue reply)
    {
        // "data" lists the ranks among other things; a prize of spar pushes the best rank back by one place.
        var data = reply.Text("data");
        var values = data.Split(',');
        // A loss, or a second value that is no number, leaves curRank Unknown. With "a,7,b,c,3"
        // the rank is 7 and the best rank 3.
        if (!GameInfo.isWin || !int.TryParse(values.ElementAtOrDefault(1), out var rank))
            return new();

        var awards = reply.Text("addWards").ToArray(',');
        return new()
        {
            curRank = rank,
            bestRank = int.TryParse(values.ElementAtOrDefault(data.Contains("spar") ? 5 : 4), out var best) ? best : rank,
            spar = AmountOf("spar", awards),
            honor = AmountOf(DataPort.ladder.GetBadgePrizeString(), awards),
            star = FightMission.GetResultNum(),
            lastExpSum = ExpSumBefore,
            curExpSum = ExpSumNow,
        };
    }
}
