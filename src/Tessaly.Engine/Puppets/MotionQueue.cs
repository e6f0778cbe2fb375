namespace Tessaly.Engine.Puppets;

/// <summary>
/// Plays motions on a puppet, each fading in over the one before, which fades out. Motions have priorities: 0 none,
/// 1 idle, 2 normal, 3 force. A motion that is about to load reserves its priority, so that a lower or equal one
/// asked for meanwhile is refused.
/// </summary>
public sealed class MotionQueue
{
    public const int PriorityNone = 0;
    public const int PriorityIdle = 1;
    public const int PriorityNormal = 2;
    public const int PriorityForce = 3;

    readonly List<Entry> entries = [];

    /// <summary>The priority of the motion that plays now; 0 once it has ended.</summary>
    public int CurrentPriority { get; private set; }

    /// <summary>The priority held for a motion that is loading.</summary>
    public int ReservePriority { get; set; }

    /// <summary>Whether nothing plays, or only motions that are fading out.</summary>
    public bool IsFinished => entries.TrueForAll(entry => entry.FadingSince is not null);

    /// <summary>Holds a priority for a motion, unless one as high is playing or held.</summary>
    public bool ReserveMotion(int priority)
    {
        if (priority <= ReservePriority || priority <= CurrentPriority)
            return false;

        ReservePriority = priority;
        return true;
    }

    /// <summary>Lets the next motion of any priority play, as if none were playing.</summary>
    public void ResetPriority() => (CurrentPriority, ReservePriority) = (PriorityNone, PriorityNone);

    /// <summary>Plays a motion at a priority from <paramref name="now"/>; what played before fades out.</summary>
    public void StartMotion(IPuppetMotion motion, int priority, float now)
    {
        if (priority == ReservePriority)
            ReservePriority = PriorityNone;
        CurrentPriority = priority;
        foreach (var entry in entries)
            entry.FadingSince ??= now;
        entries.Add(new Entry(motion, now));
    }

    /// <summary>Fades everything out.</summary>
    public void StopAll(float now)
    {
        foreach (var entry in entries)
            entry.FadingSince ??= now;
        CurrentPriority = PriorityNone;
    }

    /// <summary>Sets the puppet as the motions are at <paramref name="now"/>.</summary>
    /// <returns>Whether any motion changed a parameter.</returns>
    public bool UpdateParam(PuppetModel model, float now)
    {
        var changed = false;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var motion = entry.Motion;
            var elapsed = now - entry.Start;
            if (entry.FadingSince is null && !motion.Loops && motion.Length > 0
                && elapsed >= motion.Length - motion.FadeOut)
                entry.FadingSince = entry.Start + Math.Max(motion.Length - motion.FadeOut, 0);

            var weight = Weight(entry, now);
            if (weight <= 0 && entry.FadingSince is { } since && now >= since)
            {
                entries.RemoveAt(i--);
                continue;
            }

            motion.Apply(model, elapsed, weight);
            changed = true;
        }

        if (IsFinished)
            CurrentPriority = PriorityNone;
        return changed;
    }

    /// <summary>How strongly a motion shows: rising over its fade-in, falling over its fade-out, eased at both ends.</summary>
    static float Weight(Entry entry, float now)
    {
        var motion = entry.Motion;
        var rising = motion.FadeIn <= 0 ? 1 : Math.Clamp((now - entry.Start) / motion.FadeIn, 0, 1);
        var falling = entry.FadingSince is not { } since ? 1
            : motion.FadeOut <= 0 ? (now >= since ? 0 : 1)
            : 1 - Math.Clamp((now - since) / motion.FadeOut, 0, 1);
        return Ease(rising) * Ease(falling);
    }

    static float Ease(float t) => 0.5f - (0.5f * MathF.Cos(t * MathF.PI));

    sealed class Entry(IPuppetMotion motion, float start)
    {
        public IPuppetMotion Motion => motion;
        public float Start => start;
        public float? FadingSince { get; set; }
    }
}
