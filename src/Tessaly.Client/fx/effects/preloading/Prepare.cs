namespace Tessaly.Client.Fx;

/// <summary>Counts the fights that did without each of its keys, and gives a key up after so many.</summary>
/// <remarks>The count runs over a key's whole life; using the key does not wind it back.</remarks>
public sealed class Prepare(int max)
{
    readonly OrderedDictionary<string, PrepareVo> listData = [];
    int curId;
    bool isOnceStart;

    /// <summary>Opens a cycle, unless one is open.</summary>
    public void OnceStart()
    {
        if (!isOnceStart)
            curId++;
        isOnceStart = true;
    }

    public bool Exist(string key) => listData.ContainsKey(key);

    /// <summary>Registers a new key. That alone does not count as using it.</summary>
    public void Add(string key, object? obj) => listData.Add(key, new PrepareVo(key, obj, max));

    public void Update(string key) => listData[key].Add(curId);

    public void JudgeAddUpdate(string key, object? obj)
    {
        if (Exist(key))
            Update(key);
        else
            Add(key, obj);
    }

    /// <summary>Closes the cycle and hands back what is to be unloaded; none when no cycle was open.</summary>
    public List<PrepareVo>? OnceEnd()
    {
        if (!isOnceStart)
            return null;

        isOnceStart = false;
        foreach (var entry in listData.Values)
            entry.Sub(curId);

        List<PrepareVo> spent = [.. listData.Values.Where(entry => entry.canRemove)];
        spent.ForEach(entry => listData.Remove(entry.key));
        return spent;
    }
}

/// <summary>Something that is kept loaded, and the cycles that it may still go unused.</summary>
public sealed class PrepareVo(string name, object? data, int max)
{
    int lastId = -1;

    public string key { get; } = name;
    public object? data { get; } = data;
    public int num { get; private set; } = max;
    public bool canRemove => num < 1;

    /// <summary>It was used in that cycle.</summary>
    public void Add(int curId) => lastId = curId;

    /// <summary>Counts that cycle against it, unless it was used or counted in it.</summary>
    public void Sub(int curId)
    {
        if (lastId != curId)
            num--;
        lastId = curId;
    }
}
