namespace Tessaly.Client.Features.Stages;

/// <summary>Says that the spar is not enough, and offers the way to the recharge screen.</summary>
public static class SparShortage
{
    const int NotEnoughSparText = 8, RechargeText = 4;

    /// <summary>Whether the player can pay; if not, the offer to recharge is already made.</summary>
    public static bool CanPay(long price)
    {
        if (DataPort.user.data.spar >= price)
            return true;

        DataPort.tip.ViewAnswerGo(
            Language.Get(NotEnoughSparText), Language.Get(RechargeText), () => MainController.OpenUI(UIViewName.CHARGE));
        return false;
    }
}
