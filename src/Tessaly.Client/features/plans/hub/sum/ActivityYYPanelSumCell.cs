/*
 * Draws one line of a goal plan and sends its claim. SetContent keeps the line, picks the button
 * or the completed mark by its status and fills the bar; OnClickGetPrize later reads that same
 * line to build the request. Plans of type 23 show the uses left instead of a bar, and claim
 * through a request of their own.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>A goal's row: its title and awards, a bar of the amount towards it, and a claim that greys until it is reached.</summary>
public class ActivityYYPanelSumCell : Behaviour
{
    const int UsesLeftText = 381;
    const int SingleRechargeType = 23;
    const int NotReached = 0;
    const int Claimable = 1;

    [Wired] Text txt_title;
    [Wired] Text txt_num;
    [Wired] CellItemList? viewAward;
    [Wired] UISliderController slide;
    [Wired] SceneObject? slideBg;
    [Wired] Button btnEnter;
    [Wired] SceneObject completeImg;

    public ActivityYYSumData? activityYYSumData { get; private set; }

    public virtual void SetContent(ActivityYYSumData data)
    {
        activityYYSumData = data;
        // Both are hidden first, because a cell that is given another line still shows the state
        // of the last.
        completeImg.SetActive(false);
        btnEnter.Object.SetActive(false);
        switch (data.getStatus)
        {
            case NotReached:
                btnEnter.Object.SetActive(true);
                Func.SetGrey(btnEnter.Object, true);
                break;
            case Claimable:
                btnEnter.Object.SetActive(true);
                Func.SetGrey(btnEnter.Object, false);
                break;
            default:
                completeImg.SetActive(true);
                break;
        }

        txt_title.Value = data.titleStr;
        viewAward?.setData(data.prizeStr);
        ShowProgress(data);
    }

    void ShowProgress(ActivityYYSumData data)
    {
        var single = data.basePlan?.type == SingleRechargeType;
        slide.Object.SetActive(!single);
        slideBg?.SetActive(!single);
        // 30 of 120 fills 0.25, and 150 of 120 stops at 1. A need of 0 counts as full and avoids
        // the division.
        slide.fillAmount = data.needMomey > 0 ? Math.Min((float)data.curMomey / data.needMomey, 1) : 1;
        txt_num.Value = "";
        if (!single)
            return;

        // Lines count from 1 and the array from 0. A missing entry means no uses yet; with numMax
        // 3 and an entry of "1", 2 of 3 are left.
        var used = int.Parse(data.userPlan?.onceRecharge.ElementAtOrDefault(data.index - 1) ?? "0");
        txt_num.Value = Language.Get(UsesLeftText, Func.Obj2StringNumber(data.numMax - used), Func.Obj2StringNumber(data.numMax));
    }

    [Handler]
    public void OnClickGetPrize()
    {
        if (activityYYSumData is not { getStatus: Claimable } line)
            return;

        var single = line.basePlan?.type == SingleRechargeType;
        // The index is the line's place in the record before sorting, so it names the right line
        // wherever the row stands.
        var request = new JsonValue { ["pid"] = line.pid, [single ? "num" : "lid"] = line.index };
        SocketController.api(single ? "Plan.OnceRechargeAward" : "Plan.getPrize", request, reply =>
        {
            Awards.Show(reply);
            // The row's status is not changed here; it follows from the data fetched anew.
            DataPort.activityYY.CallForBaseData(-1);
        });
    }
}
