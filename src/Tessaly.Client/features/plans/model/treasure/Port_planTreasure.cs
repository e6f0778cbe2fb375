namespace Tessaly.Client.Features.Plans;

/// <summary>Holds the player's record of each treasure plan.</summary>
public sealed class Port_planTreasure : IPort
{
    /// <summary>Raised, without a record, after each one is loaded.</summary>
    public event Action<User_planTreasure?>? onValueChanged;

    /// <summary>One for each plan, made on first use.</summary>
    public List<PlanTreasureData> listPlanTreasureData { get; } = [];

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
        {
            GetListData(row["pid"].AsInt()).Store(row);
            onValueChanged?.Invoke(null);
        }
    }

    public PlanTreasureData GetListData(int pid)
    {
        if (listPlanTreasureData.Find(data => data.pid == pid) is { } known)
            return known;

        var made = new PlanTreasureData(pid);
        listPlanTreasureData.Add(made);
        return made;
    }

    /// <summary>The player's own record of a plan. Drops any others.</summary>
    public User_planTreasure? GetUserOne(int pid)
    {
        var data = GetListData(pid);
        data.KeepOnly(DataPort.user.data.uid);
        return data.queue.FirstOrDefault();
    }

    /// <summary>Nothing to let go: the records go with the holder at the next login.</summary>
    public void Destroy() { }
}
