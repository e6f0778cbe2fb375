namespace Tessaly.Client.Features.Plans;

/// <summary>Whose shares a log lists.</summary>
public static class PlanSnatchLogType
{
    public const string MY = "my";
    public const string ALL = "all";
}

/// <summary>For each plan, the latest shares of all players and of the player alone, newest first.</summary>
public sealed class Port_PlanSnatchLog : IPort
{
    const int Kept = 10;

    readonly Dictionary<(string Kind, int Plan), List<User_planSnatchLog>> dicPlanLog = [];

    /// <summary>Raised, without an entry, once for each load.</summary>
    public event Action<User_planSnatchLog?>? onValueChanged;

    public void Load(JsonValue value) => Add(PlanSnatchLogType.ALL, value);

    public void LoadMy(JsonValue value) => Add(PlanSnatchLogType.MY, value);

    public List<User_planSnatchLog> GetDataAll(int pid) => dicPlanLog.Ensure((PlanSnatchLogType.ALL, pid));

    public List<User_planSnatchLog> GetDataMy(int pid) => dicPlanLog.Ensure((PlanSnatchLogType.MY, pid));

    public void Clear() => dicPlanLog.Clear();

    public void Destroy()
    {
        Clear();
        onValueChanged = null;
    }

    void Add(string kind, JsonValue value)
    {
        foreach (var row in value.Rows)
        {
            var log = dicPlanLog.Ensure((kind, row["pid"].AsInt()));
            log.Merge(row, entry => entry.id);
            log.KeepNewest(entry => entry.id, Kept);
        }

        onValueChanged?.Invoke(null);
    }
}
