namespace Tessaly.Client.Features.Activities;

/// <summary>The latest shares of all players and of the player alone, newest first.</summary>
public sealed class Port_ActivitySnatchLog
{
    const int Kept = 10;

    readonly List<User_activitySnatchLog> queue = [];
    readonly List<User_activitySnatchLog> queueMy = [];

    /// <summary>Raised, without an entry, once for each load.</summary>
    public event Action<User_activitySnatchLog?>? onValueChanged;

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserData(row);
        onValueChanged?.Invoke(null);
    }

    public void LoadMy(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserDataMy(row);
        onValueChanged?.Invoke(null);
    }

    /// <summary>Keeps an entry of everybody's log; only the newest ten stay.</summary>
    public void AddUserData(JsonValue row) => Add(queue, row);

    /// <summary>The same for the player's own log.</summary>
    public void AddUserDataMy(JsonValue row) => Add(queueMy, row);

    public List<User_activitySnatchLog> GetDataAll() => queue;

    public List<User_activitySnatchLog> GetDataMy() => queueMy;

    static void Add(List<User_activitySnatchLog> log, JsonValue row)
    {
        log.Merge(row, entry => entry.id);
        log.KeepNewest(entry => entry.id, Kept);
    }
}
