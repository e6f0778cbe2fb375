/*
 * Follows a title from its win to its wearing: the pop-up that tells of it, the acknowledgement
 * sent to the server, the titles page, and the time left on a timed title. Each journey wins the
 * title by raising the player's VIP level on the server, which brings up the pop-up, and then
 * compares what the client shows or holds with the server's rows.
 */
using Tessaly.Client.Features.Cards;

namespace Tessaly.Journeys;

public sealed class TitleJourneys
{
    /// <summary>
    /// The id of the title that VIP level 7 brings, used to find its row on the server and its cell
    /// on the page.
    /// </summary>
    const int Viscount = 100204;

    [Journey]
    public void A_title_is_announced_acknowledged_and_worn()
    {
        using var game = Heroics.InTown();
        game.Change(player => player.User.Vip = 7).WaitForView("TipTitle").Portray("titles-received");
        Assert.Equal("Viscount", game.TextOf("TipTitle/Name"));
        game.Tap("TipTitle/btnOk").WaitUntilGone("TipTitle").Wait(1);
        // The server marks the title as received only after the pop-up's button is tapped, so this
        // shows that the tap was reported.
        Assert.Equal(1, game.OnServer(player => player.Get<Sandbox.Title>(title => title.Tid == Viscount).IsGet));

        game.Tap("BtnMenu_Click").Tap("btnTitle_Click").WaitForView("title").Wait(1).Portray("titles-normal");
        game.Tap("title/BtnSpecial").Wait(1).Portray("titles-special");
        var wear = Scenes.FindAll<TitleMessageCell>().Find(cell => cell.vo?.id == Viscount)?.Object.Find("btnWear")
            ?? throw new InvalidOperationException("No row for the new title.");
        // The button is tapped by its place on screen, as every row has a btnWear and the name
        // alone would not single out this one.
        game.TapAt(wear.Box.ScreenRect.Center).Wait(1.5f);
        Assert.Equal((Viscount, Viscount), (DataPort.user.data.tid, game.OnServer(player => player.User.Tid)));
        Assert.False(game.Sees("title/CanWear"));
        game.Portray("titles-worn");

        var (titles, wallet) = game.OnServer(player => (
            player.All<Sandbox.Title>().Select(title => $"{title.Tid}:{title.Status}:{title.IsGet}").Order().ToList(),
            (player.User.Gold, player.User.Spar)));
        Assert.Equal(titles, DataPort.title.user_title_manager.ListUserTitleData.Select(title => $"{title.tid}:{title.status}:{title.isGet}").Order());
        Assert.Equal(wallet, (DataPort.user.data.gold, DataPort.user.data.spar));
    }

    /// <summary>A timed title's name and the time it has left are two clauses of one line, joined by the language's comma.</summary>
    [Journey]
    [InlineData("en", @"^Viscount, Ends in 00:59:\d\d$")]
    [InlineData("zh-CN", @"^\p{IsCJKUnifiedIdeographs}+，剩余时间：00:59:\d\d$")]
    [InlineData("zh-TW", @"^\p{IsCJKUnifiedIdeographs}+，剩餘時間：00:59:\d\d$")]
    public void A_timed_title_shows_the_time_it_has_left_after_its_name(string language, string line)
    {
        using var game = Heroics.InTown(language: language);
        game.Change(player => player.User.Vip = 7).WaitForView("TipTitle").CloseNewTitles();
        // An hour ahead leaves a little under 3600 seconds by the time the page is read, hence
        // 00:59 and any seconds in the patterns.
        var ends = (int)(Singleton.Instance.curServerTime + 3600);
        game.Change(player => player.Get<Sandbox.Title>(title => title.Tid == Viscount).EndTime = ends);

        game.Tap("BtnMenu_Click").Tap("btnTitle_Click").WaitForView("title").Tap("title/BtnSpecial").Wait(1);
        // The row is found by the title's id, not its name, as the name differs by language.
        var cell = Scenes.FindAll<TitleMessageCell>().Find(cell => cell.vo?.id == Viscount)
            ?? throw new InvalidOperationException("No row for the timed title.");
        var name = cell.Object.GetAllInChildren<Text>().Find(text => text.Object.Name == "Name")?.Value;
        Assert.Matches(line, name);
        game.Portray($"titles-timed-{language}");
    }

    [Journey]
    public void A_pop_up_of_an_earlier_login_says_nothing_to_the_server_of_the_next()
    {
        using var game = Heroics.InTown();
        game.Change(player => player.User.Vip = 7).WaitForView("TipTitle");

        // A new login rebuilds the ports, and with them the queue of titles to announce.
        DataPort.Reset();
        // The pop-up still stands from before the reset, so its button is tapped against the new,
        // empty queue: it must close, and report nothing.
        game.Tap("TipTitle/btnOk").WaitUntilGone("TipTitle").Wait(1);
        Assert.DoesNotContain("Title.UpdateGetStatus", game.Server.CarriedOut);
        Assert.False(TitleReceive.getInstance().isHasVo());
    }
}
