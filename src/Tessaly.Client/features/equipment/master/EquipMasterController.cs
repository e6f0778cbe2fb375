namespace Tessaly.Client.Features.Equipment;

/// <summary>The equipment master: a tab for the stages of strengthening and one for those of refining.</summary>
public sealed class EquipMasterController : UIViewController
{
    [Wired] TabController tabController;
    [Wired] EquipMasterPage[] pages;

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.EQUIP_MASTER);

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        var worn = UIViewPipeline.Get(UIViewName.EQUIP_MASTER) as List<User_equip>;
        foreach (var page in pages)
            page.Data = worn;

        tabController.OnSwitchTab(0);
    }
}
