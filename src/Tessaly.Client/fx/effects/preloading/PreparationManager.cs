namespace Tessaly.Client.Fx;

/// <summary>Keeps objects that were made ahead of time out of sight: until the next scene, or until they are removed.</summary>
public sealed class PreparationManager : BaseISingleton<PreparationManager>
{
    readonly Dictionary<string, SceneObject> dicPool = [], dicDontDestroy = [];

    static PreparationManager Made => CreateInstance(dontDestroyOnLoad: true);

    SceneObject tfTmp => field ??= HiddenHolder("TfTmp");
    SceneObject tfDontDestroy => field ??= HiddenHolder("TfDontDestroy");

    /// <summary>Asks only among the objects that are kept across scenes.</summary>
    public static bool Contains(string key) => Made.dicDontDestroy.ContainsKey(key);

    /// <summary>When the key is taken, the object stays with the caller.</summary>
    public static void Add(string key, SceneObject gobj, bool dontDestroy)
    {
        if (Prepared(dontDestroy).TryAdd(key, gobj))
            gobj.SetParent(dontDestroy ? Made.tfDontDestroy : Made.tfTmp, keepWorldPose: true);
    }

    public static void Remove(string key, bool dontDestroy)
    {
        if (Prepared(dontDestroy).Remove(key, out var prepared))
            prepared.Alive()?.Destroy();
    }

    public static void Clean(bool dontDestroy) => Prepared(dontDestroy).Keys.ToList().ForEach(key => Remove(key, dontDestroy));

    protected override void Init() => Object.KeepAcrossScenes();

    protected override void OnSceneLoaded(Scene scene) => Clean(dontDestroy: false);

    static Dictionary<string, SceneObject> Prepared(bool dontDestroy) => dontDestroy ? Made.dicDontDestroy : Made.dicPool;

    SceneObject HiddenHolder(string name)
    {
        var holder = new SceneObject(name, Object);
        holder.SetActive(false);
        return holder;
    }
}
