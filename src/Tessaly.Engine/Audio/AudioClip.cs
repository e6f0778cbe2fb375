namespace Tessaly.Engine.Audio;

/// <summary>A recording: 16-bit samples, with the channels interleaved.</summary>
public sealed class AudioClip
{
    /// <summary>
    /// A clip from a bundle that plays this long or longer, such as a piece of music, keeps its samples only while it sounds,
    /// outside the collector's heap: they are read again from the bundle when it is next played. Shorter ones stay, as they
    /// are played often.
    /// </summary>
    const float LongestKeptSeconds = 5;

    readonly string name;
    readonly int channels;
    readonly int sampleRate;
    readonly int count;
    Action<Span<short>>? read;
    short[]? samples;

    // The samples of a long clip from a bundle while it sounds, freed under the mixer's lock once it no longer does.
    SampleBlock? block;
    int frames;

    // The voices in the mixer that play it. Counted on the main thread only.
    int voices;

    public AudioClip(string name, short[] samples, int channels, int sampleRate)
    {
        (this.name, this.samples, this.channels, this.sampleRate) = (name, samples, channels, sampleRate);
        frames = samples.Length / channels;
    }

    /// <summary>
    /// A clip of <paramref name="count"/> samples that are read when they are first wanted: <paramref name="read"/> fills
    /// them all in.
    /// </summary>
    internal AudioClip(string name, int count, int channels, int sampleRate, Action<Span<short>> read)
    {
        (this.name, this.count, this.channels, this.sampleRate, this.read) = (name, count, channels, sampleRate, read);
        frames = count / Math.Max(channels, 1);
    }

    public string Name => name;

    public ReadOnlySpan<short> Samples
    {
        get
        {
            if (samples is null && block is null)
                Read();
            return Held;
        }
    }

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public int Frames => frames;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / sampleRate;

    /// <summary>Whether its samples are in memory now.</summary>
    internal bool IsRead => samples is not null || block is not null;

    /// <summary>Whether its samples are kept outside the collector's heap.</summary>
    internal bool IsReadOutside => block is not null;

    /// <summary>
    /// The samples that a voice may mix, without reading any: the mixer's thread must not wait for a file. They stay until
    /// the clip's last voice is over, or it is let go of, both under the mixer's lock.
    /// </summary>
    internal ReadOnlySpan<short> Held => block is { } outside ? outside.Samples : samples;

    /// <summary>Lets go of the samples: from then on the clip is silent and has no length.</summary>
    internal void LetGo() => Mixer.WhileNoneIsMixed(() =>
    {
        (samples, read, frames) = ([], null, 0);
        FreeBlock();
    });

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
        {
            samples = null;
            FreeBlock();
        }
    }

    void Read()
    {
        if (read is null)
        {
            samples = [];
            return;
        }

        // Only a voice that the mixer holds keeps them there, so that they are always freed when its last voice is over.
        if (voices > 0 && Length >= LongestKeptSeconds)
        {
            block = new SampleBlock(count);
            read(block.Samples);
        }
        else
        {
            samples = new short[count];
            read(samples);
        }
    }

    void FreeBlock()
    {
        block?.Free();
        block = null;
    }
}
