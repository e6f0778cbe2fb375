using Tessaly.Client.Battle;
using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

/// <summary>The one-step guides that point the way back: out of a chapter, and on from a won fight.</summary>
public sealed class ReturnHintJourneys
{
    const int FirstGuidedStage = 1012;

    [Journey]
    public void After_the_first_win_of_its_stage_the_result_points_on_and_other_taps_leave_the_pointer()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(ForgetTheStage);
        game.EnterStage(FirstGuidedStage).Defeat(() => GameInfo.OpponentStageObjects);
        game.WaitFor("LayBtn/btnY2/FingCircle", 40).Wait(1).Picture("hint-fight-next");
        Assert.IsType<WeakTip_StepFightNext>(WeakTip.instances?.STEP_VO);

        WeakTip.onClickBtnNext(game.Find("LayBtn/btnY1"), "Elsewhere");
        Assert.True(game.Step(2).Sees("LayBtn/btnY2/FingCircle"));
        game.Tap("LayBtn/btnY2").Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_way_back_from_a_chapter_points_at_its_close()
    {
        using var game = Game.Start(PlayerStart.Veteran).OpenInCity("CopySelect").Tap("LV1/barImg").WaitForView("Panel_CopyList");
        WeakTip.setVOToStep(new WeakTip_StepBackCity());
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        game.WaitFor("Panel_CopyList/btnClose/FingCircle").Wait(1).Picture("hint-back-to-town");
    }

    /// <summary>The first guided stage of the first chapter is not won yet, and has none of its stars.</summary>
    static void ForgetTheStage(Player player)
    {
        var stage = player.Get<Sandbox.Stage>(stage => stage.CopyID == FirstGuidedStage);
        (stage.IsPass, stage.IsFirst, stage.StarMissionStatus) = (0, 1, [.. stage.StarMissionStatus.Select(_ => 0)]);
    }
}
