/*
 * Reports the end of a fight to the server with a command and parameters that depend on the kind
 * of fight. FightEndApi first sends W.CL, composes the report only when that is answered, and
 * hands the report's reply to the caller. Compose lets ForKind choose the command, then adds the
 * members common to all kinds. Much of the content is read from GameInfo and the static state of
 * the fight types at that moment, so this state must outlast the clearing of the stage.
 */
namespace Tessaly.Client.Battle;

/// <summary>The request by which a kind of fight reports its end.</summary>
public sealed record FightEndRequest(string Command, JsonValue Parameters)
{
    /// <summary>The tower hears of four heroes at most, each by its pid and its share of hit points.</summary>
    static readonly (string Pid, string Blood)[] TowerHeroKeys =
        [("pid1", "blood1"), ("pid2", "blood2"), ("pid3", "blood3"), ("pid4", "blood4")];

    /// <summary>Reports the current fight. Replies that come after another fight has begun are ignored.</summary>
    /// <param name="hasLeft">The player gave up.</param>
    public static void FightEndApi(bool win, bool hasLeft, Action<JsonValue> callback)
    {
        // Copied now, because GameInfo.fightSType may describe another fight by the time an answer
        // arrives.
        var keyId = GameInfo.fightSType.fightStartType.keyId;
        bool IsSameFight() => GameInfo.fightSType.HasRecord && GameInfo.fightSType.fightStartType.keyId == keyId;

        SocketController.api("W.CL", null, _ =>
        {
            // The fight is checked before Compose runs, as composing adds an entry to
            // GameInfo.listESafety and must not touch a later fight. A kind without a report ends
            // here, and the callback is never called.
            if (!IsSameFight() || Compose(win, hasLeft) is not { } request)
                return;

            var hadLostTips = DataPort.user.data.lostTips != 0;
            SocketController.api(request.Command, request.Parameters, reply =>
            {
                if (!IsSameFight())
                    return;

                // Becomes true when lostTips goes from 0 to another value between sending and
                // reply; otherwise it keeps its value. It is set first so that the callback can
                // see it.
                GameInfo.isFirstLost |= !hadLostTips && DataPort.user.data.lostTips != 0;
                callback(reply);
            });
        });
    }

    /// <summary>The current fight's request, with its summary; none for a kind that reports nothing.</summary>
    public static FightEndRequest? Compose(bool win, bool hasLeft)
    {
        // Leaving here for a kind without a report also keeps GetString from changing the enemy
        // list.
        if (ForKind(GameInfo.fightSType, win ? 1 : 0) is not { } request)
            return null;

        request.Parameters["_roleData"] = "#" + SafetyDetectionData.GetString(IsDetectoin: false);
        // Only a defeat fought to its end gives 1; a win or giving up gives 0.
        request.Parameters["realLost"] = win || hasLeft ? 0 : 1;
        if (GameInfo.fightSType.isTower && GlobalData.IsStoreReview)
            request.Parameters["pid"] = GlobalData.I.VerifyJD?.pid;
        return request;
    }

    static string BossPoints => FightTypeBoss.I?.point ?? "0";

