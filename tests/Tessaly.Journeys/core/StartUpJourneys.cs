using Microsoft.Data.Sqlite;
using Tessaly.Client.Core;
using Tessaly.Client.UI;
using Tessaly.Engine.Platform;
using Tessaly.Sandbox;
using Tessaly.Testing;

namespace Tessaly.Journeys;

public sealed class StartUpJourneys
{
    const int SavedGamesSetAsideText = 190;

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

    /// <summary>
    /// Another program's sound database where the local servers keep their players is set aside as a damaged file is: the
    /// player is told so first, and a guest then plays on fresh saves.
    /// </summary>
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Another_programs_database_in_place_of_the_saves_is_set_aside_and_told(bool isSecondEdition)
    {
        using var game = Game.Start(OnSaves(AnotherProgramsDatabase(), isSecondEdition));
        var notice = LanguageCoverData.GetCover(SavedGamesSetAsideText, "players.db.damaged");
        game.WaitForText(notice).Wait(5).Picture($"another-database-set-aside-{(isSecondEdition ? "second" : "first")}");
        Assert.Equal("players.db.damaged", Path.GetFileName(game.Server.DamagedPlayersSetAside?.Path));

        game.Tap("TipSimple/btnCancel").WaitForView("Account.Init").Tap("btnVisitor").EnterZone();
        Assert.False(game.SeesText(notice));
        Assert.Equal("scene_open", Scenes.Active.Name);
    }

    /// <summary>
    /// The last run's login belonged to saves that were set aside: the player reads why first, and is then asked to log in,
    /// without being told of a session that this run never began.
    /// </summary>
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void A_login_kept_from_saves_set_aside_leads_past_the_notice_to_the_form(bool isSecondEdition)
    {
        using var game = Game.Start(OnSaves("a letter, not a database"u8.ToArray(), isSecondEdition));
        var edition = isSecondEdition ? "second" : "first";
        Arrival.RememberLogin(new Credentials("4242", "the key of an account that went with the damaged saves", 0));
        var notice = LanguageCoverData.GetCover(SavedGamesSetAsideText, "players.db.damaged");
        game.WaitForText(notice).Wait(5).Picture($"saves-set-aside-over-a-kept-login-{edition}");
        var language = (Tongue)(int)VersionInit.Profile.languageType;
        var sessionEnded = Words.In("Your session has ended. Please log in again.", language);
        Assert.False(game.SeesText(sessionEnded));

        game.Tap("TipSimple/btnCancel").WaitForView("Account.Init").Wait(5).Picture($"login-after-the-notice-{edition}");
        Assert.False(game.SeesText(sessionEnded));
        Assert.Empty(ProtectedStore.Get(Func.GetGamePrefsSessionKey()));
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

    static GameOptions OnSaves(byte[] saved, bool isSecondEdition) =>
        new() { SavedPlayers = saved, Edition = isSecondEdition ? GameOptions.SecondEdition : null };

    /// <summary>A sound SQLite file that some other program made, with a table of our name and its own columns.</summary>
    static byte[] AnotherProgramsDatabase()
    {
        var path = Path.Combine(Path.GetTempPath(), $"another-{Guid.NewGuid():N}.db");
        using (var database = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = "create table records (a, b); insert into records values (1, 2)";
            command.ExecuteNonQuery();
        }

        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        return bytes;
    }
}
