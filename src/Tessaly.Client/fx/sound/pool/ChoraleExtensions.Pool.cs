/*
 * Supplies the template copies that plays run on and takes them back. Take finds the template,
 * reuses an idle instance or copies a new one, gives it a key and a parent, and activates it; its
 * caller then sets the clip and registers the items. Release ends the play: an instance that
 * carries a DynamicSoundGroupTrack is parked under ChoralePool, and others are destroyed.
 * ForgetPool runs when the pool's root is removed and empties the shared state.
 */
namespace Tessaly.Client.Fx;

public static partial class ChoraleExtensions
{
    static SceneObject? poolRoot;
    static SceneObject? m_dynamicChoraleParent;

    /// <summary>The idle instances of each template, oldest first, by the template's id.</summary>
    public static Dictionary<int, List<SceneObject>> dynamicSceneObjectDict { get; } = [];

    /// <summary>Holds the idle instances, across scenes.</summary>
    public static SceneObject ChoralePool => poolRoot ??= NewPoolRoot();

    /// <summary>Holds the plays that end with the scene.</summary>
    public static SceneObject DynamicChoraleParent =>
        m_dynamicChoraleParent = m_dynamicChoraleParent.Alive() ?? new SceneObject("DynamicChoraleParent");

    public static SceneObject GetPoolDynamicObject(SceneObject template, out int hashCode)
    {
        hashCode = template.Id;
        var idle = IdleInstances(hashCode);
        if (idle is not [var oldest, ..])
            return template.Copy();

        // Taken off the list, so that no second play gets the same instance.
        idle.RemoveAt(0);
        return oldest;
    }

    internal static SceneObject? Template(string path) => Package.Resources.Load<SceneObject>(path);

    internal static List<SceneObject> IdleInstances(int hashCode) =>
        dynamicSceneObjectDict.TryGetValue(hashCode, out var idle) ? idle : dynamicSceneObjectDict[hashCode] = [];

    /// <summary>Ends a play: a pooled instance goes back to its pool, and any other is destroyed.</summary>
    internal static void Release(SceneObject instance)
    {
        if (IsPooled(instance))
            Park(instance);
        else
            instance.Destroy();
    }

    internal static void Park(SceneObject instance)
    {
        // Set before the object is moved and hidden, so that a removal from then on leaves the
        // templates' kept groups in place.
        instance.Require<DynamicSoundGroupPoolCreator>().SetUsePool(true);
        instance.SetParent(ChoralePool);
        instance.SetActive(false);
    }

    internal static void ForgetPool()
    {
        // ChoralePool only tests for null, so a removed root must be cleared here; parked
        // instances are its children and go with it.
        poolRoot = null;
        dynamicSceneObjectDict.Clear();
    }

    static bool IsPooled(SceneObject instance) => instance.Get<DynamicSoundGroupTrack>() is not null;

    /// <summary>
    /// An instance that is keyed, placed and active, but has registered nothing yet; none with nothing to play.
    /// </summary>
    static DynamicSoundGroupPoolCreator? Take(string defaultTemplate, AudioClip? clip, KeyPlayOptions options)
    {
        if ((options.template ?? (clip is null ? null : Template(defaultTemplate))) is not { } template)
            return null;

        var instance = options.usePool ? GetPoolDynamicObject(template, out _) : template.Copy();
        var creator = instance.Require<DynamicSoundGroupPoolCreator>();
        creator.FindGroupTemplates();
        // HasOwnClip has to be read here, before the caller puts its own clip into the instance.
        if (options.usePool && !IsPooled(instance) && !creator.HasOwnClip)
            instance.Add<DynamicSoundGroupTrack>().Remember(creator, template.Id);

        // The instance's id keeps copies apart: a group with base name Hit on instance 4120
        // registers as Hit4120.
        creator.key = string.IsNullOrEmpty(options.key) ? $"{instance.Id}" : options.key;
        // A reused instance comes with this cleared by its last creation.
        creator.canUseKey = true;
        Place(instance, options.destroyOnLoad);
        instance.SetActive(true);
        return creator;
    }

    static void Place(SceneObject instance, bool destroyOnLoad)
    {
        if (destroyOnLoad)
            instance.SetParent(DynamicChoraleParent);
        else if (IsPooled(instance))
            instance.SetParent(ChoralePool);
        else
            instance.KeepAcrossScenes();
    }

    static SceneObject NewPoolRoot()
    {
        var root = new SceneObject("ChoraleObjPool");
        root.Add<ChoralePoolObjTrack>();
        root.KeepAcrossScenes();
        return root;
    }
}
