/*
 * Sends one purchase twice under the same signature, more than a day apart on the test's clock,
 * and checks that only the first is carried out and paid.
 */
using Tessaly.Client.Net;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

public sealed class RememberedAnswerTests : SandboxTest
{
    const string Purchase = "Item.BuyItem";

    /// <summary>The game sends a request again with its own signature, here after the computer slept for a day.</summary>
    [Fact]
    public void A_purchase_sent_again_after_its_answer_is_forgotten_is_refused_and_charged_once()
    {
        LogIn();
        JsonValue purchase = new() { ["iid"] = 40, ["num"] = 3, ["tableType"] = 2, ["sig"] = SigMaker.SigTime() };
        var spar = OnServer(player => player.User.Spar);
        Send(Purchase, purchase);

        Clock.Advance(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(5));
        // Counted after the first send, so that a higher count shows the second has reached the
        // servers before the checks below.
        var heard = Server.Heard.Count(command => command == Purchase);
        SocketController.api(Purchase, purchase, _ => { });
        StepUntil(() => Server.Heard.Count(command => command == Purchase) > heard);

        Assert.Equal(1, Server.CarriedOut.Count(command => command == Purchase));
        // The three items cost 30 in all; a second charge would take 60.
        Assert.Equal(spar - 30, OnServer(player => player.User.Spar));
    }
}
