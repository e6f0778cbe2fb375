namespace Tessaly.Engine.Animation;

/// <summary>
/// A stretch of keyed movement for objects and rigs, with the events that fall in it. Shared, and never changed.
/// </summary>
public sealed class AnimClip
{
    /// <summary>Keeps the normalized time of a clip without keys finite.</summary>
    const float ShortestLength = 0.01f;

    readonly RootTrack[] rootTracks;

    internal AnimClip(string name, float? length, bool loops, IEnumerable<Track> tracks, IEnumerable<ClipEvent> events)
    {
        (Name, Loops) = (name, loops);
        Tracks = [.. tracks];
        Events = [.. events.OrderBy(clipEvent => clipEvent.Time)];
        ObjectTracks = [.. Tracks.OfType<ObjectTrack>()];
        rootTracks = [.. Tracks.OfType<RootTrack>()];
        var moments = Tracks.Select(track => track.EndTime).Concat(Events.Select(clipEvent => clipEvent.Time));
        Length = Math.Max(length ?? moments.Append(0).Max(), ShortestLength);
    }

    public string Name { get; }

    /// <summary>In seconds, at speed 1.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal Track[] Tracks { get; }
    internal ObjectTrack[] ObjectTracks { get; }
    internal ClipEvent[] Events { get; }

    /// <summary>The second of the clip that shows after a number of passes.</summary>
    internal float TimeAt(double passes) => (float)((Loops ? passes - Math.Floor(passes) : Math.Clamp(passes, 0, 1)) * Length);

    /// <summary>The root motion between two moments, however many loops lie between them.</summary>
    internal Vector3 MotionBetween(double fromPasses, double toPasses)
    {
        var wraps = Loops ? (float)(Math.Floor(toPasses) - Math.Floor(fromPasses)) : 0;
        var motion = Vector3.Zero;
        foreach (var (axis, curve) in rootTracks)
            motion[axis] = curve.At(TimeAt(toPasses)) - curve.At(TimeAt(fromPasses)) + wraps * (curve.At(Length) - curve.At(0));
        return motion;
    }
}
