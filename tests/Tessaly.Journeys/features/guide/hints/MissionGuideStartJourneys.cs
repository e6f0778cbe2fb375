using Tessaly.Client.Guide;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

/// <summary>
/// The gentle guides that the story's main missions bring, started the way a player starts them: at the mission's giver. Each
/// case first puts the veteran where the guide is still of use, as a player of that chapter would be.
/// </summary>
public sealed class MissionGuideStartJourneys
{
    [Journey]
    [InlineData(80, 30005, nameof(WeakTip_StMisHeroLvUp), "BtnHero_Click", "young heroes")]
    [InlineData(90, 30022, nameof(WeakTip_StMisFirstRoleEquipStrong), "BtnRole_Click", "plain gear")]
    [InlineData(100, 30006, nameof(WeakTip_StMisRoleEquipStrong), "BtnRole_Click", "plain gear")]
    [InlineData(110, 30008, nameof(WeakTip_StMisRolePutEquip6), "BtnRole_Click", "a slot empty")]
    [InlineData(120, 2205, nameof(WeakTip_StMisHeroSkillUp), "BtnHero_Click", "untaught heroes")]
    [InlineData(130, 30009, nameof(WeakTip_StepCopyActivGold), "ActCopy_Click", "")]
    [InlineData(140, 30003, nameof(WeakTip_StMisPetEquip), "BtnHero_Click", "")]
    [InlineData(150, 30011, nameof(WeakTip_StMisElite), "Tab3_Click", "first elite stages open")]
    [InlineData(160, 30002, nameof(WeakTip_StMisCallHero), "BtnHero_Click", "")]
    [InlineData(180, 30013, nameof(WeakTip_StMisSweepRune), "BtnHero_Click", "runes to win")]
    [InlineData(170, 30007, nameof(WeakTip_StMisRoleEquipAdvanced), "BtnRole_Click", "old gear at its cap")]
    [InlineData(190, 30010, nameof(WeakTip_StepCopyActivMagic), "ActCopy_Click", "")]
    [InlineData(200, 30019, nameof(WeakTip_StMisSuperEquip234), "BtnEquip_Click", "")]
    [InlineData(210, 30020, nameof(WeakTip_StMisSuperEquip234), "BtnEquip_Click", "")]
    [InlineData(220, 30004, nameof(WeakTip_StMisHeroGods), "BtnHero_Click", "no divinity yet")]
    [InlineData(225, 30034, nameof(WeakTip_StMisElite2), "Tab3_Click", "second elite stages open")]
    [InlineData(230, 30021, nameof(WeakTip_StMisSuperEquip234), "BtnEquip_Click", "")]
    [InlineData(240, 30015, nameof(WeakTip_StMisHeroGodsUp), "BtnHero_Click", "a divinity at its peak")]
    public void Handing_in_a_main_mission_starts_its_guide(int mission, int guide, string script, string target, string state)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(player =>
        {
            var main = MakeMain(player, mission);
            (main.IsReceive, main.Status, main.Progress) = (true, MissionStatus.Reached, 1);
            if (Base_mission.Term(Db.First<Base_mission>($"id={mission}")!.property, "cid") is { } stage)
                (player.Find<Sandbox.Stage>(held => held.CopyID == stage) ?? player.Add(new Sandbox.Stage { CopyID = stage })).Pass([1, 1, 1]);

            Prepare(player, state);
        });

        // The last stage of the story brings a title, whose news the player reads first.
        if (game.Wait(1).Sees("TipTitle/btnOk"))
            game.Tap("TipTitle/btnOk").WaitUntilGone("TipTitle");

        // The giver may stand in another town, which the game travels to first.
        MissionListController.ToMainMission();
        game.WaitFor("NpcTalkV2/Next", 60);
        Listen(game).TapText("Complete");
        game.WaitFor(() => WeakTip.instances?.STEP_VO?.GetType().Name == script, what: script);
        Assert.Equal(guide, game.OnServer(player => player.User.WeakID));

