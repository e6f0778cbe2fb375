/*
 * Checks what a fight leaves behind for the server: the end request, the battle summary inside it
 * and the saved state of a lost tower fight, along with the power and hit points that a fight
 * starts with. A journey opens a game, builds a start record with the helpers of Fights, and
 * either hands it to GameInfo.Prepare or plays it through Enter. FightEndRequest,
 * SafetyDetectionData and FightTypeTower are then asked for their output, which is compared as
 * text or field by field. GameInfo and DataPort hold the state in between, so a fight has to be
 * prepared before its request is composed.
 */
using Tessaly.Client.Battle;
using static Tessaly.Journeys.Fights;

namespace Tessaly.Journeys;

public sealed class FightReportJourneys
{
    [Journey]
    public void Each_kind_of_fight_has_its_own_end_request_with_the_summary()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        // The space after the opening quotes is there because a raw string cannot start with a
        // quote of its own; the final comparison trims it away.
        const string stage = """ "cid":4,"FT":9,"star":"1,1,1","awards":"","win":1""";
        var uid = DataPort.user.data.uid;
        (Func<FightStartTypeVo> Start, string Command, string Parameters)[] kinds =
        [
            (() => new FightStartCommon { id = 4, ft = 9 }.Against(), "Copy.endFight", stage),
            (() => new FightStartCommon { id = 4, ft = 9, isAct = true }.Against(), "CopyActivity.endFight", stage),
            (() => new FightStartTowerRune { id = 4, ft = 9, isAct = true }.Against(), "CopyActivity.endFight", stage),
            (() => new FightStartDespair(Team, 0) { id = 4, ft = 9 }.Against(), "Despair.endFight",
                """ "cid":4,"FT":9,"win":1"""),
            (() => new FightStartMine { copyID = 4, index = 2 }.Against(), "CopyActivityDig.endFight",
                """ "copyID":4,"index":2,"isWin":1"""),
            (() => new FightStartBay { chestID = 4 }.Against(), "Chest.OpenBox", """ "result":1,"id":4"""),
            (() => new FightStartTower(Team, "", 0) { towerid = 4 }.Against(), "Tower.EndFight",
                """ "isWin":true,"towerid":4,"fightPro":"" """),
            (() => new FightStartBossGuild().Against(), "GuildBoss.fightEnd", """ "num":"0","atkMax":0"""),
            (() => new FightStartBossWorld { uid = 4, fid = 2 }.Against(), "WorldBoss.endfight",
                """ "uid":4,"fid":2,"hurt":"0" """),
            (() => new FightStartBossWorldHelp { uid = 4 }.Against(), "WorldBoss.endfight", """ "uid":4,"fid":0,"hurt":"0" """),
            (() => new FightStartMonster { cid = 4 }.Against(), "Monster.endFight", """ "cid":4,"result":1"""),
            (() => new FightStartKing(Team, 0) { tid = 4, tothurt = 9 }.Against(), "FightServers.FightEnd",
                """ "win":true,"tid":4,"hurt":9"""),
            (() => new FightStartMaid { outNum = 4 }.Versus(), "Maid.MaidFightEnd", $""" "ouid":{uid},"num":4,"result":1"""),
            (() => new FightStartLadder().Versus(), "Ladder.fightEnd", $""" "puid":{uid},"star":"1,1,1","isWin":1"""),
            (() => new FightStartGuild { id = 4, enemyid = 2, left = Team[..2], right = Team[..1] }, "GuildFight.endFight",
                """ "win":1,"id":4,"enemyid":2,"wft":0,"blood":"0,0,0" """),
            (() => new FightStartKingPvP(Team[..2], 0) { zid = 4, tidM = 1, tidE = 2, enemy = Team[..1] },
                "FightServers.Fight16End",
                """ "win":1,"id":4,"tidM":1,"tidE":2,"dieE":0,"dieM":0,"atkHp":"0,0","defHp":"0" """),
        ];

