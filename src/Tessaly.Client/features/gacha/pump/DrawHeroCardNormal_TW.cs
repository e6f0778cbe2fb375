/*
 * Runs the normal pump box's screen, where a click passes a chain of checks before a draw is sent.
 * The day's allowance is checked first, then a free turn or tickets, then spar; ten draws also
 * need the first prize. A click therefore ends in a message, a recharge offer, a question, or one
 * of the CallFor methods, which give Send the click handler for a repeat. The single draw has a
 * free and a paid button: UpdateBtnStatus hides both, and OnFrame shows the right one from the
 * seconds left in the box record.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// The normal pump box: a free single draw on a countdown, ten draws once the first prize is won, the daily allowance of
/// the VIP level, and a question before spar is spent.
/// </summary>
public sealed class DrawHeroCardNormal_TW() : PumpDrawScreen(awardWait: 6)
{
    public const int Ticket = 1218;
    const int CountdownText = 20003, DrawsLeftText = 312, NoDrawsText = 313, TooFewDrawsText = 314, FirstPrizeText = 387;
    const int SpendSparText = 395, DoNotAskText = 396;

    [Wired] SceneObject m_FreeChou;
    [Wired] Text? txtFreeTime;
    [Wired] Text? txt_leastNum;

    public static DrawHeroCardNormal_TW? instance { get => field.Alive(); private set; }

    protected override int TicketId => Ticket;

    protected override int PriceGroup => 0;

    protected override string Command => "BoxPump.normalBox";

    protected override string? TenPriceSetting => VersionInit.Profile.serverType is VersionEnum.ServerType.pine or VersionEnum.ServerType.pine2
        ? DataPort.BaseInit.normalpump_ten
        : null;

    /// <summary>
    /// The pattern fails on null, so without a box record no draw is free. At 0 seconds left the
    /// draw is free, at 1 it is not.
    /// </summary>
    protected override bool IsOneFree => Box is { oneET: < 1 };

    protected override string TicketLabel(int count) => $"X{count}";

    protected override int RunNum(User_box_pump box) => box.num;

    public override void onClickOneBtn()
    {
        // Comes before the payment checks, so the allowance also binds free draws and those paid
        // with tickets.
        if (Refuses(1))
            return;

        // A free turn or enough tickets skip both the spar check and the question. The question is
        // also left out while a CardAnimManager_TW instance exists, so a repeat from the result
        // scene goes ahead without asking.
        if (IsOneFree || HasTickets(oneHeroCoupon))
            CallForOneTimes();
        else if (Spar < oneHeroSpar)
            DrawCycle.OfferRecharge();
        else if (DataPort.box.IsNeedShowTip(BoxBag.SpendSparQuestion) && CardAnimManager_TW.instance is null)
            AskBeforeSpending(oneHeroSpar, 1, CallForOneTimes);
        else
            CallForOneTimes();
    }

    public override void onClickTenBtn()
    {
        // A missing record counts like a first prize not yet won, so ten draws stay closed until
        // the record is there.
        if (Box is { isGetFirstPrize: false } or null)
        {
            DataPort.tip.ViewSysText(FirstPrizeText);
            return;
        }

        if (Refuses(10))
            return;

        if (HasTickets(tenHeroCoupon))
            CallForTenTimes();
        else if (Spar < tenHeroSpar)
            DrawCycle.OfferRecharge();
        else if (!DataPort.box.IsNeedShowTip(BoxBag.SpendSparQuestion) || CardAnimManager_TW.instance is not null)
            CallForTenTimes();
        else
            AskBeforeSpending(tenHeroSpar, 10, CallForTenTimes);
    }

    /// <summary>Plays drawn equipment on the pump box's scene, each piece found in the equipment table as the hall does.</summary>
    public static void showEquipEff(string awards, Action againFunc) =>
        CardAnimManager_TW.onShowEquipEff(DrawHeroCardV2.PiecesOf(awards), againFunc);

    /// <summary>
    /// Makes no checks of its own, so callers must have made them. A repeat starts from the click
    /// handler and is checked in full.
    /// </summary>
    public void CallForOneTimes() => Send(0, onClickOneBtn, DrawOneCB);

    public void CallForTenTimes() => Send(1, onClickTenBtn, DrawTenCB);

    /// <summary>After a single draw's reply: the prices and the day's allowance again.</summary>
    public void DrawOneCB()
    {
        UpdateBtnStatus();
        UpdateLeastTimes();
    }

    public void DrawTenCB() => UpdateLeastTimes();

    public void UpdateLeastTimes()
    {
        // The count is shown only under the VIP limit, and a layout without txt_leastNum simply
        // goes without it.
        if (VersionInit.Profile.cardHeroLimitNumType == VersionEnum.CardHeroLimitNumType.BaseVipLimit)
            txt_leastNum?.Value = Language.Get(DrawsLeftText, Func.Obj2StringNumber(DataPort.box.GetCardHeroLeastNum()));
    }

    public override void UpdateBtnStatus()
    {
        // Neither button is turned on again here; that is left to OnFrame, which needs a box
        // record to do it.
        m_OneChou.SetActive(false);
        m_FreeChou.SetActive(false);
        base.UpdateBtnStatus();
    }

    /// <summary>Refuses a draw that the day's allowance no longer has room for.</summary>
    static bool Refuses(int draws)
    {
        var answer = DataPort.box.IsCardHeroCanDraw(draws);
        if (answer == BoxBag.MayDraw)
            return false;

        // Any answer but MayDraw refuses the draw, and those other than TooFewDrawsLeft share one
        // text.
        DataPort.tip.ViewSysText(answer == BoxBag.TooFewDrawsLeft ? TooFewDrawsText : NoDrawsText);
        return true;
    }

    /// <summary>
    /// Confirming runs the given draw directly, not the click handler, so the question is not asked
    /// twice. The tick box is saved through its own callback, apart from the confirmation, as 1
    /// when ticked and 0 when not.
    /// </summary>
    static void AskBeforeSpending(int spar, int draws, Action draw) => DataPort.tip.ViewDialog(new TipDialogVo
    {
        content = Language.Get(SpendSparText, Func.Obj2StringNumber(spar), Func.Bare(draws)),
        isAnswer = true,
        isSelect = false,
        isShowSelect = true,
        selectContent = Language.Get(DoNotAskText),
        onEnter = draw,
        OnSelectChange = ticked => DataPort.box.SaveTipType(BoxBag.SpendSparQuestion, ticked ? 1 : 0),
    });

    protected override void OnCreate()
    {
        ReadPrices();
        instance = this;
        DataPort.item.onValueChanged += OnValuechanged;
    }

    protected override void OnFirstFrame()
    {
        MonsterCardMain.instances?.setVisible(false);
        data = new DrawCardModel();
        UpdateBtnStatus();
        UpdateLeastTimes();
    }

    protected override void OnFrame()
    {
        // Without a record the frame ends here, before the base class's frame work.
        if (Box is not { } box)
            return;

        // Read anew each frame, so the buttons swap as soon as the record's seconds fall below 1,
        // with no event needed.
        var isFree = box.oneET < 1;
        m_OneChou.SetActive(!isFree);
        m_FreeChou.SetActive(isFree);
        if (!isFree)
        {
            txtFreeTime?.Value = Language.Get(CountdownText, Func.dateFormat("xx:xx:xx", box.oneET));
            ShowPrice(txtOneSpar, oneSparIcon, oneHeroCoupon, oneHeroSpar);
        }

        base.OnFrame();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // Clears the reference only if it is still this screen's, so that a successor's stays.
        if (instance == this)
            instance = null;
    }
}
