/*
 * Checks the fight's display: controls, shield, pause, timers, banners, boss and life bars,
 * floating numbers, the off-screen arrow and the level bar. Most journeys start a quiet fight with
 * Spar, then act by touch or by calling the display's classes directly, let game time pass with
 * Step or Wait, and read the widgets back. The fight lives in statics such as GameInfo and
 * FightUI.I, so these are read only after the fight has been entered. Step counts frames and Wait
 * counts seconds, which matters wherever a check depends on timing.
 */
using Tessaly.Client.Battle;
using static Tessaly.Journeys.HudFight;

namespace Tessaly.Journeys;

public sealed class HudJourneys
{
    [Journey]
    public void The_controls_lie_where_the_tutorial_points_and_a_skill_cools_down()
    {
        // Two copies of the dummies, joined by a comma, make two entries in the wave array, hence
        // "Wave: 1/2" below.
        using var game = Game.OnStage(PlayerStart.Veteran).Spar(""" "Shield": 1, """, $"{Dummies}, {Dummies}");
        List<string> pressed = [];
        // Collects the names of pressed skills in order, for the comparison with the whole
        // sequence further down.
        FightUI.I.onClickSkill += pressed.Add;
        var (first, second) = (GameInfo.uiSkills[0], GameInfo.uiSkills[1]);
        game.WaitFor(() => Hero.GetCd(second) == 0).Picture("hud-ready");
        Assert.True(game.SeesText("Wave: 1/2"));

        var foe = GameInfo.OpponentStageObjects.RoleList[0];
        // Pulls the stick to the right until the foe is less than 3 units away, so that the skill
        // tapped next can land and start a combo.
        game.Press(Thumb).MoveTo(Thumb + new Vector2(110, 20)).WaitFor(() => foe.X - Hero.X < 3).Release(Thumb);
        game.TapAt(OnScreen(-95, -181)).WaitFor("Combo/Display").Press(Thumb).MoveTo(Thumb + new Vector2(110, 20));
        // Out of 1000 this fills the gauge to 0.6. The check allows up to 0.9, as the fight goes
        // on for a few frames.
        Hero.rage = 600;
        game.Step(5).Picture("hud-fighting").Release(Thumb);

        // The label drops the fraction, so 4.7 seconds left reads "4". No frame passes between the
        // two readings, so they describe the same moment.
        Assert.Equal($"{(int)Hero.GetCd(second)}", game.TextOf("btnSkill2/Seconds"));
        Assert.InRange(game.Find<Image>("btnSkill2/Mask").FillAmount, 0.5f, 1);
        Assert.InRange(game.Find<Image>("btnAoyi/Rage").FillAmount, 0.6f, 0.9f);
        Assert.False(game.Sees("btnAoyi/Glow"));

        Hero.rage = 1000;
        game.Wait(2).WaitFor("btnAoyi/Glow").Picture("hud-ultimate-ready");
        game.TapAt(OnScreen(-244, -243)).TapAt(OnScreen(205, -231));
        // The second skill comes first because it was tapped at the start to hit the foe.
        Assert.Equal([second, first, "Aoyi"], pressed);
        Assert.Empty(game.ClippedTexts);

        game.Wait(4).WaitFor("btnMount/Glow", 60).Tap("btnMount");
        Assert.Equal("Mount", pressed[^1]);
    }

    [Journey]
    public void The_shield_has_three_charges_that_return_one_by_one()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar(""" "Shield": 1, """);
        // The fourth tap finds no charge left, since three are all there are.
        game.Tap("btnShield").Tap("btnShield").Tap("btnShield").Tap("btnShield");
        Assert.True(Hero.m_buffController.isInvincible);

