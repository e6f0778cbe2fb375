namespace Tessaly.Client.Features.Stages;

/// <summary>Offers another day's tries at a stage, as often a day as the VIP level allows. It asks as it is made.</summary>
public sealed class AddChallenge
{
    const int OfferText = 171, NoneLeftText = 170, BoughtText = 17;
    const int PriceBeyondList = 200;

    /// <summary>What a refill costs where the table of prices has no row for it, by the refills bought before.</summary>
    static readonly int[] UnlistedPrices = [20, 20, 50, 50, 50, 200, 100, 100, 100, 100];

    readonly int cid;
    readonly RaidsBase? raidsUi;
    User_copy userCopy;

    public AddChallenge(int section, int copyType, User_copy userCopy, RaidsBase? raidsUi)
    {
        (cid, this.copyType, this.userCopy, this.raidsUi) = (section, copyType, userCopy, raidsUi);
        max = DataPort.vip.SelectFirstBase(DataPort.vip.VipLv())?.resetEliteT ?? 0;
        var bought = DataPort.copy.GetSection(cid)?.resetNum ?? userCopy.resetNum;
        cost = PriceOf(bought);
        isMax = max > bought;
        DataPort.tip.ViewAnswer(Language.Get(OfferText, Func.Obj2StringNumber(cost), Func.Obj2StringNumber(max - bought)), Buy);
    }

    public int copyType { get; }

    /// <summary>The refills that the VIP level allows a day.</summary>
    public int max { get; }

    /// <summary>Another refill may still be bought.</summary>
    public bool isMax { get; }

    public int cost { get; }

    /// <summary>The price of the refill after <paramref name="bought"/> others today.</summary>
    public static int PriceOf(int bought) => Db.First<Base_cost_get>($"type=4 and num={bought + 1}")?.cost
        ?? (bought >= 0 && bought < UnlistedPrices.Length ? UnlistedPrices[bought] : PriceBeyondList);

    void Buy()
    {
        if (!isMax)
            DataPort.tip.ViewSysText(NoneLeftText);
        else if (SparShortage.CanPay(cost))
            SocketController.api("Copy.AddChallengeNum", new() { ["cid"] = cid }, OnBought);
    }

    void OnBought(JsonValue reply)
    {
        if (reply.Int("ok", 1) != 1)
            return;

        DataPort.tip.ViewSysText(BoughtText);
        if (raidsUi.Alive() is not { } sweeps || DataPort.copy.GetSection(userCopy.copyID) is not { } fresh)
            return;

        userCopy = sweeps.ucopy = fresh;
        sweeps.UpdateChallengeText(fresh.num);
    }
}
