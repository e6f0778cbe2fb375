/*
 * Shows one achievement and sends the claim for it. Both setData and the first frame lead to
 * updataUI, so the cell is drawn whichever comes first.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>One achievement of the hub: its name, its progress, its prizes and its claim.</summary>
public sealed class ActivCellAchieve : Behaviour
{
    const int ClaimText = 5;
    const int ClaimedText = 15;

    [Wired] Text txt_title;
    [Wired] CellItemList viewAward;
    [Wired] UISliderController slide;
    [Wired] SceneObject btnEnter;
    [Wired] SceneObject btnGetDisable;
    [Wired] Text txt_btn;
    [Wired] Text txt_btnDisable;

    public User_achieve? dataUser { get; private set; }

    protected override void OnFirstFrame()
    {
        Func.SetGrey(btnGetDisable, true);
        updataUI();
    }

    public void setData(User_achieve row)
    {
        dataUser = row;
        updataUI();
    }

    public void updataUI()
    {
        // The first frame may come before setData, and then there is nothing to draw yet.
        if (dataUser is not { baseData: { } goal } row)
            return;

        txt_title.Value = goal.nameRep;
        // The cast avoids integer division: 3 of 4 fills 0.75, and 6 of 4 is capped at 1.
        slide.fillAmount = Math.Min(1, (float)row.progress / goal.goal);
        viewAward.setData(goal.prizes);
        txt_btn.Value = Language.Get(row.status is 0 or 1 ? ClaimText : ClaimedText);
        // Just one of the two buttons shows: the live one for status 1, the grey one otherwise,
        // with the same label.
        btnEnter.SetActive(row.status == 1);
        btnGetDisable.SetActive(row.status != 1);
        txt_btnDisable.Value = txt_btn.Value;
    }

    [Handler]
    public void OnClickBtn()
    {
        if (dataUser is { } row)
            SocketController.api("Achieve.getAwards", new() { ["id"] = row.id }, Awards.Show);
    }
}
