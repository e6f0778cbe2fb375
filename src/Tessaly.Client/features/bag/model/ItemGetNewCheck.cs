namespace Tessaly.Client.Features.Bag;

/// <summary>Whether one kind of item has grown since the player last looked into the bag.</summary>
public sealed class ItemGetNewCheckVo(string type, string id)
{
    public string type { get; } = type;
    public string id { get; } = id;

    /// <summary>The count last seen.</summary>
    public int curNum { get; set; } = -1;

    public bool isNew { get; private set; }

    public void SetData(int num)
    {
        isNew |= curNum < num;
        curNum = num;
    }

    public void SetOld() => isNew = false;
}

/// <summary>The new-item flags that light the bag's red dot, under keys such as "i_1005".</summary>
public sealed class ItemGetNewCheck
{
    readonly Dictionary<string, ItemGetNewCheckVo> dicCheck = [];

    public bool HaveNew() => dicCheck.Values.Any(vo => vo.isNew);

    public void Push(ItemGetNewCheckVo vo) => dicCheck.TryAdd(vo.type + vo.id, vo);

    public ItemGetNewCheckVo? Get(string key) => dicCheck.GetValueOrDefault(key);

    public void Set(string key, int num) => Get(key)?.SetData(num);

    /// <summary>Marks everything as seen.</summary>
    public void SetAll()
    {
        foreach (var vo in dicCheck.Values)
            vo.SetOld();
    }

    public void Remove(string key) => dicCheck.Remove(key);

    public void RemoveAll() => dicCheck.Clear();
}
