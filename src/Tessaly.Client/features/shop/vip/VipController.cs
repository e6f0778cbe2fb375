/*
 * Runs the VIP view, switching between the page of levels and the page of daily gifts. The static
 * Open records the wanted page in currentType and then loads the view or changes its state; on the
 * first frame SelectPanel shows that page. From then on SelectPanel keeps currentType in step, and
 * changes to the user redraw the header until the view is removed.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The VIP view: the header, and a page of levels or of daily gifts.</summary>
public sealed class VipController : Behaviour
{
    const float DiscountFrameHeight = 1000;

    [Wired] VipLvView _vipLvView;
    [Wired] VipView _vipView;
    [Wired] VipDailyView _vipDailyView;
    [Wired] SceneObject baseFrame;

    string curToggleName = "";
    VipSelectType? vipOepnType;

    /// <summary>The page shown, and shown again the next time the view opens.</summary>
    public static VIPType currentType { get; set; } = VIPType.OrdinaryVip;

    /// <summary>Opens the view on a page, under <paramref name="par"/>.</summary>
    public static void Open(SceneObject par, VIPType viptype, ViewState state, bool additional, bool queued)
    {
        currentType = viptype;
        if (viptype is not (VIPType.OrdinaryVip or VIPType.DailyVip))
            return;

        var page = viptype == VIPType.OrdinaryVip ? "VIP.VipPanel" : "VIP.DailyVipPanel";
        // A view already under the parent only changes state; otherwise it has to be loaded first.
        if (par.Find(UIViewName.VIP) is not null)
            UIViewSwitcher.SetState(UIViewName.VIP, state, page, additional, queued);
        else
            UIViewSwitcher.LoadToState(par, UIViewName.VIP, state, page, additional, queued);
    }

    [Handler]
    public void OnBeforeCall()
    {
        // Without a VipSelectType in the pipeline, the earlier choice stays.
        if (UIViewPipeline.Get(UIViewName.VIP) is VipSelectType chosen)
            vipOepnType = chosen;
    }

    [Handler]
    public void SelectPanel(int page)
    {
        // Pressing the current page again does nothing. curToggleName starts empty, so the first
        // selection gets through.
        if ($"{page}" == curToggleName || page is not (0 or 1))
            return;

        curToggleName = $"{page}";
        if (page == 1)
        {
            _vipView.Object.SetActive(false);
            _vipDailyView.ShowDailyView();
            currentType = VIPType.DailyVip;
        }
        else
        {
            _vipDailyView.Object.SetActive(false);
            // A chosen selectVip of 3 is passed on as 2; -1 stands for no choice.
            _vipView.ShowVipUI(vipOepnType is { } chosen ? chosen.selectVip - 1 : -1);
            currentType = VIPType.OrdinaryVip;
        }
    }

    [Handler]
    public void ClickCharge()
    {
        MainController.CloseUI(UIViewName.VIP);
        MainController.OpenUI(UIViewName.CHARGE);
    }

    [Handler]
    public void ClosePanel() => MainController.CloseUI(UIViewName.VIP);

    protected override void OnCreate()
    {
        if (VersionInit.Profile.vipDiscountType == VersionEnum.VipDiscountType.On)
            baseFrame.Box.Height = DiscountFrameHeight;
    }

    protected override void OnFirstFrame()
    {
        _vipLvView.UpdateVipLv();
        // The cast relies on the enum's order: OrdinaryVip is 0 and DailyVip is 1, the page
        // numbers that SelectPanel accepts.
        SelectPanel((int)currentType);
        DataPort.user.onValueChanged += OnUserChanged;
    }

    /// <summary>
    /// DataPort.user holds the handler, so it must be released or it would go on calling a removed
    /// view.
    /// </summary>
    protected override void OnRemoved() => DataPort.user.onValueChanged -= OnUserChanged;

    void OnUserChanged(User user) => _vipLvView.UpdateVipLv();
}
