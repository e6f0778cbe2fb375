namespace Tessaly.Client.Fx;

/// <summary>Keeps objects that were made ahead of time out of sight: until the next scene, or until they are removed.</summary>
public sealed class PreparationManager : BaseISingleton<PreparationManager>
{
    Shelf Temporary => field ??= new Shelf("TfTmp", Object);
    Shelf Kept => field ??= new Shelf("TfDontDestroy", Object);

    /// <summary>Asks only among the objects that are kept across scenes.</summary>
    public static bool Contains(string key) => ShelfFor(dontDestroy: true).Objects.ContainsKey(key);

    /// <summary>When the key is taken, the object stays with the caller.</summary>
    public static void Add(string key, SceneObject gobj, bool dontDestroy)
    {
        var shelf = ShelfFor(dontDestroy);
        if (shelf.Objects.TryAdd(key, gobj))
            gobj.SetParent(shelf.Holder, keepWorldPose: true);
    }

    public static void Remove(string key, bool dontDestroy)
    {
        if (ShelfFor(dontDestroy).Objects.Remove(key, out var prepared))
            prepared.Alive()?.Destroy();
    }

    public static void Clean(bool dontDestroy) =>
        ShelfFor(dontDestroy).Objects.Keys.ToList().ForEach(key => Remove(key, dontDestroy));

    protected override void Init() => Object.KeepAcrossScenes();

    protected override void OnSceneLoaded(Scene scene) => Clean(dontDestroy: false);

    static Shelf ShelfFor(bool dontDestroy)
    {
        var manager = CreateInstance(dontDestroyOnLoad: true);
        return dontDestroy ? manager.Kept : manager.Temporary;
    }

    sealed class Shelf
    {
        public Shelf(string name, SceneObject parent) => (Holder = new SceneObject(name, parent)).SetActive(false);

        public SceneObject Holder { get; }
        public Dictionary<string, SceneObject> Objects { get; } = [];
    }
}
