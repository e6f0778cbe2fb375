namespace Tessaly.Client.Features.Activities;

/// <summary>What the activities do with the awards that a reply brings, and with a player who cannot pay.</summary>
static class Awards
{
    const int NotEnoughSparText = 8;
    const int RechargeText = 4;

    /// <summary>Shows the awards of a reply, when it brings any.</summary>
    public static void Show(JsonValue reply)
    {
        if (reply.Has("addWards"))
            DataPort.tip.ViewAwardList(reply.Text("addWards"));
    }

    /// <summary>Whether the player has this much spar; where not, the recharge screen is offered instead.</summary>
    public static bool CanPay(long spar)
    {
        if (DataPort.user.data.spar >= spar)
            return true;

        OfferRecharge();
        return false;
    }

    /// <summary>Offers the recharge screen instead of sending what the player cannot pay for.</summary>
    public static void OfferRecharge() => DataPort.tip.ViewAnswerGo(
        Language.Get(NotEnoughSparText), Language.Get(RechargeText), () => MainController.OpenUI(UIViewName.CHARGE));
}
