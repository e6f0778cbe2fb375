namespace Tessaly.Engine.Audio;

/// <summary>Plays playlists by name, and holds the volume and mute that they share.</summary>
public static class Music
{
    const float DuckSeconds = 0.1f;

    static float ducked = 1;
    static float recoverySeconds = 1;

    /// <summary>Silences every playlist. They play on unheard.</summary>
    public static bool IsMuted { get; set; }

    public static float Volume { get; set; } = 1;

    /// <summary>The name of the playlist on the default controller.</summary>
    public static string? Playing => Controller(null)?.Playlist?.Name;

    internal static List<PlaylistController> Controllers { get; } = [];

    internal static float Gain => IsMuted ? 0 : Volume * ducked;

    /// <summary>
    /// Plays on the controller of that name, or on the first. An unknown playlist or controller changes nothing.
    /// </summary>
    public static void Play(string playlist, string? controller = null)
    {
        if (SoundDesk.Current?.Playlists.GetValueOrDefault(playlist) is { } list)
            Controller(controller)?.Play(list);
    }

    public static void StopAll() => Controllers.ForEach(static controller => controller.Stop());

    internal static void Advance(float seconds)
    {
        var duck = SoundDesk.Current?.DeepestDuck();
        recoverySeconds = duck?.RecoverySeconds ?? recoverySeconds;
        var wanted = 1 - (duck?.Cut ?? 0);
        ducked = MathEx.MoveTowards(ducked, wanted, seconds / Math.Max(DuckSeconds, wanted < ducked ? 0 : recoverySeconds));
    }

    internal static void Reset() => (IsMuted, Volume, ducked) = (false, 1, 1);

    static PlaylistController? Controller(string? name) =>
        Controllers.Find(controller => string.IsNullOrEmpty(name) || controller.Object.Name == name);
}
