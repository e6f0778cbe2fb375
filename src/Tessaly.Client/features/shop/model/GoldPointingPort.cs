/*
 * Keeps exchange records by id: Load passes each row to AddUserGoldPointing, which merges it and
 * then reports the count.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>Today's exchanges of spar for gold.</summary>
public sealed class GoldPointingPort : IPort
{
    readonly Dictionary<int, User_gold_pointing> queue = [];

    /// <summary>Told the number of records.</summary>
    public event Action<int>? onValueChanged;

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserGoldPointing(row);
    }

    public void AddUserGoldPointing(JsonValue row)
    {
        queue.MergeAt(row["id"].AsInt(), row);
        onValueChanged?.Invoke(queue.Count);
    }

    /// <summary>
    /// Builds a new list per call, so callers may sort it; the records are shared.
    /// </summary>
    public List<User_gold_pointing> GetAllUserGoldPoint() => [.. queue.Values];

    public void Destroy() => onValueChanged = null;
}
