namespace Tessaly.Client.Features.Social;

/// <summary>The players the player has blocked, those online first, each with a way back.</summary>
public sealed class Social_Black : DataListController<User_social_black>
{
    public void display()
    {
        var blocked = DataPort.social.BlackFriends;
        blocked.Sort((x, y) => y.status.CompareTo(x.status));
        dataList = blocked;
        ReloadToTopWithAnimation();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<Social_Black_Item>().setContent(dataList[i], display);
}
