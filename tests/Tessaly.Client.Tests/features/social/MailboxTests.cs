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
            "Turnips, again, from Juniper: 0 'gold:3000,i_1043:1'", "See you at the tower, from Marigold: 0 ''", "The bridge is mended, from The Town Council: 2 'spar:50'",
            "Welcome to Tessaly, from The Town Council: 2 'gold:1000,action:20'",
            "The spring fair, from The Town Council: 0 'gold:2000'",
        ], atLogin);
        Assert.Equal(1, DataPort.user.GetUser()?.ListReds[0]);

        Await(done => DataPort.mail.GetMails(() => done(JsonValue.Null)));
        Assert.Equal(atLogin, Mailbox());
        var fair = DataPort.mail.user_mail[^1];
        Assert.Equal((fair.endtime, fair.time), (DataPort.mail.base_mail[fair.mid].endtime, DataPort.mail.base_mail[fair.mid].time));
        Assert.Equal(fair.endtime, fair.time + (30 * 86400));
    }

    static List<string> Mailbox()
    {
        DataPort.mail.sortUserMailList();
        return [.. DataPort.mail.user_mail.Select(mail => $"{mail.title}, from {mail.sname}: {mail.status} '{mail.prizes}'")];
    }
}
