/*
 * Sells stamina in numbered purchases: Show compares the VIP allowance with the user's
 * numAddAction, then either points to the VIP screen or opens a dialog whose confirmation runs
 * Buy. The price row travels in the instance, so Buy checks and announces the same offer that the
 * dialog displayed.
 */
namespace Tessaly.Client.Data;

/// <summary>Offers one more helping of stamina at today's next price, or the VIP screen when none is left.</summary>
public sealed class AddAction
{
    const int NotEnoughSparText = 14;
    const int NoneLeftText = 42004;
    const int GoToVipText = 42005;
    const int OfferText = 42010;

    readonly Base_cost_get offer;

    AddAction(Base_cost_get offer) => this.offer = offer;

    /// <summary>Opens the dialog.</summary>
    public static void Show()
    {
        var user = DataPort.user.data;
        var left = GetTotalAddAction(user.vip) - user.numAddAction;
        // Below 1 also covers a VIP level without a row, whose allowance counts as 0.
        var isMax = left < 1;
        if (isMax)
        {
            DataPort.tip.ViewAnswerGo(GetContent(), Language.Get(GoToVipText), () => MainController.OpenUI(UIViewName.VIP));
            return;
        }

        // Purchases count from 1: after two, the row with num=3 is needed.
        var offer = Db.First<Base_cost_get>($"type=1 and num={user.numAddAction + 1}")
            ?? throw new InvalidDataException($"base_cost_get has no price for stamina purchase {user.numAddAction + 1}.");
        DataPort.tip.ViewAnswer(GetContent(offer.cost, offer.get, user.vip, left), new AddAction(offer).Buy);
    }

    /// <summary>The purchases a day that a VIP level allows.</summary>
    public static int GetTotalAddAction(int vip) => DataPort.vip.SelectFirstBase(vip)?.buyPhyT ?? 0;

    public static string GetContent(int cost, int action, int vip, int num) =>
        Language.Get(OfferText, Func.Bare(cost), Func.Bare(action), Func.Bare(vip), Func.Bare(num));

    public static string GetContent() => Language.Get(NoneLeftText);

    void Buy()
    {
        // Compared on confirmation, with the balance of that moment rather than that of Show.
        if (DataPort.user.data.spar < offer.cost)
            DataPort.tip.ViewSysText(NotEnoughSparText);
        else
            SocketController.api("Main.addAction", [], _ => DataPort.tip.ViewAwardList("action:" + offer.get));
    }
}
