namespace Tessaly.Engine.Audio;

/// <summary>The kinds of things that a bank registers; each kind has names of its own.</summary>
public enum SoundItem { Bus, Group, Duck, Category, Event, Playlist }

/// <summary>Lowers the music while a group sounds.</summary>
[Wired]
public sealed class Duck
{
    /// <summary>Stands in an entry that ducks for no group.</summary>
    public const string NoGroup = "[None]";

    public string Group { get; set; } = NoGroup;

    /// <summary>The share of the music's volume that is taken away.</summary>
    public float Cut { get; set; } = 0.5f;

    /// <summary>The share of the sound after which the music begins to rise again.</summary>
    public float RiseAt { get; set; } = 0.5f;

    public float RecoverySeconds { get; set; } = 1;
}

/// <summary>An entry that can be registered under several names in turn.</summary>
[Wired]
public abstract class RenamableEntry
{
    public string Name { get; set; } = "";

    /// <summary>The name that it had when this was first asked, before any renaming.</summary>
    public string BaseName => field ??= Name;
}

/// <summary>A name for something that happens, and the group that is heard then.</summary>
public sealed class SoundEvent : RenamableEntry
{
    public string Group { get; set; } = "";

    public string Category { get; set; } = "";
}

/// <summary>A heading under which events are listed.</summary>
[Wired]
public sealed class SoundEventCategory
{
    public string Name { get; set; } = "";
}
