/*
 * Picks the two cards and a first pack from the offers in OnCreate, then writes their texts and
 * builds the award cells in OnFirstFrame. What the player may do follows from two values, getFirst
 * and totalCharge, which updataUI and OnClickRecharge read in the same way. The three purchase
 * buttons go through Buy to the store; its answer reaches the server by buy_t, or by buy_t2 when
 * no store handled it, and both replies end in AfterPurchase. The offers are static but belong to
 * the open view: OnRemoved clears them.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>
/// The first recharge's gift: before any recharge it offers the two cards and a first pack, after one it hands the gift out,
/// and once taken it says so.
/// </summary>
public sealed class FirstRecharge : Behaviour
{
    const int TakenText = 15, RechargeText = 40012, ReceiveText = 5, AlreadyTakenText = 40013, NoChargeText = 40014;
    const int ExtremeBoughtText = 40015, MonthBoughtText = 40016;
    const float ShownHeight = 907, DuneShownHeight = 761, HiddenHeight = 653;

    [Wired] Control btn_get;
    [Wired] Text txt_btnName;
    [Wired] SceneObject view, cellParentRES;
    [Wired] SceneObject rectBg, obj_charge;
    [Wired] Image? imgCardExtreme, imgCardMonth;

    /// <summary>The card pictures for "USD", "TWD" and "HKD".</summary>
    [Wired] Sprite[] sprCardExtreme = [], sprCardMonth = [];

    [Wired] Text? txt_basic, txt_ExtraCard, txt_monthCard, txt_ext, txt_month, txt_first, txt_name_ext, txt_name_month, txt_name_first;
    [Wired] Text txt_titleInfo;
    [Wired] SceneObject[] obj_charges = [];

    /// <summary>
    /// The order is that of the sprite arrays: the index found here picks the picture.
    /// </summary>
    static readonly string[] CardCurrencies = ["USD", "TWD", "HKD"];

    readonly List<SceneObject> listObj = [];
    /// <summary>
    /// The offer last handed to the store, by which AfterPurchase tells a card from a pack, since
    /// the reply is not asked for an id.
    /// </summary>
    Base_charge? curBc;
    int vipOri;
    bool hasPausedTitles;

    public static FirstRecharge? instance { get => field.Alive(); set; }

    public static Base_charge? cardExtremeC { get; private set; }
    public static Base_charge? cardMonthC { get; private set; }
    public static Base_charge? cardSixC { get; private set; }

    /// <summary>The awards shown, an entry a cell.</summary>
    public IReadOnlyList<SceneObject> AwardCells => listObj;

    /// <summary>The price of an offer as its store names it for its currency: the sign, then the price; empty without one.</summary>
    public static string StorePrice(Base_charge? offer)
    {
        // A missing offer, a property that does not parse, and a currency without an entry all
        // give an empty text.
        if (offer is null || !JsonValue.TryParse(offer.property, out var prices) || prices.Get(offer.currency) is not { } price)
            return "";

        // With currency "USD" and a property of {"USD":{"symbol":"$","price":"4.99"}} this gives
        // "$4.99".
        return price.Text("symbol") + price.Text("price");
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.FIRST_RECHARGE);

    /// <summary>
    /// Follows the same three cases as updataUI: a taken gift only brings a notice, no recharge yet
    /// leads to the recharge view, and otherwise the gift is asked for.
    /// </summary>
    [Handler]
    public void OnClickRecharge()
    {
        var user = DataPort.user.data;
        if (user.getFirst)
        {
            DataPort.tip.ViewSysText(AlreadyTakenText);
        }
        else if (user.totalCharge < 1)
        {
            OnClickClose();
            MainController.OpenUI(UIViewName.CHARGE);
        }
        else
        {
            DataPort.firstCharge?.getAwardToSever(reply =>
            {
                // Without awards in the reply the view stays open, so the player can press again.
                if (reply.Text("firstChargeAward") is not { Length: > 0 } awards)
                    return;

                this.Alive()?.OnClickClose();
                // Outside the check for a live view, so the awards are shown even if the player
                // closed it meanwhile.
                DataPort.tip.ViewAwardList(awards);
            });
        }
    }

    [Handler]
    public void RechargeExtremeCard() => Buy(cardExtremeC);

    [Handler]
    public void RechargeMonthCard() => Buy(cardMonthC);

    /// <summary>
    /// Pays for the first pack or, where none is offered, for the cheapest offer that OnCreate
    /// chose instead.
    /// </summary>
    [Handler]
    public void RechargeSixCard() => Buy(cardSixC);

    [Handler]
    public void UpdateUI() => updataUI();

    protected override void OnCreate()
    {
        instance = this;
        var offers = DataPort.charge.GetListBaseCharge();
        cardExtremeC = offers.Find(offer => offer.type == ChargeOffers.ExtremeCard);
        cardMonthC = offers.Find(offer => offer.type == ChargeOffers.MonthCard);
        cardSixC = offers.Find(offer => offer.type == ChargeOffers.FirstPack);
        if (cardSixC is null && offers.Count > 0)
        {
            // Runs after the searches above, which take the first match in the list's given order.
            // Of prices 5, 1 and 3 the offer at 1 is taken, and that may be one of the cards.
            offers.Sort((one, other) => one.price.CompareTo(other.price));
            cardSixC = offers[0];
        }

        // The evergreen card's currency decides for both pictures: "TWD" is at 1, so each takes
        // its sprite 1. An unlisted currency or a missing card gives -1 and changes nothing, and a
        // sprite array that is too short keeps the present picture.
        if (Array.IndexOf(CardCurrencies, cardExtremeC?.currency) is >= 0 and var look)
        {
            imgCardExtreme?.Sprite = sprCardExtreme.ElementAtOrDefault(look) ?? imgCardExtreme.Sprite;
            imgCardMonth?.Sprite = sprCardMonth.ElementAtOrDefault(look) ?? imgCardMonth.Sprite;
        }

        if (VersionInit.Profile.serverType == VersionEnum.ServerType.dune)
        {
            foreach (var hidden in obj_charges.Take(2))
                hidden.SetActive(false);
        }

        if (DataPort.firstCharge is { } port)
            txt_titleInfo.Value = port.title_info;
    }

    protected override void OnFirstFrame()
    {
        // The level before any purchase made here, against which ShowChargeAwards later detects a
        // rise.
        vipOri = DataPort.vip.VipLv();
        // A text missing from the scene is skipped, and one whose offer is missing keeps what it
        // already says. The store prices below differ: without an offer they become empty.
        txt_basic?.Value = cardSixC?.info ?? txt_basic.Value;
        txt_ExtraCard?.Value = cardExtremeC?.info ?? txt_ExtraCard.Value;
        txt_monthCard?.Value = cardMonthC?.info ?? txt_monthCard.Value;
        txt_ext?.Value = StorePrice(cardExtremeC);
        txt_month?.Value = StorePrice(cardMonthC);
        txt_first?.Value = StorePrice(cardSixC);
        txt_name_ext?.Value = cardExtremeC?.name ?? txt_name_ext.Value;
        txt_name_month?.Value = cardMonthC?.name ?? txt_name_month.Value;
        txt_name_first?.Value = cardSixC?.name ?? txt_name_first.Value;

        var awards = (DataPort.firstCharge?.award ?? "").ToArray();
        updataUI();
        // Only the copies are shown, each switched on by itself and kept in listObj so that
        // OnRemoved can clear its cell.
        cellParentRES.SetActive(false);
        foreach (var award in awards)
        {
            var holder = cellParentRES.Copy(view);
            holder.SetActive(true);
            CommonCell.Create(holder, award);
            listObj.Add(holder);
        }
    }

    protected override void OnRemoved()
    {
        foreach (var holder in listObj)
            holder.GetAllInChildren<CommonCell>().ForEach(cell => cell.Clear());

        listObj.Clear();
        (cardExtremeC, cardMonthC, cardSixC) = (null, null, null);

        // A purchase here paused the titles; they go on when the view closes.
        if (hasPausedTitles)
            ChargeOffers.ResumeTitles();
    }

    /// <summary>The main button and the card area, by where the player stands: never recharged, recharged, or given the gift.</summary>
    void updataUI()
    {
        var user = DataPort.user.data;
        var isTaken = user.getFirst;
        btn_get.SetUsable(!isTaken);
        // With getFirst false, a totalCharge of 0 gives the recharge text and 1 or more the
        // receive text; getFirst true outweighs both and also disables the button.
        txt_btnName.Value = Language.Get(isTaken ? TakenText : user.totalCharge < 1 ? RechargeText : ReceiveText);
        ShowCards(!isTaken && user.totalCharge < 1);
    }

    void ShowCards(bool isShown)
    {
        obj_charge.SetActive(isShown);
        var shownHeight = VersionInit.Profile.serverType == VersionEnum.ServerType.dune ? DuneShownHeight : ShownHeight;
        // The background shrinks to 653 without the cards; with them it is 907, or 761 on the
        // server type where OnCreate hides two of the charge objects.
        rectBg.Box.Height = isShown ? shownHeight : HiddenHeight;
    }

    void Buy(Base_charge? offer)
    {
        if (!GameConfig.canCharge)
        {
            DataPort.tip.ViewSysText(NoChargeText);
            return;
        }

        // A kind of offer that OnCreate did not find makes its button do nothing.
        if (offer is null)
            return;

        // Set before the store is called, so that it is in place whenever the answer comes.
        curBc = offer;
        BrisvaneSDK.Instance.pay(
            offer.id, offer.fpid, ChargeOffers.PaymentPrice(offer), offer.info, offer.name, offer.property, buy_t, buy_t2);
    }

    void PauseTitles()
    {
        DataPort.titleRecevie.Close();
        hasPausedTitles = true;
    }

    /// <summary>
    /// The titles pause on a failed payment too, but only a successful one asks the server for the
    /// credit.
    /// </summary>
    void buy_t(bool success, string message)
    {
        PauseTitles();
        if (success)
            SocketController.api("Recharge.execute", [], reply => this.Alive()?.AfterPurchase(reply));
    }

    void buy_t2(bool handled, int id)
    {
        if (handled)
            return;

        PauseTitles();
        // A missing card matches no id, so whatever is not one of the two cards is bought as a
        // plain pack.
        var command = id == cardExtremeC?.id ? "Recharge.RechargeExtremeCard"
            : id == cardMonthC?.id ? "Recharge.RechargeMonthCard"
            : "Recharge.RechargeRMB";
        // While the same command still awaits its answer, this sends nothing, and AfterPurchase
        // runs only for the first request.
        ChargeOffers.Buy(command, new() { ["id"] = id }, reply => this.Alive()?.AfterPurchase(reply));
    }

    void AfterPurchase(JsonValue reply)
    {
        // First, because the purchase may have changed totalCharge, and with it the button and the
        // card area, whichever kind was bought.
        updataUI();
        // Compared by id, not by the button pressed: if the cheapest offer standing in for the
        // first pack is a card, the card's message is shown.
        if (curBc is { } card && card.id == cardExtremeC?.id)
            ConfirmCard(ExtremeBoughtText);
        else if (curBc is { } month && month.id == cardMonthC?.id)
            ConfirmCard(MonthBoughtText);
        else if (reply.Text("addWards") is { Length: > 0 } awards)
            ChargeOffers.ShowChargeAwards(awards, ref vipOri);

    }

    /// <summary>
    /// Uses nothing of the view, so the missions can still open after it has closed.
    /// </summary>
    static void ConfirmCard(int text) => DataPort.tip.ViewAnswer(Language.Get(text),
        () => MainController.OpenUI(UIViewName.MISSION, data: MissionController.Type_Day));
}
