/*
 * Plays the tips that come up over a fight: wave tips, the warning, the mission tip, the tip that
 * holds a stage back, and the banners of groups. Each journey starts its own game, sets a tip off
 * by calling the client's classes directly or by loading a stage, then lets time run while it
 * checks texts and flags.
 */
using Tessaly.Client.Battle;

namespace Tessaly.Journeys;

public sealed class TipJourneys
{
    [Journey]
    public void A_tip_that_is_shown_from_the_end_of_another_calls_back_too()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        var (tips, started) = (FightWaveTip.I, 0);
        // The second tip opens inside the first one's end callback, so the count reaches 1 only if
        // a tip started there calls back as well.
        tips.View(new WaveTipVo_next { wave = 2 }, () => tips.View(new WaveTipVo_sneak(), () => started++));

        game.WaitForText("Wave 2").Wait(0.6f).Picture("hud-wave").WaitForText("Ambush!").Wait(4);
        Assert.Equal((1, true), (started, tips.isEnd));

        tips.View(new WaveTipVo_go());
        game.Wait(3).Picture("hud-go");
        Assert.False(tips.isEnd);

        foreach (var (text, isCovered) in new[] { ("SceneOver", true), ("""{ "type": "SceneOver", "appear": 0 }""", false) })
        {
            tips.View(FightWaveTip.Json2Vo(text) ?? throw new InvalidOperationException());
            game.Step(3);
            Assert.False(tips.isEnd);
            game.WaitFor(() => tips.isEnd);
            // The plain name and the JSON form both parse to a tip, but only the plain one ends
            // with its curtain over the thumb; the JSON gives an appear of 0.
            Assert.Equal(isCovered, game.Find("Curtain").Box.Contains(HudFight.Thumb));
        }
    }

    [Journey]
    public void The_warning_is_there_at_once_and_calls_back_when_it_has_played()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        var calls = 0;
        Warning.Init(FightUI.I.Object);
        Warning.I.onEnd = () => calls++;
        FightMissionTip.Init(FightUI.I.Object);
        // Asked for while the warning plays, the mission tip must not show; the same Init after
        // the warning's end does show it.
        Assert.False(FightMissionTip.IsValid);

        game.Wait(4);
        Assert.Equal((1, false), (calls, Warning.playing));

        FightMissionTip.Init(FightUI.I.Object);
        game.WaitForText("Guard the tower!").WaitFor(() => !FightMissionTip.IsValid);
    }

    [Journey]
    public void An_unusual_stage_waits_until_its_tip_has_been_read()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var stage = DataPort.copy.GetCopyBuyID(1011) ?? throw new InvalidOperationException();
        stage.baseData.conditionInfo = Language.Get(238);
        GameInfo.LoadBattleScene(stage, 0);

        game.WaitFor("boarTip/Shield", 30).Wait(5).Picture("hud-stage-tip");
        Assert.False(GameInfo.isStartFight);
        game.Tap("boarTip/btnStart").WaitFor(() => GameInfo.isStartFight);
    }

    [Journey]
    public void Groups_are_announced_in_pairs()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = GameOptions.SecondEdition });
        var banners = game.Spar().Wait(8).Find<RestraintUI>();
        // Two groups on the left and one on the right make two rounds: Old Friends with Third,
        // then Woodfolk alone.
        GameInfo.RestranitData = new() { ["L"] = ["Bramble,Pip,Old Friends", "Moss,Wren,Woodfolk"], ["R"] = ["Ember,Third"] };
        banners.SetRestraint2();

        Assert.Equal(4, banners.GetDelayTime());
        game.Wait(3.2f).Picture("hud-groups");
        Assert.True(game.SeesText("Third") && game.SeesText("Old Friends") && !game.SeesText("Woodfolk"));
        game.WaitForText("Woodfolk").WaitFor(() => banners.Object.Children.Count == 0);
    }
}
