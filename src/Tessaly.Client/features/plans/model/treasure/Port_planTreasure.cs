namespace Tessaly.Client.Features.Plans;

/// <summary>Holds the player's record of each treasure plan.</summary>
public sealed class Port_planTreasure
{
    readonly Dictionary<int, List<User_planTreasure>> listPlanTreasureData = [];

    /// <summary>Raised, without a record, after each one is loaded.</summary>
    public event Action<User_planTreasure?>? onValueChanged;

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
        {
            GetListData(row["pid"].AsInt()).Merge(row, record => record.id);
            onValueChanged?.Invoke(null);
        }
    }

    public List<User_planTreasure> GetListData(int pid) => listPlanTreasureData.Ensure(pid);

    /// <summary>The player's own record of a plan. Drops any others.</summary>
    public User_planTreasure? GetUserOne(int pid)
    {
        var records = GetListData(pid);
        records.RemoveAll(record => record.uid != DataPort.user.data.uid);
        return records.FirstOrDefault();
    }
}
