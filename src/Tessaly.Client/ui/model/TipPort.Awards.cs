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

    public void ViewPowerUp() =>
        TipPowerUpV2.ShowTip((MainController.instance is null ? null : UIController.instance?.canvasFront.Object) ?? TipLayer);

    public void ViewTeamLvUp(int oldlv) => Open(UIViewName.TIP_TEAMLVUP, oldlv);

    public void ViewOpenFunc(List<Base_openFunc> vo) => Open(UIViewName.TIP_OPEN_FUNC, vo);
}
