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

    readonly Dictionary<(LuckGameLogType Type, int Plan), List<User_wheel_log>> dictLog = [];

    /// <summary>Gets the notable draws of each push; set by the wheel's screen while it is open.</summary>
    public Action<List<GetLuckyGameAwardsVo>>? OnInsertData { get; set; }

    public void Load(JsonValue data, LuckGameLogType type) => InsertData(data, needAction: false, type);

    public void LoadSpecialLog(JsonValue data) => Load(data, LuckGameLogType.ALL);

    /// <summary>The player's own draws are always kept; those of others only when notable and loaded as everybody's.</summary>
    public void InsertData(JsonValue jsonData, bool needAction, LuckGameLogType ltype)
    {
        List<GetLuckyGameAwardsVo> notices = [];
        foreach (var draw in jsonData.ToRecords<User_wheel_log>())
        {
            if (draw.uid == DataPort.user.data.uid)
                AddUserData(draw, LuckGameLogType.MY);
            if (ltype != LuckGameLogType.ALL || !draw.IsNotable)
                continue;

            AddUserData(draw, LuckGameLogType.ALL);
            if (jsonData.IsArray)
                notices.Add(new(draw.name, draw.content));
        }

        if (needAction)
            OnInsertData?.Invoke(notices);
    }

    public List<User_wheel_log> GetListUserLog(int pid, LuckGameLogType type) => dictLog.Ensure((type, pid));

    public void ClearData() => dictLog.Clear();

    public void Destroy()
    {
        OnInsertData = null;
        ClearData();
    }

    void AddUserData(User_wheel_log draw, LuckGameLogType type)
    {
        // A draw can come both in a reply and in a push.
        var log = GetListUserLog(draw.pid, type);
        log.RemoveAll(known => known.id != 0 && known.id == draw.id);
        log.Add(draw);
        sortData(draw.pid, type);
    }

    void sortData(int pid, LuckGameLogType type) =>
        GetListUserLog(pid, type).KeepNewest(draw => draw.time, type == LuckGameLogType.MY ? OwnKept : NotableKept);
}
