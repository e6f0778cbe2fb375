using Tessaly.Client.Core;
using Tessaly.Client.UI;
using Tessaly.Engine.Platform;

namespace Tessaly.Journeys;

public sealed class StartUpJourneys
{
    [Journey]
    public void The_first_scene_puts_the_edition_in_force_and_offers_its_languages()
    {
        using var game = Game.Start().WaitFor("VersionInit");
        Assert.Equal("1,234", Func.Obj2StringNumber(1234));

        TipLanguage_Cover.Show();
        game.WaitForText("English").Picture("language-dialog").Tap("btnClose").WaitUntilGone("Rows");
    }

    /// <summary>
    /// Saved games that were set aside as damaged at the start are told to the player on the title screen, in the player's
    /// language, until dismissed; then the way to the login goes on as ever.
    /// </summary>
    [Journey]
    public void Damaged_saves_set_aside_at_the_start_are_told_in_the_window()
    {
        StartNotices.TellSavedGamesSetAside("players.db.damaged");
        using var game = Game.Start();
        game.WaitForText("The saved games on this computer were damaged").Picture("saved-games-set-aside");
        Assert.True(game.SeesText("The damaged file is kept as players.db.damaged beside it."));

        game.Tap("TipSimple/btnCancel").WaitForView("Account.Init");
        Assert.False(game.SeesText("were damaged"));
    }

    [Journey]
    public void The_exit_dialog_leaves_only_when_confirmed()
    {
        using var game = Game.OnStage();
        var question = new TipDialogVo { content = LanguageCoverData.GetCover(153), onEnter = App.Quit };
        TipExitGameController.Show(question);
        game.Step().Picture("exit-dialog").Tap("btnCancel");
        Assert.False(App.IsQuitRequested);

        TipExitGameController.Show(question);
        game.Tap("btnEnter");
        Assert.True(App.IsQuitRequested);
    }
}
