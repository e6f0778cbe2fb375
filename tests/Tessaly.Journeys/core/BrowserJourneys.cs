/*
 * Taps each kind of link twice, once with a browser and once without, and expects the page to open
 * first and a notice in the player's language after that. OnCover starts the game, Reach brings
 * the player to the link and returns the tap as an action, and the journey swaps App.Desktop
 * between the two taps. The required update is tested apart, because its link is met on the title
 * screen and a page that opens also quits the game.
 */
using Tessaly.Client.City;
using Tessaly.Client.Features.Social.Mail.Script;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

/// <summary>Every link that a player can tap says why, in the player's language, when the machine has no browser to show it.</summary>
public sealed class BrowserJourneys
{
    const string Page = "https://example.org/tessaly/news";

    /// <summary>
    /// Keyed by the language code that the journeys pass on, so a new language in their data needs
    /// an entry here or the lookup throws.
    /// </summary>
    static readonly Dictionary<string, string> NoBrowser = new()
    {
        ["en"] = "The page could not be opened: no browser was found.",
        ["zh-CN"] = "无法打开网页：找不到浏览器。",
        ["zh-TW"] = "無法開啟網頁：找不到瀏覽器。",
    };

    [Journey]
    [InlineData("announcement", "Standard", "en"), InlineData("announcement", GameOptions.SecondEdition, "zh-TW")]
    [InlineData("mail-button", "Standard", "zh-CN"), InlineData("mail-button", GameOptions.SecondEdition, "zh-TW")]
    [InlineData("mail-words", "Standard", "en"), InlineData("mail-words", GameOptions.SecondEdition, "zh-TW")]
    [InlineData("community", "Standard", "en"), InlineData("community", GameOptions.SecondEdition, "zh-TW")]
    [InlineData("contact", "Standard", "zh-CN"), InlineData("contact", GameOptions.SecondEdition, "zh-TW")]
    public void A_link_says_so_when_no_browser_opens_its_page(string place, string edition, string language)
    {
        using var game = OnCover(edition, language);
        game.WaitFor("Account.Start/btnEnter");
        // Reaching the link is done once; the action it returns must work twice from the same
        // screen.
        var tap = Reach(game, place);

        // With a browser the page opens and nothing is said.
        tap();
        game.Step(2);
        Assert.Single(Assert.IsType<ClosedDesktop>(App.Desktop).OpenedPages);
        Assert.False(game.SeesText(NoBrowser[language]));

        // A new desktop also starts with its own list of opened pages, so what the first tap
        // recorded is left behind.
        App.Desktop = new ClosedDesktop { HasBrowser = false };
        tap();
        game.WaitForText(NoBrowser[language]).Wait(0.3f).Picture($"browser/{place}-{language}");
    }

    [Journey]
    [InlineData("Standard", "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_required_update_without_a_browser_says_so_and_offers_its_page_again(string edition, string language)
    {
        using var game = OnCover(edition, language);
        game.WaitFor("Account.Start/btnEnter");

        // The content server's answer is asked for as the game starts, so the next start meets it.
        game.Server.Run(world => world.Memory<ContentDesk>().EndpointAnswer = $"H*{Page}*");
        game.Restart(again =>
        {
            App.Desktop = new ClosedDesktop { HasBrowser = false };
            var update = LanguageCoverData.GetCover(98);
            again.WaitFor("Account.Start/btnEnter").Tap("Account.Start/btnEnter").WaitForText(update).Wait(0.5f);
            again.Tap("TipSimple/btnCancel").WaitForText(NoBrowser[language]).Wait(0.3f).Picture($"browser/update-{language}");
            // Without a browser the player has not seen the page, so the game must stay open and
            // keep the question on the screen for another try.
            Assert.False(App.IsQuitRequested);
            Assert.True(again.SeesText(update));

            App.Desktop = new ClosedDesktop();
            again.Wait(2.5f).Tap("TipSimple/btnCancel").Step(2);
            // The list belongs to the desktop made just above, so it holds the second tap's page
            // alone.
            Assert.Equal([new Uri(Page)], Assert.IsType<ClosedDesktop>(App.Desktop).OpenedPages);
            Assert.True(App.IsQuitRequested);
        });
    }

    /// <summary>A veteran's game on the title screen, ready to enter.</summary>
    static Game OnCover(string edition, string language) => Game.Start(new GameOptions
    {
        Player = PlayerStart.Veteran,
        Edition = edition,
        Language = language,
        StaysOnCover = true,
    });

    /// <summary>Takes the player to the link, and answers how to tap it.</summary>
    static Action Reach(Game game, string place)
    {
        switch (place)
        {
            case "announcement":
                game.Tap("btnNotice").WaitFor("Cells").Wait(0.5f);
                // The cell is given a text that is one whole link, so a tap on the cells lands on
                // it whatever news the server had.
                game.Find<NoticeCell>().Show($"[link={Page}]Read all about it[/link]", title: true);
                return () => game.Step().Tap("Cells");
            case "community":
                // The link comes with the login reply, so the rewrite must be in place before
                // EnterZone logs in.
                game.Server.RewriteReply(SocketController.LoginCommand, content =>
                {
                    content["baseInit"]!["fb"] = Page;
                    return content;
                });
                game.EnterZone().WaitFor(() => MainController.instance is not null).Wait(2);
                // The list of events stays open after the tap.
                return () => (game.Sees("Facebook_Click") ? game : game.Tap("ActivS_Click")).Tap("Facebook_Click");
        }

        game.EnterZone().WaitFor(() => MainController.instance is not null).Wait(2);
        if (place == "contact")
        {
            MainController.OpenUI("Options");
            game.WaitFor("Contacts/Contact[2]").Wait(0.5f);
            return () => game.Tap("Contacts/Contact[2]");
        }

        MainController.OpenUI("Mail");
        game.WaitForView("Mail").Wait(1);
        // Picks a letter that has a page of its own, since the button needs one. First throws when
        // the mailbox holds none.
        var letter = game.Find<Mail>().Rows.First(row => row.UserMail?.url is { Length: > 1 });
        // The detail panel is still closed at this point, so the search has to include inactive
        // objects.
        var detail = Scenes.Find<MailDetail>(includeInactive: true)!;
        game.TapAt(Game.PointOf(letter.Object)).WaitFor(() => detail.Object.IsActive).Wait(0.5f);
        if (place == "mail-button")
            return () => game.Tap("BtnPage");

        // The letter is already open, so its words are replaced in the data and the panel is drawn
        // again to show the link.
        letter.UserMail!.content = $"<link={Page}><color=#2d6fd1>{Page}</color></link>";
        detail.DisplayDetailPanel(true, letter);
        game.Wait(0.2f);
        // The point is worked out at each tap, so it follows the words if the layout has moved
        // between the two.
        return () => game.TapAt(Game.PointOf(game.Find("Detail/Words")));
    }
}
