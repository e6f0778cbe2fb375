/*
 * Shows one stamina helping according to its status and sends the request to claim it or buy it
 * back. ActivityPanelAction fills the cell through setData and sets callBack. Both requests end in
 * getActionCallBack, which first informs the panel and then shows the awards.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>One helping of stamina: its hours, its amount, and a claim, a buy-back or the mark of one taken.</summary>
public sealed class ActivityCellAction : Behaviour
{
    const int RepickPriceText = 17030;
    const int RepickQuestionText = 17031;

    [Wired] Text titleTxt;
    [Wired] Text actionNum;
    [Wired] Button BtnGetPrize;
    [Wired] SceneObject BtnRepickPrizeSpar;
    [Wired] SceneObject getPrizeImg;
    [Wired] Text repickSparTxt;

    /// <summary>
    /// The row's position from 0, sent as the request's id; the entry's own id is one higher, as
    /// the panel numbers from 1.
    /// </summary>
    int index;

    /// <summary>Hears of the replies to this cell's requests, before the awards are shown.</summary>
    public Action<JsonValue>? callBack { get; set; }

    public UserActivityAction? userActivityAction { get; private set; }

    public void setData(UserActivityAction entry, int index)
    {
        (userActivityAction, this.index) = (entry, index);
        titleTxt.Value = entry.titleStr;
        actionNum.Value = $"X{Func.Obj2StringNumber(entry.actionNum)}";
        // Everything is hidden first, because a cell can be filled again with another status; the
        // switch then shows only what applies.
        BtnGetPrize.Object.SetActive(false);
        BtnRepickPrizeSpar.SetActive(false);
        getPrizeImg.SetActive(false);
        switch (entry.status)
        {
            // Status 0 can be claimed, 1 offers the buy-back with its price, and 2 is marked as
            // taken. Other values show the claim button in its unusable state.
            case 0:
                ShowClaim(isOpen: true);
                break;
            case 1:
                BtnRepickPrizeSpar.SetActive(true);
                repickSparTxt.Value = $"{Func.Bare(entry.repickSpar)}{Language.Get(RepickPriceText)}";
                break;
            case 2:
                getPrizeImg.SetActive(true);
                break;
            default:
                ShowClaim(isOpen: false);
                break;
        }
    }

    void ShowClaim(bool isOpen)
    {
        BtnGetPrize.Object.SetActive(true);
        BtnGetPrize.SetUsable(isOpen);
    }

    /// <summary>Claims the helping; the server counts helpings from 0.</summary>
    [Handler]
    public void getAction() => SocketController.api("Activity.getActionAwards", new() { ["id"] = index }, getActionCallBack);

    [Handler]
    public void getRepickAction()
    {
        if (userActivityAction is not { } entry)
            return;

        // The question names the price and the amount, and the request is sent only from the
        // answer's callback.
        DataPort.tip.ViewAnswer(Language.Get(RepickQuestionText, Func.Obj2StringNumber(entry.repickSpar), Func.Obj2StringNumber(entry.actionNum)), () =>
            SocketController.api("Activity.repick", new() { ["id"] = index }, getRepickActionCallBack));
    }

    void getActionCallBack(JsonValue reply)
    {
        // Runs before the entry is read: the panel rebuilds its entries here, and its reload may
        // give this cell a new one.
        callBack?.Invoke(reply);
        if (userActivityAction is { } entry)
            DataPort.tip.ViewAwardList(entry.award);
    }

    void getRepickActionCallBack(JsonValue reply) => getActionCallBack(reply);
}
