namespace Tessaly.Client.Fx;

/// <summary>Hands out copies of templates and takes them back, with one pool for each template.</summary>
/// <remarks>A pool's id is its place in the order of creation, and holds until all pools are cleared.</remarks>
public sealed class ObjectPoolManager : BaseISingleton<ObjectPoolManager>
{
    readonly List<Pool> poolList = [];

    static ObjectPoolManager Made => CreateInstance(dontDestroyOnLoad: true);

    /// <summary>The parent of all idle copies.</summary>
    public static SceneObject GetOPMTransform() => Made.Object;

    public static int GetPoolID(SceneObject template) => Current?.poolList.FindIndex(pool => pool.template == template) ?? -1;

    /// <summary>The id of the template's pool, which is filled up to <paramref name="count"/> copies.</summary>
    public static int New(SceneObject template, int count) => Made._New(template, count);

    /// <summary>As <see cref="New"/>, but leaves a pool that exists as it is.</summary>
    public static int CreatePool(SceneObject template, int preloadCount) => Made._CreatePool(template, preloadCount);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(template))]
    public static SceneObject? Spawn(SceneObject? template, Vector3 position = default, Quaternion? rotation = null)
    {
        if (template is not null)
            return Made._Spawn(CreatePool(template, 1), position, rotation);

        Log.Info("NullReferenceException: obj unspecified");
        return null;
    }

    public static SceneObject? Spawn(int id, Vector3 position = default, Quaternion? rotation = null) =>
        Made._PoolExist(id) ? Made._Spawn(id, position, rotation) : null;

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
        if (Current?._Unspawn(copy) != true)
            Discard(copy);
    }

    public static void Unspawn(int id, SceneObject copy)
    {
        if (!IsValid || (Current._PoolExist(id) && !Current.poolList[id].Unspawn(copy)))
            Discard(copy);
    }

    public static void UnspawnAll(SceneObject template) => UnspawnAll(GetPoolID(template));

    public static void UnspawnAll(int id) => Current?._UnspawnAll(id);

    /// <summary>Destroys every copy, in use or not, and forgets the pools.</summary>
    public static void ClearAll() => Current?._ClearAll();

    /// <summary>Disowns a copy that is in use.</summary>
    public static void DestroyListData(SceneObject copy) => Current?.poolList.ForEach(pool => pool.Disown(copy));

    protected override void Init() => Object.KeepAcrossScenes();

    static void Discard(SceneObject copy)
    {
        copy.SetActive(false);
        copy.Destroy();
    }

    int _New(SceneObject template, int count)
    {
        if (GetPoolID(template) < 0)
            poolList.Add(new Pool(template, Object));

        var id = GetPoolID(template);
        poolList[id].MatchObjectCount(count);
        return id;
    }

    int _CreatePool(SceneObject template, int count) => GetPoolID(template) is >= 0 and var id ? id : _New(template, count);

    SceneObject _Spawn(int id, Vector3 position, Quaternion? rotation) =>
        poolList[id].Spawn(position, rotation ?? Quaternion.Identity);

    bool _Unspawn(SceneObject copy) => poolList.Exists(pool => pool.Unspawn(copy));

    void _UnspawnAll(int id) => poolList.ElementAtOrDefault(id)?.UnspawnAll();

    void _ClearAll()
    {
        poolList.ForEach(pool => pool.Clear());
        poolList.Clear();
    }

    bool _PoolExist(int id)
    {
        var exists = id >= 0 && id < poolList.Count;
        if (!exists)
            Log.Error("Pool ID does not exist");
        return exists;
    }
}
