namespace Tessaly.Engine;

/// <summary>The loaded scenes: loads them, and finds objects across them in a stable order.</summary>
public static class Scenes
{
    // What a picture must cover, in points, for its decoding to be worth another thread.
    const float LargePicture = 256 * 256;

    // Frames within which a tree's readied pictures are drawn, or else let go; a view may fade in from nothing for a few.
    const int FramesToDrawReadied = 10;

    static readonly List<Scene> loaded = [];

    // Pictures readied for trees put into scenes, with the frame by which they must have been drawn. Held as a class rather
    // than as a pair, for the runtime has a list's code for classes at hand and would make it for the pair in some first frame.
    static readonly List<Readied> readiedForTrees = [];
    static readonly Queue<SceneLoad> loads = [];

    sealed record Readied(Picture Picture, int Due);

    /// <summary>Gives a scene's template by name, or none. The template's children become the scene's roots.</summary>
    public static Func<string, SceneObject?> Source { get; set; } = _ => null;

    /// <summary>The scene that new objects without a parent go to.</summary>
    public static Scene Active { get; set; } = Begin("");

    /// <summary>Where the objects live that outlast scene loads.</summary>
    public static Scene Kept { get; } = new("Kept");

    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>
    /// Set by a host that draws every frame. A scene that is read then has its large pictures that it shows from the start
    /// decoded on other threads while its objects are made, rather than one after another in the frame that first draws them.
    /// </summary>
    public static bool ReadiesPictures { get; set; }

    /// <summary>
    /// How many changes of place have come to their end: the new scenes are in, behind the loading screen that still stands,
    /// and what the places before held has been let go of. The host gives memory back then, where nobody sees the pause.
    /// </summary>
    public static int Arrivals { get; private set; }

    /// <summary>Raised with a scene's name as soon as it is asked for, to be loaded or opened at once.</summary>
    public static event Action<string>? Asked;

    public static IEnumerable<SceneObject> Roots => loaded.Prepend(Kept).SelectMany(scene => scene.Roots);

    public static bool Exists(string name) => Source(name) is not null;

