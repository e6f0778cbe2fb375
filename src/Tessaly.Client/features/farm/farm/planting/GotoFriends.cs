/*
 * Lists the friends that DataPort.farm holds: Fill reads them again on each call, shows noFriends
 * when there are none, and reloads the list from the top.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>The friends whose farms can be visited.</summary>
public sealed class GotoFriends : DataListController<Friend>
{
    [Wired] SceneObject noFriends;

    protected override void OnCreate()
    {
        base.OnCreate();
        prefabCell.SetActive(false);
    }

    public void Fill()
    {
        dataList = DataPort.farm.GetAllUserFarmFriends();
        noFriends.SetActive(dataList.Count == 0);
        ReloadToTopWithAnimation();
    }

    [Handler]
    public void addFriend() => MainController.OpenUI(UIViewName.SOCIAL);
}
