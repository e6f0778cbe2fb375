/*
 * Follows the mailbox from the city's regular look for new mail to reading, claiming and deleting
 * letters. OpenMail brings a game in town to the open list, Row finds a letter in it by title, and
 * a tap on the row opens the detail panel, where the letter's buttons are. The client's copy lives
 * in DataPort.mail and the server's in its Letter records, and several journeys check both.
 * Replies, addresses and letter texts are altered in some places to reach cases that the sandbox's
 * own mail does not offer.
 */
using Tessaly.Client.Features.Social;
using Tessaly.Client.Features.Social.Mail.Script;
using Tessaly.Engine.Platform;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class MailJourneys
{
    [Journey]
    public void The_city_looks_into_the_mailbox_at_once_and_then_every_other_minute()
    {
        // The game is held before the city is shown, so that the counter below is attached in time
        // for the first look.
        using var game = Game.OnStage(PlayerStart.Veteran);
        var announced = 0;
        DataPort.mail.OnMailCheckNew += () => announced++;
        // Counts the requests that the server has carried out, not those that the client meant to
        // send.
        int Looks() => game.Server.CarriedOut.Count(done => done == "Mail.MyMails");

        game.ShowCity().Wait(1);
        // The first look comes with the city itself and announces the mail once.
        Assert.Equal((1, 1), (Looks(), announced));
        Assert.Equal(5, DataPort.mail.user_mail.Count);

        // A tick that finds exactly a minute gone sends nothing; the next one does, and is quiet about mail seen already.
        game.Wait(60);
        Assert.Equal(1, Looks());
        game.Wait(60);
        // Counting the first second, the checks fall at 1, 61 and 121 seconds of waiting: one
        // look, still one, then two. The announcements stay at one.
        Assert.Equal((2, 1), (Looks(), announced));
    }

    /// <summary>
    /// Needs a game in town with no window over the menu button. It leaves the list open with no
    /// letter opened.
    /// </summary>
    internal static Game OpenMail(Game game) => game.Tap("BtnMenu_Click").Tap("btnMail_Click").WaitForView("Mail").Wait(1);

    [Journey]
    public void Mail_that_comes_after_its_closed_mailbox_has_gone_is_only_kept()
    {
        using var game = InTown();
        game.CloseBeforeTheAnswer("Mail.MyMails", "Mail", again => again.Tap("BtnMenu_Click").Tap("btnMail_Click")).Wait(1);
        Assert.Equal(5, DataPort.mail.user_mail.Count);
        Assert.Null(UIViewManager.FindPanel("Mail"));
    }

    /// <summary>
    /// Searches the rows as they are at the moment of the call, and throws when no row or more than
    /// one bears the title.
    /// </summary>
    static MailItem Row(Game game, string title) => game.Find<Mail>().Rows.Single(row => row.UserMail?.title == title);

    [Journey]
    public void A_letter_is_read_and_its_gifts_taken_then_all_the_others_and_a_taken_one_is_thrown_away()
    {
        using var game = OpenMail(InTown());
        game.Portray("mail-list");
        // The list shows the newest id first and leaves out deleted letters, which may still be in
        // the client's data.
        Assert.Equal(DataPort.mail.user_mail.OrderByDescending(mail => mail.id).Where(mail => mail.status != User_mail.Deleted)
            .Select(mail => mail.id), game.Find<Mail>().Rows.Select(row => row.UserMail!.id));

        var gold = DataPort.user.data.gold;
        game.TapAt(Game.PointOf(Row(game, "More turnips").Object)).WaitFor(() => game.Find<MailDetail>().Object.IsActive).Wait(0.5f)
            .Portray("mail-letter");
        // The gold is compared only after the letter has turned to claimed, since the server's
        // answer brings both.
        game.Tap("BtnTake").WaitFor(() => Row(game, "More turnips").UserMail!.status == User_mail.Claimed);
        Assert.Equal(gold + 3000, DataPort.user.data.gold);
        Assert.False(game.Find<Button>("BtnTake").Interactable);

        // Taking all leaves the letter without gifts new, so the button stays lit for it.
        game.Tap("BtnShut").Tap("BtnTakeAll")
            .WaitFor(() => DataPort.mail.user_mail.All(mail => mail.prizes == "" || mail.status == User_mail.Claimed)).Wait(1);
        Assert.True(game.Find<Mail>().isOneKey);

        // With every gift taken, only a letter without gifts is left new: the mail button goes dark.
        Assert.Equal(0, game.OnServer(player => player.User.Reds[(int)RedFlag.Mail]));
        // The server's own red mark was checked above; this is the client's, which lights the
        // button in the city.
        Assert.False(Client.City.Port_RedMessage.GetRedStatus(Client.City.RedType.Mail));
        Assert.DoesNotContain(game.OnServer(player => player.All<Letter>()), letter => letter.Status == LetterState.New && letter.Prizes != "");

        var taken = Row(game, "More turnips");
        // Counted before the deletion, as the wait below looks for exactly one row fewer.
        var rows = game.Find<Mail>().Rows.Count;
        game.TapAt(Game.PointOf(taken.Object)).WaitFor(() => game.Find<MailDetail>().Object.IsActive).Wait(0.5f);
        game.Tap("BtnDelete").WaitFor(() => game.Find<Mail>().Rows.Count == rows - 1).Wait(0.5f).Portray("mail-after");
        // Deleting keeps the letter on the server under another status; Single would throw if the
        // record were gone.
        Assert.Equal(LetterState.Deleted, game.OnServer(player => player.All<Letter>().Single(letter => letter.Title == "More turnips").Status));
    }

    [Journey]
    public void Escape_shuts_an_open_letter_first_and_then_the_mailbox()
    {
        using var game = OpenMail(InTown());
        // The panel is inactive until a letter is opened, so an ordinary search would miss it.
        var detail = Scenes.Find<MailDetail>(includeInactive: true)!;
        game.TapAt(Game.PointOf(Row(game, "More turnips").Object)).WaitFor(() => detail.Object.IsActive).Wait(0.5f);

        game.PressKey(Key.Escape).WaitFor(() => !detail.Object.IsActive).Wait(0.5f);
        Assert.True(game.Sees("Mail"));

        game.PressKey(Key.Escape).WaitUntilGone("Mail").Wait(0.5f);
        // The second press must stop at closing the mailbox and not go on to raise a dialog.
        Assert.False(game.Sees("TipDialog"));
    }

    [Journey]
    public void A_letter_opens_web_pages_only_and_a_deletion_counts_only_when_the_server_says_so()
    {
        using var game = OpenMail(InTown());
        // The journeys run with a desktop that lists the pages it is asked to open, which makes
        // the opened addresses readable here.
        var desktop = (ClosedDesktop)App.Desktop;
        var detail = Scenes.Find<MailDetail>(includeInactive: true)!;
        game.TapAt(Game.PointOf(Row(game, "Spring fair").Object)).WaitFor(() => detail.Object.IsActive).Wait(0.5f)
            .Portray("mail-fair");
        game.Tap("BtnPage");
        Assert.Equal("https://example.org/tessaly/fair", desktop.OpenedPages[^1].ToString());

        // A letter that points at a file of this machine, or at another scheme, opens nothing.
        foreach (var address in (string[])["file:///etc/passwd", "steam://run/1", "javascript:alert(1)"])
        {
            Row(game, "Spring fair").UserMail!.url = address;
            // The address was changed on the client's letter only, so the panel is filled again to
            // take it up before the button is tapped.
            detail.DisplayDetailPanel(true, Row(game, "Spring fair"));
            game.Wait(0.2f).Tap("BtnPage");
        }

        // The one page is the fair from before the loop; none of the three addresses added
        // another.
        Assert.Single(desktop.OpenedPages);

        // A link in the words opens the address that it shows, not the one hidden in its tag.
        var fair = Row(game, "Spring fair");
        fair.UserMail!.content = "<link=file:///etc/passwd>https://example.org/tessaly/spring</link>";
        detail.DisplayDetailPanel(true, fair);
        game.Wait(0.2f).TapAt(Game.PointOf(game.Find("Detail/Words")));
        Assert.Equal("https://example.org/tessaly/spring", desktop.OpenedPages[^1].ToString());
        // The fair and the spring page make two.
        Assert.Equal(2, desktop.OpenedPages.Count);

        // Only a reason of 1 takes the letter away.
        var quiet = Row(game, "Pies on me");
        // Waits for the panel to hold this very letter, because the earlier one had been shown in
        // the same panel.
        game.Tap("BtnShut").Wait(0.3f).TapAt(Game.PointOf(quiet.Object)).WaitFor(() => detail.m_mailitem == quiet).Wait(0.5f);
        // Has to be in place before the tap on delete. The server's answer is altered on its way,
        // so the client sees a reason of 0.
        game.Server.RewriteReply("Mail.Delete", reply =>
        {
            reply["reason"] = 0;
            return reply;
        });
        // Nothing is expected to change, so there is no condition to wait for, only time for the
        // answer to arrive.
        game.Tap("BtnDelete").Wait(1);
        Assert.Equal(User_mail.New, quiet.UserMail!.status);
        Assert.Contains(quiet, game.Find<Mail>().Rows);
    }

    /// <summary>
    /// A newcomer's letters, whose rows each show the first of their gifts, list all of them inside; taking them all at once
    /// grants what the letters list, the stamina of the welcome among them, and nothing else.
    /// </summary>
    [Journey]
    public void Taking_all_of_a_newcomer_s_gifts_grants_what_the_letters_list()
    {
        // TeachID is set between OnStage and ShowCity, so the city already opens with it.
        using var game = OpenMail(Game.OnStage(PlayerStart.Newcomer).Change(player => player.User.TeachID = 100).ShowCity().Wait(1));
        game.Portray("mail-newcomer");
        // Both balances are read before a letter is opened, so a gift granted merely by reading
        // would break the sum at the end.
        var (gold, stamina) = (DataPort.user.data.gold, DataPort.user.data.action);
        var listed = new List<string>();
        var detail = Scenes.Find<MailDetail>(includeInactive: true)!;
        // Works on a copy, so the loop holds even if the panel rebuilds its rows while letters are
        // opened.
        foreach (var row in game.Find<Mail>().Rows.ToList())
        {
            game.TapAt(Game.PointOf(row.Object)).WaitFor(() => detail.Object.IsActive).Wait(0.5f).Portray($"mail-newcomer-{row.UserMail!.id}");
            // Gifts are separated by commas. Dropping empty entries makes a letter without gifts
            // count zero instead of one.
            var gifts = row.UserMail.prizes.Split(',', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(gifts.Length, Query.All("Opened/Prizes/PrizeHolder").Count);
            listed.AddRange(gifts);
            game.PressKey(Key.Escape).WaitFor(() => !detail.Object.IsActive).Wait(0.5f);
        }

        game.Tap("BtnTakeAll").Wait(1).Picture("mail-newcomer-taken");
        // Adds up the amounts of one kind. For "gold:300" the kind has 4 letters, so the number is
        // read from position 5, after the colon.
        int Listed(string kind) => listed.Where(gift => gift.StartsWith($"{kind}:", StringComparison.Ordinal))
            .Sum(gift => int.Parse(gift[(kind.Length + 1)..], System.Globalization.CultureInfo.InvariantCulture));
        // Without this, a mailbox that listed no stamina would pass the next check by comparing
        // nothing with nothing.
        Assert.True(Listed("action") > 0, string.Join(", ", listed));
        Assert.Equal((gold + Listed("gold"), stamina + Listed("action")), (DataPort.user.data.gold, DataPort.user.data.action));
    }
}
