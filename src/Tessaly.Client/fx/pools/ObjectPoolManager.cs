namespace Tessaly.Client.Fx;

/// <summary>Hands out copies of templates and takes them back, with one pool for each template.</summary>
/// <remarks>A pool's id is its place in the order of creation, and holds until all pools are cleared.</remarks>
public sealed class ObjectPoolManager : BaseISingleton<ObjectPoolManager>
{
    readonly List<Pool> poolList = [];

    static List<Pool> Pools => CreateInstance(dontDestroyOnLoad: true).poolList;

    static List<Pool> ExistingPools => Current?.poolList ?? [];

    /// <summary>The parent of all idle copies.</summary>
    public static SceneObject GetOPMTransform() => CreateInstance(dontDestroyOnLoad: true).Object;

    public static int GetPoolID(SceneObject template) => ExistingPools.FindIndex(pool => pool.template == template);

    /// <summary>The id of the template's pool, which is filled up to <paramref name="count"/> copies.</summary>
    public static int New(SceneObject template, int count)
    {
        if (GetPoolID(template) < 0)
            Pools.Add(new Pool(template, GetOPMTransform()));

        var id = GetPoolID(template);
        Pools[id].MatchObjectCount(count);
        return id;
    }

    /// <summary>As <see cref="New"/>, but leaves a pool that exists as it is.</summary>
    public static int CreatePool(SceneObject template, int preloadCount) =>
        GetPoolID(template) is >= 0 and var id ? id : New(template, preloadCount);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(template))]
    public static SceneObject? Spawn(SceneObject? template, Vector3 position = default, Quaternion? rotation = null)
    {
        if (template is not null)
            return Pools[CreatePool(template, 1)].Spawn(position, rotation ?? Quaternion.Identity);

        Log.Info("NullReferenceException: obj unspecified");
        return null;
    }

    public static SceneObject? Spawn(int id, Vector3 position = default, Quaternion? rotation = null) =>
        PoolAt(id)?.Spawn(position, rotation ?? Quaternion.Identity);

    public static SceneObject Spawn(SceneObject template, SceneObject parent, float destroyTime) =>
        Spawn(template, parent, Vector3.Zero, Vector3.One, destroyTime);

    /// <summary>A copy under a parent, which goes back by itself after <paramref name="destroyTime"/> seconds.</summary>
    public static SceneObject Spawn(SceneObject template, SceneObject parent, Vector3 position, Vector3 scale, float destroyTime)
    {
        var copy = Spawn(template);
        copy.SetParent(parent, keepWorldPose: true);
        (copy.LocalPosition, copy.LocalScale) = (position, scale);
        copy.Add(new ObjectDestroyInPool { delayTime = destroyTime });
        return copy;
    }

    /// <summary>Takes a copy back. One that no pool has handed out is destroyed.</summary>
    public static void Unspawn(SceneObject copy)
    {
        if (!ExistingPools.Exists(pool => pool.Unspawn(copy)))
            Discard(copy);
    }

    public static void Unspawn(int id, SceneObject copy)
    {
        if (!IsValid || PoolAt(id)?.Unspawn(copy) == false)
            Discard(copy);
    }

    public static void UnspawnAll(SceneObject template) => UnspawnAll(GetPoolID(template));

    public static void UnspawnAll(int id) => ExistingPools.ElementAtOrDefault(id)?.UnspawnAll();

    /// <summary>Destroys every copy, in use or not, and forgets the pools.</summary>
    public static void ClearAll()
    {
        ExistingPools.ForEach(pool => pool.Clear());
        ExistingPools.Clear();
    }

    /// <summary>Disowns a copy that is in use.</summary>
    public static void DestroyListData(SceneObject copy) => ExistingPools.ForEach(pool => pool.Disown(copy));

    protected override void Init() => Object.KeepAcrossScenes();

    static void Discard(SceneObject copy)
    {
        copy.SetActive(false);
        copy.Destroy();
    }

    static Pool? PoolAt(int id)
    {
        var pool = Pools.ElementAtOrDefault(id);
        if (pool is null)
            Log.Error("Pool ID does not exist");
        return pool;
    }
}
