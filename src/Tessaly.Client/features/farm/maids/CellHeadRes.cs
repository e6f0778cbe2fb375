/*
 * Draws one maid kind from the port's data and turns a click into a change of the shown maid.
 * CellHeadList calls setData on each cell it hands out, and OnClickHead works from the owned maid
 * found there.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>One maid's head in the list: greyed while she is not in the house, locked until hired, with her level after.</summary>
public sealed class CellHeadRes : Behaviour
{
    const int LevelText = 213, NotOwnedText = 31027;

    [Wired] Image img_head;
    [Wired] SceneObject obj_lock;
    [Wired] SceneObject obj_red;
    [Wired] SceneObject obj_select;
    [Wired] Text txt_lv;

    User_maid? voUser;
    Base_maid? voBase;
    Action? updataFunc;

    /// <summary>The kind of maid whose head this is.</summary>
    public Base_maid? Kind => voBase;

    public void setData(Base_maid kind, Action? afterPick)
    {
        (voBase, updataFunc) = (kind, afterPick);
        voUser = DataPort.maid.GetDataBuyBaseID(kind.id);
        img_head.Sprite = DataPort.func.IconHeadMaid($"{kind.id}") ?? img_head.Sprite;
        // A reused cell still wears its last maid's look, so the unowned state is set in full
        // before an owned maid changes it.
        obj_lock.SetActive(true);
        obj_red.SetActive(false);
        txt_lv.Object.SetActive(false);
        obj_select.SetActive(PanelMaid.instance?.currVo?.mid == kind.id);
        Func.SetGrey(img_head.Object, voUser is null);
        if (voUser is not { } owned)
            return;

        // An owned maid at level 0 keeps the lock and gets the red mark; from level 1 the level
        // text replaces both.
        obj_lock.SetActive(owned.lv <= 0);
        txt_lv.Object.SetActive(!obj_lock.ActiveSelf);
        txt_lv.Value = Language.Get(LevelText, Func.Bare(owned.lv));
        obj_red.SetActive(owned.lv < 1);
    }

    [Handler]
    public void OnClickHead()
    {
        if (voUser is not { } owned)
        {
            DataPort.tip.ViewSysText(NotOwnedText);
            return;
        }

        // Selecting comes first, because the list refresh that follows marks the head whose kind
        // matches PanelMaid's currVo. The last call toggles the list that was open for the click.
        MaidMain.instance?.SelectMaid(owned);
        updataFunc?.Invoke();
        PanelMaid.instance?.onClickListBtn();
    }
}
