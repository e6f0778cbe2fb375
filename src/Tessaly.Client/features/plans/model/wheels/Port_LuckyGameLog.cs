namespace Tessaly.Client.Features.Plans;

/// <summary>The player's own draws, or the notable draws of all players.</summary>
public enum LuckGameLogType { MY, ALL }

/// <summary>Who won what, for the wheel's marquee.</summary>
public sealed record GetLuckyGameAwardsVo(string name, string data);

/// <summary>For each lucky wheel, the latest draws, newest first.</summary>
public sealed class Port_LuckyGameLog : IPort
{
    const int OwnKept = 30;
    const int NotableKept = 20;
    const int Appended = 1;

    readonly Dictionary<(LuckGameLogType Type, int Plan), List<User_wheel_log>> dictLog = [];

    // The logs that the batch being read has added to, of each kind.
    readonly List<List<User_wheel_log>> grownOwn = [], grownNotable = [];

    /// <summary>Gets the notable draws of each push; set by the wheel's screen while it is open.</summary>
    public Action<List<GetLuckyGameAwardsVo>>? OnInsertData { get; set; }

    public void Load(JsonValue data, LuckGameLogType type) => InsertData(data, needAction: false, type);

    public void LoadSpecialLog(JsonValue data) => Load(data, LuckGameLogType.ALL);

    /// <summary>The player's own draws are always kept; those of others only when notable and loaded as everybody's.</summary>
    /// <remarks>A row without its type, player or wheel stops the batch there: the rows before it stay, and nobody is told.</remarks>
    public void InsertData(JsonValue jsonData, bool needAction, LuckGameLogType ltype)
    {
        var player = DataPort.user.data.uid;
        List<GetLuckyGameAwardsVo> notices = [];
        foreach (var row in jsonData.Rows)
        {
            var isNotable = User_wheel_log.IsNotableType(row["type"].AsInt());
            if (row["uid"].AsInt() == player)
                AddUserData(row, LuckGameLogType.MY, Appended);
            if (ltype != LuckGameLogType.ALL || !isNotable)
                continue;

            AddUserData(row, LuckGameLogType.ALL, Appended);
            if (jsonData.IsArray)
                notices.Add(new(row.Text("name"), row.Text("content")));
        }

        // Every log is kept in order and to its length, so only those that this batch has grown can be out of either.
        SortGrown(grownOwn, OwnKept);
        SortGrown(grownNotable, NotableKept);

        if (needAction)
            OnInsertData?.Invoke(notices);
    }

    /// <summary>Files a draw under its wheel: at the end for <paramref name="inputType"/> 1, else at the front.</summary>
    public void AddUserData(JsonValue row, LuckGameLogType type, int inputType)
    {
        var draw = row.Into<User_wheel_log>(null);
        var log = GetListUserLog(row["pid"].AsInt(), type);
        var grown = type == LuckGameLogType.MY ? grownOwn : grownNotable;
        if (!grown.Contains(log))
            grown.Add(log);

        // A draw can come both in a reply and in a push.
        log.RemoveAll(known => known.id != 0 && known.id == draw.id);
        if (inputType == Appended)
            log.Add(draw);
        else
            log.Insert(0, draw);
    }

    public List<User_wheel_log> GetListUserLog(int pid, LuckGameLogType type) => dictLog.Ensure((type, pid));

    /// <summary>Newest first, cut to the length that the kind of log keeps; draws of one second stay in the order they came.</summary>
    public void sortData(int pid, LuckGameLogType type) =>
        Sort(GetListUserLog(pid, type), type == LuckGameLogType.MY ? OwnKept : NotableKept);

    static void SortGrown(List<List<User_wheel_log>> grown, int kept)
    {
        foreach (var log in grown)
            Sort(log, kept);
        grown.Clear();
    }

    /// <remarks>A log is short and mostly in order already, the new draws at its end: each is moved up to its place.</remarks>
    static void Sort(List<User_wheel_log> log, int kept)
    {
        for (var i = 1; i < log.Count; i++)
        {
            var draw = log[i];
            var place = i;
            for (; place > 0 && log[place - 1].time < draw.time; place--)
                log[place] = log[place - 1];
            log[place] = draw;
        }

        if (log.Count > kept)
            log.RemoveRange(kept, log.Count - kept);
    }

    public void ClearData()
    {
        dictLog.Clear();
        grownOwn.Clear();
        grownNotable.Clear();
    }

    public void Destroy()
    {
        OnInsertData = null;
        ClearData();
    }
}
