namespace Tessaly.Engine.Animation;

/// <summary>
/// Finds the names in an object's clips, skin and mount that lead nowhere in its template, and the states that only pass
/// time: such a state shows nothing and leads nowhere, so nothing waits for its end, yet the back key would spend a press
/// on bringing it there.
/// </summary>
public static class AnimationAudit
{
    /// <summary>The longest still state that is only a moment on the way, as a state without a length of its own is.</summary>
    const float Moment = 0.1f;

    public static IEnumerable<string> Problems(SceneObject subject)
    {
        if (subject.Get<RigRenderer>() is { Rig: { } rig, Skin: var skin } && !rig.HasSkin(skin))
            yield return $"The rig has no skin \"{skin}\".";
        if (subject.Get<BoneMount>() is { } mount && mount.Figure?.Rig?.Skeleton.IndexOfBone(mount.Bone) is null or < 0)
            yield return $"No rig above has a bone \"{mount.Bone}\".";

        var animator = subject.Get<Animator>();
        foreach (var state in animator?.Machine?.States ?? [])
        {
            if (animator is { IsScenery: false } && OnlyPassesTime(state))
            {
                yield return $"State \"{state.Name}\" lasts {state.Clip.Length} s with no key, no event and no way on, so "
                    + "nothing waits for its end: a still state holds (loop=\"true\"), a pause leads on (next), and an "
                    + "animator that plays for looks alone says isScenery=\"true\".";
            }

            var clip = state.Clip;
            var problems = clip.ObjectTracks.Select(track => Problem(track, subject))
                .Concat(clip.Events.Select(clipEvent => Problem(clipEvent, subject)))
                .Concat(RigProblems(clip, subject));
            foreach (var problem in problems.OfType<string>().Distinct())
                yield return $"State \"{state.Name}\": {problem}";
        }
    }

    static bool OnlyPassesTime(AnimState state) => state.Clip is { Loops: false, Tracks: [], Events: [], Length: > Moment }
        && state.Transitions.Length == 0 && state.Behaviours.Length == 0;

    static string? Problem(ObjectTrack track, SceneObject animated) =>
        Channels.TargetOf(track, animated) is not { } target ? $"there is no object \"{track.Path}\" to key."
        : Channels.Open(track, target) is null ? $"\"{target.Name}\" has no \"{track.Property}\" to key."
        : null;

    static string? Problem(ClipEvent clipEvent, SceneObject animated)
    {
        try
        {
            return clipEvent.Bind(animated).Count > 0 || clipEvent.IsOptional
                ? null
                : $"no behaviour here or above has a [Handler] method \"{clipEvent.Method}\".";
        }
        catch (Exception error) when (error is ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            return $"the event \"{clipEvent.Method}\" has a wrong argument. {error.Message}";
        }
    }

    // Without a rig there is nothing to check against: code may give the figure one later.
    static IEnumerable<string> RigProblems(AnimClip clip, SceneObject animated) =>
        animated.GetInChildren<RigRenderer>(includeInactive: true)?.Rig?.Skeleton.Bind(clip) is not { } indices ? [] : clip.Tracks
            .Where((_, i) => indices[i] < 0)
            .Select(track => (track as RigTrack)?.Target ?? (track as VariantTrack)?.Slot)
            .OfType<string>()
            .Select(name => $"the rig has no bone or slot \"{name}\".");
}
