/*
 * Shows one goal of the recharged or spent sum with a progress bar and its claim state. setData
 * stores the goal and its mode, and updataUI looks up the player's record for that mode and
 * derives the bar and the buttons from it. A claim sends the ids of that record and goal, and the
 * cell changes only when setData is called again.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>One goal of the recharged or spent sum: its awards, how far the player is, and its claim.</summary>
public sealed class ActivCellSum : Behaviour
{
    const int ClaimText = 5;
    const int RechargeGoalText = 17028;
    const int SpendGoalText = 17029;

    [Wired] Text txt_title;
    [Wired] CellItemList viewAward;
    [Wired] UISliderController slide;
    [Wired] SceneObject btnEnter;
    [Wired] SceneObject btnGetDisable;
    [Wired] Text txt_btn;
    [Wired] SceneObject completeImg;

    Base_activitySum? dataBase;
    User_activity? dataUser;
    bool isRech;
    /// <summary>
    /// Kept as a field so that OnFirstFrame can apply the bar's value again after setData has
    /// already run.
    /// </summary>
    float slideValue;

    protected override void OnFirstFrame()
    {
        Func.SetGrey(btnGetDisable, true);
        slide.fillAmount = slideValue;
    }

    public void setData(Base_activitySum goal, bool isRech)
    {
        (dataBase, this.isRech) = (goal, isRech);
        updataUI();
    }

    void updataUI()
    {
        if (dataBase is not { } goal)
            return;

        dataUser = DataPort.activity.GetDataBuyType(isRech);
        txt_title.Value = Language.Get(isRech ? RechargeGoalText : SpendGoalText, Func.Obj2StringNumber(goal.sum, 0));
        viewAward.setData(goal.awards);
        if (dataUser is { } row)
        {
            // The cast keeps the fraction: 300 of 500 gives 0.6, and a sum past the goal stops at
            // 1.
            slideValue = Math.Clamp((float)row.sum / goal.sum, 0, 1);
            // Exactly one of the three looks is shown: completed if claimed, the claim button if
            // reached but unclaimed, otherwise the grey button.
            var (claimed, reached) = (row.isGet(goal.id), row.sum >= goal.sum);
            completeImg.SetActive(claimed);
            btnEnter.SetActive(!claimed && reached);
            btnGetDisable.SetActive(!claimed && !reached);
        }
        else
        {
            // No record counts as no progress, so the goal cannot be claimed.
            slideValue = 0;
            txt_btn.Value = Language.Get(ClaimText);
            completeImg.SetActive(false);
            btnEnter.SetActive(false);
            btnGetDisable.SetActive(true);
        }

        slide.fillAmount = slideValue;
    }

    [Handler]
    public void OnClickBtn()
    {
        if (dataUser is null || dataBase is null)
            return;

        SocketController.api("Activity.getAwards", new() { ["id"] = dataUser.id, ["otherid"] = dataBase.id }, Awards.Show);
    }
}
