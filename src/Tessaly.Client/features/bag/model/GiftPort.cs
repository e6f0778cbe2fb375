/*
 * Keeps one User_gift for each iid. Load passes its rows to AddUserAchieve, which adds a record
 * silently for a new iid and otherwise refills the known one and raises onValueChanged.
 */
namespace Tessaly.Client.Features.Bag;

/// <summary>The player's gifts, by kind.</summary>
public sealed class GiftPort
{
    readonly Dictionary<int, User_gift> queue = [];

    /// <summary>Raised when a gift that was already known changes.</summary>
    public event Action<User_gift>? onValueChanged;

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserAchieve(row);
    }

    public void AddUserAchieve(JsonValue row)
    {
        var iid = row["iid"].AsInt();
        if (GetUserAchieve(iid) is not { } gift)
        {
            queue[iid] = new User_gift(row);
            return;
        }

        // Refilled in place, so references handed out earlier stay current.
        gift.SetData(row);
        onValueChanged?.Invoke(gift);
    }

    public User_gift? GetUserAchieve(int iid) => queue.GetValueOrDefault(iid);

    public Dictionary<int, User_gift> GetUserAchieves() => queue;
}
