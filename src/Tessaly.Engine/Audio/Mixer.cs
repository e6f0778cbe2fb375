using System.Runtime.InteropServices;

namespace Tessaly.Engine.Audio;

/// <summary>Sums all voices into one stereo stream, which a device or a test pulls.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Louder sums are bent smoothly towards 1 rather than cut off.</summary>
    const float Knee = 0.7f;

    static readonly List<Voice> voices = [];

    /// <summary>Fills the buffer with the next samples, left and right in turn. Any one thread may call it.</summary>
    public static void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.MixInto(MemoryMarshal.Cast<float, Vector2>(buffer));
        }

        foreach (ref var sample in buffer)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee))), sample);
        }
    }

    /// <summary>The voice is first heard after the end of this frame.</summary>
    internal static Voice Start(Voice voice)
    {
        // Read before the lock, as the device's thread waits on it.
        voice.Clip.Hold();
        lock (voices)
            voices.Add(voice);

        return voice;
    }

    /// <summary>Runs it while no voice is being mixed, so that samples that it lets go of are no longer read.</summary>
    internal static void WhileNoneIsMixed(Action action)
    {
        lock (voices)
            action();
    }

    internal static void Advance(float seconds)
    {
        Music.Advance(seconds);
        lock (voices)
        {
            foreach (var voice in voices)
                voice.Advance(seconds);
            voices.RemoveAll(static voice =>
            {
                if (voice.IsSpent)
                    voice.Clip.Release();
                return voice.IsSpent;
            });
        }
    }

    internal static void Reset()
    {
        lock (voices)
        {
            voices.ForEach(static voice => voice.Clip.Release());
            voices.Clear();
        }

        Sounds.IsMuted = false;
        Music.Reset();
    }
}
