namespace Tessaly.Client.Features.Activities;

/// <summary>What new players are offered: awards for seven logins, and a ranking of their own.</summary>
public sealed class Port_ActivityCrazy
{
    readonly List<User_activity_7th> queue = [];
    readonly List<User_peak_athletic> queuePeak = [];
    readonly User_peak_athletic myRank = new();

    List<Base_activity_7th>? listBaseActivity7th;
    List<Base_peak_athletic>? listBasePeakAthletic;

    /// <summary>Raised, without a record, after each day or place is loaded.</summary>
    public event Action<User_activity_7th?>? onValueChanged;

    public List<Base_activity_7th> ListBaseActivity7th => listBaseActivity7th ??= Db.All<Base_activity_7th>();

    public List<Base_peak_athletic> ListBasePeakAthletic => listBasePeakAthletic ??= Db.All<Base_peak_athletic>();

    public void Load7th(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserData7th(row);
    }

    /// <summary>Updates the login day of the row, or adds it, and tells the listeners.</summary>
    public void AddUserData7th(JsonValue row)
    {
        queue.Merge(row, login => login.day, "day");
        onValueChanged?.Invoke(null);
    }

    public void LoadPAData(JsonValue value)
    {
        if (value.Get("otherData") is { } ranking)
            LoadPeak(ranking);
        if (value.Get("meData") is { } me)
            myRank.SetData(me);
    }

    /// <summary>Replaces the ranking, so that whoever has dropped out of it is gone.</summary>
    public void LoadPeak(JsonValue value)
    {
        queuePeak.ReplaceWith([.. value.ToRecords<User_peak_athletic>().OrderBy(place => place.rank)]);
        foreach (var _ in value.Rows)
            onValueChanged?.Invoke(null);
    }

    public List<User_activity_7th> GetListUserActivity7th() => queue;

    public List<User_peak_athletic> GetListUserPeak() => queuePeak;

    public User_peak_athletic GetMyUserPeak() => myRank;
}
