/*
 * Shows one day of the weekly or daily sign-in calendar. setData splits the day's awards, copies
 * the matching counts and status from DataPort.sign, and updataUI turns them into a button state
 * and one joined award list. The award list calls newObjCB for its icons, which tells base from
 * VIP awards by position alone. A click only sends the request; this cell does not change its own
 * status.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>One day of a sign-in calendar: its awards, with those that a VIP level adds, and its sign or claim.</summary>
public sealed class ActivCellSign : Behaviour
{
    const int WeekDayText = 17021;
    const int DailyDayText = 17022;
    const int SignText = 17023;
    const int ClaimText = 17024;
    const int VipText = 17025;
    const int NotSigned = 0;
    const int Claimable = 3;

    [Wired] Text txt_title;
    [Wired] CellItemList viewAward;
    [Wired] SceneObject btnEnter;
    [Wired] SceneObject btnGetDisable;
    [Wired] Text txt_btn;
    [Wired] SceneObject imgComplete;

    string[] prizes = [];
    string[] prizesVip = [];

    public Base_sign? dataBase { get; private set; }
    public int day { get; private set; }
    public bool isWeek { get; private set; }
    public int statusSign { get; private set; }
    public long markTime { get; private set; }
    public int signNum { get; private set; }

    protected override void OnFirstFrame()
    {
        Func.SetGrey(btnGetDisable, true);
        // Subscribed on the first frame and released in OnRemoved, so the two must stay paired.
        viewAward.newObjCB += newObjCB;
    }

    protected override void OnRemoved()
    {
        if (viewAward.IsAlive())
            viewAward.newObjCB -= newObjCB;
    }

    public void setData(Base_sign row)
    {
        (dataBase, day, isWeek) = (row, row.day, row.type == Port_sign.Weekly);
        prizes = row.prize.ToArray();
        // VIP awards are separated by a bar, since each entry uses commas inside for its award and
        // level.
        prizesVip = row.property.ToArray('|');
        // Without a record the status and counts stay as they are; in a new cell they are zero,
        // which reads as unsigned with no days signed.
        if (DataPort.sign.data is { } record)
        {
            var statuses = isWeek ? record.weekStatus : record.daysStatus;
            (markTime, signNum) = isWeek ? (record.weekTime, record.weekSignNum) : (record.daysTime, record.daysSignNum);

            // A calendar that is shorter than its rows leaves the day unsigned.
            statusSign = statuses.ElementAtOrDefault(day - 1) is { } status ? int.Parse(status) : NotSigned;
        }

        updataUI();
    }

    public void updataUI()
    {
        imgComplete.SetActive(false);
        txt_title.Value = Language.Get(isWeek ? WeekDayText : DailyDayText, Func.Bare(day));
        // Only the part before the comma is an award; the level after it is used for the label in
        // newObjCB.
        var vipAwards = prizesVip.Select(entry => entry.Split(',')[0]);
        // Base awards must come first and VIP ones after, because newObjCB maps an icon's index
        // back to the two arrays in that order.
        viewAward.setData(string.Join(',', [dataBase?.prize ?? "", .. vipAwards]));
        // A status not listed here leaves the buttons as they were, with the completed mark
        // hidden.
        switch (statusSign)
        {
            case NotSigned:
                txt_btn.Value = Language.Get(SignText);
                // Signing goes in order and once a day: with 3 days signed and the last mark
                // before today, only day 4 is due.
                var isDue = markTime < Port_sign.Today && signNum + 1 == day;
                btnEnter.SetActive(isDue);
                btnGetDisable.SetActive(!isDue);
                break;
            // Both values count as finished, so neither button is shown.
            case 1 or 4:
                btnEnter.SetActive(false);
                btnGetDisable.SetActive(false);
                imgComplete.SetActive(true);
                break;
            case Claimable:
                txt_btn.Value = Language.Get(ClaimText);
                btnEnter.SetActive(true);
                btnGetDisable.SetActive(false);
                break;
        }
    }

    /// <summary>Greys the base awards of a day that waits to be claimed, and labels the VIP ones with their level.</summary>
    void newObjCB(SceneObject holder, CommonCell icon, int index)
    {
        // Grey is cleared first, so that an icon greyed before does not stay so; the claimable
        // case below sets it again.
        icon.setGrey(false, true);
        if (holder.Find("contParent") is { } place)
            icon.Object.SetParent(place);

        // With 2 base awards and 1 VIP award, indexes 0 and 1 are base and index 2 is VIP, read
        // from prizesVip[0].
        var isVip = index >= prizes.Length && index < prizes.Length + prizesVip.Length;
        var label = holder.Find("contTxt");
        label?.SetActive(isVip);
        if (!isVip)
        {
            if (statusSign == Claimable)
                icon.setGrey(true, true);
            return;
        }

        // An entry such as "a,3" is labelled with level 3, and one without a comma with an empty
        // level.
        if (label?.Find("Text")?.Get<Text>() is { } text)
            text.Value = Language.Get(VipText, prizesVip[index - prizes.Length].Split(',').ElementAtOrDefault(1) ?? "");
    }

    [Handler]
    public void OnClickBtn()
    {
        // The weekly request names no day; the daily one sends the day of this row.
        if (isWeek)
            SocketController.api("Sign.signWeek", [], Awards.Show);
        else
            SocketController.api("Sign.signDays", new() { ["day"] = day }, Awards.Show);
    }
}
