namespace Tessaly.Engine.Audio;

/// <summary>Songs that play one after the other, until one loops or the last has ended.</summary>
public sealed class Playlist : RenamableEntry
{
    public List<Song> Songs { get; set; } = [];

    /// <summary>The list as it is now, for the desk: its bank may rename and refill the original.</summary>
    internal Playlist Twin() => new() { Name = Name, Songs = [.. Songs.Select(song => song with { })] };
}

/// <summary>One entry of a playlist.</summary>
[Wired]
public sealed record Song
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; } = true;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;
}
