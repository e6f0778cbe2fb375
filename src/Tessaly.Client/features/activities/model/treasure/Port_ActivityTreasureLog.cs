namespace Tessaly.Client.Features.Activities;

/// <summary>Holds the latest throw into the treasure bowl.</summary>
public sealed class Port_ActivityTreasureLog
{
    readonly List<User_activityTreasureLog> queue = [];

    public event Action<User_activityTreasureLog>? onValueChanged;

    public void Load(JsonValue value)
    {
        // The one entry is refilled rather than replaced, for the panel may hold it.
        foreach (var row in value.Rows)
        {
            var entry = row.Into(queue.FirstOrDefault());
            if (queue is [])
                queue.Add(entry);

            onValueChanged?.Invoke(entry);
        }
    }

    public List<User_activityTreasureLog> GetDataAll() => queue;
}
