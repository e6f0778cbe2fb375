namespace Tessaly.Client.Features.Stages;

/// <summary>The stages of one mode that the player has reached. Having a stage's record is what opens it.</summary>
public abstract class StagePort<T>(string stageKey) where T : class, IJsonRecord, new()
{
    readonly List<T> queue = [];
    readonly Dictionary<int, T> keys = [];

    public event Action<T>? onValueChanged;

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserCopy(row);
    }

    public void AddUserCopy(JsonValue row)
    {
        var cid = row[stageKey].AsInt();
        if (!IsKnownStage(cid))
            return;

        var isNew = !isOpenCopyID(cid);
        var record = keys.MergeAt(cid, row);
        if (isNew)
            queue.Add(record);

        onValueChanged?.Invoke(record);
    }

    /// <summary>The port's own list, in order of arrival.</summary>
    public List<T> GetCopyAll() => queue;

    public T? GetSection(int copyID) => keys.GetValueOrDefault(copyID);

    public T? GetCopyBuyID(int cid) => GetSection(cid);

    public bool isOpenCopyID(int cid) => keys.ContainsKey(cid);

    protected virtual bool IsKnownStage(int cid) => true;

    protected List<T> NewestFirst(Func<T, bool> match) => [.. queue.Where(match).Reverse()];

    protected static bool AreAllCleared(List<T> reached, int stageCount, Predicate<T> isCleared) =>
        reached.Count > stageCount || (reached.Count == stageCount && reached.TrueForAll(isCleared));

    /// <summary>The enemy entries of a stage's first fight in wave order, with the bosses last.</summary>
    protected static List<FightEnemy> EnemiesOf(Base_fight? fight) =>
        [.. (fight?.jData.listFights[0].listWave ?? []).SelectMany(wave => wave.listEnemy).OrderBy(enemy => enemy.boss)];
}
