namespace Tessaly.Client.Features.Activities;

/// <summary>One day of the awards for a new player's first seven logins.</summary>
public sealed class User_activity_7th : CompleteRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int day { get; set; }

    /// <summary>1 when the player came on that day.</summary>
    public int islogin { get; set; }

    /// <summary>1 once claimed.</summary>
    public int isreceive { get; set; }

    public Base_activity_7th? BaseActivity7th => DataPort.activityCrazy.ListBaseActivity7th.Find(row => row.day == day);
}
