/*
 * Draws one calendar day for ActivityPanelSignMth, which hands a row to setData. That reads the
 * day's status from DataPort.sign and goes on to updataUI, which picks the award and draws the day
 * as signed, next to sign or plain. The CommonCell is created on the first pass and refilled on
 * later ones.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>One day of the month's calendar: its award, the VIP level that doubles it, and whether it is signed.</summary>
public sealed class ActivCellSignMth : Behaviour
{
    const int VipText = 17025;

    [Wired] SceneObject vipLabe;
    [Wired] Text txt_Vip;
    [Wired] SceneObject imgComplete;
    [Wired] SceneObject cellParent;
    [Wired] SceneObject fxSelect;

    CommonCell? cell;

    public Base_sign? data { get; private set; }
    public int status { get; private set; }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }

    public void setData(Base_sign row)
    {
        Object.SetActive(true);
        data = row;
        status = DataPort.sign.data?.GetStatusDaysBuyMth(row.day) ?? 0;
        updataUI();
    }

    public void updataUI()
    {
        if (data is not { } row)
            return;

        fxSelect.SetActive(false);
        // The text is an award and a VIP level split by a comma. With fewer than two parts the
        // label is hidden and prize is the award.
        var vipAward = row.property.Trim().Length > 0 ? row.property.Split(',') : [];
        var award = vipAward.Length > 1 ? vipAward[0] : row.prize;
        vipLabe.SetActive(vipAward.Length > 1);
        if (vipAward.Length > 1)
            txt_Vip.Value = Language.Get(VipText, vipAward[1]);

        if (cell is null)
        {
            cell = CommonCell.Create(cellParent, new CommonCellData(award));
            cell.Box.Anchor = Anchor.Fill;
        }
        else
        {
            cell.Data = new CommonCellData(award);
        }

        // Returning here leaves the highlight off, as it was set above.
        if (status is 1 or 4)
        {
            cell.setGrey(true, true);
            imgComplete.SetActive(true);
            return;
        }

        // With 6 days signed, the row of day 7 is the one that can be highlighted.
        if (status == 0 && DataPort.sign.data is { } record && row.day == record.mthSignNum + 1)
            fxSelect.SetActive(IsNextToSign(record));

        imgComplete.SetActive(false);
        cell.setGrey(false, true);
    }

    /// <summary>Today's sign is still to come, or a missed day may be made up for.</summary>
    static bool IsNextToSign(User_sign record)
    {
        // Without a VIP row the allowance is 0, so the make-up half fails and the highlight
        // depends on today's sign alone.
        var allowance = DataPort.vip.SelectFirstBase(DataPort.user.data.vip)?.signNum ?? 0;
        return record.daysTime < Port_sign.Today
            || (allowance - record.signNum >= 1 && Port_sign.DayOfMonth - record.mthSignNum >= 1);
    }
}
