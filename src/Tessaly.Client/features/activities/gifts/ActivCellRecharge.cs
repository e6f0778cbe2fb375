/*
 * Draws one achievement in setData and claims it on a click, using a single button that is
 * switched on or off.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>A plainer cell of an achievement: its name, progress and prizes, and a claim that can be pressed once reached.</summary>
public sealed class ActivCellRecharge : Behaviour
{
    const int ClaimText = 5;
    const int ClaimedText = 15;

    [Wired] Text txt_title;
    [Wired] CellItemList viewAward;
    [Wired] UISliderController slide;
    [Wired] Button btnEnter;
    [Wired] Text txt_btn;

    public User_achieve? dataUser { get; private set; }

    public void setData(User_achieve row)
    {
        dataUser = row;
        if (row.baseData is not { } goal)
            return;

        txt_title.Value = goal.nameRep;
        viewAward.setData(goal.prizes);
        // Divided as floats, so 5 of 20 fills 0.25, and progress beyond the goal stays at 1.
        slide.fillAmount = Math.Min(1, (float)row.progress / goal.goal);
        // Statuses 0 and 1 both read as a claim, but only 1 makes the button below pressable;
        // other values read as claimed.
        txt_btn.Value = Language.Get(row.status is 0 or 1 ? ClaimText : ClaimedText);
        btnEnter.Interactable = row.status == 1;
    }

    [Handler]
    public void OnClickBtn()
    {
        if (dataUser is { } row)
            SocketController.api("Achieve.getAwards", new() { ["id"] = row.id }, Awards.Show);
    }
}
