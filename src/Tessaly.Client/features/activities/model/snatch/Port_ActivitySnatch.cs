namespace Tessaly.Client.Features.Activities;

/// <summary>The rounds of the prizes that are sold in shares.</summary>
public sealed class Port_ActivitySnatch
{
    readonly List<User_activitySnatch> queue = [];

    /// <summary>Raised, without a record, once for each load.</summary>
    public event Action<User_activitySnatch?>? onValueChanged;

    public void Load(JsonValue value)
    {
        queue.Merge(value, round => round.snid, "snid");
        onValueChanged?.Invoke(null);
    }

    public List<User_activitySnatch> GetDataAll() => queue;

    public User_activitySnatch? GetDataBuyID(int id) => queue.Find(round => round.snid == id);

    /// <summary>The same, for callers that know the prize is held.</summary>
    public User_activitySnatch? GetSection(int id) => GetDataBuyID(id);
}
