/*
 * Checks how a fight brings on its waves of enemies, counts the fallen and decides its end, in
 * plain, bay, tower, rune tower and ladder fights. Each journey starts a veteran's game, enters a
 * fight and then fells units or lets game time pass. Most fights are built from short JSON entries
 * made by Battle, Wave and Foe. What is asserted comes largely from static state such as GameInfo
 * and FightWaveManager.I, which belongs to the fight now running, so a fight must be entered
 * before Foes is read.
 */
using Tessaly.Client.Battle;
using static Tessaly.Journeys.Fights;

namespace Tessaly.Journeys;

public sealed class WaveJourneys
{
    static SideStageObject Foes => GameInfo.OpponentStageObjects;

    [Journey]
    public void Every_entry_comes_once_and_the_parts_of_a_wave_follow_by_their_delays()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var second = Wave(Foe("\"appearTip\":\"Go\""), Foe("\"delay\":8"), Foe("\"delay\":5"));
        game.Enter(new FightStartBay().Against(Battle(Wave(Foe(), Foe("\"delay\":3")), second)));
        // The delays written as 0, 8 and 5 count from the start of the wave. They are kept in
        // order of time, as gaps from the part before: 0, 5, 8 becomes 0, then 5 - 0 = 5, then 8 -
        // 5 = 3.
        Assert.Equal([0, 5, 3], FightWaveManager.fightRoleWave[1].Select(part => part.delay));
        Assert.Equal(2, Foes.RoleList.Count);

        Fell(Foes);
        // Timed from the start of the second wave: at 4 seconds only the first part stands, at 6
        // the part due at 5 has joined it, and at 9 the one due at 8.
        game.WaitFor(() => FightWaveManager.I.curWave == 1).Wait(4);
        Assert.Single(Foes.RoleList);
        game.Wait(2);
        Assert.Equal(2, Foes.RoleList.Count);
        game.Wait(3);
        Assert.Equal(3, Foes.RoleList.Count);

