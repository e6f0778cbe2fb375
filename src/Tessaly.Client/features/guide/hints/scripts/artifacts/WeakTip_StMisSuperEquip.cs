/*
 * Extends the shared artifact button into a four-step list: open the screen, activate, switch to
 * the soul tab, read a closing message. The base class returns only the first list, so the steps
 * must stay together in it.
 */
namespace Tessaly.Client.Guide;

/// <summary>Opens the artifacts, awakens the first one and shows where souls are poured into it.</summary>
public sealed class WeakTip_StMisSuperEquip : ArtifactGuide
{
    public WeakTip_StMisSuperEquip() => viewname = UIViewName.SUPEREQUIP;

    protected override void addData()
    {
        // ArtifactButton makes a new step on each call, so setting isOrderPass here does not reach
        // other guides that use it.
        var open = ArtifactButton();
        open.isOrderPass = true;
        ListStep.Add(
        [
            open,
            new WeakTip_Vo
            {
                name = "点击激活按钮", findContTrans = "Bottom/BtnActivity", nextTypes = ["SuperEquipActivBtn"], soundKey = "30016_02",
            },
            new WeakTip_Vo
            {
                name = "点击注灵分页",
                findContTrans = "HideTab/BtnSoul/Text",
                nextTypes = ["SuperEquipTabAdd"],
                soundKey = "30016_03",
                msg = Language.Get(49046),
                msgPos = new(0, -256),
            },
            new WeakTip_Vo
            {
                name = "最后解说",
                isFinger = false,
                isCricle = false,
                clickNext = 1,
                soundKey = "30016_04",
                msg = Language.Get(49047),
                msgPos = new(0, -162),
            },
        ]);
    }
}
