/*
 * Keeps the star chest records by id: Load feeds each row to AddUserStarBox, which merges it into
 * the queue and then tells the listeners.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>Which of the chapters' star chests the player has opened.</summary>
public sealed class StarBoxPort : IPort
{
    readonly OrderedDictionary<int, User_star_box> queue = [];

    public event Action<User_star_box>? onValueChange;

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserStarBox(row);
    }

    public void AddUserStarBox(JsonValue row)
    {
        var boxes = queue.MergeAt(row["id"].AsInt(), row);
        onValueChange?.Invoke(boxes);
    }

    /// <summary>
    /// If several records match, the one furthest back in the queue wins; null if none does.
    /// </summary>
    public User_star_box? GetUserStarBoxByCid(int chapter, int copyType) =>
        queue.Values.LastOrDefault(boxes => boxes.chapter == chapter && boxes.copyType == copyType);

    public void Destroy() => onValueChange = null;
}
