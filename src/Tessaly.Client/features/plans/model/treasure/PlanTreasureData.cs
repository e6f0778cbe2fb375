namespace Tessaly.Client.Features.Plans;

/// <summary>The treasure records of one plan, in the order they came, with each one's place by its id.</summary>
public sealed class PlanTreasureData(int pid)
{
    public int pid { get; } = pid;
    public List<User_planTreasure> queue { get; } = [];
    public Dictionary<int, int> keys { get; } = [];

    /// <summary>Updates the record of that id where it stands, or adds it at the end.</summary>
    public void Store(JsonValue row)
    {
        var id = row["id"].AsInt();
        if (keys.TryGetValue(id, out var place))
        {
            queue[place].SetData(row);
            return;
        }

        keys[id] = queue.Count;
        var record = new User_planTreasure();
        record.SetData(row);
        queue.Add(record);
    }

    /// <summary>Drops the records of other players, and their places.</summary>
    public void KeepOnly(int uid)
    {
        queue.RemoveAll(record => record.uid != uid);
        keys.Clear();
        for (var place = 0; place < queue.Count; place++)
            keys[queue[place].id] = place;
    }
}

/// <summary>The latest treasure line of one plan: a list of at most one.</summary>
public sealed class PlanTreasureLogData(int pid)
{
    public int pid { get; } = pid;
    public List<User_planTreasureLog> queue { get; } = [];
}
