/*
 * Shows one friend in the list and starts a visit to that friend's farm through its handler.
 * UpdateUI redraws the cell from Data, while gotoFriends hands the friend to FarmPlant, which
 * makes the visit and calls back to hide the mark.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>A friend whose farm can be visited, with a mark when a crop there wants water or a first visit is open.</summary>
public sealed class FarmFriendCell : UIDataController<Friend>
{
    [Wired] Text name;
    [Wired] Text userLv;
    [Wired] Text vip;
    [Wired] SceneObject roleIcon;
    [Wired] Image tipIcon;

    /// <summary>Wants water; a first visit is open.</summary>
    [Wired] Sprite[] tipIconSprite = [];

    public Friend? userFarmFriends => Data;
    public Base_pet? basePet { get; private set; }
    public CommonCell? commonCell { get; private set; }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        commonCell?.Clear();
        commonCell = null;
    }

    protected override void UpdateUI()
    {
        if (Data is not { } friend)
            return;

        basePet = DataPort.pet.SelectFirstBase(friend.roleId);
        if (basePet is not null)
        {
            if (commonCell is null)
                commonCell = CommonCell.Create(roleIcon, basePet);
            else
                commonCell.Data = new CommonCellData(basePet);
        }

        name.Value = friend.name;
        userLv.Value = Language.Get("Farm/Level") + Func.Obj2StringNumber(friend.lv);
        vip.Value = Func.Obj2StringNumber(friend.vip);
        // Water wins over a first visit: a friend with both flags gets index 0, one with only
        // isFirstVisit gets 1, and with neither the -1 hides the icon.
        var mark = friend.isWater ? 0 : friend.isFirstVisit ? 1 : -1;
        tipIcon.Object.SetActive(mark >= 0);
        if (mark >= 0)
            tipIcon.Sprite = tipIconSprite.ElementAtOrDefault(mark);
    }

    [Handler]
    public void gotoFriends()
    {
        // Asking for the friend already being visited sends nothing, and otherwise the mark goes
        // only when the visit's reply arrives.
        if (Data is not { } friend || FarmPlant.instance is not { } plant || FarmPlant.curGotoFriendId == friend)
            return;

        plant.gotoFriends(friend, () => tipIcon.Object.SetActive(false));
    }
}
