namespace Tessaly.Client.Features.Plans;

/// <summary>Holds the latest throw of each treasure plan.</summary>
public sealed class Port_PlanTreasureLog : IPort
{
    readonly Dictionary<int, List<User_planTreasureLog>> listsData = [];

    public event Action<User_planTreasureLog>? onValueChanged;

    public void Load(JsonValue value)
    {
        foreach (var line in value.ToRecords<User_planTreasureLog>())
        {
            GetDataAll(line.pid).ReplaceWith([line]);
            onValueChanged?.Invoke(line);
        }
    }

    /// <summary>At most one line.</summary>
    public List<User_planTreasureLog> GetDataAll(int pid) => listsData.Ensure(pid);

    public void Destroy() => onValueChanged = null;
}
