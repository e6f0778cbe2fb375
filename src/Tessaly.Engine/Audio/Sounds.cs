namespace Tessaly.Engine.Audio;

/// <summary>Plays sound groups by name. A play answers none when there is no such group, no desk, or no free voice.</summary>
public static class Sounds
{
    /// <summary>Silences every group. Their sounds still start and end.</summary>
    public static bool IsMuted { get; set; }

    public static bool Exists(string name) => SoundDesk.Current?.FindOrAdopt(name) is not null;

    /// <param name="pitch">By default the variation's own.</param>
    /// <param name="variation">By default one is drawn.</param>
    public static Voice? Play(string name, float volume = 1, float? pitch = null, float delay = 0, string? variation = null) =>
        SoundDesk.Current?.FindOrAdopt(name)?.Play(new PlayOptions(volume, pitch, delay, variation));

    public static Voice? PlayAt(string name, Vector3 position) =>
        SoundDesk.Current?.FindOrAdopt(name)?.Play(new PlayOptions(Volume: 1, Position: position));

    public static void Stop(string name) => SoundDesk.Current?.Groups.GetValueOrDefault(name)?.Stop();

    /// <summary>Stops every sound that plays on a bus.</summary>
    public static void StopBus(string name) => SoundDesk.Current?.Buses.GetValueOrDefault(name)?.Stop();
}

/// <summary>How one sound of a group is played.</summary>
public readonly record struct PlayOptions(
    float Volume,
    float? Pitch = null,
    float Delay = 0,
    string? Variation = null,
    Vector3? Position = null,
    SceneObject? Followed = null);
