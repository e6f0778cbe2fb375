namespace Tessaly.Engine.Audio;

/// <summary>A recording: 16-bit samples, with the channels interleaved.</summary>
public sealed class AudioClip(string name, short[] samples, int channels, int sampleRate)
{
    short[] samples = samples;

    public string Name => name;

    public ReadOnlySpan<short> Samples => samples;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public int Frames => samples.Length / channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / sampleRate;

    /// <summary>Lets go of the samples: from then on the clip is silent and has no length.</summary>
    internal void LetGo() => samples = [];
}
