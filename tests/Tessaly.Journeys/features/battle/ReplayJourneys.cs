using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Stages;

namespace Tessaly.Journeys;

/// <summary>A fight goes the same whatever the player did in the menus before it.</summary>
public sealed class ReplayJourneys
{
    const int OldCapsCourt = 1061, HeroLevel = 8;

    [Journey]
    public void A_fight_plays_out_frame_by_frame_alike_whatever_the_menus_did_before_it()
    {
        var straight = Game.Apart(() => PlayStage(wanders: false));
        var roundabout = Game.Apart(() => PlayStage(wanders: true));

        var (frame, (first, second)) = straight.Zip(roundabout).Index().FirstOrDefault(pair => pair.Item.First != pair.Item.Second);
        Assert.True(first is null, $"Frame {frame} differs:\n{first}\n{second}");
        Assert.Equal(straight.Count, roundabout.Count);
        Assert.Equal("won", straight[^1]);
        Assert.Contains(straight, line => line.Contains(" dead"));
    }

    /// <summary>Sets out for the stage, and writes down the fight's token and drops, and then every frame of it.</summary>
    static List<string> PlayStage(bool wanders)
    {
        using var game = Game.Start(PlayerStart.Veteran).WaitFor(() => MainController.instance is not null).Wait(1);
        if (wanders)
            Wander(game);

        // Heroes of a level at which the stage is a match for them.
        game.Change(player =>
        {
            player.User.Lv = HeroLevel;
            foreach (var hero in player.All<Sandbox.Hero>())
                hero.Lv = Math.Min(hero.Lv, HeroLevel);
        });
        game.OpenInCity("CopySelect", new Vo_CopySelect(OldCapsCourt)).WaitForView("ReadyFight").Wait(0.5f);
        game.Tap("btnGoFight_Goto").WaitFor(() => GameInfo.isLoadFight && !GameInfo.isLoadingFight, 40, "the fight");

        List<string> frames = [$"token {GameInfo.fightSType.fightStartType.ft}, drops {string.Join('&', GameInfo.listAwards)}"];
        game.WaitFor(() =>
        {
            frames.Add(Frame());
            if (GameInfo.isStartFight && !GameInfo.isAuto)
                InGameManager.I.fightEntrance.OnClickAuto();
            return GameInfo.isFightEnd;
        }, 240, "the fight's end");
        frames.Add(GameInfo.isWin ? "won" : "lost");
        return frames;
    }

    /// <summary>
    /// Looks around town and in the stage's panels, taking its time, before it sets out; meanwhile the server rolls its dice
    /// for others.
    /// </summary>
    static void Wander(Game game)
    {
        game.Server.Run(world => Enumerable.Range(0, 7).Max(_ => world.Dice.Next()));
        game.Wait(3.3f).Tap("BtnHero_Click").Wait(1.7f).Back().Wait(0.4f);
        game.OpenInCity("CopySelect", new Vo_CopySelect(OldCapsCourt)).WaitForView("ReadyFight").Wait(1.1f);
        game.Tap("btnMissions").WaitForText("Win the fight").Wait(0.7f).Back();
        game.Tap("btnFormation").WaitForView("Formation").Wait(0.9f).Back().WaitUntilGone("Formation");
        game.Tap("ReadyFight/btnClose").WaitUntilGone("ReadyFight").Wait(0.6f);
        if (game.Sees("Panel_CopyList/btnClose"))
            game.Tap("Panel_CopyList/btnClose").WaitUntilGone("Panel_CopyList");
        game.Tap("CopySelect/btnClose").WaitUntilGone("CopySelect").Wait(2.3f);
    }

    /// <summary>Where every unit stands and what it does, with its health, and how many numbers fly.</summary>
    static string Frame()
    {
        var units = GameInfo.listAllRole.Where(unit => unit.IsAlive()).Select(unit =>
            $"{unit.Data.name} {unit.Object.Position.X:R},{unit.Object.Position.Y:R} {unit.curretStuts} {unit.Data.hp}{(unit.IsDie ? " dead" : "")}");
        var numbers = GameInfo.HurtList.Count(number => number.IsAlive() && !number.isInactive);
        return $"{FightPause.runTime}s {numbers} numbers | {string.Join(" | ", units)}";
    }
}
