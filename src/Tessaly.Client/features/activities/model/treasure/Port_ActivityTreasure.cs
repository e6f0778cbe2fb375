namespace Tessaly.Client.Features.Activities;

/// <summary>Holds the player's record of the treasure bowl, and counts its time down.</summary>
public sealed class Port_ActivityTreasure
{
    readonly List<User_activityTreasure> queue = [];

    /// <summary>Raised, without a record, after each one is loaded.</summary>
    public event Action<User_activityTreasure?>? onValueChanged;

    public void Load(JsonValue value) => queue.MergeEach(value, record => record.id, "id", _ =>
    {
        onValueChanged?.Invoke(null);
        if (queue is [var first, ..])
            Singleton.Instance.globalTimer.AddTimer("activityTreasure", first.ETNow, SingleCountDown);
    });

    /// <summary>The player's own record. Drops any others.</summary>
    public User_activityTreasure? GetUserOne()
    {
        queue.RemoveAll(record => record.uid != DataPort.user.data.uid);
        return queue.FirstOrDefault();
    }

    public List<User_activityTreasure> GetDataAll() => queue;

    public User_activityTreasure? GetSection(int id) => queue.Find(record => record.id == id);

    void SingleCountDown(float remaining, string key) => queue.FirstOrDefault()?.ETNow = (int)remaining;
}
