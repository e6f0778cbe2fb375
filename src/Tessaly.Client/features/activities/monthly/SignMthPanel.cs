namespace Tessaly.Client.Features.Activities;

/// <summary>The month's calendar as a screen of its own, which the city shows when today's sign is due.</summary>
public sealed class SignMthPanel : UIViewController
{
    [Wired] SceneObject RES;
    [Wired] SceneObject panelView;

    public SceneObject? currPanel { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        switchPanelSignMth(RES);
    }

    void switchPanelSignMth(SceneObject template)
    {
        currPanel = template.Copy(panelView);
        currPanel.SetActive(true);
        currPanel.Get<ActivityPanelSignMth>()?.setData();
    }

    [Handler]
    public void onClickClose() => MainController.CloseUIToView(UIViewName.SIGN_MTH_PANEL, false, false, false);
}
