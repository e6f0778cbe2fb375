/*
 * Keeps achievements by id and remembers in isAchieveComplete whether one is claimable, so that
 * onValueChangedMsg fires when that flag turns and not on every update. Load merges each row,
 * where ReportChange may raise the flag, and then rescans to see whether it must fall.
 */
namespace Tessaly.Client.Guide;

/// <summary>The player's achievements. Only changes are reported, not the first arrival of a record.</summary>
public sealed class AchievePort
{
    readonly OrderedDictionary<int, User_achieve> queue = [];

    public event Action<User_achieve>? onValueChanged;

    /// <summary>True when a prize has become claimable, false when none is any more.</summary>
    public event Action<bool>? onValueChangedMsg;

    public bool isAchieveComplete { get; private set; }

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserAchieve(row);

        if (!isAchieveComplete)
            return;

        checkAchieve();
        if (!isAchieveComplete)
            onValueChangedMsg?.Invoke(false);
    }

    public void AddUserAchieve(JsonValue row)
    {
        var id = row["id"].AsInt();
        // The indexer takes the id as a key, not a position; an id already present keeps its place
        // in the order, which GetUserAchieveIndex reads.
        queue[id] = row.Update(GetUserAchieve(id), ReportChange);
    }

    /// <summary>
    /// Sets the flag without raising an event; Load does that itself.
    /// </summary>
    public void checkAchieve() => isAchieveComplete = queue.Values.Any(achievement => achievement.IsClaimable);

    public User_achieve? GetUserAchieve(int id) => queue.GetValueOrDefault(id);

    public User_achieve? GetUserAchieveIndex(int index) => queue.Values.ElementAtOrDefault(index);

    public List<User_achieve> GetUserAll() => [.. queue.Values];

    public IReadOnlyDictionary<int, User_achieve> GetUserAchieves() => queue;

    void ReportChange(User_achieve achievement)
    {
        onValueChanged?.Invoke(achievement);
        if (isAchieveComplete || !achievement.IsClaimable)
            return;

        isAchieveComplete = true;
        onValueChangedMsg?.Invoke(true);
    }
}