    /// <summary>
    /// The arms are tried in order, so a fight with a Stage is reported as a stage whatever its own
    /// type. FightStartKing sends true without looking at win. The 0 appended to the atkMax values
    /// keeps Max from throwing when listRole is empty.
    /// </summary>
    static FightEndRequest? ForKind(FightStartType type, int win) => type.fightStartType switch
    {
        _ when type.Stage is { } stage => ForStage(stage, win),
        FightStartDespair start => new("Despair.endFight", new() { ["cid"] = start.id, ["FT"] = start.ft, ["win"] = win }),
        FightStartMaid start => new("Maid.MaidFightEnd",
            new() { ["ouid"] = start.enemy[0].uid, ["num"] = start.outNum, ["result"] = win }),
        FightStartLadder start => new("Ladder.fightEnd",
            new() { ["puid"] = start.enemy[0].uid, ["star"] = FightMission.GetResult(), ["isWin"] = win }),
        FightStartMine start => new("CopyActivityDig.endFight",
            new() { ["copyID"] = start.copyID, ["index"] = start.index, ["isWin"] = win }),
        FightStartBay start => new("Chest.OpenBox", new() { ["result"] = win, ["id"] = start.chestID }),
        FightStartTower start => ForTower(start),
        FightStartBossGuild => new("GuildBoss.fightEnd",
            new() { ["num"] = BossPoints, ["atkMax"] = GameInfo.listRole.Select(unit => (int)unit.atkMax).Append(0).Max() }),
        FightStartBossWorld start => new("WorldBoss.endfight",
            new() { ["uid"] = start.uid, ["fid"] = start.fid, ["hurt"] = BossPoints }),
        FightStartMonster start => new("Monster.endFight", new() { ["cid"] = start.cid, ["result"] = win }),
        FightStartGuild start => ForGuild(start, win),
        FightStartKing start => new("FightServers.FightEnd",
            new() { ["win"] = true, ["tid"] = start.tid, ["hurt"] = start.tothurt }),
        FightStartKingPvP start => ForTournament(start, win),
        _ => null,
    };

    static FightEndRequest ForStage(FightStartCommon start, int win) => new(
        start.isAct ? "CopyActivity.endFight" : "Copy.endFight",
        new()
        {
            ["cid"] = start.id,
            ["FT"] = start.ft,
            ["star"] = FightMission.GetResult(),
            ["awards"] = string.Join(',', GameInfo.awardsNum),
            ["win"] = win,
        });

    static FightEndRequest ForTower(FightStartTower start)
    {
        // Settle has already called this when the fight ended, so it has to bear a second call for
        // the same fight.
        FightTypeTower.FightEnd();
        var parameters = new JsonValue
        {
            ["isWin"] = GameInfo.isWin,
            ["towerid"] = start.towerid,
            ["fightPro"] = FightTypeTower.Data2Db(GameInfo.isWin),
        };
        // Zip stops at the shorter side: two heroes fill pid1, blood1, pid2 and blood2, a fifth
        // hero is dropped, and a missing record writes none.
        foreach (var ((pid, blood), hero) in TowerHeroKeys.Zip(FightTypeTower.fightEndVo?.mine ?? []))
            (parameters[pid], parameters[blood]) = (hero.pid, hero.hp);
        if (FightTypeTower.fightEndVo is { rideSkillState: RideSkillState.CanNot } && GameInfo.rideUIId != 0)
            parameters["rideid"] = GameInfo.rideUIId;
        return new(GlobalData.IsStoreReview ? "Z_Tower.EndFight" : "Tower.EndFight", parameters);
    }

    /// <summary>
    /// FightTypeGuild.fightEndVo must be set by now; Settle calls FightTypeGuild.FightEnd before
    /// the result opens.
    /// </summary>
    static FightEndRequest ForGuild(FightStartGuild start, int win) => new("GuildFight.endFight", new()
    {
        ["win"] = win,
        ["id"] = start.id,
        ["enemyid"] = start.enemyid,
        ["wft"] = 0,
        ["blood"] = FightTypeGuild.fightEndVo.teamHp,
    });

    /// <summary>
    /// The fallen enemies come from the start record, but the player's own are counted here, after
    /// ClearStage, so listRoleDie must keep its entries until then.
    /// </summary>
    static FightEndRequest ForTournament(FightStartKingPvP start, int win) => new("FightServers.Fight16End", new()
    {
        ["win"] = win,
        ["id"] = start.zid,
        ["tidM"] = start.tidM,
        ["tidE"] = start.tidE,
        ["dieE"] = start.dieE,
        ["dieM"] = GameInfo.listRoleDie.Count,
        ["atkHp"] = FightTypeKingPvp.atkHpStr,
        ["defHp"] = FightTypeKingPvp.defHpStr,
    });
}
