namespace Tessaly.Client.Fx;

/// <summary>A small pool of anything, which knows the items in use as well as the spare ones.</summary>
public sealed class PoolManage<T>(PoolManage<T>.AddCell addCell)
{
    /// <summary>Makes an item when none is spare.</summary>
    public delegate T AddCell();

    public List<T> listUsed { get; } = [];
    public List<T> listUnUsed { get; } = [];

    public T Pop()
    {
        var isNew = listUnUsed.Count == 0;
        var item = isNew ? addCell() : listUnUsed[0];
        if (!isNew)
            listUnUsed.RemoveAt(0);
        listUsed.Add(item);
        return item;
    }

    /// <summary>Makes an item spare, also one that did not come from here.</summary>
    public void Push(T item)
    {
        if (!listUnUsed.Contains(item))
        {
            listUsed.Remove(item);
            listUnUsed.Add(item);
        }
        else if (listUsed.Contains(item))
        {
            Log.Error("item is in pool");
        }
        else
        {
            Log.Info("item is in listUnUsed");
        }
    }

    public void ToPool()
    {
        listUnUsed.AddRange(listUsed);
        listUsed.Clear();
    }

    /// <summary>The action may push and pop.</summary>
    public void Each(bool isUse, Action<T> action) => (isUse ? listUsed : listUnUsed).ToList().ForEach(action);

    /// <summary>Any one item, which stays where it is.</summary>
    public T? GetData() => listUnUsed.Concat(listUsed).FirstOrDefault();
}