        game.Defeat(() => Foes);
        // Two foes of the first wave and three of the second make five, so none was brought on
        // twice or left out.
        Assert.Equal((true, 5), (GameInfo.isWin, GameInfo.listEnemyDie.Count));
    }

    [Journey]
    public void The_foes_still_standing_when_a_fight_is_left_go_back_to_the_pools_with_the_one_falling()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Enter(new FightStartCommon().Against(Battle(Wave(Foe(), Foe()), Wave(Foe()))));
        // Both units are held here because the checks come after the fight is discarded, when the
        // list can no longer be relied on to lead to them.
        var (falling, standing) = (Foes.RoleList[0], Foes.RoleList[1]);
        falling.FightDeath();
        // No frame passes between the death and the leaving, so the first foe is still in the
        // middle of its fall.
        Discard();
        game.Step(3);

        Assert.False(falling.Object.IsActive);
        Assert.False(standing.Object.IsActive);
    }

    [Journey]
    public void A_fight_left_in_the_frame_that_its_next_part_falls_due_brings_that_part_on_nowhere()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Enter(new FightStartCommon().Against(Battle(Wave(Foe()), Wave(Foe(), Foe("\"delay\":3")))));
        Fell(Foes);
        game.WaitFor(() => FightWaveManager.I.curWave == 1);
        // Held in a local so that its state can still be read once the fight has been left.
        var sequencer = FightWaveManager.I;
        var due = Time.Now + 3;

        // The sequencer goes with the scene only at the end of the frame in which the fight is left, after that frame's calls.
        game.WaitFor(() => Time.Now + Time.Delta >= due);
        Discard();
        game.Step(2);

        // The wave has begun but its second part has not: curPart stays 0, and no call is left
        // waiting to bring that part on later.
        Assert.Equal((1, 0, false), (sequencer.curWave, sequencer.curPart, sequencer.IsCallPending()));
    }

    [Journey]
    public void A_boss_takes_its_followers_and_the_remaining_waves_with_it()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var start = new FightStartCommon().Against(Battle(Wave(Foe("\"boss\":1"), Foe()), Wave(Foe())));
        game.Enter(start);
        // A hero is lost before the win, and the result "1,0,1" below is that of a win with such a
        // loss.
        GameInfo.SelfSideStageObjects.RoleList[^1].FightDeath();
        game.Wait(1);

        // Only the boss is felled. Its follower still stands and the second wave has not come, yet
        // the fight ends as won with no foe left in the list.
        Foes.RoleList.Single(unit => unit.IsBoss).FightDeath();
        game.WaitFor(() => GameInfo.isFightEnd);
        Assert.Equal((true, "1,0,1", 0.3f), (GameInfo.isWin, FightMission.GetResult(), Time.Scale));
        Assert.Empty(Foes.RoleList);
    }

    [Journey]
    public void Summoned_units_decide_nothing_by_living_or_dying()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Enter(new FightStartCommon().Against(Battle(Wave(Foe("\"num\":2")))));
        // One entry with "num" 2 gives two units. The last hero and the second foe are then marked
        // as summoned by hand, which leaves one ordinary foe to decide the fight.
        var (helper, summoned) = (GameInfo.SelfSideStageObjects.RoleList[^1], Foes.RoleList[1]);
        (helper.Data.isCall, summoned.Data.isCall) = (true, true);

        helper.FightDeath();
        game.Wait(1);
        Assert.False(GameInfo.isFightEnd);
        Assert.DoesNotContain(helper, GameInfo.listRoleDie);

        // The ordinary foe falls while the summoned one still lives, and that alone must end the
        // fight as a win.
        Foes.RoleList[0].FightDeath();
        game.WaitFor(() => GameInfo.isFightEnd);
        Assert.True(GameInfo.isWin);
    }

    [Journey]
    public void A_chain_walks_on_to_its_next_battle()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Enter(new FightStartBay().Against($$"""{"fights":[{{Battle(Wave(Foe()))}},{{Battle(Wave(Foe("\"num\":2")))}}]}"""));
        game.Defeat(() => Foes);
        Assert.True(FightEndManager.waitToNextFight);

        game.WaitForStart();
        // Fight ids count from 0, so 1 is the second battle. Its single entry with "num" 2 gives
        // two foes, and the team must have come along in full.
        Assert.Equal((1, 2, Team.Count),
            (FightTypeFights.curFightId, Foes.RoleList.Count, GameInfo.SelfSideStageObjects.RoleList.Count));
        game.Defeat(() => Foes);
        Assert.False(FightEndManager.waitToNextFight);
    }

    [Journey]
    public void The_rune_towers_waves_advance_one_at_a_time_and_wait_for_their_sneak_attacks()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        Preferences.SetInt("TowerRune", 1);
        game.Enter(new FightStartTowerRune { isAct = true }.Against($$"""
            { "wave": [{{Wave(Foe())}}, {{Wave(Foe("\"num\":2"))}}, {{Wave(Foe("\"num\":3"))}}],
              "sneak": [{ "appearRatio": 1, "enemys": [{{Foe()}}] }], "special": [{{Foe("\"timeAppear\":\"200,300,400\"")}}] }
            """));
        game.Defeat(() => Foes);
        // The waves bring 1 + 2 + 3 foes, and the sneak entry, with a ratio of 1, adds one for
        // each of the three waves. The special units, timed for 200 and later, are not in the sum.
        Assert.Equal((true, 1 + 2 + 3 + 3), (GameInfo.isWin, GameInfo.listEnemyDie.Count));
    }

    [Journey]
    public void The_rune_towers_energy_balls_come_at_their_times_and_three_of_them_arm_the_tower()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        Preferences.SetInt("TowerRune", 1);
        var start = new FightStartTowerRune { isAct = true }.Against($$"""
            { "wave": [{{Wave(Foe())}}], "sneak": [{ "appearRatio": 0, "enemys": [{{Foe()}}] }],
              "special": [{{Foe("\"timeAppear\":\"1,2,6\"")}}] }
            """);
        game.Enter(start);
        // Energy balls are told from other foes by a partWave of -1. The sneak ratio of 0 keeps
        // that attack out of this fight.
        static int Balls() => Foes.All.Count(unit => unit.Data.partWave == -1);

        // By 3 seconds of running time the balls for 1 and 2 are due, and the one for 6 is not.
        // The two extra frames let a ball that has just fallen due appear.
        game.WaitFor(() => FightPause.runTime >= 3).Step(2);
        Assert.Equal(2, Balls());
        game.WaitFor(() => FightPause.runTime >= 6).Step(2);
        Assert.Equal(3, Balls());

        // The deaths are reported straight to the fight's type data, so the count is tested
        // without felling a ball: two leave the button off, the third turns it on, and using it
        // empties the energy.
        var rune = start.typeData;
        rune.OnEnergyBallDie();
        rune.OnEnergyBallDie();
        Assert.False(rune.canClick);
        rune.OnEnergyBallDie();
        Assert.True(rune.canClick);
        rune.PlayClean();
        Assert.Equal((0, false), (rune.energy, rune.canClick));
    }

    [Journey]
    public void A_lost_tower_fight_goes_on_with_the_enemies_that_it_left_standing()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var floor = Battle(Wave(Foe()), Wave(Foe(), Foe()));
        // The save names wave 1 and only the foe with aid 1, at half health: the second of that
        // wave's two foes. The first wave and the other foe count as beaten already, so a single
        // death completes the floor.
        const string saved = """#{"wave":1,"enemys":[{"aid":1,"part":0,"eid":2004,"hp":0.5}]}""";
        game.Enter(new FightStartTower(Team, saved, 0).Against(floor));
        // Saving at once without a win must give back the very text that was loaded.
        Assert.Equal(saved, FightTypeTower.Data2Db(win: false));

        game.Defeat(() => Foes);
        Assert.True(GameInfo.isWin);
        Assert.Single(GameInfo.listEnemyDie);
    }

    [Journey]
    public void A_tower_fight_resumed_in_its_first_wave_brings_on_the_parts_of_that_wave_still_to_come()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var floor = Battle(Wave(Foe(), Foe("\"delay\":3"), Foe("\"delay\":6")), Wave(Foe()));
        const string saved = """#{"wave":0,"enemys":[{"aid":0,"part":0,"eid":2004,"hp":0.5}]}""";
        game.Enter(new FightStartTower(Team, saved, 0).Against(floor));
        Assert.Equal((0, 0, 1), (FightWaveManager.I.curWave, FightWaveManager.I.curPart, Foes.RoleList.Count));

        Fell(Foes);
        // One second into part 1 only its own foe lives. The written delays of 3 and 6 leave a gap
        // of 3, so three seconds later part 2 has come as well. The living are counted, since a
        // fallen foe may still be in the list.
        game.WaitFor(() => FightWaveManager.I.curPart == 1).Wait(1);
        Assert.Equal((0, 1), (FightWaveManager.I.curWave, Foes.RoleList.Count(unit => !unit.IsDie)));
        game.Wait(3);
        Assert.Equal((2, 2), (FightWaveManager.I.curPart, Foes.RoleList.Count(unit => !unit.IsDie)));

        game.Defeat(() => Foes);
        // The restored foe, the two later parts and the one foe of the second wave make four
        // deaths.
        Assert.Equal((true, 1 + 1 + 1 + 1), (GameInfo.isWin, GameInfo.listEnemyDie.Count));
    }

    [Journey]
    public void A_ladder_reserve_steps_in_before_the_fight_is_won()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var start = new FightStartLadder { enemyBackup = [Team[1].Copy()] }.Versus();
        game.Enter(start).Defeat(() => Foes);
        // The one extra death is the reserve's: had the fight been won before it stepped in, the
        // count would stop at the size of the enemy team.
        Assert.Equal((true, start.enemy.Count + 1), (GameInfo.isWin, GameInfo.listEnemyDie.Count));
    }
}
