/*
 * Runs a codex draw from the tap to the result. A tap arrives from a button pair as choice 0 or 1,
 * passes the gate and a balance check, and becomes one call to the server whose reply starts the
 * reveal. A single ends there; ten cards play one after another, then the conversions of the
 * duplicates, then the result. awardArr and sameAwardArr are read index for index, while leastNum
 * and leastConvert count down what is left to play. The three presentations are copied on first
 * use, kept for later draws and destroyed with the panel, whose content stays hidden until one of
 * their callbacks brings it back.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// The codex draw: one card or ten, for friendship points or for spar, with a free single draw on a countdown; then the
/// reveal, a conversion for every card already owned, and the result of ten.
/// </summary>
public sealed class CardDrawController : Behaviour
{
    const int CountdownText = 20003, NoLoveText = 20004;
    const int CodexCoin = 1091;
    /// <summary>
    /// Serves as the factor of the friendship price and as the line between replies: one with fewer
    /// awards than this is played as a single.
    /// </summary>
    const int TenCards = 10;

    [Wired] Text txt_friend;

    /// <summary>What ten draws for friendship cost, which the ten's strip shows beside its caption.</summary>
    [Wired] Text? txt_friend_ten;
    [Wired] Text txt_spar_one;
    [Wired] Text txt_spar_ten;
    [Wired] CardDrawAnimationController prefAnimation;
    [Wired] SceneObject contentContainer;
    [Wired] CardDrawBoxController cdbc;
    [Wired] CardDrawSellOffController prefSellOff;
    [Wired] SceneObject prefCardDrawTen;
    [Wired] CardDrawButtonController buttonLove;
    [Wired] CardDrawButtonController buttonSpar;
    [Wired] SceneObject[] objOneStatus;
    [Wired] Text txt_freeOneTime;

    /// <summary>The price of the single spar draw, and what stands there while that draw is free.</summary>
    [Wired] SceneObject sparOnePrice, sparOneFree;

    CardDrawAnimationController? animationController;
    CardDrawSellOffController? sellOffAnimationController;
    CardDrawTenGetController? tenController;
    /// <summary>
    /// Cards and conversions still to play, the running one included, so the index of the current
    /// one is the total minus this: with 10 cards and 7 left, index 3.
    /// </summary>
    int leastNum, leastConvert;
    bool withdrewTicket;
    /// <summary>
    /// The server time of the last tap that passed the gate.
    /// </summary>
    long currTime;
    /// <summary>
    /// In sameAwardArr "0" marks a new card; any other value is the card already owned, and
    /// awardArr then holds what it became. Only a draw of ten fills sameAwardArr.
    /// </summary>
    string[] awardArr = [], sameAwardArr = [];
    readonly List<string> listTenAward = [], listTenSameAward = [];

    public static CardDrawController? Instance { get => field.Alive(); private set; }

    /// <summary>
    /// The prices are parsed in OnFirstFrame and are 0 before it.
    /// </summary>
    public int oneTimeSpar { get; private set; }

    public int tenTimeSpar { get; private set; }

    public int costFriend { get; private set; }

    public CardDrawAnimationController? Reveal => animationController;

    public CardDrawSellOffController? Conversion => sellOffAnimationController;

    public CardDrawTenGetController? TenResult => tenController;

    /// <summary>Whether a draw's presentation covers the panel, which its own buttons end.</summary>
    public bool IsShowingResult => !contentContainer.ActiveSelf;

    static User_box? Box => DataPort.box.userBoxData;

    static long Now => Singleton.Instance.curServerTime;

    public void UpdateRedMessage() => DataPort.redMessage.UpdateMessageByName("card/draw");

    /// <summary>
    /// Called on activation and by the repeating call, so the text follows codexET as the countdown
    /// in BoxBag lowers it.
    /// </summary>
    public void SetFreeText()
    {
        if (Box is not { } box)
            return;

        // codexET is the time left, so 0 and anything below count as free; 1 still shows the
        // countdown.
        var isFree = box.codexET < 1;
        objOneStatus[0].SetActive(isFree);
        objOneStatus[1].SetActive(!isFree);
        FreeDrawPrice.Show(sparOnePrice, sparOneFree, isFree);
        if (!isFree)
            txt_freeOneTime.Value = Language.Get(CountdownText, Func.dateFormat("xx:xx:xx", box.codexET));
    }

    /// <summary>
    /// The choice is the index of CardDrawButtonController, 0 for one and 1 for ten; other values
    /// do nothing.
    /// </summary>
    public void OnClickBtnSpar(int choice)
    {
        if (choice == 0)
            OnClickBtnSparOne();
        else if (choice == 1)
            OnClickBtnSparTen();
    }

    public void OnClickBtnFriend(int choice)
    {
        if (choice == 0)
            OnClickBtnFriendOne();
        else if (choice == 1)
            OnClickBtnFriendTen();
    }

    /// <summary>A spar single, free while the codex's countdown is over; the server decides what it costs.</summary>
    public void OnClickBtnSparOne()
    {
        if (!PassesGate())
            return;

        // A missing record does not match the pattern, so it counts as not free and the price must
        // be covered. With a price of 100 and 99 spar, codexET 30 leads to the recharge offer,
        // while codexET 0 lets the draw through.
        if (Box is not { codexET: < 1 } && DataPort.user.data.spar < oneTimeSpar)
        {
            OfferRecharge(hideTen: false);
            return;
        }

        CallForOneTime();
    }

    /// <summary>
    /// Type 1 pays in spar and type 0 in friendship points; the "ten" key is sent only for ten. The
    /// gate and the balance are checked by OnClickBtnSparOne before it comes here.
    /// </summary>
    public void CallForOneTime() => Draw(new() { ["type"] = 1 });

    public void OnClickBtnSparTen()
    {
        if (!PassesGate())
            return;

        // Ten have no free case, so the balance is compared whatever the countdown says.
        if (DataPort.user.data.spar < tenTimeSpar)
        {
            OfferRecharge(hideTen: true);
            return;
        }

        // Only an answered draw puts the last ten away: a refused one leaves them, and the way back, in view.
        Draw(new() { ["type"] = 1, ["ten"] = 1 }, before: () => tenController?.Object.SetActive(false));
    }

    public void OnClickBtnFriendOne()
    {
        // The gate stands first because HasLove shows a tip when points are short: further taps in
        // the same second then bring no more tips.
        if (PassesGate() && HasLove(costFriend))
            Draw(new() { ["type"] = 0 });
    }

    public void OnClickBtnFriendTen()
    {
        // Ten for friendship cost ten times the single, unlike ten for spar, which have a price of
        // their own. The red message is refreshed after the reply has started the reveal.
        if (PassesGate() && HasLove(costFriend * TenCards))
            Draw(new() { ["type"] = 0, ["ten"] = 1 }, UpdateRedMessage);
    }

    public void OpenAwardAnimationFromJson(JsonValue reply) => OpenAwardAnimation(reply.Text("allAward"), reply.Text("sameAward"));

    /// <summary>Starts the reveal: a single card, or the first of ten.</summary>
    public void OpenAwardAnimation(string allAward, string sameAward)
    {
        contentContainer.SetActive(false);
        awardArr = allAward.ToArray();
        leastNum = awardArr.Length;
        // The callbacks are set once, with the copy. Drawing again from the reveal goes through
        // OnClickBtnSparOne, so it meets the same gate and balance check as the panel's button.
        if (animationController is null && UIController.instance is { } root)
        {
            animationController = prefAnimation.Object.Copy(root.canvasMain.Object).Require<CardDrawAnimationController>();
            animationController.OnClickSingleFunc = OnClickBtnSparOne;
            animationController.OnClickBack = () => contentContainer.SetActive(true);
        }

        if (animationController is null)
            return;

        if (leastNum < TenCards)
        {
            animationController.ShowAgainCost(oneTimeSpar, Box is { codexET: < 1 });
            animationController.Object.SetActive(true);
            // No completion callback is passed, so nothing follows a single by itself; the
            // reveal's own buttons lead on.
            animationController.Play(allAward, sameAward, null, CardDrawAnimationController.SingleDraw);
            return;
        }

        sameAwardArr = sameAward.ToArray();
        // Skipping drops the cards not yet shown and goes on to the conversions, which work from
        // the whole arrays and not from leastNum.
        animationController.AnimationSkip = (_, _) =>
        {
            animationController.Object.SetActive(false);
            BeforeOpenTenConvert();
        };
        animationController.Object.SetActive(true);
        PlayCard(0);
    }

    /// <summary>Takes the panel to the conversions of the duplicates, or straight to the result when there are none.</summary>
    public void BeforeOpenTenConvert()
    {
        // The skip has hidden the reveal already, but NextCard comes here with it still showing.
        animationController?.Object.SetActive(false);
        listTenAward.Clear();
        listTenSameAward.Clear();
        // Collects the duplicates into two lists that stay parallel. Awards w, x, y, z with same
        // 0, A, 0, B give x, z and A, B. The loop ends with the shorter array.
        for (var i = 0; i < sameAwardArr.Length && i < awardArr.Length; i++)
        {
            if (sameAwardArr[i] == "0")
                continue;

            listTenAward.Add(awardArr[i]);
            listTenSameAward.Add(sameAwardArr[i]);
        }

        leastConvert = listTenAward.Count;
        if (leastConvert == 0)
        {
            OnAnimationSkipTen(string.Join(',', awardArr), string.Join(',', sameAwardArr));
            return;
        }

        if (sellOffAnimationController is null && UIController.instance is { } root)
            sellOffAnimationController = prefSellOff.Object.Copy(root.canvasFront.Object).Require<CardDrawSellOffController>();

        if (sellOffAnimationController is not { } scene)
            return;

        scene.Object.SetActive(true);
        // award takes the card that was owned and convert2Award what it became, from which the
        // scene reads its amount: the part after the colon.
        scene.SetData(new CardDrawSellOffVo { award = listTenSameAward[0], convert2Award = listTenAward[0] });
        // Closing and skipping both lead to the result, so a skip passes over all conversions
        // still waiting.
        scene.OnClickClose = scene.OnClickSkip = () =>
        {
            scene.Object.SetActive(false);
            ShowTenResult();
        };
        // A lone conversion gets the back button and no callback, so it stays until the player
        // closes it. With more, the end of the animation calls NextConversion.
        if (leastConvert == 1)
            scene.Play(new CardDrawSellOffPlayData { isShowBack = true, isShowSkip = false }, null);
        else
            scene.Play(new CardDrawSellOffPlayData { isShowBack = false, isShowSkip = true }, NextConversion);
    }

    /// <summary>Shows the result of a draw of ten.</summary>
    public void OnAnimationSkipTen(string allAward, string sameAward)
    {
        // Drawing again from here always means ten for spar, even after ten for friendship, which
        // is why the price shown below is tenTimeSpar.
        if (tenController is null && UIController.instance is { } root)
        {
            tenController = prefCardDrawTen.Copy().Require<CardDrawTenGetController>();
            tenController.OnUIClose = () => contentContainer.SetActive(true);
            tenController.Object.SetParent(root.canvasFront.Object);
            tenController.OnClickTenAgain = OnClickBtnSparTen;
        }

        if (tenController is null)
            return;

        var same = sameAward.ToArray();
        tenController.ShowAgainCost(tenTimeSpar);
        tenController.Object.SetActive(true);
        // Pairs the two lists by position; an award without a partner gets "0" and so counts as a
        // new card.
        tenController.Data = [.. allAward.ToArray().Select((award, i) => new CardDrawTenCellVo { awards = award, sameAward = same.ElementAtOrDefault(i) ?? "0" })];
    }

    public void BaseDataInit() { }

    protected override void OnCreate() => Instance = this;

    protected override void OnActivated()
    {
        SetFreeText();
        CallRepeating(1, 1, SetFreeText);

        // The codex is paid in spar, so it withdraws the hall's request for the ticket of weapon draws while it is shown,
        // and gives back only what it withdrew: where the hall asked for no ticket, leaving the codex must not ask for one.
        withdrewTicket = MainTop.GetMoneyTypeDic(CodexCoin) > 0;
        if (withdrewTicket)
            MainTop.SetMoneyTypeDic(CodexCoin, false);
    }

    protected override void OnDeactivated()
    {
        if (withdrewTicket)
            MainTop.SetMoneyTypeDic(CodexCoin, true);

        // Cleared so that the ticket is given back once for each time it was withdrawn.
        withdrewTicket = false;
        CancelCall(SetFreeText);
    }

    protected override void OnFirstFrame()
    {
        // Joining the rows and splitting the whole again flattens them: a row that lists several
        // awards gives the preview several entries.
        var pool = string.Join(',', Db.All<Base_box_codex>("pitNum>0 OR lastNum>0").Select(row => row.award));
        var preview = new CardDrawBoxVo();
        preview.dataList.AddRange(pool.ToArray());
        // The data must be there before the animation plays, since a round without data shows
        // nothing. The position moves on before it shows, so a pool of three runs 1, 2, 0.
        cdbc.SetData(preview);
        cdbc.Reset();
        cdbc.Play();

        costFriend = PriceOf(DataPort.BaseInit.codexLove);
        txt_friend.Value = Func.Obj2StringNumber(costFriend);
        txt_friend_ten?.Value = Func.Obj2StringNumber(costFriend * TenCards);
        oneTimeSpar = PriceOf(DataPort.BaseInit.codexSpar);
        tenTimeSpar = PriceOf(DataPort.BaseInit.codexSparTen);
        txt_spar_one.Value = Func.Obj2StringNumber(oneTimeSpar);
        txt_spar_ten.Value = Func.Obj2StringNumber(tenTimeSpar);
        buttonLove.OnClickButton = OnClickBtnFriend;
        buttonSpar.OnClickButton = OnClickBtnSpar;
    }

    /// <summary>
    /// The copies hang from the root's canvases and not from this panel, so they have to be
    /// destroyed by hand. Instance is cleared only while it is still this panel, so that a newer
    /// one keeps its place.
    /// </summary>
    protected override void OnRemoved()
    {
        animationController?.Object.Destroy();
        sellOffAnimationController?.Object.Destroy();
        tenController?.Object.Destroy();
        listTenAward.Clear();
        listTenSameAward.Clear();
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Takes the number after the colon, so "spar:280" gives 280; the setting must have a second
    /// part.
    /// </summary>
    static int PriceOf(string price) => Func.str2NumberInt(price.ToArray(':')[1]);

    /// <summary>At most one draw a server second; a tap refused for its price counts too.</summary>
    bool PassesGate()
    {
        // After a pass at 500, a tap at 500 is refused and one at 501 passes. A server time that
        // has gone back is refused as well.
        if (Now - currTime <= 0)
            return false;

        currTime = Now;
        return true;
    }

    static bool HasLove(int cost)
    {
        if (DataPort.user.data.love >= cost)
            return true;

        DataPort.tip.ViewSysText(NoLoveText);
        return false;
    }

    /// <summary>
    /// The callback leads back to the panel's content. Only a refused ten hides the result of ten;
    /// a refused single leaves it as it is.
    /// </summary>
    void OfferRecharge(bool hideTen) => DrawCycle.OfferRecharge(() =>
    {
        animationController?.Object.SetActive(false);
        if (hideTen)
            tenController?.Object.SetActive(false);

        contentContainer.SetActive(true);
    });

    /// <summary>
    /// Nothing on screen changes until the reply comes. Then the order counts: before clears the
    /// old result, extra awards are announced, the reveal opens, and after runs last.
    /// </summary>
    void Draw(JsonValue parameters, Action? after = null, Action? before = null) => SocketController.api("Box.codexCard", parameters, reply =>
    {
        before?.Invoke();
        if (reply.Get("awards_extra") is { } extra)
            DataPort.tip.ViewAwardList(extra.ToString());

        OpenAwardAnimationFromJson(reply);
        after?.Invoke();
    });

    void PlayCard(int i)
    {
        // For a duplicate the arguments change places: the owned card is revealed and its
        // replacement goes along as the second value. A missing entry is treated as a new card.
        if (sameAwardArr.ElementAtOrDefault(i) is not { } same || same == "0")
            animationController?.Play(awardArr[i], "0", NextCard, CardDrawAnimationController.CardOfTen);
        else
            animationController?.Play(same, awardArr[i], NextCard, CardDrawAnimationController.CardOfTen);
    }

    /// <summary>The card before has played to its end: the next, or the conversions after the last.</summary>
    void NextCard(string state, string award, string same)
    {
        // After the first of ten, 9 are left and index 10 - 9 = 1 plays; after the tenth, 0 are
        // left and the conversions begin.
        leastNum--;
        if (leastNum < 1)
        {
            BeforeOpenTenConvert();
            return;
        }

        // Switched off and on so that the next card starts from a fresh activation.
        animationController?.Object.SetActive(false);
        animationController?.Object.SetActive(true);
        PlayCard(awardArr.Length - leastNum);
    }

    void NextConversion()
    {
        leastConvert--;
        if (sellOffAnimationController is not { } scene)
            return;

        if (leastConvert < 1)
        {
            scene.Object.SetActive(false);
            ShowTenResult();
            return;
        }

        scene.Object.SetActive(false);
        scene.Object.SetActive(true);
        // With three duplicates, 2 are left after the first, so j = 3 - 2 = 1.
        var j = listTenAward.Count - leastConvert;
        scene.SetData(new CardDrawSellOffVo { award = listTenSameAward[j], convert2Award = listTenAward[j] });
        // The last conversion offers the way back and waits for it. Those between have neither
        // button, so in a series skip is offered on the first only.
        if (leastConvert == 1)
            scene.Play(new CardDrawSellOffPlayData { isShowBack = true, isShowSkip = false }, null);
        else
            scene.Play(new CardDrawSellOffPlayData { isShowBack = false, isShowSkip = false }, NextConversion);
    }

    void ShowTenResult() => OnAnimationSkipTen(string.Join(',', awardArr), string.Join(',', sameAwardArr));
}
