using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class MailJourneys
{
    [Journey]
    public void The_city_looks_into_the_mailbox_at_once_and_then_every_other_minute()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var announced = 0;
        DataPort.mail.OnMailCheckNew += () => announced++;
        int Looks() => game.Server.CarriedOut.Count(done => done == "Mail.MyMails");

        game.ShowCity().Wait(1);
        Assert.Equal((1, 1), (Looks(), announced));
        Assert.Equal(4, DataPort.mail.user_mail.Count);

        // A tick that finds exactly a minute gone sends nothing; the next one does, and is quiet about mail seen already.
        game.Wait(60);
        Assert.Equal(1, Looks());
        game.Wait(60);
        Assert.Equal((2, 1), (Looks(), announced));
    }
}
