namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// What the two pump-box screens share: draws paid with the pool's tickets while the player holds enough, and with spar
/// otherwise; the price labels; the draw cycle; and the hand-over of each result to the pump-box animation.
/// </summary>
/// <param name="awardWait">The frames between the animation's close and the pop-up of the extra awards.</param>
public abstract class PumpDrawScreen(int awardWait) : Behaviour, IPricedDraws
{
    const int CountText = 20008;
    const string TicketIcon = "ticket", SparIcon = "spar";

    [Wired] protected SceneObject m_OneChou;
    [Wired] protected Text? txtOneSpar;
    [Wired] protected Text txtTenSpar;
    [Wired] protected Text txtRunNum;
    [Wired] protected Image oneSparIcon;
    [Wired] protected Image tenSparIcon;

    /// <summary>[0] the pool's ticket, [1] spar.</summary>
    [Wired] protected Sprite[] sprSparIcon;

    readonly DrawCycle cycle = new(awardWait);

    public static DrawCardModel data { get; protected set; } = new();

    public DrawCycle Cycle => cycle;

    public int oneHeroCoupon { get; private set; }

    public int tenHeroCoupon { get; private set; }

    public int oneHeroSpar { get; private set; }

    public int tenHeroSpar { get; private set; }

    /// <summary>The player's tickets of this pool, or none.</summary>
    protected User_item? uitem { get; private set; }

    /// <summary>The pool's ticket item.</summary>
    protected abstract int TicketId { get; }

    /// <summary>Which group of the ticket prices this pool takes: 0 the normal pool, 1 the limited one.</summary>
    protected abstract int PriceGroup { get; }

    /// <summary>The draw's command.</summary>
    protected abstract string Command { get; }

    /// <summary>The table setting of the ten-draw's spar price in the editions that have one, or none.</summary>
    protected abstract string? TenPriceSetting { get; }

    /// <summary>How the ticket count is written beside its icon.</summary>
    protected abstract string TicketLabel(int count);

    /// <summary>The count that the pool shows beside its ten-draw.</summary>
    protected abstract int RunNum(User_box_pump box);

    protected static User_box_pump? Box => DataPort.box.userBoxDataTW;

    protected static long Spar => DataPort.user.data.spar;

    protected bool HasTickets(int count) => uitem?.num >= count;

    /// <summary>Sums the extra awards when the animation closes, as long as this screen is in view.</summary>
    public void showExpAward() => cycle.showExpAward();

    [Handler]
    public abstract void onClickOneBtn();

    [Handler]
    public abstract void onClickTenBtn();

    [Handler]
    public void OpenRecharge() => MainController.OpenUI(UIViewName.CHARGE);

    public void ClickCardCallBack() => Object.SetActive(true);

    /// <summary>The codex draw that this pool showed, which is the hall's codex page; none until it has loaded.</summary>
    public CardDrawController? drawCard => DrawHeroCardV2.instance?.drawCard;

    /// <summary>Shows the codex draw in this pool's place, loading it the first time; the back key returns here.</summary>
    [Handler]
    public void OnClickCardDraw() => DrawHeroCardV2.instance?.ShowCodexFrom(this);

    /// <summary>Has the showcase of the limited pool, when it is this screen's, look again at its heroes.</summary>
    public void onVisible() => Object.Get<CardHeroLimit_TW>()?.onVisible();

    /// <summary>Shows the right price on each button: tickets while enough are held, else spar.</summary>
    public virtual void UpdateBtnStatus()
    {
        uitem = DataPort.item.GetUserBag(TicketId);
        ShowPrice(txtTenSpar, tenSparIcon, tenHeroCoupon, tenHeroSpar);
        if (Box is { } box)
            txtRunNum.Value = Language.Get(CountText, Func.Bare(RunNum(box)));
    }

    public void OnValuechanged(User_item? changed) => UpdateBtnStatus();

    /// <summary>Reads the prices: tickets from the pool's group of "pumpcost", spar from the ticket's own price.</summary>
    protected void ReadPrices()
    {
        var group = DataPort.BaseInit.pumpcost.Split('|')[PriceGroup].ToArray();
        var one = group[0].ToArray(':');
        oneHeroCoupon = int.Parse(one[1]);
        tenHeroCoupon = int.Parse(group[1].ToArray(':')[1]);
        var ticket = DataPort.item.ListBaseItem.Find(row => row.code == one[0]);
        oneHeroSpar = int.Parse(ticket?.propertyData["cost"].ToString().ToArray(':')[1] ?? "0");
        tenHeroSpar = TenPriceSetting is { } setting ? int.Parse(setting.ToArray(':')[1]) : oneHeroSpar * tenHeroCoupon;
    }

    protected void ShowPrice(Text? label, Image icon, int coupons, int spar)
    {
        var price = PriceOf(coupons, spar);
        label?.Value = price.Amount;
        icon.Sprite = price.Icon;
    }

    /// <summary>Whether the single draw costs nothing now.</summary>
    protected virtual bool IsOneFree => false;

    public DrawCost? CostOf(Action again) => again.Target != this ? null : again.Method.Name switch
    {
        nameof(onClickOneBtn) => IsOneFree ? DrawCost.Free : PriceOf(oneHeroCoupon, oneHeroSpar),
        nameof(onClickTenBtn) => PriceOf(tenHeroCoupon, tenHeroSpar),
        _ => null,
    };

    DrawCost PriceOf(int coupons, int spar) => DrawCost.InTicketsOrSpar(HasTickets(coupons), TicketLabel(coupons), spar, sprSparIcon);

    /// <summary>The guard, the heroes held noted, and the request; the reply plays the pump-box animation.</summary>
    protected void Send(int type, Action again, Action? after)
    {
        if (!cycle.TryStart())
            return;

        CardAnimManager_TW.setListOld();
        SocketController.api(Command, new() { ["type"] = type }, reply =>
        {
            if (cycle.Take(reply, "awards") is { } awards)
            {
                showHeroEff(awards, again);
                if (type == 0)
                    Teach.StepNext(8);
            }

            after?.Invoke();
            cycle.Settle();
        });
    }

    /// <summary>Every award entry, in order, goes to the animation.</summary>
    public static void showHeroEff(string awards, Action againFunc) =>
        CardAnimManager_TW.onShowHeroEff([.. awards.ToArray().Select(entry => new CardPlayVO_TW(entry))], againFunc, false, null, true);

    protected override void OnFrame()
    {
        if (Box is not null)
            cycle.OnFrame();
    }

    protected override void OnRemoved()
    {
        StopRoutines();
        drawCard?.Object.Destroy();
        CancelCalls();
        MonsterCardMain.instances?.setVisible(true);
        DataPort.item.onValueChanged -= OnValuechanged;
    }
}
