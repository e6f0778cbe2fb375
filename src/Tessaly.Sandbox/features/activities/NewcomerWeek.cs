namespace Tessaly.Sandbox;

/// <summary>One of a new role's first seven days: whether the player came, and whether its award was taken.</summary>
[ReplyKey("user7thData")]
[Cap(NewcomerWeek.Days, Past = PastCap.Refused)]
public sealed record LoginDay : ListRecord
{
    public int Day { get; set; }
    public int Islogin { get; set; }
    public int Isreceive { get; set; }
}

/// <summary>
/// The new players' week of the edition that has it in place of the carnival: an award for each of the first seven days on
/// which the player comes, and the peak ranking of the zone's players by power.
/// </summary>
public sealed class NewcomerWeek : Handler
{
    internal const int Days = 7;

    int Today => Carnival.DayOfLife(World, User);

    protected internal override void StartNewcomer()
    {
        for (var day = 1; day <= Days; day++)
            Player.Add(new LoginDay { Day = day });
    }

    protected internal override void OnLogin() => Come();

    void Come()
    {
        if (Player.Find<LoginDay>(login => login.Day == Today) is { } today)
            today.Islogin = 1;
    }

    [Command("Activity_7th.sevenDayData")]
    void SevenDayData()
    {
        Come();
        Player.Resend<LoginDay>();
    }

    [Command("Activity_7th.sevenDayGift")]
    void SevenDayGift(int day)
    {
        var login = Player.Get<LoginDay>(login => login.Day == day);
        Require(login.Islogin == 1, "Come to town on that day first.");
        Require(login.Isreceive == 0, "That day's award has been taken.");
        login.Isreceive = 1;
        var award = Tables.Get<DayRow>(row => row.Day == day).Award;
        Player.Grant(award);
        Reply["addWards"] = award;
    }

    [Command("PeakAthletic.PAData")]
    void PAData()
    {
        var ranked = NewZoneRankings.Residents(World).OrderByDescending(player => player.User.Fight).ThenBy(player => player.Uid)
            .Select((player, i) => new { id = i + 1, uid = player.Uid, rank = i + 1, lv = player.User.Lv, name = player.User.Name, fight = $"{player.User.Fight}" })
            .ToList();
        Reply["PAData"] = new
        {
            otherData = ranked,
            meData = ranked.FirstOrDefault(place => place.uid == Player.Uid) ?? new
            {
                id = 0,
                uid = Player.Uid,
                rank = 0,
                lv = User.Lv,
                name = User.Name,
                fight = $"{User.Fight}",
            },
        };
    }

    [Table("base_activity_7th")]
    sealed record DayRow(int Day, string Award);
}
