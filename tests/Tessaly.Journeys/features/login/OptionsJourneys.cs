/*
 * Plays through the options panel against a running game and its server: pop-ups and the back key,
 * gift codes, feedback, renaming, the account forms and the change of language. Most journeys
 * begin in OpenOptions, which returns a game with the panel already showing, and then check three
 * places: the screen, the client's own state and what the server received or kept. Preferences,
 * AccountHistory and DataPort are reached statically, so a journey reads there what its taps have
 * just changed.
 */
using Tessaly.Client.City;
using Tessaly.Client.Fx;
using Tessaly.Engine.Audio;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class OptionsJourneys
{
    /// <summary>The back key closes a pop-up over the options, as its close button does, and leaves the options open.</summary>
    [Journey]
    [InlineData(false, "btnCode", "Letter"), InlineData(false, "btnIdea", "Letter"), InlineData(false, "btnPassword", "Passwords")]
    [InlineData(true, "btnCode", "Letter"), InlineData(true, "btnIdea", "Letter"), InlineData(true, "btnPassword", "Passwords")]
    public void The_back_key_closes_a_pop_up_of_the_options_before_the_options(bool isSecondEdition, string button, string popUp)
    {
        using var game = BackKeyJourneys.LoggedIn(isSecondEdition);
        MainController.OpenUI("Options");
        game.WaitForView("Options").Wait(0.5f).Tap(button).WaitFor(popUp).Wait(0.5f);
        game.Picture($"back-key/options-{button}-{(isSecondEdition ? "second" : "first")}");
        // The first step back may close only the pop-up. The options must still be on screen and
        // open for the view manager before the second step closes them too.
        BackKeyJourneys.BackOneStep(game).WaitUntilGone(popUp);
        Assert.True(game.Sees("Options") && UIViewManager.IsOpen("Options"), $"The back key closed the options with {popUp}.");
        BackKeyJourneys.BackOneStep(game).WaitFor(() => !UIViewManager.IsOpen("Options"), what: "the options to close");
    }

    [Journey]
    public void The_panel_takes_codes_feedback_and_a_quality_and_follows_a_renaming()
    {
        using var game = OpenOptions();
        game.Look("options").Tap("tabQuality2");
        Assert.Equal((2, 0.5f), (Preferences.GetInt("ScreenQuality"), Screen.Quality));
        game.Tap("tabQuality0").Tap("Contacts/Contact[0]").WaitForText("Copied").Wait(3);

        var spar = DataPort.user.data.spar;
        // The tap on the contact has put the gift code on the clipboard. Without its last
        // character the code is turned down in the client, so no Gift.getPrize may be carried out;
        // the whole code then brings exactly 200 spar.
        game.Tap("btnCode").Type("Code", App.Clipboard[..^1]).Look("options-code").Tap("btnSend");
        Assert.DoesNotContain("Gift.getPrize", game.Server.CarriedOut);
        game.Type("Code", App.Clipboard).Tap("btnSend").WaitForText("Enjoy your gift").TapText("OK");
        Assert.Equal(spar + 200, DataPort.user.data.spar);
        // The same code a second time must be answered as used, after the balance was already
        // checked.
        game.Tap("btnCode").Type("Code", App.Clipboard).Tap("btnSend").WaitForText("used that code").Tap("Letter/btnClose").Wait(3);

        game.Tap("btnIdea").Look("options-feedback").Tap("btnSend").WaitForText("a few words");
        game.Type("Idea", "More snails").Tap("btnSend").WaitForText("We read every letter");
        Assert.Contains(game.ServerConsole, line => line.EndsWith("More snails"));

        var contact = game.Find<OptionsTelInfo>("Contacts/Contact[0]");
        // The third field of the contact's text is the target of a click. Both targets are
        // clicked, but only the https page may reach the desktop; the file path must open nothing.
        foreach (var target in (string[])["file:///bin/sh", "https://tessaly.example/"])
        {
            contact.SetInfo($"See |this|{target}|2");
            contact.OnClick();
        }

        Assert.Equal([new Uri("https://tessaly.example/")], Assert.IsType<ClosedDesktop>(App.Desktop).OpenedPages);

        // The renaming costs one i_1044, so it is granted first. The options must then show the
        // new name without being reopened.
        game.Change(player => player.Grant("i_1044:1")).Tap("btnRename").Type("NewName", "Marigold").Tap("btnSure");
        game.WaitForText("Name: Marigold").Tap("Options/btnClose").WaitUntilGone("Options");
        MainController.OpenUI("Options");
        game.WaitFor("btnLogout");
    }

    [Journey]
    public void A_visitor_registers_changes_the_password_logs_out_and_in_again()
    {
        using var game = OpenOptions();
        // The visitor's generated name and password are put into the history, as the later check
        // of the history needs the account to be known there.
        SDK.Instance.RegisterVisitor((_, _, name, password) => AccountHistory.Add(name, password));
        game.Tap("btnAccount").Tap("btnByPhone").Look("options-phone").Tap("btnMore").WaitForView("Account").Back();
        game.WaitUntilGone("Account").Tap("Options/btnClose").Tap("btnAccount");
        game.Fill("ByName", ("Name", "marigold"), ("Password", "password1"), ("Repeat", "password1"));
        game.Tap("Agree").Look("options-register").Tap("btnSubmit").WaitForText("has been updated").Wait(3);

        game.Tap("btnPassword").Fill("Passwords", ("Old", "password1"), ("New", "password2"));
        // With the repeated password still missing, the confirm button must stay disabled; the
        // next step fills it in with the same text.
        Assert.False(game.Look("options-password").Find<Button>("btnConfirm").Interactable);
        game.Fill("Passwords", ("NewEnt", "password2")).Tap("btnConfirm").WaitForText("has been changed");
        // The change replaces the remembered password instead of adding an entry, which is why the
        // login below can go through without typing anything.
        Assert.Equal([new("marigold", "password2")], SDK.Instance.getHistory());

        game.Tap("btnLogout").TapText("OK").WaitForView("Account.Init").Tap("btnLogin").WaitForView("Account.Start");
    }

    [Journey]
    public void A_visitor_links_a_phone_in_the_players_own_language()
    {
        using var game = OpenOptions();
        SDK.Instance.RegisterVisitor((_, _, name, password) => AccountHistory.Add(name, password));
        // The running countdown shows that the code was requested, so the server's console holds
        // it by the time LastCode reads the last four characters.
        game.Tap("btnAccount").Tap("btnByPhone").Fill("ByPhone", ("Mobile", CoverSteps.Phone)).Tap("btnSend").WaitForText("59 Sec");
        game.Fill("ByPhone", ("Code", game.LastCode())).Tap("btnSubmit").WaitForText("Cellphone Linked").WaitFor("btnLogout");
        Assert.Equal(CoverSteps.Phone, AccountHistory.GameAccount);
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Sound_switches_set_just_before_a_change_of_language_outlast_a_cut_under_their_save(bool afterCarryingOut)
    {
        using var game = OpenOptions();
        var current = Preferences.GetString(TipLanguage_Cover.PlayerLanguageKey);
        // Takes the first language on offer that is not the current one, since choosing the
        // current one would change nothing.
        var other = VersionInit.Profile.listVo.First(language => language.isShow && language.key != current);
        game.Tap("Sound/Town").Wait(0.5f);
        // Armed after the switch is flipped and before the language changes, so that the save
        // meets the cut. The flag decides whether the link breaks before or after the server has
        // carried the save out.
        game.Server.CutLinkAt("Options.Save", afterCarryingOut);
        game.Tap("btnLanguage").TapText(other.name).Tap("TipDialog/btnEnter").WaitForView("Account.Init");

        // The cover is no place to retry the game's requests: nothing there speaks of a weak link.
        game.Wait(30).Picture($"options-language-cut-{afterCarryingOut}");
        Assert.False(game.SeesText(LanguageCoverData.GetCover(SocketServer.WeakSignalText)), "A retry prompt stands over the cover.");

        // Only a restart proves that the switches were kept: the spent trouble shows that the cut
        // did happen, and then the server's record and the client's must both have the town music
        // off.
        game.Restart(again =>
        {
            again.WaitFor(() => DataPort.option.user is not null, what: "the sound switches").Wait(2);
            Assert.True(again.Server.IsTroubleSpent);
            Assert.Equal([0, 1, 1, 0], again.OnServer(player => player.One<SoundSwitches>().Setting));
            Assert.Equal((false, true), (DataPort.option.user!.isPlayTownsMusic, Music.IsMuted));
        });
    }

    /// <summary>
    /// Puts a veteran in the city and opens the options, returning once their text shows, so
    /// callers can tap at once. The caller owns the game and has to dispose of it.
    /// </summary>
    static Game OpenOptions()
    {
        var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        (GameVO.channelC, UserVO.zoneName) = (new() { ["4"] = 1 }, "Amberfield");
        MainController.OpenUI("Options");
        return game.WaitForText("Write to us");
    }
}
