namespace Tessaly.Client.Features.Activities;

/// <summary>The latest shares of all players and of the player alone, newest first.</summary>
public sealed class Port_ActivitySnatchLog
{
    const int Kept = 10;

    readonly List<User_activitySnatchLog> queue = [];
    readonly List<User_activitySnatchLog> queueMy = [];

    /// <summary>Raised, without an entry, once for each load.</summary>
    public event Action<User_activitySnatchLog?>? onValueChanged;

    public void Load(JsonValue value) => Add(queue, value);

    public void LoadMy(JsonValue value) => Add(queueMy, value);

    public List<User_activitySnatchLog> GetDataAll() => queue;

    public List<User_activitySnatchLog> GetDataMy() => queueMy;

    void Add(List<User_activitySnatchLog> log, JsonValue value)
    {
        log.Merge(value, entry => entry.id);
        log.KeepNewest(entry => entry.id, Kept);
        onValueChanged?.Invoke(null);
    }
}
