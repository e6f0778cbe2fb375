/*
 * Requests the login records, then lists them from DataPort.activityCrazy in order of day. Each
 * SevenLoginCell gets GetPrize as its callback, which claims that day's gift.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>The awards of a new player's first seven logins, a day a row.</summary>
public sealed class ActivityCrazySevenLogin : DataListController<User_activity_7th>
{
    public void SetContent() => SocketController.api("Activity_7th.sevenDayData", [], _ => this.Alive()?.LoadList());

    public void LoadList()
    {
        var days = DataPort.activityCrazy.GetListUserActivity7th();
        days.Sort((a, b) => a.day.CompareTo(b.day));
        dataList = days;
        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<SevenLoginCell>().SetContent(dataList[i], GetPrize);

    void GetPrize(User_activity_7th login) => SocketController.api("Activity_7th.sevenDayGift", new() { ["day"] = login.day }, reply =>
    {
        Awards.Show(reply);
        // Reads the records again without a second sevenDayData request, so a claimed row changes
        // its look.
        this.Alive()?.LoadList();
    });
}
