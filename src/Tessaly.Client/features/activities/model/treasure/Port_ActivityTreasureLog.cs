namespace Tessaly.Client.Features.Activities;

/// <summary>Holds the latest throw into the treasure bowl.</summary>
public sealed class Port_ActivityTreasureLog
{
    readonly List<User_activityTreasureLog> queue = [];

    public event Action<User_activityTreasureLog>? onValueChanged;

    public void Load(JsonValue value)
    {
        foreach (var entry in value.ToRecords<User_activityTreasureLog>())
        {
            queue.ReplaceWith([entry]);
            onValueChanged?.Invoke(entry);
        }
    }

    public List<User_activityTreasureLog> GetDataAll() => queue;
}
