namespace Tessaly.Client.Features.Plans;

/// <summary>The rounds of the goods that plans sell in shares, and the player's count of shares.</summary>
public sealed class Port_PlanSnatch : IPort
{
    // By plan, then by goods.
    readonly Dictionary<int, Dictionary<int, User_Plan_Snatch>> keys = [];

    /// <summary>Raised, without a record, once for each load of rounds.</summary>
    public event Action<User_Plan_Snatch?>? onValueChanged;

    public User_snatch? userSnatch { get; private set; }

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            keys.Ensure(row["pid"].AsInt()).Upsert(row, "snid");

        onValueChanged?.Invoke(null);
    }

    public void LoadUserSnatch(JsonValue value)
    {
        if (!value.IsNull)
            userSnatch = value.Into(userSnatch);
    }

    public Dictionary<int, User_Plan_Snatch> GetUserPlanSnatch(int pid) => keys.GetValueOrDefault(pid) ?? [];

    public User_Plan_Snatch? GetDataBuyID(int pid, int _id) => GetUserPlanSnatch(pid).GetValueOrDefault(_id);

    public void Destroy()
    {
        keys.Clear();
        userSnatch = null;
    }
}
