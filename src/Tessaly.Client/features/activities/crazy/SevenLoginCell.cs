namespace Tessaly.Client.Features.Activities;

/// <summary>One day of the seven logins: its awards, and a claim once the player has come that day.</summary>
public sealed class SevenLoginCell : Behaviour
{
    [Wired] Text txtName;
    [Wired] SceneObject imgComplete;
    [Wired] Button btnGet;
    [Wired] CellItemList cellItemList;

    Action<User_activity_7th>? callBack;

    public User_activity_7th? data { get; private set; }

    public void SetContent(User_activity_7th day, Action<User_activity_7th> callBack)
    {
        (data, this.callBack) = (day, callBack);

        // A day without its row is a fault of the tables, which the build would have caught.
        var row = day.BaseActivity7th ?? throw new InvalidOperationException($"No login award for day {day.day}.");
        txtName.Value = row.name;
        var isClaimed = day.isreceive == 1;
        imgComplete.SetActive(isClaimed);
        btnGet.Object.SetActive(!isClaimed);
        if (!isClaimed)
            Func.SetGrey(btnGet.Object, day.islogin != 1);
        cellItemList.setData(row.award);
    }

    [Handler]
    public void OnClickGetPrize()
    {
        if (data is { islogin: not 0 } day)
            callBack?.Invoke(day);
    }
}
