namespace Tessaly.Client.Features.Farm;

/// <summary>The log of snatches from the player's maids, newest first, each with its loot and a revenge button.</summary>
public sealed class MaidTipLog : DataListController<User_maidSnatchLog>
{
    const int ReadingText = 31051, EmptyText = 31052;

    [Wired] SceneObject resCell;
    [Wired] Text noLogTip;

    protected override void OnBeforeShow()
    {
        resCell.SetActive(false);
        noLogTip.Object.SetActive(true);
        noLogTip.Value = Language.Get(ReadingText);
        SocketController.api("Maid.SnatchLog", [], _ =>
        {
            dataList = DataPort.maid.GetDataAllLog();
            noLogTip.Object.SetActive(dataList.Count == 0);
            if (dataList.Count == 0)
                noLogTip.Value = Language.Get(EmptyText);

            Reload();
        });
    }

    [Handler]
    public void OnClickClose() => UIViewSwitcher.SetState(MaidTipManage.LOG, ViewState.Hide);
}
