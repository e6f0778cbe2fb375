namespace Tessaly.Engine.Audio;

/// <summary>
/// Registers its buses, ducking entries, events and playlists, and the groups on its children, with the desk, and takes them
/// away again. Where a name is taken already, the earlier holder stays.
/// </summary>
public class SoundBank : Behaviour
{
    readonly List<(SoundItem Kind, string Name)> claims = [];

    [Wired] public List<SoundBus> Buses { get; set; } = [];

    [Wired] public List<Duck> Ducks { get; set; } = [];

    [Wired] public List<SoundEventCategory> Categories { get; set; } = [];

    [Wired] public List<SoundEvent> Events { get; set; } = [];

    [Wired] public List<Playlist> Playlists { get; set; } = [];

    /// <summary>Off for a bank whose owner fills it in first and then calls <see cref="CreateItems"/> itself.</summary>
    [Wired] public bool CreateOnActivation { get; set; } = true;

    [Wired] public bool RemoveOnDeactivation { get; set; } = true;

    [Wired] public bool ErrorOnDuplicates { get; set; }

    [Wired] public Signal ItemsCreated { get; } = new();

    public List<SoundGroupTemplate> GroupTemplates { get; } = [];

    public bool HasCreatedItems { get; private set; }

    public void FindGroupTemplates()
    {
        GroupTemplates.Clear();
        Object.CollectInChildren(GroupTemplates, includeInactive: true);
    }

    /// <param name="isPool">Reuse the groups that the templates' keepers remember.</param>
    public virtual void CreateItems(bool isPool)
    {
        if (HasCreatedItems || SoundDesk.Current is not { } desk)
            return;

        FindGroupTemplates();
        foreach (var bus in Buses)
            CreateBus(desk, bus);
        foreach (var template in GroupTemplates)
            CreateGroup(desk, template, isPool);
        foreach (var duck in Ducks.Where(static duck => duck.Group != Duck.NoGroup))
            Register(SoundItem.Duck, desk.Ducks, duck.Group, duck);
        foreach (var category in Categories)
            Register(SoundItem.Category, desk.Categories, category.Name, category);
        foreach (var soundEvent in Events)
            Register(SoundItem.Event, desk.Events, soundEvent.Name, soundEvent);
        foreach (var playlist in Playlists)
            Register(SoundItem.Playlist, desk.Playlists, playlist.Name, playlist.Twin());

        HasCreatedItems = true;
        ItemsCreated.Raise();
    }

    public virtual void RemoveItems()
    {
        foreach (var (kind, name) in claims)
        {
            if (Release(kind, name) && SoundDesk.Current is { } desk)
                Delete(desk, kind, name);
        }

        claims.Clear();
        HasCreatedItems = false;
    }

    /// <summary>Whether this bank takes a share in a name that it has just registered, or found registered.</summary>
    protected virtual bool Claim(SoundItem kind, string name, bool isNew) => isNew;

    /// <summary>Gives a share up, and answers whether the item is to be deleted.</summary>
    protected virtual bool Release(SoundItem kind, string name) => true;

    /// <summary>Hears of a group that this bank has stopped and unregistered.</summary>
    protected virtual void OnGroupDeleted(string name, SoundGroup group) { }

    protected override void OnActivated()
    {
        if (CreateOnActivation)
            CreateItems(isPool: false);
    }

    protected override void OnDeactivated()
    {
        if (RemoveOnDeactivation)
            RemoveItems();
    }

    void CreateBus(SoundDesk desk, SoundBus entry)
    {
        if (!entry.IsExisting)
            Register(SoundItem.Bus, desk.Buses, entry.Name, desk.Buses.GetValueOrDefault(entry.Name) ?? entry.Twin());
        else if (!desk.Buses.ContainsKey(entry.Name))
            Log.Warning($"The bus \"{entry.Name}\" that {Object.Name} names does not exist.");
    }

    void CreateGroup(SoundDesk desk, SoundGroupTemplate template, bool isPool)
    {
        var name = template.Object.Name;
        if (!desk.Groups.TryGetValue(name, out var group))
        {
            // A remembered group may still be registered under its last name, for another bank that shared it.
            group = isPool && template.Keeper?.Group is { } kept && !desk.Groups.ContainsValue(kept) ? kept : new SoundGroup();
            var bus = Buses.ElementAtOrDefault(template.BusIndex - SoundGroupTemplate.FirstBusIndex);
            group.Bus = bus is null ? null : desk.Buses.GetValueOrDefault(bus.Name);
            (group.Volume, group.PitchSpread) = (template.Volume, template.PitchSpread);
            group.Variations.AddRange(template.Variations);
            if (isPool)
                template.Keeper?.Group = group;
        }

        Register(SoundItem.Group, desk.Groups, name, group);
    }

    void Register<T>(SoundItem kind, Dictionary<string, T> registry, string name, T item)
    {
        var isNew = registry.TryAdd(name, item);
        if (!isNew && ErrorOnDuplicates)
            Log.Error($"{Object.Name} registers the {kind} \"{name}\", which exists already.");

        if (Claim(kind, name, isNew))
            claims.Add((kind, name));
    }

    void Delete(SoundDesk desk, SoundItem kind, string name)
    {
        switch (kind)
        {
            case SoundItem.Bus: desk.Buses.Remove(name); break;
            case SoundItem.Duck: desk.Ducks.Remove(name); break;
            case SoundItem.Category: desk.Categories.Remove(name); break;
            case SoundItem.Event: desk.Events.Remove(name); break;
            case SoundItem.Group when desk.Groups.Remove(name, out var group):
                group.Stop();
                group.Variations.Clear();
                OnGroupDeleted(name, group);
                break;
            case SoundItem.Playlist when desk.Playlists.Remove(name, out var playlist):
                Music.Controllers.Find(controller => controller.Playlist == playlist)?.Stop();
                break;
        }
    }
}
