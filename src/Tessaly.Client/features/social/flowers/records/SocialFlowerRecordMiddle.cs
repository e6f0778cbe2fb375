namespace Tessaly.Client.Features.Social;

/// <summary>The flowers of the chosen tab, newest first.</summary>
public sealed class SocialFlowerRecordMiddle : DataListController<SocialFlowerRecordData>
{
    /// <summary>Runs once a flower sent back from a row has gone.</summary>
    public Action? sendFlowerCB { get; set; }

    public void SendFlowerCB() => sendFlowerCB?.Invoke();

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var row = cell.Require<SocialFlowerRecordCell>();
        row.sendFlowerCB = SendFlowerCB;
        row.SetContent(dataList[i].userSocialFlower, dataList[i].userSocialFlowerLog);
    }
}
