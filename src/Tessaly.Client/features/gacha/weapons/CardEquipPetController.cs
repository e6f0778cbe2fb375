/*
 * Runs a weapons draw from price to awards. OnFirstFrame reads the costs from the base settings,
 * and the buttons check them against tickets, spar and the free countdown before CallForApi asks
 * the server. The reply hides the page and plays the box opening; its end or a skip leads to
 * OnAnimationComplete, which fills the awards screen, whose back button restores the page and
 * whose again button re-enters the same checks. Both overlays are made on first use, kept for
 * later draws and destroyed with this screen.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// The draw of hero weapons: one or ten for the armoury's tickets, for spar, or free once a day; a box to open, then the
/// weapons and items it held.
/// </summary>
public sealed class CardEquipPetController : Behaviour
{
    /// <summary>A draw of hero weapons: one or ten.</summary>
    public enum CardEquipPetType { CARD_ONE = 0, CARD_TEN = 1 }

    const int CountdownText = 20003;
    const string DelayKey = "CardEquipPet", DelayData = "Call";
    const int DelaySeconds = 2;

    [Wired] Text txt_num_one;
    [Wired] Text txt_num_ten;
    [Wired] Image oneSparIcon;
    [Wired] Image tenSparIcon;

    /// <summary>[0] the ticket, [1] spar.</summary>
    [Wired] Sprite[] sprSparIcon;

    [Wired] SceneObject obj_time_one;
    [Wired] Text txt_time_one;
    [Wired] SceneObject obj_time_one_free;

    /// <summary>The price of the single draw, and what stands there while that draw is free.</summary>
    [Wired] SceneObject onePrice, oneFree;
    [Wired] SceneObject obj_container;

    /// <summary>The tickets held, shown on the page unless the top bar shows them already.</summary>
    [Wired] SceneObject obj_held;
    [Wired] Text txt_held;

    [Wired] SceneObject? img_get;
    [Wired] CardEquipPetSellOff pref_equipPetAnim;
    [Wired] CardEquipPetAwardsController pref_equipPetAwards;

    CardEquipPetSellOff? equipPetAnim;
    CardEquipPetAwardsController? equipPetAwards;
    /// <summary>
    /// The ticket stack as last looked up by UpdateBtnStatus; null counts as too few tickets for
    /// any draw.
    /// </summary>
    User_item? uitem;

    public int oneCostID { get; private set; }

    public int oneCost { get; private set; }

    public int tenCost { get; private set; }

    public int oneHeroSpar { get; private set; }

    public int tenHeroSpar { get; private set; }

    public CardEquipPetAwardsController? Awards => equipPetAwards;

    static User_box? Box => DataPort.box.userBoxData;

    public void UpdateBtnStatus()
    {
        // Looked up before the prices, since ShowPrice decides through HasTickets, which reads
        // uitem.
        uitem = DataPort.item.GetUserBag(oneCostID);
        ShowPrice(txt_num_one, oneSparIcon, oneCost, oneHeroSpar);
        ShowPrice(txt_num_ten, tenSparIcon, tenCost, tenHeroSpar);
        obj_held.SetActive(MainTop.GetMoneyTypeDic(oneCostID) == 0);
        txt_held.Value = Func.Obj2StringNumber(uitem?.num ?? 0);
    }

    public void OnValuechanged(User_item? changed) => UpdateBtnStatus();

    public void SetFreeText()
    {
        if (Box is not { } box)
            return;

        // pete_et counts down to the free draw: at 1 the countdown still shows, at 0 the draw is
        // free.
        var isFree = box.pete_et < 1;
        obj_time_one.SetActive(!isFree);
        obj_time_one_free.SetActive(isFree);
        FreeDrawPrice.Show(onePrice, oneFree, isFree);
        if (!isFree)
            txt_time_one.Value = Language.Get(CountdownText, Func.dateFormat("xx:xx:xx", box.pete_et));
    }

    [Handler]
    public void OnClickOneBtn()
    {
        // A missing Box counts as not free. Recharge is offered only when the draw is neither free
        // nor covered by tickets or spar; one of the three is enough to go on.
        if (Box is not { pete_et: < 1 } && !HasTickets(oneCost) && DataPort.user.data.spar < oneHeroSpar)
        {
            BuyCardTime();
            return;
        }

        CallForApi(CardEquipPetType.CARD_ONE);
    }

    [Handler]
    public void OnClickTenBtn()
    {
        if (!HasTickets(tenCost) && DataPort.user.data.spar < tenHeroSpar)
        {
            BuyCardTime();
            return;
        }

        CallForApi(CardEquipPetType.CARD_TEN);
    }

    public static void BuyCardTime() => DrawCycle.OfferRecharge();

    /// <summary>Draws, at most once in two server seconds; the reply opens the box.</summary>
    public void CallForApi(CardEquipPetType type)
    {
        // A press inside the delay is dropped, not queued. Both kinds of draw share the one key,
        // so a single draw also holds back a ten.
        if (!DataPort.timeDelay.IsTimeDelayComplete(DelayKey, DelayData, DelaySeconds))
            return;

        SocketController.api("Box.getPetEquip", new() { ["type"] = (int)type }, reply =>
        {
            if (MainTop.instances is { } bar)
                bar.upDataUI(DataPort.user.data);

            var awards = reply.Text("awards");
            if (reply.Get("awards_extra") is { } extra)
                DataPort.tip.ViewAwardList(extra.ToString());

            // A reply without user_equippet yields an empty list, so the awards screen then has
            // only the award entries to show.
            var pieces = reply.Get("user_equippet") is { } drawn ? DataPort.equippet.GetListEquippetsFromJsonData(drawn) : [];
            obj_container.SetActive(false);
            AnimationPlay(new CardEquipPetSellOffVo { type = type, awards = awards, listEquippets = pieces });
            DataPort.redMessage.UpdateMessageByName("card/equippet");
        });
    }

    public void AnimationPlay(CardEquipPetSellOffVo vo)
    {
        // A draw made with the again button starts while the last awards are still up; they go
        // first, and their timed reveal with them.
        CloseAwardsUI();
        if (equipPetAnim is null && UIController.instance is { } root)
        {
            equipPetAnim = pref_equipPetAnim.Object.Copy(root.canvasFront.Object).Require<CardEquipPetSellOff>();
            equipPetAnim.OnSkip = OnAnimationComplete;
        }

        equipPetAnim?.Object.SetActive(true);
        equipPetAnim?.Play(vo, OnAnimationComplete);
    }

    public void OnAnimationComplete(CardEquipPetSellOffVo vo)
    {
        equipPetAnim?.Object.SetActive(false);
        if (equipPetAwards is null && UIController.instance is { } root)
        {
            equipPetAwards = pref_equipPetAwards.Object.Copy(root.canvasFront.Object).Require<CardEquipPetAwardsController>();
            equipPetAwards.OnClickBack = OnClickAwardsBack;
            equipPetAwards.OnClickAgain = OnClickAwardsAgain;
            // Set before Data is assigned below, because filling the awards screen asks
            // CostOfAgain for the price.
            equipPetAwards.CostOfAgain = CostOf;
        }

        if (equipPetAwards is null)
            return;

        equipPetAwards.Object.SetActive(true);
        equipPetAwards.Data = new CardEquipPetAwardsVo { type = vo.type, Awards = vo.awards, listEquippet = vo.listEquippets, IsSkip = vo.IsSkip };
    }

    public void CloseAwardsUI()
    {
        if (equipPetAwards is null)
            return;

        equipPetAwards.CancelPlayTen();
        equipPetAwards.Object.SetActive(false);
    }

    public void OnClickAwardsBack()
    {
        obj_container.SetActive(true);
        CloseAwardsUI();
        DataPort.redMessage.UpdateMessageByName("card/equippet");
        DataPort.redMessage.UpdateMessageByName("card");
    }

    public void OnClickAwardsAgain(CardEquipPetAwardsVo vo)
    {
        // Goes through the button handlers rather than CallForApi, so that the means to pay are
        // checked again for the new draw.
        if (vo.type == CardEquipPetType.CARD_ONE)
            OnClickOneBtn();
        else
            OnClickTenBtn();
    }

    protected override void OnFirstFrame()
    {
        // The setting reads as a code, a colon and a count. With "x_7:1", one[0] is "x_7",
        // oneCostID becomes 7 and oneCost 1; a count that is not a number throws here.
        var one = DataPort.BaseInit.pet_equip_one.ToArray(':');
        oneCost = int.Parse(one[1]);
        oneCostID = int.Parse(one[0].ToArray('_')[1]);
        tenCost = int.Parse(DataPort.BaseInit.pet_equip_ten.ToArray(':')[1]);
        var ticket = DataPort.item.ListBaseItem.Find(row => row.code == one[0]);
        // The spar price of one ticket comes from the ticket's own row, and is 0 if no row has its
        // code.
        oneHeroSpar = int.Parse(ticket?.propertyData["cost"].ToString().ToArray(':')[1] ?? "0");
        // Ten costs the single price times the tickets: 50 spar and 10 tickets give 500. On pine2
        // the settings name the sum outright.
        tenHeroSpar = VersionInit.Profile.serverType == VersionEnum.ServerType.pine2
            ? int.Parse(DataPort.BaseInit.cardTenEquip.ToArray(':')[1])
            : oneHeroSpar * tenCost;

        img_get?.SetActive(VersionInit.Profile.cardEquipPetType == VersionEnum.CardEquipPetType.On);
        UpdateBtnStatus();
        DataPort.item.onValueChanged += OnValuechanged;
    }

    protected override void OnActivated()
    {
        // Called at once as well, so that the text is right before the timer first fires.
        SetFreeText();
        CallRepeating(1, 1, SetFreeText);
    }

    protected override void OnDeactivated() => CancelCall(SetFreeText);

    protected override void OnRemoved()
    {
        DataPort.item.onValueChanged -= OnValuechanged;
        // The overlays hang from the front canvas, not from this object, so they have to be
        // destroyed separately.
        equipPetAnim?.Object.Destroy();
        equipPetAwards?.Object.Destroy();
    }

    bool HasTickets(int count) => uitem?.num >= count;

    void ShowPrice(Text label, Image icon, int tickets, int spar) => PriceOf(tickets, spar).ShowOn(label, icon);

    /// <summary>
    /// The page's buttons and the again button both take their price from here, so they agree.
    /// </summary>
    DrawCost PriceOf(int tickets, int spar) =>
        DrawCost.InTicketsOrSpar(HasTickets(tickets), Func.Obj2StringNumber(tickets), spar, sprSparIcon);

    /// <summary>What the same draw costs once more: the single is free while its countdown has run out.</summary>
    public DrawCost CostOf(CardEquipPetType type) => type switch
    {
        CardEquipPetType.CARD_ONE when Box is { pete_et: < 1 } => DrawCost.Free,
        CardEquipPetType.CARD_ONE => PriceOf(oneCost, oneHeroSpar),
        _ => PriceOf(tenCost, tenHeroSpar),
    };
}
