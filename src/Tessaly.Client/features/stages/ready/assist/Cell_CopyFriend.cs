/*
 * Shows one helper and reports when it is picked. setData binds the callback to that helper, and
 * both the select button and a tap on the hero run it through onClickSelect. A later setData
 * replaces the binding, so a reused cell reports the helper it shows now.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>A helper in the list, with one of their heroes.</summary>
public sealed class Cell_CopyFriend : Behaviour
{
    const int FriendshipText = 178, PowerText = 43010;

    [Wired] Text txt_name, txt_power, txt_friend;
    [Wired] SceneObject labelFriend, labelOther, select;
    [Wired] CommonCellContainer cellParent;

    Action? eventCB;

    public void setData(CellFriendVo vo, Action<CellFriendVo> callback)
    {
        eventCB = () => callback(vo);
        txt_name.Value = vo.name;
        txt_power.Value = Language.Get(PowerText) + Func.Obj2StringNumber(vo.power);
        txt_friend.Value = Language.Get(FriendshipText, Func.Obj2StringNumber(vo.love));
        labelFriend.SetActive(vo.isFriend);
        labelOther.SetActive(!vo.isFriend);
        select.SetActive(vo.isSelect);

        // Takes the last hero that is not a main role; if there is none, the hero's cell is
        // hidden.
        var currPet = vo.listPet.FindLast(hero => !BaseIDSet.MAIN_ROLE.Contains(hero.pid));
        cellParent.Object.SetActive(currPet is not null);
        if (currPet is null)
            return;

        cellParent.SetContent(new CommonCellData(currPet));
        cellParent.commonCell.onPointerClick = onClickCommCell;
    }

    [Handler]
    public void onClickSelect() => eventCB?.Invoke();

    void onClickCommCell(CommonCell cell) => onClickSelect();
}