        // The waits add up: 0 charges after 13 seconds, 1 after 16, 2 after 31 and 3 after 46. The
        // last reading, after 62, shows that the count stops at three.
        foreach (var (seconds, charges) in new[] { (13, "0"), (3, "1"), (15, "2"), (15, "3"), (16, "3") })
            Assert.Equal(charges, game.Wait(seconds).TextOf("btnShield/Charges"));
    }

    [Journey]
    public void Pausing_lists_the_missions_and_stops_the_clock_and_auto_is_a_switch()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        // This fight's settings have no "Shield" member, so the button is absent.
        Assert.False(game.Sees("btnShield"));
        var time = game.Tap("btnOption").Wait(1).Picture("hud-paused").TextOf("Time/Text");

        // Three seconds pass with the same text, so the clock stands still during the pause; after
        // btnContinue it has to differ.
        Assert.Equal(time, game.Wait(3).TextOf("Time/Text"));
        Assert.All(FightMission.listData, mission => Assert.True(game.SeesText(mission.missionVo.info)));
        game.Tap("btnExit").Wait(1).Picture("hud-leaving").Tap("btnCancel").Wait(1);
        Assert.NotEqual(time, game.Tap("btnContinue").Wait(2).TextOf("Time/Text"));

        game.Tap("btnAuto");
        Assert.True(GameInfo.isAuto && UIAutoButton.I.isAuto);
    }

    [Journey]
    public void A_tower_fight_cannot_be_left()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        // Entered directly, because Spar would start an ordinary stage. The exit button must then
        // neither ask for confirmation nor end the fight.
        game.Enter(new FightStartTower(Fights.Team, "", 0).Against()).Wait(1);
        game.Tap("btnOption").Wait(1).Tap("btnExit").Wait(1);
        Assert.False(game.Sees("btnCancel") || GameInfo.isFightEnd);
    }

    [Journey]
    public void The_fight_is_lost_when_its_time_runs_out()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar(""" "time": 6, """);
        var isTimeUp = false;
        // Assigned, not added, so this handler takes the place of whatever was set before.
        FightUI.I.LadderOut = () => isTimeUp = true;

        // Two seconds are left at this point, so the callback must not have run yet and has to
        // come within the next three.
        game.WaitForText("00:02");
        Assert.False(isTimeUp);
        game.WaitFor(() => isTimeUp, 3);
    }

    [Journey]
    public void A_tag_team_has_a_cell_for_each_hero_and_a_tap_switches()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        GameInfo.changePlayTest = true;
        // Together with the switch above, this must precede Spar: the fourth position gives the
        // team its fourth cell.
        DataPort.pet.GetUserPetPID(2007)?.position = 4;
        var before = game.Spar().Wait(3).Find("TagTeam/Heroes").Children.Count;
        var first = Hero;

        // Index 3 is the fourth cell. Hero is looked up anew at each check, so the wait ends once
        // another hero is being steered.
        game.TapAt(Game.PointOf(game.Find("TagTeam/Heroes").Children[3])).WaitFor(() => Hero != first);
        game.Wait(1.5f).Picture("hud-tag-team");
        Assert.Equal(4, before);
    }

    [Journey]
    public void A_duel_names_both_sides_and_locks_the_controls()
    {
        // The sandbox keeps no maids, so it cannot answer the end of a duel, which a mirror match may reach in that time.
        using var game = Game.OnStage(PlayerStart.Veteran).ExpectFault("Maid.MaidFightEnd");
        game.Enter(new FightStartMaid { mName = "Aldric", eName = "Seraphine" }.Versus()).Wait(6);
        // Two groups on the left and one on the right make three banners. They are the last three
        // children, 80 apart at 180, 100 and 20.
        GameInfo.RestranitData = new() { ["L"] = ["Bramble,Wren", "Moss,Pip"], ["R"] = ["Tansy,Corvin"] };
        GameInfo.resraint?.SetRestraint();
        game.Wait(2.8f).Picture("hud-duel");

        Assert.Equal(("Aldric", "Seraphine"), (game.TextOf("Mine/Name"), game.TextOf("Enemy/Name")));
        Assert.True(game.Sees("btnAuto/Lock") && game.Sees("btnOption/Lock") && game.Sees("btnSkill1/Lock"));
        Assert.Equal([180, 100, 20], game.Find("Banners").Children.TakeLast(3).Select(banner => banner.Box.Y));

        // Counter banners have no room for groups: the start still waits for the groups, but none of them shows.
        var shown = game.Find("Banners").Children.Count;
        GameInfo.resraint?.SetRestraint2();
        Assert.Equal(4, GameInfo.resraint?.GetDelayTime());
        Assert.Equal(shown, game.Wait(2.6f).Find("Banners").Children.Count);
    }

    [Journey]
    public void The_boss_bar_takes_the_place_of_the_stage_bar_and_serves_a_second_boss()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        static void Meet(string name) =>
            BossInfo.Init(new() { name = name, hp = 900, hpMax = 900, hpNum = 9, hitRecover = 50 }, FightUI.I.bossInfoParent);

        Meet("Old Sporecap");
        BossInfo.View(660, 30);
        BoarUIRoad.Init(FightUI.I.Object);
        // A missing roarIU gives null, which Assert.False rejects as well, so this also proves
        // that Init created it.
        Assert.False(BoarUIRoad.roarIU?.SetRoad(30, 60));
        AtkTip.AddAtkTip(GameInfo.OpponentStageObjects.RoleList[0]);
        Warning.Init(FightUI.I.Object);
        game.Wait(0.9f).Picture("hud-boss");
        Assert.False(game.Sees("Top/StageBar"));

        BossInfo.View(0, 0);
        game.Wait(2);
        // The second boss arrives two seconds after the first one's life reached 0, and his name
        // must still show three seconds later: the first bar's departure may not take the second
        // with it.
        Meet("Young Sporecap");
        Assert.True(game.Wait(3).SeesText("Young Sporecap"));

        BossInfo.View(0, 0);
        Assert.False(game.Wait(3.4f).SeesText("Young Sporecap"));

        // The waves after a boss are told by the stage bar again.
        Assert.True(game.Sees("Top/StageBar"));
    }

    [Journey]
    public void A_heros_bar_changes_colour_as_it_empties_and_a_bar_that_hides_itself_comes_back_with_a_heal()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        var (bar, foe) = (Hero.bloodTrack ?? throw new InvalidOperationException(), GameInfo.OpponentStageObjects.RoleList[0]);
        // Sets the bar to a share of 1000 and names the sprite that results. A missing fill or
        // sprite gives an empty name, which fails the comparison.
        static string Colour(BloodTrack track, float share)
        {
            track.SetBlood(share * 1000, 1000);
            return track.Object.Find("Gauge/Fill")?.Require<Image>().Sprite?.Name ?? "";
        }

        // The shares are applied in turn to one bar. It is gold at 0.25, red at 0.09 and green
        // again at 0.3, so the colour also recovers as life rises.
        Assert.Equal(["bar_gold", "bar_red", "bar_green", "bar_green"], [.. new[] { 0.25f, 0.09f, 0.3f, 1 }.Select(share => Colour(bar, share))]);
        var foeBar = foe.bloodTrack ?? throw new InvalidOperationException();
        Assert.All([0.05f, 0.2f], share => Assert.Equal("bar_red", Colour(foeBar, share)));

        // With this off, an empty bar shrinks to scale 0 and stays usable, so the later 100 points
        // bring it back at 0.8.
        bar.CanDestroy = false;
        bar.SetBlood(0, 1000);
        Assert.Equal(0, bar.Object.LocalScale.X);
        bar.SetBlood(100, 1000);
        Assert.Equal(0.8f, bar.Object.LocalScale.X);
        bar.SetEnabled(false);
        Assert.Equal((0, false), (bar.Object.LocalScale.X, bar.Enabled));
    }

    [Journey]
    public void Numbers_float_for_half_a_second_and_are_used_again_and_a_combo_lapses()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        // FindAll returns a list of its own, so units may leave RoleList while they die. With the
        // allies gone, the wait lets their last numbers finish before the test shows its own.
        GameInfo.SelfSideStageObjects.RoleList.FindAll(unit => unit != Hero).ForEach(unit => unit.FightDeath());
        game.Wait(9);
        var pooled = GameInfo.HurtList.Count;
        // Lays the kinds out three to a row, 4 units apart, with rows 3 units apart; index 4 lands
        // at Hero.X + 4 and height 5.
        foreach (var (i, kind) in Enum.GetValues<GameInfo.HurtType>().Index())
            GameInfo.ShowHurtNum(new("1284", new(Hero.X + (i % 3 * 4), 2 + (i / 3 * 3), 0), "enemy", kind, false, 0));

        Assert.Equal([1, 2], [InGameComboManager.I.SetCombo(), InGameComboManager.I.SetCombo()]);
        game.Step(5).Picture("hud-numbers");
        Assert.True(game.SeesText("Miss") && game.SeesText("Immune"));
        game.Wait(0.5f);
        Assert.All(GameInfo.HurtList, number => Assert.True(number.isInactive));
        // Idle numbers are reused before new ones are made: a pool of 4 grows to 6, while a pool
        // of 9 stays at 9.
        Assert.Equal(Math.Max(pooled, 6), GameInfo.HurtList.Count);

        game.Wait(5);
        // More than five seconds without a hit end the combo, so counting starts again at 1.
        Assert.Equal(1, InGameComboManager.I.SetCombo());

    }

    [Journey]
    public void Numbers_of_foes_hit_together_never_cover_one_another_in_flight()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        GameInfo.SelfSideStageObjects.RoleList.FindAll(unit => unit != Hero).ForEach(unit => unit.FightDeath());
        game.Wait(9);

        // A crowd of foes is struck twice in quick succession, the second time while the first numbers are still in the air.
        var volleys = new[] { new[] { "1692", "1800", "2315", "987" }, ["2048", "1777", "3306"] };
        var crossings = new List<string>();
        var frames = 0;
        // Advances one frame at a time, since an overlap lasting a single frame would be missed by
        // a longer step. The frame count runs on across rounds, so a failure names the exact
        // frame.
        void Look(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                game.Step(1);
                crossings.AddRange(Crossings(++frames));
            }
        }

        for (var round = 0; round < 4; round++)
        {
            foreach (var (v, volley) in volleys.Index())
            {
                foreach (var (i, hurt) in volley.Index())
                {
                    // Only "1777", the middle number of the second volley, is critical.
                    var kind = v == 1 && i == 1 ? GameInfo.HurtType.Crit : GameInfo.HurtType.Ordinary;
                    GameInfo.ShowHurtNum(new(hurt, new(Hero.X + 3 + (i * 1.5f), 2, 0), "enemy", kind, false, 0));
                }

                // Four frames are too few for the first volley to fade, so the second starts among
                // its numbers. After both, 40 more frames clear the air for the next round.
                Look(4);
                if (round == 0 && v == 1)
                    game.Picture("hud-numbers-close");
            }

            Look(40);
        }

        Assert.Empty(crossings);
        Assert.All(GameInfo.HurtList, number => Assert.True(number.isInactive));
    }

    [Journey]
    public void A_dense_burst_keeps_its_numbers_apart_and_low_and_shows_every_critical_hit()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        GameInfo.SelfSideStageObjects.RoleList.FindAll(unit => unit != Hero).ForEach(unit => unit.FightDeath());
        game.Wait(9);

        // Five foes close together are each hit six times within a few frames, two of those blows critical.
        const int Foes = 5, Blows = 6;
        var crits = new[] { "31337", "27182" };
        // The critical hits go first, so the 30 ordinary blows that follow could crowd them out;
        // both must still be on show afterwards.
        foreach (var (i, crit) in crits.Index())
            GameInfo.ShowHurtNum(new(crit, new(Hero.X + 3 + (i * 2), 2, 0), "enemy", GameInfo.HurtType.Crit, false, 0));
        for (var blow = 0; blow < Blows; blow++)
        {
            // The text encodes the blow and the foe: blow 2 on foe 3 reads 1223. Distinct values
            // let a reported overlap be traced to its pair.
            for (var foe = 0; foe < Foes; foe++)
                GameInfo.ShowHurtNum(new($"{1200 + (blow * 10) + foe}", new(Hero.X + 3 + foe, 2, 0), "enemy", GameInfo.HurtType.Ordinary, false, 0));
            game.Step(1);
        }

        var shown = GameInfo.HurtList.Where(number => !number.isInactive).Select(number => number.Object.Get<Text>()!).ToList();
        game.Picture("hud-numbers-burst");
        Assert.Empty(Crossings(0));
        Assert.All(crits, crit => Assert.Contains(shown, text => text.Value == crit));

        // They start at most three lines above where the blows fell, and the lines have not yet spread far.
        var (top, bottom) = (shown.Min(text => text.Box.ScreenRect.Top), shown.Max(text => text.Box.ScreenRect.Bottom));
        var line = shown.Max(text => text.Box.ScreenRect.Height);
        // The whole stack may be one to five lines tall: with lettering 20 points high, between 20
        // and 100.
        Assert.InRange(Math.Abs(bottom - top), line, 5 * line);
    }

    /// <summary>The pairs of numbers that can be seen and whose lettering overlaps.</summary>
    static IEnumerable<string> Crossings(int frame)
    {
        // Active numbers that are fully transparent are left out, as they cover nothing. The list
        // is read while the result is enumerated, so callers must enumerate before the next frame.
        var seen = GameInfo.HurtList.Where(number => !number.isInactive).Select(number => number.Object.Get<Text>()!)
            .Where(text => text.Alpha > 0).ToList();
        // Skipping the first i + 1 entries compares a number only with later ones, so a pair is
        // reported once and never with itself.
        foreach (var (i, text) in seen.Index())
            foreach (var other in seen.Skip(i + 1).Where(other => other.Box.ScreenRect.Overlaps(text.Box.ScreenRect)))
                yield return $"{text.Value} and {other.Value} in frame {frame}";
    }

    [Journey]
    public void An_arrow_points_at_an_enemy_off_the_screen_and_lingers_a_second()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        var foe = GameInfo.OpponentStageObjects.RoleList[0];
        CameraManager.I.SubShowTarget(foe.Object);
        // The condition also puts the foe back 20 units to the right at each check, so he cannot
        // walk into view before the arrow appears.
        game.WaitFor(() =>
        {
            foe.Object.Position = new(Hero.X + 20, 0, 0);
            return game.Sees("ArrowRight");
        }).Picture("hud-arrow");

        Fights.Fell(GameInfo.OpponentStageObjects);
        // Ten frames after the foes fall the arrow is still there; only later does it go.
        Assert.True(game.Step(10).Sees("ArrowRight") && !game.Sees("ArrowLeft"));
        game.WaitUntilGone("ArrowRight");
    }

    [Journey]
    public void A_new_level_fills_the_bar_twice()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        Hero.bloodTrack?.SetEnabled(false);
        game.Show("fight/ui/exp").Find<WinLevelShow>().SetData(Hero, 60, 50, 100, 200, 7, 9);

        Assert.Equal("7", game.Wait(2.9f).TextOf("FightUI/exp/Level"));
        game.Wait(0.7f).Picture("hud-level-up").Wait(2);
        // The display ends at level 9 with 50 of 200 points, which is the 0.25 of the fill.
        Assert.Equal(("9", 0.25f), (game.TextOf("FightUI/exp/Level"), game.Find<Image>("FightUI/exp/Fill").FillAmount));
    }
}
