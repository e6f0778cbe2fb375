using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

public sealed class DrawLessonJourneys
{
    const string Hall = "ChouCardV2";

    /// <summary>
    /// The older tutorial's lesson of the draw lies past its last step, so only an overlay that is alive plays it, and the
    /// sandbox never gets there by itself: the overlay is started, then handed the lesson before its first frame.
    /// As the lesson is past the tutorial's end, the draw's skip button shows throughout.
    /// </summary>
    [Journey]
    public void The_older_tutorials_draw_lesson_is_played_by_tapping_only_its_holes()
    {
        const int LessonOfTheDraw = 32, WhileTheTutorialRuns = 5;
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        var draws = game.Server.CarriedOut.Count(command => command == "Box.getOneCard");

        // The shipped edition has the newer tutorial, which has no such lesson.
        VersionInit.Profile.teachType = VersionEnum.TeachType.TeachOld;
        TeachStepManage.InitData();
        DataPort.user.data.teachID = WhileTheTutorialRuns;
        Teach.ShowTeach();
        DataPort.user.data.teachID = LessonOfTheDraw;
        game.WaitFor(() => Pupil.Asked is not null).Picture("draw-lesson-start");

        var sawHall = false;
        new Pupil(game, "draw").PlayUntil(() => (sawHall |= UIViewManager.IsOpen(Hall)) && !UIViewManager.IsOpen(Hall));

        Assert.Equal(draws + 1, game.Server.CarriedOut.Count(command => command == "Box.getOneCard"));
        // Nothing moves the player past the lesson, so its overlay begins it again at the summoning button.
        Assert.Equal("主界面召唤按钮", Pupil.Asked);
        DrawJourneys.AssertInStep(game);
    }
}
