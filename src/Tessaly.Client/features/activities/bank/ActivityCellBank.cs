/*
 * Shows one day's entry and sends its claim. setData must run before getSpar, because the claim
 * carries the index stored there; the reply goes to callBack first and then to Awards.Show.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>One day of a seven-day deposit: its return and its claim.</summary>
public sealed class ActivityCellBank : Behaviour
{
    const int DayText = 17032;
    const int ReturnText = 17033;

    [Wired] Text titleTxt;
    [Wired] Text earningsTxt;
    [Wired] Button BtnGetPrize;
    [Wired] SceneObject getPrizeImg;

    /// <summary>
    /// Counts from 0 and is sent so as the claim's day, while the title shows index + 1.
    /// </summary>
    int index;

    /// <summary>Hears of the reply to this day's claim.</summary>
    public Action<JsonValue>? callBack { get; set; }

    public UserActivityBank? userActivityBank { get; private set; }

    public void setData(UserActivityBank entry, int index)
    {
        (userActivityBank, this.index) = (entry, index);
        titleTxt.Value = Language.Get(DayText, Func.Bare(index + 1));
        // An award of at least 1 wins; otherwise earningsPercent serves as a plain factor of the
        // deposit.
        var earning = entry.award >= 1 ? entry.award : entry.earningsPercent * entry.deposit;
        earningsTxt.Value = Language.Get(ReturnText, Func.Obj2StringNumber(earning, 0));
        // Undoes what status 2 did in an earlier call, so a cell can be filled again.
        BtnGetPrize.Object.SetActive(true);
        getPrizeImg.SetActive(false);
        switch (entry.status)
        {
            case 0 or 1:
                BtnGetPrize.Interactable = entry.status == 1;
                Func.SetGrey(BtnGetPrize.Object, entry.status == 0);
                break;
            case 2:
                BtnGetPrize.Object.SetActive(false);
                getPrizeImg.SetActive(true);
                break;
        }
    }

    [Handler]
    public void getSpar() =>
        SocketController.api("Activity_bank.GetAward", new() { ["day"] = index, ["type"] = 1 }, getSparCallBack);

    void getSparCallBack(JsonValue reply)
    {
        callBack?.Invoke(reply);
        Awards.Show(reply);
    }
}
