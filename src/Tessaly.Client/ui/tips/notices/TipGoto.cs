namespace Tessaly.Client.UI;

/// <summary>A notice that stays for a few seconds and may offer to take the player there. Flower notices wait in line.</summary>
public sealed class TipGoto : Behaviour
{
    const BtnFuncCellType GulfTreasureFunction = (BtnFuncCellType)1709;
    const float GapSeconds = 1;
    const float SceneShare = 40;

    /// <summary>
    /// In the bay the notice keeps to the left of the bay's column of buttons, whose top pair stands at its height: a
    /// narrower, taller banner whose top edge stays where the town's is, so a long line wraps instead of running under them.
    /// </summary>
    static readonly Vector2 BaySize = new(420, 144);

    /// <summary>The banner's edge above and below its words.</summary>
    const float BannerPadding = 8;

    /// <summary>The screen's width the bay's screen is laid out for, and the margin the notice keeps from its left side.</summary>
    const float ScreenWidth = 720, ScreenMargin = 24;

    static readonly Queue<TipGotoData> queueData = [];

    [Wired] Text txtInfo;
    [Wired] Image imgIcon;
    [Wired] Button btnGoto;
    [Wired] SceneObject objFlower999Ani;
    [Wired] Image imgBanner;

    TipGotoData? tipVo;
    (Vector2 Size, Vector2 At) townPlace;

    public static bool isHide { get; private set; }
    public static TipGoto? instance { get => field.Alive(); private set; }

    /// <summary>Follows the city's notice area; while that is hidden, new notices are dropped.</summary>
    public static void SetShowHide(bool show)
    {
        isHide = !show;
        if (instance is not { } notice)
            return;

        if (!show)
            notice.Object.SetActive(false);
        else if (queueData.Count > 0)
            notice.ExeInvoke();
        else if (GulfTreasure.instance?.IsCheckShowTipGoto() == true)
            notice.Object.SetActive(true);
        else
            notice.Dismiss();
    }

    [Handler]
    public void OnBeforeEnter() => Reset(UIViewPipeline.Get(UIViewName.TIP_GOTO) as TipGotoData ?? new());

    public void Reset(TipGotoData vo)
    {
        Object.SetActive(!isHide);
        if (isHide)
            return;

        tipVo = vo;
        PlaceBanner(inTheBay: GulfTreasure.instance is not null);
        var isFlowers = vo.tipGotoType == TipGotoType.Flower999;
        (txtInfo.Value, txtInfo.Align) = (vo.info, isFlowers ? TextAlign.Center : TextAlign.Left);
        imgIcon.Object.SetActive(!isFlowers);
        objFlower999Ani.SetActive(isFlowers);
        btnGoto.Object.SetActive(vo.isShowBtn);
        if (vo.sprIcon is not null)
        {
            imgIcon.Sprite = vo.sprIcon;
            imgIcon.SetNativeSize();
        }

        CancelCalls();
        CallLater(vo.closeTime, CloseTip);
    }

    public void EnequeueData(TipGotoData vo)
    {
        if (isHide)
            Object.SetActive(false);
        else
            queueData.Enqueue(vo);
    }

    [Handler]
    public void OnClickGoto()
    {
        if (tipVo?.tipGotoType == TipGotoType.GulfTreasure)
        {
            if (!OpenFunc.IsOpen(GulfTreasureFunction))
            {
                DataPort.tip.ViewSysText("Tips/GulfLocked");
                return;
            }

            UISceneLoader.Create(
                new UISceneLoadConfig("scene_gulftreasure", true, SceneShare),
                new UISceneLoadConfig(UIViewName.MAIN, true, SceneShare),
                killLoadingUI: true, UIViewName.GULFTREASURE);
        }

        Dismiss();
    }

    protected override void OnCreate()
    {
        instance = this;
        townPlace = (imgBanner.Object.Box.Size, imgBanner.Object.Box.At);
    }

    void PlaceBanner(bool inTheBay)
    {
        var (size, at) = inTheBay
            ? (BaySize, new Vector2(ScreenMargin + (BaySize.X - ScreenWidth) / 2, townPlace.At.Y - (BaySize.Y - townPlace.Size.Y) / 2))
            : townPlace;
        imgBanner.Object.Box.Size = size;
        imgBanner.Object.Box.At = at;
        txtInfo.Object.Box.Height = size.Y - (2 * BannerPadding);
    }

    void CloseTip()
    {
        if (queueData.Count == 0)
        {
            Dismiss();
            return;
        }

        Object.SetActive(false);
        ExeInvoke();
    }

    void ExeInvoke() => CallLater(GapSeconds, ShowTip);

    void ShowTip()
    {
        if (queueData.TryDequeue(out var next))
            Reset(next);
    }

    void Dismiss()
    {
        CancelCalls();
        UIViewSwitcher.SetState(UIViewName.TIP_GOTO, ViewState.Hide);
    }
}
