/*
 * Plays stage fights from start to finish, either by simulated touches or by the game's own
 * automatic play. The touch journey steers by the distance to the nearest foe and follows the
 * prize back to town. The others go through Play, which enters a fight, gathers the foes met,
 * records an Outcome and only then discards the fight. PlayCareers joins such outcomes into one
 * text, so that two runs from the same seed can be compared.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using static Tessaly.Journeys.Skirmish;

namespace Tessaly.Journeys;

/// <summary>Stage fights played out blow by blow.</summary>
public sealed class WholeFightJourneys
{
    const int GoblinBridge = 1041, LastHardStage = 3062;

    [Journey]
    public void A_stage_is_won_by_touch_and_its_prizes_come_back_to_town()
    {
        using var game = Game.Start(PlayerStart.Veteran).WaitFor(() => MainController.instance is not null).Wait(2);
        // Read before the stage, since the journey later checks that the gold has grown by exactly
        // what the stage's row grants.
        var gold = DataPort.user.data.gold;
        game.EnterStage(3061).Wait(1);
        var (hero, thumb, pictures) = (Hero.Data, HudFight.Thumb, 0);

        game.Press(thumb).MoveTo(thumb + new Vector2(90, 0)).Wait(0.6f).Release(thumb + new Vector2(90, 0));
        // The cap of 300 rounds makes a fight that never ends fail at the assertion below instead
        // of looping forever. A round waits if there is no foe or the fight is paused, swipes
        // closer beyond a distance of 5, and otherwise uses the skill if it is ready or strikes.
        for (var round = 0; round < 300 && !GameInfo.isFightEnd; round++)
        {
            if (Foes.MinBy(foe => Math.Abs(foe.X - Hero.X)) is not { } foe || FightPause.isPause)
                game.Wait(0.3f);
            else if (Math.Abs(foe.X - Hero.X) > 5)
                Swipe(game, Math.Sign(foe.X - Hero.X));
            else if (Hero.GetCanSkill(Role_Const.SKILL1))
                game.Tap("btnSkill1").Wait(0.4f).Picture($"stage-by-touch-{pictures++}");
            else
                game.TapAt(thumb).Wait(0.2f);
        }

        Assert.True(GameInfo.isWin && hero.atkMax > 0 && pictures > 0);
        game.WaitForResult("To town").Wait(2).TapText("To town");
        game.WaitFor(() => MainController.instance is not null && !GameInfo.isLoadFight).Wait(3).Picture("stage-back-in-town");
        Assert.Equal(gold + (long)Db.Require<Base_copy>(3061).gold, DataPort.user.data.gold);
        Assert.Empty(Scenes.FindAll<RoleBase>());
        Assert.Equal(1, Time.Scale);

        // Nothing that the way through town has unloaded may be missed by the next fight.
        game.EnterStage(1021).PlayOnAuto();
        Assert.True(GameInfo.isWin);
    }

    [Journey]
    public void Each_career_wins_alone_against_reused_units_and_the_same_seed_plays_the_same_fight()
    {
        using var game = Game.OnStage(PlayerStart.Newcomer);
        // The text holds frame counts and the hero's remaining health, so a replay that differs by
        // a single frame fails.
        var first = PlayCareers(game);
        game.Restart(again => Assert.Equal(first, PlayCareers(again)));
    }

    [Journey]
    public void The_first_two_stages_suit_a_newcomer_and_the_last_is_lost()
    {
        using var game = Game.OnStage(PlayerStart.Newcomer).Change(SkipTutorial);
        Assert.Equal([true, true, false], new[] { 1011, 1021, LastHardStage }.Select(fight => Play(game, fight).IsWin));
    }

    static void SkipTutorial(Player player) => player.User.TeachID = 100;

    static void Swipe(Game game, int way)
    {
        // The sign in way puts the end of the swipe 90 to the right or left of the thumb's resting
        // place.
        var end = HudFight.Thumb + new Vector2(way * 90, 0);
        game.Press(HudFight.Thumb).MoveTo(end).Release(end).Wait(0.4f);
    }

    static string PlayCareers(Game game)
    {
        game.Change(player =>
        {
            SkipTutorial(player);
            player.Grant($"p_{Wren}:1,p_{Tansy}:1");
        });

        GameInfo.isAuto = true;
        var outcomes = new[] { Leon, Wren, Tansy }.Select(hero => Play(game, GoblinBridge, hero)).ToList();
        // Nine foes felled with fewer than nine distinct bodies shows that units were used again
        // for later foes.
        Assert.All(outcomes, outcome => Assert.True(outcome is { IsWin: true, Felled: 9, Bodies: < 9 }, $"{outcome}"));
        return string.Join('\n', outcomes);
    }

    static Outcome Play(Game game, int fight, params int[] heroes)
    {
        HashSet<FightRoleVo> met = [];
        HashSet<RoleBase> bodies = [];
        game.EnterFight(fight, heroes);
        var (hero, start) = (Hero.Data, Time.FrameCount);
        // Foes are gathered while the fight runs because the list changes. The unit and its data
        // are kept apart: one body that serves two foes counts once in bodies and twice in met.
        game.PlayOnAuto(() =>
        {
            bodies.UnionWith(Foes);
            met.UnionWith(Foes.Select(foe => foe.Data));
        });

        // Everything is read before Discard, while the fight's state still stands.
        var outcome = new Outcome(GameInfo.isWin, met.Count(foe => foe.hp <= 0), bodies.Count, Time.FrameCount - start, hero.hp);
        game.Wait(1);
        Fights.Discard();
        game.Step();
        return outcome;
    }

    sealed record Outcome(bool IsWin, int Felled, int Bodies, long Frames, float Health);
}
