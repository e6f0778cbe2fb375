namespace Tessaly.Client.UI;

// Rewards and progress.
public sealed partial class TipPort
{
    /// <summary>Lets a row rise for each entry of an award text.</summary>
    public void ViewAwardList(string award, Action<SceneObject>? loaded = null)
    {
        if (TipManage.Instance is { } rows)
            rows.SetData(award);
        else
            ViewTipUp(award);
    }

    public void ViewTipUp(string award) => Open(UIViewName.TIP_UP, award);

    public void ViewTipDialog(TipDialogAwardVO award) => Open(UIViewName.TIP_DIALOGAWARD, award);

    public void ViewAwardsDrop(TipAwardsDropVO vo)
    {
        if (UIViewManager.FindPanel(UIViewName.TIP_AWARDS_DROP)?.Object is { IsActive: true } open)
            open.Require<TipAwardsDrop>().Data = vo;
        else
            UIViewSwitcher.LoadToState(TipLayer, UIViewName.TIP_AWARDS_DROP, ViewState.Show, vo, additional: true, instant: true);
    }

    /// <summary>Owes the rise in power since it was last shown.</summary>
    public void ViewPowerUp() => ViewPowerUp(UpDatePower.powerOld);

    /// <summary>
    /// Owes the rise in power from <paramref name="from"/>, in town if <paramref name="isInTown"/>. It waits while the guide's
    /// bubble speaks, which it would stand under, while a new level is still to be seen, whose notice it follows, however
    /// that notice is closed and in whichever run, and while rows of rewards rise, which are drawn over it and would hide its
    /// figures, though for no longer than the first of them live where more keep coming.
    /// </summary>
    public void ViewPowerUp(int from, bool isInTown = false) => OwedNotices.Owe(OwedNoticeKind.PowerRise, ShowPowerUp, from,
        () => Teach.instances is not { IsSaying: true } && (!DataPort.user.IsLoaded || Tip_TeamLvUp.IsLevelSeen)
            && TipManage.Instance is not { IsRising: true }
            && (!isInTown || OwedNotices.IsTownThere()));

    /// <summary>Owes the notice of the levels above <paramref name="oldlv"/>; the blocker comes up with it.</summary>
    public void ViewTeamLvUp(int oldlv, bool isInTown = false) => OwedNotices.Owe(OwedNoticeKind.LevelUp, from =>
    {
        ViewBlock();
        Open(UIViewName.TIP_TEAMLVUP, from);
        return true;
    }, oldlv, isInTown ? OwedNotices.IsTownThere : null);

    /// <summary>Owes the notice of the functions opened, one at a time, from the first that it has yet to present.</summary>
    public void ViewOpenFunc(List<Base_openFunc> vo, bool isInTown = false) => OwedNotices.Owe(OwedNoticeKind.FunctionsOpened, presented =>
    {
        if (presented >= vo.Count)
            return false;

        Open(UIViewName.TIP_OPEN_FUNC, vo[presented..]);
        return true;
    }, when: isInTown ? OwedNotices.IsTownThere : null);

    bool ShowPowerUp(int from)
    {
        if (User_pet.UserFightPower <= from)
            return false;

        UpDatePower.powerOld = from;
        TipPowerUpV2.ShowTip(PowerUpLayer);
        return true;
    }

    /// <summary>The town's front canvas, unless a view is open over the town, which the pop-up must not lie under.</summary>
    internal SceneObject PowerUpLayer =>
        MainController.instance is not null && UIController.instance?.canvasFront.Object is { } front && !IsViewOverTown()
            ? front
            : TipLayer;

    /// <summary>
    /// A view is open over the town, beside its own bars, and stays: one already on its way out, as the notice before a rise
    /// is as the rise comes, leaves the town under it.
    /// </summary>
    internal static bool IsViewOverTown()
    {
        if (UIViewManager.IsDestroy())
            return false;

        var views = UIViewManager.instance;
        return views.managedViews.Exists(view => view.viewState == ViewState.Show && view.Object.IsActive
            && view.Name.Replace("(Clone)", "") != UIViewName.MAIN
            && !views.movingViews.Exists(move => move.panel == view && move.targetState == ViewState.Hide));
    }
}
