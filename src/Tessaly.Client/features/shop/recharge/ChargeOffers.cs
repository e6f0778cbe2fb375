namespace Tessaly.Client.Features.Shop;

/// <summary>What the recharge views read alike from the offers: their kinds, prices and the awards of a purchase.</summary>
static class ChargeOffers
{
    public const int MonthCard = 0, ExtremeCard = 4, FirstPack = 5;

    const int PriceText = 40008;

    /// <summary>
    /// Asks the server for a purchase that no store takes, unless one of the same kind still awaits its answer. A link cut
    /// under it, and the weak-signal prompt, free the screen while the game waits to ask it again under its own signature,
    /// which the server answers without carrying it out anew; a second tap meanwhile would be a second purchase.
    /// </summary>
    public static void Buy(string command, JsonValue parameters, Action<JsonValue> answered)
    {
        if (SocketServer.Awaits(command))
        {
            Log.Info($"{command} still awaits its answer, so the tap buys nothing more.");
            return;
        }

        SocketController.api(command, parameters, answered);
    }

    /// <summary>A price as its offer shows it: whole without decimals, else with two.</summary>
    public static string PriceOf(float price) => Func.Obj2StringNumber(price, float.IsInteger(price) ? 0 : 2);

    /// <summary>The price line: its sign, when the store gave one, stands straight before the price, and nothing after it.</summary>
    public static string PriceLine(Base_charge offer) => PriceLine(offer, offer.symbol != "");

    /// <summary>
    /// The price line, with the offer's sign (empty as it may be) straight before the price and nothing after it when
    /// <paramref name="isSigned"/>, else the text as it stands.
    /// </summary>
    public static string PriceLine(Base_charge offer, bool isSigned)
    {
        var price = PriceOf(offer.price);
        return Signed(Language.Get(PriceText, price), price, isSigned ? offer.symbol : null);
    }

    /// <summary>What a price line holds before its price, then the sign and the price; without a sign, the line unchanged.</summary>
    public static string Signed(string line, string price, string? sign) =>
        sign is null ? line : line[..Math.Max(0, line.IndexOf(price, StringComparison.Ordinal))] + sign + price;

    /// <summary>The price that a payment names: the server's, in the general format.</summary>
    public static string PaymentPrice(Base_charge offer) => offer.price2.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Shows what a purchase brought, and the VIP level it reached if it is a new one.</summary>
    public static void ShowChargeAwards(string awards, ref int vipOri)
    {
        DataPort.tip.ViewAwardList(awards);
        if (vipOri == DataPort.vip.VipLv())
            return;

        if (UIController.instance?.canvasFront.Object is { } front)
        {
            UIViewSwitcher.LoadToState(front, UIViewName.VIP_LV_UP_SUCCEED, ViewState.Show, DataPort.vip.SelectFirstBase(0),
                additional: true, loaded: view => view.Get<UIView>()?.stateTransform[ViewState.Hide].callAfterEnterState.Add(ResumeTitles));
        }

        vipOri = DataPort.vip.VipLv();
    }

    public static void ResumeTitles()
    {
        DataPort.titleRecevie.Open();
        DataPort.titleRecevie.NextStep();
    }
}