    /// <summary>Starts loading a scene. Loads finish in the order they were started. An unknown scene is logged and gives none.</summary>
    public static SceneLoad? Load(string name, SceneMode mode = SceneMode.Replace)
    {
        Asked?.Invoke(name);
        if (Source(name) is not { } template)
        {
            Log.Error($"There is no scene '{name}' in any loaded bundle.");
            return null;
        }

        var load = new SceneLoad(name, template, mode, ReadiesPictures ? ReadyPictures(template) : []);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Makes a scene of a template's children at once. Not for hooks of objects that this would destroy.</summary>
    public static Scene Open(string name, SceneObject template, SceneMode mode = SceneMode.Replace)
    {
        Asked?.Invoke(name);
        return Open(name, template, mode, []);
    }

    /// <param name="readied">Pictures being decoded for it elsewhere, which are let go with it if it has not drawn them.</param>
    internal static Scene Open(string name, SceneObject template, SceneMode mode, List<Picture> readied)
    {
        if (mode == SceneMode.Replace)
            UnloadAll();

        var scene = Begin(name);
        scene.Readied.AddRange(readied);
        if (mode == SceneMode.Replace)
            Active = scene;
        template.CopyChildrenInto(scene);
        Broadcast(behaviour => behaviour.OnSceneLoaded(scene));
        Log.Info($"The scene {name} is open.");
        return scene;
    }

    /// <summary>Counts a change of place as come to its end, once the bundles of the places before have gone.</summary>
    public static void Arrive() => Arrivals++;

    /// <summary>The first object of that name, or at the end of a path that starts at any depth, or with a slash at a root.</summary>
    public static SceneObject? Find(string path, bool includeInactive = false)
    {
        var parts = path.TrimStart('/').Split('/', 2);
        return (path.StartsWith('/') ? Roots : Objects(includeInactive))
            .Where(start => start.Name == parts[0])
            .Select(start => parts is [_, var rest] ? start.Find(rest) : start)
            .FirstOrDefault(found => found is not null && (includeInactive || found.IsActive));
    }

    public static SceneObject? FindByTag(string tag, bool includeInactive = false) =>
        Objects(includeInactive).Find(candidate => candidate.Tag == tag);

    public static T? Find<T>(bool includeInactive = false) where T : class => Roots
        .Where(root => includeInactive || root.IsActive)
        .Select(root => root.GetInChildren<T>(includeInactive))
        .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Every object of every scene, each before its children.</summary>
    public static List<SceneObject> Objects(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
            root.CollectSubtree(found, includeInactive);
        return found;
    }

    /// <summary>Tells every behaviour on an active object.</summary>
    internal static void Broadcast(Action<Behaviour> tell)
    {
        foreach (var behaviour in FindAll<Behaviour>())
        {
            if (behaviour is { IsCreated: true, IsDestroyed: false })
                Log.Guard(tell, behaviour, behaviour.Object);
        }
    }

    internal static void AdvanceLoads()
    {
        if (!loads.TryPeek(out var load))
            return;

        load.Advance();
        if (load.IsDone)
            loads.Dequeue();
    }

    internal static void Reset()
    {
        // What goes last may leave new objects behind in a scene that went earlier.
        while (Roots.FirstOrDefault(root => !root.IsBeingRemoved) is { } root)
            root.DestroyNow();
        loaded.ForEach(scene => scene.LetGoOfReadied());
        readiedForTrees.ForEach(static readied => readied.Picture.LetGoOfPrepared());
        readiedForTrees.Clear();
        loaded.Clear();
        loads.Clear();
        Active = Begin("");
        Arrivals = 0;
    }

    /// <summary>
    /// Starts decoding on other threads the large pictures that a tree just put into a scene shows, as a scene that is read
    /// has its own decoded: a view that opens draws them first in its next frame. Those that its first frames have not drawn,
    /// such as those of a view hidden at once, are let go.
    /// </summary>
    public static void ReadyPicturesOf(SceneObject tree)
    {
        if (!ReadiesPictures || tree.Scene is null)
            return;

        foreach (var picture in ReadyPictures(tree))
            readiedForTrees.Add(new(picture, Time.FrameCount + FramesToDrawReadied));
    }

    /// <summary>
    /// Starts decoding on other threads every picture that a template's images show, small and hidden ones too, for a view
    /// that is to be built from it within so many frames, such as a tip that opens once something running has stopped: the
    /// frame that first draws the view finds them made. Those that no frame has drawn by then are let go.
    /// </summary>
    public static void ReadyPicturesAhead(SceneObject template, int frames)
    {
        if (!ReadiesPictures)
            return;

        foreach (var picture in ReadyPictures(template, smallest: 0, includeHidden: true))
            readiedForTrees.Add(new(picture, Time.FrameCount + frames));
    }

    /// <summary>Lets go of pixels readied for a tree that its first frames have not drawn.</summary>
    internal static void LetGoOfUndrawnReadied()
    {
        if (readiedForTrees.Count > 0)
            readiedForTrees.RemoveAll(static readied => IsLetGo(readied.Picture, readied.Due <= Time.FrameCount));
    }

    static bool IsLetGo(Picture picture, bool isLate)
    {
        if (isLate)
            picture.LetGoOfPrepared();
        return isLate || !picture.IsReadied;
    }

    /// <summary>Starts decoding the large pictures of the images that a template shows, each once, and names them.</summary>
    static List<Picture> ReadyPictures(SceneObject template, float smallest = LargePicture, bool includeHidden = false)
    {
        List<Picture> readied = [];
        foreach (var image in template.GetAllInChildren<Image>(includeHidden))
        {
            if (image is { Enabled: true, Sprite: { Picture: { IsUnmade: true } picture } sprite }
                && sprite.Size.X * sprite.Size.Y >= smallest && !readied.Contains(picture))
            {
                picture.Prepare();
                readied.Add(picture);
            }
        }

        return readied;
    }

    static Scene Begin(string name)
    {
        var scene = new Scene(name);
        loaded.Add(scene);
        return scene;
    }

    static void UnloadAll()
    {
        foreach (var scene in loaded.Where(scene => scene != Active).Append(Active).ToArray())
            scene.DestroyObjects();
        loaded.Clear();
    }
}
