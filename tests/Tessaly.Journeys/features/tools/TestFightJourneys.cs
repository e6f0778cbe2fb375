/*
 * Takes a developer from the GM panel to the set-up of a test fight, fights it, and comes back to
 * the set-up. An ordinary fight then follows in the same game, to show that nothing of the test
 * mode is left over.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.Tools;

namespace Tessaly.Journeys;

public sealed class TestFightJourneys
{
    [Journey]
    public void A_test_fight_comes_back_to_its_set_up_and_the_next_fight_shows_its_result()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, IsDeveloper = true }).ShowCity();
        game.Tap("BtnMenu_Click").WaitForView("Menu").PressKey(Key.W).WaitForView(UIViewName.GM_MANAGE).Tap("btnTest");
        game.WaitFor(() => Scenes.Active.Name == TestUI.SetUpScene && game.Sees("btnFight"), 20, "the set-up").Wait(0.5f);
        game.Picture("test-fight-setup");
        Assert.Empty(game.ClippedTexts);

        // Commas part the fighters and the id comes first in each, so the enemies must be read as
        // 2004 and 2002, in that order.
        game.Type("Heroes", "2001_1_0").PressKey(Key.Enter).Type("Enemies", "2004_1_0,2002_1_0").PressKey(Key.Enter);
        Assert.Equal([2004, 2002], TextData.enemy.OfType<DemoInitVo>().Select(foe => foe.id));
        game.Tap("btnFight").WaitForStart().Wait(1).Picture("test-fight");
        Assert.True(GameInfo.fightSType.isDemo);
        Assert.Equal(2001, GameInfo.SelfSideStageObjects.RoleList[0].Data.eid);

        game.Defeat(() => GameInfo.OpponentStageObjects);
        game.WaitFor(() => Scenes.Active.Name == TestUI.SetUpScene && game.Sees("btnFight"), 40, "the way back");
        // Both marks of a test fight must be down before the next fight, which has to end in a
        // normal result.
        Assert.False(GameInfo.IsText || FightStartType.demo);

        game.EnterFight(1011).Defeat(() => GameInfo.OpponentStageObjects).WaitForResult("To town").Picture("test-fight-then-a-stage");
    }
}
