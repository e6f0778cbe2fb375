namespace Tessaly.Client.Guide;

/// <summary>Missions of one kind, by their mission id.</summary>
public abstract class MissionPort<T> where T : MissionProgress, new()
{
    // A plain dictionary on purpose: a new mission takes the place in the order that the last removed one left.
    readonly Dictionary<int, T> queue = [];

    /// <summary>Carries no record: a listener reads the port again.</summary>
    public event Action<T?>? onValueChanged;

    public virtual void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserMission(row);
    }

    public void AddUserMission(JsonValue row)
    {
        queue.MergeAt(row["mid"].AsInt(), row);
        ReportChange();
    }

    public virtual void RemoveUserMission(int mid) => queue.Remove(mid);

    public List<T> GetAllUserMission() => [.. queue.Values];

    public T? GetUserMission(int mid) => queue.GetValueOrDefault(mid);

    /// <summary>Whether an award waits.</summary>
    public bool isHaveNew() => queue.Values.Any(mission => mission.status == MissionProgress.Reached);

    protected void ReportChange() => onValueChanged?.Invoke(null);
}
