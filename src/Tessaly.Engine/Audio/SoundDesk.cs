using Tessaly.Engine.Bundles;

namespace Tessaly.Engine.Audio;

/// <summary>The main object of the sound system: it knows every registered bus, group, event and playlist by name.</summary>
public sealed class SoundDesk : Behaviour
{
    public static SoundDesk? Current { get; private set; }

    /// <summary>A folder of built-in resources, each of whose clips is a group of its own name without being declared.</summary>
    [Wired] public string Library { get; set; } = "";

    public Dictionary<string, SoundBus> Buses { get; } = [];

    public Dictionary<string, SoundGroup> Groups { get; } = [];

    public Dictionary<string, Duck> Ducks { get; } = [];

    public Dictionary<string, SoundEvent> Events { get; } = [];

    public Dictionary<string, SoundEventCategory> Categories { get; } = [];

    public Dictionary<string, Playlist> Playlists { get; } = [];

    internal SoundGroup? FindOrAdopt(string name)
    {
        if (Groups.TryGetValue(name, out var known))
            return known;

        if (Library.Length == 0 || Package.Resources.Find<AudioClip>($"{Library}/{name}") is not { } clip)
            return null;

        return Groups[name] = new SoundGroup { Variations = { new SoundVariation { Clip = clip } } };
    }

    /// <summary>Of the groups that duck the music and are sounding now, the entry that cuts most.</summary>
    internal Duck? DeepestDuck()
    {
        Duck? deepest = null;
        foreach (var duck in Ducks.Values)
        {
            if (!Sounds.IsMuted && duck.Cut > (deepest?.Cut ?? 0) && Groups.GetValueOrDefault(duck.Group) is { } group
                && group.IsPlayingWithin(duck.RiseAt))
            {
                deepest = duck;
            }
        }

        return deepest;
    }

    protected override void OnCreate() => Current ??= this;

    protected override void OnRemoved()
    {
        if (Current != this)
            return;

        Current = null;
        foreach (var group in Groups.Values)
            group.Stop();
    }
}
