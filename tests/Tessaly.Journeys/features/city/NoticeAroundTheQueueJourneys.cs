using Tessaly.Client.City;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>
/// A notice brought up by any way around the queue of owed notices fails the journey as it comes up on screen, also where
/// the way says nothing of itself to the queue: what counts is what the player sees, not how the code that opened it reads.
/// </summary>
public sealed class NoticeAroundTheQueueJourneys
{
    /// <summary>Ways around the queue that never tell it: a copy of the notice's template put up as a helper would put it.</summary>
    public static TheoryData<string, string> Ways => new()
    {
        { "PowerRise", "town/ui/TipPowerUpV2" },
        { "LevelUp", "TipTeamLvUp" },
    };

    [Journey]
    [MemberData(nameof(Ways))]
    public void A_notice_copied_onto_the_screen_around_the_queue_fails_the_journey(string kind, string template)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().CloseNewTitles().Wait(1);
        var failure = Assert.Throws<XunitException>(() =>
        {
            var copy = Package.Find<SceneObject>(template) ?? LoadManager.GetBundleAsset<SceneObject>("town/ui", template.Split('/')[^1]);
            Assert.NotNull(copy);
            copy.Copy(MainController.instance?.Object);
            game.Wait(1);
        });
        Assert.Contains($"A notice of {kind} came up around the queue of owed notices", failure.Message);
    }

    /// <summary>A copy of the level's notice put up beside the one that the queue brings up, as a second way to it would, fails too.</summary>
    [Journey]
    public void A_notice_copied_beside_the_one_that_the_queue_brings_up_fails_the_journey()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().CloseNewTitles().Wait(1);
        var level = game.OnServer(player => player.User.Lv);
        game.Change(player => player.User.Lv = level + 1).Wait(1);
        Assert.True(Tip_TeamLvUp.CheckOldLvUp());
        game.WaitForView("TipTeamLvUp").Wait(1);
        var failure = Assert.Throws<XunitException>(() =>
        {
            var copy = Package.Find<SceneObject>("TipTeamLvUp") ?? LoadManager.GetBundleAsset<SceneObject>("town/ui", "TipTeamLvUp");
            Assert.NotNull(copy);
            copy.Copy(MainController.instance?.Object);
            game.Wait(1);
        });
        Assert.Contains("A notice of LevelUp came up around the queue of owed notices", failure.Message);
        Assert.Contains("beside", failure.Message);
    }
}
