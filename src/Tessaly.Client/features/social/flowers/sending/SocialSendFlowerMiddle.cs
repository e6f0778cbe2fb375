namespace Tessaly.Client.Features.Social;

/// <summary>The flowers of the table, each with what it costs and what it brings.</summary>
public sealed class SocialSendFlowerMiddle : DataListController<Base_flower>
{
    public SocialFriendInfo? data { get; private set; }

    public SocialSendFlowerController? socialSendFlowerController { get; private set; }

    public void Show(SocialFriendInfo friend, SocialSendFlowerController view)
    {
        (data, socialSendFlowerController) = (friend, view);
        dataList = Db.All<Base_flower>("1");
        Reload();
    }

    /// <summary>Redraws the whole view once a flower has gone.</summary>
    public void UpdateData()
    {
        if (socialSendFlowerController is { } view && data is { } friend)
            view.Data = friend;
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var flower = cell.Require<SocialSendFlowerCell>();
        flower.socialFriendInfo = data;
        flower.updateData = UpdateData;
        flower.SetContent(dataList[i]);
    }
}