        // An artifact's guide comes after its egg, which the player taps open first.
        for (var taps = 0; taps < 10 && game.Sees("TipSuperEquip/Dimmer"); taps++)
            game.Tap("TipSuperEquip/Dimmer").Wait(0.5f);

        game.WaitFor($"{target}/FingCircle").Wait(1).Picture($"hint-start-{mission}-{guide}");
    }

    /// <summary>
    /// A main mission that asks for a level starts, as it is taken, the guide to the daily missions, which help the player up
    /// to that level; the guide ends on the daily page.
    /// </summary>
    [Journey]
    [InlineData(185, 30014, nameof(WeakTip_StepMissionDayLV20), 18)]
    [InlineData(205, 30033, nameof(WeakTip_StepMissionDayLV23), 22)]
    public void Taking_a_main_mission_that_asks_for_a_level_leads_to_the_daily_missions(int mission, int guide, string script, int level)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(player =>
        {
            var main = MakeMain(player, mission);
            (main.IsReceive, main.Status, main.Progress) = (false, MissionStatus.UnderWay, 0);
            player.User.Lv = player.User.OldLv = level;
        });

        MissionListController.ToMainMission();
        game.WaitFor("NpcTalkV2/Next", 60);
        Listen(game).TapText("Accept");
        game.WaitFor(() => WeakTip.instances?.STEP_VO?.GetType().Name == script, what: script);
        Assert.Equal(guide, game.OnServer(player => player.User.WeakID));
        game.WaitFor("BtnMission_Click/FingCircle").Wait(1).Picture($"hint-accept-{mission}-{guide}");

        game.Tap("BtnMission_Click").WaitFor("missionDailyBtn/FingCircle").Tap("missionDailyBtn");
        var wanted = Db.First<Base_mission>($"id={mission}")!.c_num;
        game.WaitForText($"level {wanted}").Wait(1).Picture($"hint-accept-daily-{guide}");
        game.TapText(Language.Get("Hints/Next")).Step(3);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    /// <summary>Makes the mission the main one. The veteran is on the story's last stage already, whose mission stays.</summary>
    static Mission MakeMain(Player player, int mission)
    {
        if (player.Use<MissionLog>().Main is { } main && main.Mid == mission)
            return main;

        player.RemoveAll<Mission>(held => held == player.Use<MissionLog>().Main);
        return player.Add(new Mission { Mid = mission });
    }

    static void Prepare(Player player, string state)
    {
        var heroes = player.All<Hero>().Where(hero => hero.Pid != player.User.RoleId).ToList();
        var worn = player.All<Equip>().Where(piece => piece.Position == Equip.OnMainRole).ToList();
        switch (state)
        {
            case "plain gear":
                MissionHintJourneys.Wear(player, level: 2);
                break;
            case "old gear at its cap":
                MissionHintJourneys.Wear(player, level: 10);
                break;
            case "a slot empty":
                worn[^1].Position = Equip.Unworn;
                break;
            case "runes to win":
                HintJourneys.LoseTheTeamsRunes(player);
                break;
            case "young heroes":
                heroes.ForEach(hero => hero.Lv = Math.Min(hero.Lv, 6));
                break;
            case "untaught heroes":
                heroes.ForEach(hero => hero.SetSkillLevels(hero.SkillLevels().Select(level => Math.Min(level, 1))));
                break;
            case "no divinity yet":
                heroes.ForEach(hero => hero.God = [.. hero.God.Select(value => Math.Min(value, 4))]);
                break;
            case "a divinity at its peak":
                heroes[0].God[0] = 10;
                break;
            case "first elite stages open":
                player.Get<Sandbox.Stage>(stage => stage.CopyID == 1022).IsPass = 0;
                break;
            case "second elite stages open":
                player.Get<Sandbox.Stage>(stage => stage.CopyID == 2052).IsPass = 0;
                break;
        }
    }

    static Game Listen(Game game)
    {
        for (var taps = 0; taps < 20 && !game.Sees("NpcTalkV2/Card"); taps++)
            game.Tap("NpcTalkV2/Next").Wait(0.5f);

        return game;
    }
}
