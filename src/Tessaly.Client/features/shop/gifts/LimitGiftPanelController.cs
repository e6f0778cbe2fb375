/*
 * Draws the gift held in the panel's data and keeps its countdown going. UpdateUI fills the art,
 * texts, prices and award cells, while UpdateTime starts or stops a repeating call of
 * UpdateActTime, which writes the time left. Buying and running out are passed to the owner
 * through OnClickCharge and OnTimeEnd. Deactivation cancels the tick, and activation has
 * UpdateTime start it again.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The chosen limited gift: its art and name, its prices and discount, its countdown, its awards and its buy button.</summary>
public sealed class LimitGiftPanelController : UIDataController<LimitGiftPanelVo>
{
    const int SparText = 51002, WasText = 51003, DiscountText = 51004, EndsInText = 33001;
    const float DiscountPadding = 20;

    // Texts here draw no shadows, so the style's shadow colours have nothing to go on.
    static readonly Color NameColor = Func.UInt32ToColor(0xFFFFFFFF);
    static readonly Color OutlineColor = Func.UInt32ToColor(0xFF0000FF);

    [Wired] Image img_log;
    [Wired] Sprite[] spr_act = [];
    [Wired] Text txt_name, txt_spar, txt_orgPrice, txt_cout, txt_time, txt_btnPrice;
    [Wired] SceneObject trans_cout, trans_awards, pref_cell;
    [Wired] SceneObject? obj_tip;

    /// <summary>
    /// Grows to the longest award list shown so far; ShowAwards reuses these cells from gift to
    /// gift.
    /// </summary>
    readonly List<LimitGiftCell> listCells = [];

    public Action<LimitGiftPanelVo>? OnClickCharge { get; set; }
    public Action<LimitGiftPanelVo>? OnTimeEnd { get; set; }

    [Handler]
    public void OnClickBuy()
    {
        if (data is { } shown)
            OnClickCharge?.Invoke(shown);
    }

    protected override void OnCreate()
    {
        // The template stays hidden, and ShowAwards switches each copy on by itself.
        pref_cell.SetActive(false);
        obj_tip?.SetActive(VersionInit.Profile.limitGiftTipType == VersionEnum.LimitGiftTipType.On);
    }

    protected override void OnActivated()
    {
        // The panel can become active before it has a gift; the tick then starts from UpdateUI.
        if (data is not null)
            UpdateTime();
    }

    protected override void OnDeactivated() => CancelCall(UpdateActTime);

    protected override void OnRemoved()
    {
        listCells.Clear();
        CancelCall(UpdateActTime);
        (OnClickCharge, OnTimeEnd) = (null, null);
    }

    protected override void UpdateUI()
    {
        var gift = data.ucg;
        // UpdateTime leaves a pending tick alone and only cancels for a gift without an end, so
        // this direct call is what shows a new gift's time, or hides the clock, at once.
        UpdateActTime();
        UpdateTime();
        // A pic of "1" takes the second sprite; "x", "-2" or a number past the last sprite takes
        // the first.
        img_log.Sprite = spr_act.ElementAtOrDefault(int.TryParse(gift.pic, out var art) && art >= 0 ? art : 0) ?? spr_act.FirstOrDefault();
        img_log.SetNativeSize();
        SetTextFormat(gift);
        txt_name.Value = gift.name;
        txt_spar.Value = Language.Get(SparText, Func.Obj2StringNumber(gift.spar));
        txt_orgPrice.Value = gift.info != "" ? gift.info : Language.Get(WasText, gift.symbol + Func.Obj2StringNumber(gift.priceOrg));
        txt_btnPrice.Value = gift.symbol + Func.Obj2StringNumber(gift.price);
        txt_cout.Value = gift.dctInfo != "" ? gift.dctInfo : Language.Get(DiscountText, gift.FormatCout("f1"));
        // Measured after the text is set, because the width follows the text: a preferred width of
        // 60 gives a box of 80.
        trans_cout.Box.Width = txt_cout.PreferredWidth + DiscountPadding;
        ShowAwards(gift.awards.ToArray());
    }

    /// <summary>Ticks each second while the gift has an end.</summary>
    void UpdateTime()
    {
        // True for no data as well as for a timeEnd of -1 or 0, the two values that mean the gift
        // has no end.
        if (data?.ucg is not { timeEnd: not (-1 or 0) })
            CancelCall(UpdateActTime);
        else if (!IsCallPending(UpdateActTime))
            CallRepeating(0, 1, UpdateActTime);
    }

    void UpdateActTime()
    {
        if (data?.ucg is not { } gift)
            return;

        if (gift.timeEnd is -1 or 0)
        {
            txt_time.Object.SetActive(false);
            return;
        }

        txt_time.Object.SetActive(true);
        var left = gift.timeEnd - Singleton.Instance.curServerTime;
        // With timeEnd 1000, server time 999 still shows one second and 1000 counts as run out.
        if (left < 1)
        {
            // Cancelled before the handler runs, so that a tick started by the handler, for
            // instance by giving the panel another gift, is not cancelled with this one.
            CancelCall(UpdateActTime);
            OnTimeEnd?.Invoke(data);
            return;
        }

        txt_time.Value = Language.Get(EndsInText) + Func.dateFormat("d/h/m/s", left);
    }

    void ShowAwards(string[] awards)
    {
        for (var index = 0; index < awards.Length; index++)
        {
            if (index >= listCells.Count)
                listCells.Add(pref_cell.Copy(trans_awards).Require<LimitGiftCell>());

            listCells[index].Object.SetActive(true);
            listCells[index].Data = new LimitGiftCellVo(awards[index]);
        }

        // After five awards, a gift with three leaves the last two cells hidden but kept for
        // later.
        foreach (var extra in listCells.Skip(awards.Length))
            extra.Object.SetActive(false);
    }

    /// <summary>The colours of the name and the countdown: the gift's own style, or else that of its art.</summary>
    void SetTextFormat(User_charge_gift gift)
    {
        var (name, nameOutline, time) = (NameColor, OutlineColor, NameColor);
        // The gift's own style is taken whole or not at all: a colour missing from it falls back
        // to the constants above, not to the style of the art.
        var style = gift.GiftProperty is { } own && own.Has(LimitGiftText.TXT_STYLE) ? own : LimitGiftTextDefultStyle.Of(gift.pic);
        var colours = style[LimitGiftText.TXT_STYLE];
        Color Read(string key, Color fallback) => colours.Has(key) ? Func.Obj2Color(colours.Text(key)) : fallback;
        name = Read(LimitGiftText.COLOR_TEXT_TITLE, name);
        nameOutline = Read(LimitGiftText.COLOR_OUTLINE_TITLE, nameOutline);
        time = Read(LimitGiftText.COLOR_TEXT_TIME, time);
        txt_name.Color = name;
        txt_name.OutlineColor = nameOutline;
        txt_time.Color = time;
    }
}
