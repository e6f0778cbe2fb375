namespace Tessaly.Engine.Audio;

/// <summary>
/// One playing of a clip. Whether it still plays is decided by the game's unscaled clock, never by the device, so a run is the
/// same with and without one; the device follows a little behind.
/// </summary>
public sealed class Voice
{
    /// <summary>How long after its end a voice is kept, so that a device that lags can still play it out.</summary>
    const float LingerSeconds = 0.5f;

    /// <summary>Gain moves no faster than this a sample, which keeps stops and mutes from clicking.</summary>
    const float GainSlope = 1f / (0.005f * Mixer.SampleRate);

    readonly IVoiceOwner owner;
    float elapsed;
    float fade = 1;
    float fadeRate;
    float lingered;

    // Shared with the device's thread, under the mixer's lock.
    Vector2 wantedGain;
    Vector2? gain;
    double advance;
    double cursor;

    internal Voice(AudioClip clip, IVoiceOwner owner, float delay)
    {
        Clip = clip;
        this.owner = owner;
        elapsed = -Math.Max(delay, 0);
    }

    public AudioClip Clip { get; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; init; }

    public bool IsPaused { get; set; }

    /// <summary>Where in the world the sound is made; none for a sound that is simply heard.</summary>
    public Vector3? Position { get; set; }

    public SceneObject? Followed { get; set; }

    /// <summary>True from the start, through any delay, pause and fade, until the end.</summary>
    public bool IsPlaying => fade > 0 && (Loops || elapsed < Clip.Length);

    internal bool IsSpent => lingered > LingerSeconds;

    internal float Progress => elapsed / Clip.Length;

    public void Stop(float fadeSeconds = 0)
    {
        if (fadeSeconds > 0)
            fadeRate = -1 / fadeSeconds;
        else if (IsPlaying)
            (fade, fadeRate) = (0, 0);
    }

    internal void FadeIn(float seconds) => (fade, fadeRate) = seconds > 0 ? (float.Epsilon, 1 / seconds) : (1f, 0f);

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            lingered += seconds;
        else if (!IsPaused)
            elapsed += elapsed < 0 ? Math.Min(seconds, -elapsed) : seconds * Pitch;

        fade = MathEx.Clamp01(fade + (fadeRate * seconds));
        Position = Followed.Alive()?.Position ?? Position;

        var isWaiting = IsPaused || elapsed < 0;
        var balance = Position is { } place ? AudioListener.Balance(place) : Vector2.One;
        wantedGain = balance * (Volume * fade * owner.Gain / short.MaxValue);
        advance = isWaiting ? 0 : (double)Pitch * Clip.SampleRate / Mixer.SampleRate;
    }

    internal void MixInto(Span<Vector2> frames)
    {
        // The clip may be let go of meanwhile: all is read from the samples that were taken here.
        var samples = Clip.Held;
        var channels = Clip.Channels;
        var length = samples.Length / channels;
        if (advance <= 0 || length == 0)
            return;

        var slope = new Vector2(GainSlope / short.MaxValue);
        var level = gain ?? wantedGain;
        for (var i = 0; i < frames.Length && cursor < length; i++)
        {
            var here = (int)cursor;
            var next = here + 1 < length ? here + 1 : (Loops ? 0 : here);
            var from = new Vector2(samples[here * channels], samples[(here * channels) + channels - 1]);
            var to = new Vector2(samples[next * channels], samples[(next * channels) + channels - 1]);
            level = Vector2.Clamp(wantedGain, level - slope, level + slope);
            frames[i] += Vector2.Lerp(from, to, (float)(cursor - here)) * level;

            cursor += advance;
            if (Loops && cursor >= length)
                cursor %= length;
        }

        gain = level;
    }
}

/// <summary>Whatever a voice plays for: it adds its own volume and mutes.</summary>
interface IVoiceOwner
{
    float Gain { get; }
}
