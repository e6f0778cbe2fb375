namespace Tessaly.Client.Fx;

/// <summary>
/// A sound bank whose groups, events and playlists end in a key, so that many copies can be registered at once. A name that
/// several creators register stays until the last of them is removed.
/// </summary>
public sealed class DynamicSoundGroupPoolCreator : SoundBank
{
    static readonly Dictionary<string, int> ReflectionAudioGroupInfo = [];
    static readonly Dictionary<string, int> ReflectionGroupBus = [];
    static readonly Dictionary<string, int> ReflectionCustomEvent = [];
    static readonly Dictionary<string, int> ReflectionCustomEventCategories = [];
    static readonly Dictionary<string, int> ReflectionPlayList = [];
    static readonly Dictionary<string, int> ReflectionMusicDuckingSounds = [];

    [Wired] SceneObject? keySceneObject;

    bool usePool;

    [Wired] public string key { get; set; } = "";

    /// <summary>Whether the next creation appends the key. Every creation clears it.</summary>
    public bool canUseKey { get; set; } = true;

    /// <summary>A template that brings its own clip is never pooled.</summary>
    public bool HasOwnClip =>
        GroupTemplates is [{ Variations: [{ Clip: not null }, ..] }, ..]
        || Playlists is [{ Songs: [{ Clip: not null }, ..] }, ..];

    public static void AddReflection<T>(T value, Dictionary<T, int> refDict) where T : notnull =>
        refDict[value] = refDict.GetValueOrDefault(value) + 1;

    /// <summary>Answers how many references are left.</summary>
    public static int RemoveReflection<T>(T value, Dictionary<T, int> refDict) where T : notnull =>
        refDict.Remove(value, out var count) && count > 1 ? refDict[value] = count - 1 : 0;

    /// <summary>Lets the next removal keep its groups for reuse.</summary>
    public void SetUsePool(bool usePool) => this.usePool = usePool;

    public override void CreateItems(bool isPool)
    {
        if (HasCreatedItems)
            return;

        if (key.Length == 0)
            key = $"{keySceneObject?.Id}";
        if (key.Length > 0 && canUseKey)
            AppendKey();

        base.CreateItems(isPool);
        canUseKey &= !HasCreatedItems;
    }

    public override void RemoveItems()
    {
        base.RemoveItems();
        usePool = false;
    }

    protected override bool Claim(SoundItem kind, string name, bool isNew)
    {
        AddReflection(name, CountsOf(kind));
        return true;
    }

    protected override bool Release(SoundItem kind, string name) => RemoveReflection(name, CountsOf(kind)) == 0;

    protected override void OnGroupDeleted(string name, SoundGroup group)
    {
        if (!usePool)
            GroupTemplates.Find(template => template.Keeper?.Group == group)?.Keeper?.Group = null;
    }

    static Dictionary<string, int> CountsOf(SoundItem kind) => kind switch
    {
        SoundItem.Bus => ReflectionGroupBus,
        SoundItem.Group => ReflectionAudioGroupInfo,
        SoundItem.Duck => ReflectionMusicDuckingSounds,
        SoundItem.Category => ReflectionCustomEventCategories,
        SoundItem.Event => ReflectionCustomEvent,
        _ => ReflectionPlayList,
    };

    void AppendKey()
    {
        FindGroupTemplates();
        foreach (var template in GroupTemplates)
            template.Object.Name = template.BaseName + key;
        foreach (var entry in Events.Concat<RenamableEntry>(Playlists))
            entry.Name = entry.BaseName + key;
    }
}
