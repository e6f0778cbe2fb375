/*
 * Shows one mine and lets the player enter it or move there. The mine whose id matches the
 * player's record opens its grid directly; another one needs enough gold, then the level, then a
 * confirmed question, after which Move asks the server.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>A mine in the list.</summary>
public sealed class Cell_CopyActivInfoItem_dig : UIDataController<Base_copyActivity_dig>
{
    const int YieldsText = 29005, LevelTooLowText = 29020, OpensAtText = 29024;
    const int QuestionText = 29021, MoveText = 29022, StayText = 29023;

    /// <summary>
    /// txt_output carries the level at which a locked mine opens, txt_level the label of the
    /// yields; UpdateUI shows one or the other.
    /// </summary>
    [Wired] Text txt_title, txt_output, txt_level;
    [Wired] SceneObject imgLock;
    [Wired] SceneObject currentMark;
    [Wired] CellItemList cellItemList;

    static User_copyActivity_dig? uVo => DataPort.copyDig.userVo;

    [Handler]
    public void OnClickOpen()
    {
        if (data.id == uVo?.copyID)
            OpenGrid();
        else if (DataPort.user.data.gold < data.costChange)
            DataPort.tip.ViewSysText(Panel_CopyActiv_dig.NoGoldText);
        else if (StageTips.CheckLevel(data.openLv, LevelTooLowText))
            Panel_CopyActiv_dig.Confirm(QuestionText, MoveText, StayText, Move);
    }

    protected override void UpdateUI()
    {
        var isLocked = DataPort.user.data.lv < data.openLv;
        txt_title.Value = data.name;
        (txt_output.Value, txt_level.Value) = (Language.Get(OpensAtText, Func.Bare(data.openLv)), Language.Get(YieldsText));
        imgLock.SetActive(isLocked);
        txt_output.Object.SetActive(isLocked);
        txt_level.Object.SetActive(!isLocked);
        currentMark.SetActive(data.id == uVo?.copyID);
        cellItemList.setData(data.awardShow, _isShowNum: false);
    }

    static void OpenGrid()
    {
        MainController.OpenUI(UIViewName.COPYACTIV_DIG, Copy.single?.ContainerPanel);
        MainController.CloseUIToView(UIViewName.COPYACTIV_LIST_DIG, isAdd: true, queued: true, instant: false);
    }

    void Move() => SocketController.api("CopyActivityDig.ChangeCopyActivity", new() { ["copyID"] = data.id }, reply =>
    {
        // A reply without "ok" counts as success, as the default is 1. After a refusal the list
        // simply stays open.
        if (reply.Int("ok", 1) == 1)
            OpenGrid();
    });
}
