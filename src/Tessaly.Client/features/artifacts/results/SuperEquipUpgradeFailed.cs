namespace Tessaly.Client.Features.Artifacts;

/// <summary>A plain view that only closes itself; nothing opens it.</summary>
public sealed class SuperEquipUpgradeFailed : Behaviour
{
    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.SUPER_EQUIP_DISK_UPGRADE_FAILED);
}
