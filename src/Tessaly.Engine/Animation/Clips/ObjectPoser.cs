/*
 * Mix adds each playing clip to the channels of the objects it keys, and Commit then writes the
 * blended result, so Commit belongs after the last Mix of a frame.
 */
namespace Tessaly.Engine.Animation;

/// <summary>Shows clips on one tree of objects. A clip's paths and properties are looked up when it first plays.</summary>
sealed class ObjectPoser(SceneObject animated)
{
    readonly Dictionary<AnimClip, Channel?[]> bindings = [];
    readonly Dictionary<(SceneObject, string), Channel?> known = [];
    readonly List<Channel> channels = [];

    public void Mix(AnimClip clip, float time, float weight)
    {
        var tracks = clip.ObjectTracks;
        if (tracks.Length == 0)
            return;

        if (!bindings.TryGetValue(clip, out var bound))
            bindings[clip] = bound = Array.ConvertAll(tracks, ChannelOf);
        for (var i = 0; i < tracks.Length; i++)
            bound[i]?.Mix(tracks[i], time, weight);
    }

    public void Commit()
    {
        // Channels that got nothing this time are committed too, as that is what brings them back
        // to rest.
        for (var i = 0; i < channels.Count; i++)
            channels[i].Commit();
    }

    Channel? ChannelOf(ObjectTrack track)
    {
        // Keyed by the object found, not by the path, so clips that reach one property by
        // different paths blend in one channel. A null channel is remembered as well.
        if (Channels.TargetOf(track, animated) is not { } target)
            return null;
        if (known.TryGetValue((target, track.Property), out var channel))
            return channel;

        channel = Channels.Open(track, target);
        if (channel is not null)
            channels.Add(channel);
        return known[(target, track.Property)] = channel;
    }
}