        // Each start is a delegate, so its record is built only when its turn comes, after the
        // fight before it has been discarded.
        foreach (var (start, command, parameters) in kinds)
        {
            GameInfo.Prepare(start());
            // No scene is loaded here, so the win is set by hand and the end handlers are called
            // directly. They run for every kind, including those they are not named after, and
            // must not disturb the other requests.
            GameInfo.isWin = true;
            FightMission.OnFightEnd(true);
            FightTypeGuild.FightEnd();
            FightTypeKingPvp.FightEnd();

            var request = Assert.IsType<FightEndRequest>(FightEndRequest.Compose(win: true, hasLeft: false));
            var text = request.Parameters.Text("_roleData");
            // The 77 is the id that Against gives its Base_fight; a fight between players has no
            // such row, so its summary starts without a fid. The leading # is not JSON and is cut
            // off before parsing.
            Assert.StartsWith(GameInfo.fightSType.isPvp ? "#{\"fight\":" : "#{\"fid\":77,\"fight\":", text);
            var summary = JsonValue.Parse(text[1..]);
            Assert.Equal(GameInfo.listRole.Select(unit => unit.eid), summary["mine"].Rows.Select(unit => unit.Int("id")));
            // One enemy is expected even where the whole team stands on the other side, because
            // only the first enemy and bosses are written. The 24 pins the number of fields in a
            // hero's record.
            Assert.Equal((1, 1, 24), (summary.Int("win"), summary["enemy"].Count, summary["mine"][0].Count));

            // The summary has been checked by now, and taking it out lets the rest be compared as
            // exact text, order included. A monster fight, for example, must leave
            // {"cid":4,"result":1,"realLost":0}.
            request.Parameters.Remove("_roleData");
            Assert.Equal((command, $"{{{parameters.Trim()},\"realLost\":0}}"), (request.Command, request.Parameters.ToJson()));
            Discard();
        }
    }

    [Journey]
    public void The_summary_writes_seven_digits_and_only_the_first_enemy_and_the_bosses()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        GameInfo.Prepare(new FightStartBay { myFight = 5 }.Against());
        static FightRoleVo Enemy(int id, bool isBoss = false) =>
            new() { eid = id, type = "enemy", IsBoss = isBoss, property = new() { hp = 12345678, attack = 1 / 3f } };

        // Both values are cut to seven significant digits: 12345678 becomes 1.234568E+07 and a
        // third becomes 0.3333333. An exact comparison fails as soon as the number format changes.
        const string rest = """ "hp":1.234568E+07,"atk":0.3333333,"pDef":0,"mDef":0,"atkMax":0,"hurtHp":0}""";
        // Enemy 2 is neither first nor a boss and drops out, while 3 stays as a boss. EndsWith
        // leaves the beginning of the summary unchecked.
        Assert.EndsWith($$""" "lv":60,"win":0,"mine":[],"enemy":[{"id":1,{{rest.Trim()}},{"id":3,{{rest.Trim()}}]}""".Trim(),
            SafetyDetectionData.ConversionJsonString(GameInfo.fightSType, [], [Enemy(1), Enemy(2), Enemy(3, true)], false));
        Assert.EndsWith("\"enemy\":[]}", SafetyDetectionData.ConversionJsonString(GameInfo.fightSType, [], [], false));
    }

    [Journey]
    public void Each_summary_puts_the_first_enemy_in_front_again_and_a_fight_without_enemies_writes_none()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        GameInfo.Prepare(new FightStartBay().Against(Battle(Wave(Foe()), Wave(Foe("\"num\":1,\"boss\":1")))));
        var first = GameInfo.listEnemy[0];
        // Counting is not free of effects: each call puts the first enemy in front of listESafety
        // once more, so the number and order of calls matter below.
        static int Written() => SafetyDetectionData.GetJsonData(IsDetectoin: false)["enemy"].Count;

        // The first enemy, then the waves' own records, of which only the boss is written.
        Assert.Equal((2, 2), (Written(), Written()));
        Assert.Equal([first, first], GameInfo.listESafety[..2]);
        // Two calls have added the first enemy twice to the two records of the waves, which makes
        // four. Only the front entry and the boss are written, hence 2 both times.
        Assert.Equal(4, GameInfo.listESafety.Count);

        first.IsBoss = true;
        // The third call makes it three copies of the first enemy, and as a boss each of them is
        // now written; with the boss of the second wave that gives 4.
        Assert.Equal(4, Written());

        // Only listEnemy is emptied here, and that alone must keep enemies out of the summary,
        // whatever the calls before have gathered in listESafety.
        GameInfo.listEnemy.Clear();
        Assert.Equal(0, Written());
    }

    [Journey]
    public void A_tower_fight_reports_up_to_four_heroes_and_the_mount_it_used()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var start = new FightStartTower(Team, "", rid: 201) { towerid = 4 }.Against();
        game.Enter(start);
        FightTypeTower.UseRideSkill(GameInfo.mainRoleData ?? throw new InvalidOperationException("No main role."));
        var heroes = GameInfo.SelfSideStageObjects.RoleList.FindAll(unit => !unit.Data.mainRole);
        // At 0.4 percent, rounding to two decimals would report 0, as if the hero had fallen; the
        // report must say 0.01 instead.
        heroes[0].Data.hp = heroes[0].Data.maxHp * 0.004f;
        game.Defeat(() => GameInfo.OpponentStageObjects);

        var parameters = Assert.IsType<FightEndRequest>(FightEndRequest.Compose(win: true, hasLeft: false)).Parameters;
        // Numbering starts at 1 and leaves out the main role. Six heroes give pid1 to pid4 and no
        // pid5; two give pid1 and pid2 and no pid3.
        var reported = Math.Min(4, heroes.Count);
        for (var i = 1; i <= reported; i++)
            Assert.Equal(heroes[i - 1].Data.eid, parameters.Int($"pid{i}"));
        Assert.Equal(0.01f, parameters.Float("blood1"));
        Assert.False(parameters.Has($"pid{reported + 1}"));
        Assert.Equal((RideSkillState.CanNot, 201), (start.rideSkillState, parameters.Int("rideid")));
    }

    [Journey]
    public void A_lost_tower_fight_is_saved_and_read_back()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        static FightRoleVo Enemy(int place, float hp) => new() { eid = 12, part = place % 2, partWave = place, hp = hp, maxHp = 1000 };

        // The enemy without hit points is left out of the save. Of the others, 3 of 1000 is lifted
        // to 0.01 and 996 of 1000 is rounded to 1, while aid carries the partWave.
        FightTypeTower.SetCurWaveRoleVo(true, 2, [Enemy(0, 0), Enemy(1, 3), Enemy(2, 996)]);
        var saved = FightTypeTower.Data2Db(win: false);
        Assert.Equal("""#{"wave":2,"enemys":[{"aid":1,"part":1,"eid":12,"hp":0.01},{"aid":2,"part":0,"eid":12,"hp":1}]}""",
            saved);
        var again = new FightStartTower(Team, saved, 0);
        Assert.Equal((2, 1, false, 2), (again.wave, again.part, again.isNew, again.enemys.Count));

        // With all enemies down but the fight still lost, the save must not come back empty: the
        // first enemy returns with 0.01 of its hit points.
        FightTypeTower.SetCurWaveRoleVo(true, 0, [Enemy(0, 0), Enemy(1, 0)]);
        Assert.Equal([new(0, 0, 12, 0.01f)], FightTypeTower.Db2Data(FightTypeTower.Data2Db(win: false)).enemys);
    }

    [Journey]
    public void The_enemys_power_follows_the_new_records_own_and_handicaps_the_weaker_side()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var start = new FightStartBay().Against($$"""{"enemyFightRatio":2,"wave":[{{Wave(Foe())}}]}""");
        // Own power has to be set before Prepare, which works out the enemy's from it: 1000 times
        // the ratio of 2 gives 2000. The weaker own side then loses hit points and the enemy gains
        // some.
        start.myFight = 1000;
        GameInfo.Prepare(start);

        Assert.Equal(2000, GameInfo.enemyFight);
        Assert.All(GameInfo.listRole, unit => Assert.True(unit.maxHp < unit.propertyOrg.hp));
        Assert.All(GameInfo.listEnemy, unit => Assert.True(unit.maxHp > unit.propertyOrg.hp));
    }

    [Journey]
    public void Heroes_of_a_fight_between_players_start_with_all_their_scaled_hit_points()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        VersionInit.Profile.roleFormulaType = VersionEnum.RoleFormulaType.Version1;
        GameInfo.Prepare(new FightStartLadder().Versus());

        // Without a ratio above 1 the next check would prove nothing, since unscaled hit points
        // would pass it too.
        Assert.True(GameInfo.PvpHpRatio > 1);
        Assert.All(GameInfo.listRole, unit => Assert.Equal(1, unit.hp / (unit.property.hp * GameInfo.PvpHpRatio), 3));
    }

    [Journey]
    public void An_opponent_without_science_does_not_inherit_that_of_the_one_before()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        // The object itself is thrown away; what counts is that its constructor stores the
        // opponent's science in DataPort.fightProperty. The second record has no plv and must
        // clear that entry.
        _ = new FightPlayerVO(JsonValue.Parse("""{"pets":[],"plv":""}"""));
        Assert.NotNull(DataPort.fightProperty.Get("enemy", FightStartTypeEnum.Ladder));
        _ = new FightPlayerVO(JsonValue.Parse("""{"pets":[]}"""));
        Assert.Null(DataPort.fightProperty.Get("enemy", FightStartTypeEnum.Ladder));
    }
}
