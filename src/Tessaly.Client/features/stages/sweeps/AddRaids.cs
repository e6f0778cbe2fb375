namespace Tessaly.Client.Features.Stages;

/// <summary>Offers a pack of sweeps, dearer after the first two of the day. It asks as it is made.</summary>
public sealed class AddRaids
{
    const int OfferText = 43057, BoughtText = 17;
    const int PackSize = 5, CheapPacks = 2, CheapPrice = 20, Price = 50;

    public AddRaids()
    {
        cost = PriceAfter(DataPort.raids.userRaids?.addRaidsNum ?? 0);
        DataPort.tip.ViewAnswer(Language.Get(OfferText, Func.Obj2StringNumber(cost), Func.Obj2StringNumber(PackSize)), Buy);
    }

    public int cost { get; }

    public static int PriceAfter(int packsBought) => packsBought < CheapPacks ? CheapPrice : Price;

    void Buy()
    {
        if (SparShortage.CanPay(cost))
            SocketController.api("Raids.AddRaidsNum", [], OnBought);
    }

    static void OnBought(JsonValue reply)
    {
        if (reply.Int("ok", 1) == 1)
            DataPort.tip.ViewSysText(BoughtText);
    }
}
