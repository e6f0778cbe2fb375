namespace Tessaly.Engine.Audio;

/// <summary>A recording: 16-bit samples, with the channels interleaved.</summary>
public sealed class AudioClip
{
    /// <summary>
    /// A clip from a bundle that plays this long or longer, such as a piece of music, keeps its samples only while it sounds:
    /// they are read again from the bundle when it is next played. Shorter ones stay, as they are played often.
    /// </summary>
    const float LongestKeptSeconds = 5;

    readonly string name;
    readonly int channels;
    readonly int sampleRate;
    Func<short[]>? read;
    short[]? samples;
    int frames;

    // The voices in the mixer that play it. Counted on the main thread only.
    int voices;

    public AudioClip(string name, short[] samples, int channels, int sampleRate)
    {
        (this.name, this.samples, this.channels, this.sampleRate) = (name, samples, channels, sampleRate);
        frames = samples.Length / channels;
    }

    /// <summary>A clip whose samples are read when they are first wanted; <paramref name="read"/> gives them all.</summary>
    internal AudioClip(string name, int frames, int channels, int sampleRate, Func<short[]> read) =>
        (this.name, this.frames, this.channels, this.sampleRate, this.read) = (name, frames, channels, sampleRate, read);

    public string Name => name;

    public ReadOnlySpan<short> Samples => samples ??= read?.Invoke() ?? [];

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public int Frames => frames;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / sampleRate;

    /// <summary>Whether its samples are in memory now.</summary>
    internal bool IsRead => samples is not null;

    /// <summary>
    /// The samples that a voice may mix, without reading any: the mixer's thread must not wait for a file. A voice that the
    /// mixer has taken holds them.
    /// </summary>
    internal ReadOnlySpan<short> Held => samples;

    /// <summary>Lets go of the samples: from then on the clip is silent and has no length.</summary>
    internal void LetGo() => (samples, read, frames) = ([], null, 0);

    /// <summary>Reads the samples for a voice that is about to sound, and keeps them until its last voice is over.</summary>
    internal void Hold()
    {
        voices++;
        _ = Samples;
    }

    /// <summary>
    /// Called for each voice that <see cref="Hold"/> was called for, once it is over, under the mixer's lock, so that no voice
    /// is reading the samples when a long clip lets go of them.
    /// </summary>
    internal void Release()
    {
        if (--voices == 0 && read is not null && Length >= LongestKeptSeconds)
            samples = null;
    }
}
