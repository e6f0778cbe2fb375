/*
 * Shows the reached level's number and description, read anew from the VIP port on each UpdateUI,
 * and plays a sound on the first frame.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>Tells of a VIP level just reached, and what it allows.</summary>
public sealed class VipLvUpSucceed : UIViewController<Base_vip>
{
    [Wired] Text txtContent;
    [Wired] Text? txtLevel;

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.VIP_LV_UP_SUCCEED);

    protected override void OnFirstFrame() => Sounds.Play("VipUp");

    protected override void UpdateUI()
    {
        var level = DataPort.vip.SelectFirstBase(DataPort.vip.VipLv());
        // A level without a row leaves the text empty.
        txtContent.Value = level is null ? "" : Func.VipInfo(level);
        txtLevel?.Value = Func.Obj2StringNumber(DataPort.vip.VipLv());
    }
}
