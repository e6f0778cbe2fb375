/*
 * Checks that the mailbox filled by the login is the same after the client asks for it again, and
 * that a letter takes its times from its shared template.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public class MailboxTests : SandboxTest
{
    [Fact]
    public void TheLettersComeWithTheLoginAndAgainWhenAskedFor()
    {
        LogIn(PlayerStart.Veteran);
        var atLogin = Mailbox();
        Assert.Equal(
        [
            "More turnips, from Juniper: 0 'gold:3000,i_1043:1'", "Pies on me, from Marigold: 0 ''", "Bridge fixed, from The Town Council: 2 'spar:50'",
            "Welcome home, from The Town Council: 2 'gold:1000,action:20'",
            "Spring fair, from The Town Council: 0 'gold:2000'",
        ], atLogin);
        Assert.Equal(1, DataPort.user.GetUser()?.ListReds[0]);

        Await(done => DataPort.mail.GetMails(() => done(JsonValue.Null)));
        // Equal lists show that the second load replaces the letters instead of adding them again.
        Assert.Equal(atLogin, Mailbox());
        var fair = DataPort.mail.user_mail[^1];
        Assert.Equal((fair.endtime, fair.time), (DataPort.mail.base_mail[fair.mid].endtime, DataPort.mail.base_mail[fair.mid].time));
        // The letter lasts 30 days, counted in seconds.
        Assert.Equal(fair.endtime, fair.time + (30 * 86400));
    }

    static List<string> Mailbox()
    {
        // Sorts the held list itself, which is why the test can then take the last letter by its
        // index.
        DataPort.mail.sortUserMailList();
        return [.. DataPort.mail.user_mail.Select(mail => $"{mail.title}, from {mail.sname}: {mail.status} '{mail.prizes}'")];
    }
}
