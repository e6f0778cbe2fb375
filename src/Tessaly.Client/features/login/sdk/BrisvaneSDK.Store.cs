namespace Tessaly.Client.Login;

// Prices, purchases and lost orders. Each has its own receiver, so that none can take another's result.
public sealed partial class BrisvaneSDK
{
    const int OrderFailedText = 194;
    const int PaidText = 380;
    const float LoadingSeconds = 1;

    const string NoLostOrder = "No lost order found. Please only use if you made a purchase but didn't receive the Gems. "
        + "Contact support if you need further help.";

    Action<bool, string>? onPrices, onPurchase, onOrderCheck;
    bool isInStart, isInPause, isInFocus;

    /// <summary>The publisher's payment screen is open.</summary>
    public static bool isPaying { get; private set; }

    /// <summary>Brings in the store's prices. If they have to be asked for and there is no store, no answer comes.</summary>
    public void getSku(Action<bool, string>? callBack)
    {
        onPrices = callBack ?? onPrices;
        var gifts = DataPort.limitGift.GetListUserChargetGift();
        foreach (var detail in Connector.Details)
        {
            if (gifts.Find(gift => gift.fpid == detail.fpid) is { } offer)
                (offer.price, offer.symbol) = (detail.PriceOr(offer.price), detail.price_info);
        }

        List<string> ids = [.. DataPort.charge.GetListBaseCharge().Select(row => row.fpid), .. DataPort.limitGift.CGiftSdkKey];
        if (ids.Count > 0 && Connector.Details.Count == 0)
            Connector.QuillSDKGetSkuDetail(ids);
        else
            SkuCallback(Connector.Details);
    }

    /// <param name="callBack">Hears once how the payment ended; it hears nothing of one that was cancelled or never opened.</param>
    /// <param name="callBack2">Runs instead, at once, where there is no publisher to pay through.</param>
    public void pay(
        int id, string fpid, string price, string productInfo, string productName, string property,
        Action<bool, string>? callBack, Action<bool, int>? callBack2, int typePayment = 0, int gid = 0)
    {
        SocketController.showLoading();
        CallLater(LoadingSeconds, DelayLoadingHide);
        if (!SDKConnector.IsSDK)
        {
            callBack2?.Invoke(false, id);
            return;
        }

        var product = new QuillPayInfo
        {
            fpid = fpid,
            price = price,
            productInfo = productInfo,
            productName = productName,
            property = property,
        };
        Run(_pay(product, typePayment, gid, callBack));
    }

    /// <summary>Has the store look for paid orders that never arrived. The callback runs only if it finds one.</summary>
    public void orderCheck(Action<bool, string>? callBack)
    {
        onOrderCheck = callBack;
        Connector.QuillSDKCheckOrderSuccess();
    }

    public void SkuCallback(IReadOnlyList<QuillSkuDetail> details)
    {
        var rows = DataPort.charge.GetListBaseCharge();
        foreach (var detail in details)
        {
            if (rows.Find(row => row.fpid == detail.fpid) is { } offer)
                (offer.price, offer.currency, offer.symbol) = (detail.PriceOr(offer.price), detail.currency, detail.price_info);
        }

        TellOnce(ref onPrices, true, "");
    }

    public void PurchaseCallback(bool success, string msg)
    {
        isPaying = false;
        if (success)
            DataPort.tip.ViewGoodNews(Language.Get(PaidText));

        TellOnce(ref onPurchase, success, msg);
    }

    public void PurchaseCanceledCallback() => isPaying = false;

    public void OrderCheckCallback(bool success, string msg)
    {
        if (success)
            TellOnce(ref onOrderCheck, true, msg);
        else
            DataPort.tip.ViewSysErr(NoLostOrder);
    }

    protected override void OnFirstFrame() => isInStart = true;

    protected override void OnAppPause(bool isPaused)
    {
        if (isInStart)
            (isInPause, isInFocus) = (!isInFocus, false);
    }

    /// <summary>Pause and focus come in pairs. A focus event that comes first ends a payment which gave no answer.</summary>
    protected override void OnAppFocus(bool hasFocus)
    {
        if (!isInStart)
            return;

        isPaying &= isInPause;
        (isInPause, isInFocus) = (false, !isInPause);
    }

    static void DelayLoadingHide() => SocketController.hideLoading();

    static void TellOnce(ref Action<bool, string>? receiver, bool success, string msg)
    {
        var callBack = receiver;
        receiver = null;
        callBack?.Invoke(success, msg);
    }

    static void OnOrderFailed(JsonValue? failure = null) => DataPort.tip.ViewDialog(Language.Get(OrderFailedText));

    IEnumerable<Wait> _pay(QuillPayInfo product, int typePayment, int gid, Action<bool, string>? callBack)
    {
        var query = Http.Query(
            ("uid", UserVO.uid), ("sessionkey", UserVO.dsessionkey), ("sdkVersion", Connector.SDKVersion), ("fpid", product.fpid),
            ("channelid", ChannelID), ("channelChildid", channelChildid), ("type", typePayment), ("gid", gid),
            ("currency", QuillUtil.GetLocaleCoinMark()));
        var call = Http.Get($"{ServerConfig.payURL}?{query}");
        yield return Wait.For(call);
        SDK.WWWFinished(call, order => OpenPayment(product with { cporderid = order.Text("id") }, callBack), OnOrderFailed);
    }

    void OpenPayment(QuillPayInfo order, Action<bool, string>? callBack)
    {
        if (order.cporderid == "")
        {
            OnOrderFailed();
            return;
        }

        (isPaying, onPurchase) = (true, callBack);
        Connector.QuillSDKPay(RoleReport.WithBuyer(order, DataPort.user.data));
    }
}
