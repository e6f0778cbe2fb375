namespace Tessaly.Client.Features.Equipment;

/// <summary>The pop-up of a break-through that chance refused: the gold and the lucky papers are spent, the bar stays full.</summary>
public sealed class EquipUpRefineFailed : UIViewController
{
    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.EQUIP_UPGRADE_REFINE_FAILED);
}
