/*
 * Turns the server's rows into helpers and lists them with one selected. OnBeforeShow takes over
 * the list and selects the first; a tapped cell calls eventSelect, which moves the mark and
 * redraws. The fight button closes the list, which shows the ready panel's heroes again, and then
 * calls its GoFight.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The players who offer their help in a stage.</summary>
public sealed record CopyFriendList_VO(Vo_CellCopy copyVo, JsonValue objList)
{
    public List<CellFriendVo> listCellVo { get; } = objList.IsArray ? [.. objList.Rows.Select(row => new CellFriendVo(row))] : [];
}

/// <summary>Lets the player pick a helper before a hard stage.</summary>
public sealed class Panel_CopyFriendList : GridDataListController<CellFriendVo>
{
    public void eventSelect(CellFriendVo? chosen)
    {
        // Sets every helper's mark in one pass, so the earlier choice is cleared as the new one is
        // made.
        dataList.ForEach(helper => helper.isSelect = helper == chosen);
        Reload();
    }

    [Handler]
    public void onClickFight()
    {
        onClickClose();
        Panel_ReadyFight.single?.GoFight();
    }

    [Handler]
    public void onClickClose()
    {
        Panel_ReadyFight.single?.setHeroVisible(true);
        MainController.CloseUIToView(UIViewName.COPYFRIEND_LIST, isAdd: true, queued: true, instant: false);
    }

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is not CopyFriendList_VO offer)
            return;

        dataList = offer.listCellVo;
        eventSelect(dataList.FirstOrDefault());
    }

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Require<Cell_CopyFriend>().setData(dataList[i], eventSelect);
}
