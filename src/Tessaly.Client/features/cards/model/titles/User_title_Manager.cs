namespace Tessaly.Client.Features.Cards;

/// <summary>The player's title records, one for each title at most.</summary>
public sealed class User_title_Manager
{
    readonly List<User_title> listUserTitleData = [];

    public List<User_title> ListUserTitleData => listUserTitleData;

    /// <summary>The title being worn.</summary>
    public User_title? UserSpecialTitle => DataPort.user.data.tid is not 0 and var worn ? Find(worn) : null;

    public User_title? Find(int tid) => ListUserTitleData.Find(title => title.tid == tid);

    public void setData(JsonValue value)
    {
        foreach (var row in value.Rows)
            setOneData(row);
    }

    /// <summary>Puts a new record in the place of the old one, and queues a title that has not been announced.</summary>
    public void setOneData(JsonValue row)
    {
        if (DataPort.title.GetListUserTitleDataFromJson(row) is not [var title])
            return;

        if (Find(title.tid) is { } old)
            ListUserTitleData[ListUserTitleData.IndexOf(old)] = title;
        else
            ListUserTitleData.Add(title);

        if (title is { IsObtained: true, isGet: 0 })
            DataPort.titleRecevie.Add(title);
    }

    /// <summary>Nothing to do: a timed title runs out when the server says so, not by the client's clock.</summary>
    public void TimeUpdate() { }

    public void Destroy() => ListUserTitleData.Clear();
}
