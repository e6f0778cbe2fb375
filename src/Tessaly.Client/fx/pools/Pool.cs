namespace Tessaly.Client.Fx;

/// <summary>The copies of one template: idle ones wait under a shelf, and go out again oldest first.</summary>
public sealed class Pool(SceneObject template, SceneObject shelf)
{
    /// <summary>A request to preload more than this is taken for a mistake.</summary>
    const int cap = 1000;

    readonly Queue<SceneObject> inactiveList = [];
    readonly List<SceneObject> activeList = [];

    public SceneObject template { get; } = template;

    public int IdleCount => inactiveList.Count;

    /// <summary>The copies in use, oldest first.</summary>
    public IReadOnlyList<SceneObject> InUse
    {
        get
        {
            activeList.RemoveAll(static copy => !copy.IsAlive());
            return activeList;
        }
    }

    public int GetTotalObjectCount() => IdleCount + InUse.Count;

    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        var copy = TakeIdle();
        if (copy is null)
        {
            // Copies that went with their screens would otherwise pile up.
            activeList.RemoveAll(static copy => !copy.IsAlive());
            copy = template.Copy(position, rotation);
        }
        else
        {
            copy.SetParent(null, keepWorldPose: true);
            (copy.Position, copy.Rotation) = (position, rotation);
            copy.SetActive(true);
        }

        activeList.Add(copy);
        return copy;
    }

    /// <summary>False when the copy is not one that this pool has out.</summary>
    public bool Unspawn(SceneObject copy)
    {
        if (!activeList.Remove(copy))
            return false;

        if (copy is { IsDestroyed: false, IsBeingRemoved: false })
            Shelve(copy);
        return true;
    }

    public void UnspawnAll() => InUse.ToList().ForEach(copy => Unspawn(copy));

    /// <summary>Makes idle copies until there are that many in all.</summary>
    public void MatchObjectCount(int count)
    {
        for (var total = GetTotalObjectCount(); total < count && count <= cap; total++)
            Shelve(template.Copy());
    }

    public void Disown(SceneObject copy) => activeList.Remove(copy);

    /// <summary>Destroys up to that many idle copies.</summary>
    public void Cull(int count)
    {
        while (count-- > 0)
            TakeIdle()?.Destroy();
    }

    public void Clear()
    {
        Cull(IdleCount);
        activeList.ForEach(copy => copy.Alive()?.Destroy());
        activeList.Clear();
    }

    SceneObject? TakeIdle()
    {
        while (inactiveList.TryDequeue(out var copy))
        {
            if (copy.IsAlive())
                return copy;
        }

        return null;
    }

    void Shelve(SceneObject copy)
    {
        var isDoomed = copy.Get<ObjectDestroyInPool>() is { IsAutoDestroy: false, IsLive: true };
        copy.SetActive(false);
        copy.SetParent(shelf, keepWorldPose: true);
        if (!isDoomed)
            inactiveList.Enqueue(copy);
    }
}
