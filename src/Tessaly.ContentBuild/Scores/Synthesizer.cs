/*
 * Mixes the tracks of a score into float channels, adds echo and room, and then scales the result
 * to 16-bit samples. Each track is rendered in mono through its own ToneRenderer and added to
 * every channel at its volume and pan. The buffers are made long enough for all tails beforehand,
 * since nothing grows them later. Room comes after all tracks are mixed, and the loop is wrapped
 * before mastering, so that loudness is measured on what is really heard.
 */
using Tessaly.Engine.Audio;

namespace Tessaly.ContentBuild;

/// <summary>
/// Plays a score into a clip: a sound in mono, music in stereo with its tail wrapped round so that it loops cleanly.
/// </summary>
public static class Synthesizer
{
    const int SoundRate = 32000;
    const int MusicRate = 24000;
    const float SoundPeak = 0.5f;
    const float MusicLoudness = 0.075f;
    const float HighestPeak = 0.95f;
    const float Inaudible = 0.003f;
    const float RoomTailSeconds = 2;

    static readonly float[] WallSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];
    static readonly float[] ScatterSeconds = [0.0051f, 0.0126f];

    public static AudioClip Play(Score score)
    {
        var rate = score.IsMusic ? MusicRate : SoundRate;
        var length = (int)((MathF.Max(score.LoopSeconds, score.Tracks.Max(SecondsOf)) + RoomTailSeconds) * rate);
        float[][] channels = score.IsMusic ? [new float[length], new float[length]] : [new float[length]];
        foreach (var track in score.Tracks)
        {
            var samples = Play(track, rate, length);
            // Side is 0 or 1, so the gains are the roots of 1 - pan and 1 + pan. Their squares add
            // up to 2, which keeps the power the same wherever the track stands.
            foreach (var (side, channel) in channels.Index())
                Add(channel, samples, track.Volume * (score.IsMusic ? MathF.Sqrt(1 + track.Pan * (2 * side - 1)) : 1));
        }

        if (score.Room > 0)
        {
            // A slightly different room for each ear is what makes it sound wide.
            foreach (var (side, channel) in channels.Index())
                Add(channel, Reverberate(channel, rate * (1 + 0.07f * side)), score.Room);
        }

        var mix = Interleave(channels, score.IsMusic ? (int)(score.LoopSeconds * rate) : length);
        return new AudioClip(score.Name, Master(mix, score), channels.Length, rate);
    }

    /// <summary>
    /// The logarithm to the base of the feedback counts the repeats until an echo is inaudible:
    /// about 4.8 at a feedback of 0.3. The inner Max keeps the base above zero, and a feedback of 0
    /// counts as one repeat.
    /// </summary>
    static float SecondsOf(Track track) =>
        track.Notes.Select(note => note.Start + note.Tone.Seconds).DefaultIfEmpty().Max() + track.Instrument.Release
        + track.Echo.Seconds * MathF.Log(Inaudible, MathF.Max(track.Echo.Feedback, Inaudible));

    static float[] Play(Track track, int rate, int length)
    {
        var samples = new float[length];
        var renderer = new ToneRenderer(track.Instrument, rate);
        foreach (var note in track.Notes)
            Add(samples.AsSpan((int)(note.Start * rate)), renderer.Play(note.Tone), note.Strength);

        var delay = (int)(track.Echo.Seconds * rate);
        // Going forwards, each sample read already holds its own echoes, so one pass gives repeats
        // of 0.3, 0.09, 0.027 and so on. A delay of 0 would add each sample to itself.
        for (var i = delay; delay > 0 && i < length; i++)
            samples[i] += samples[i - delay] * track.Echo.Feedback;

        return samples;
    }

    static void Add(Span<float> target, float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            target[i] += samples[i] * gain;
    }

    /// <summary>Dull echoes between several walls, then smeared by all-pass filters.</summary>
    static float[] Reverberate(float[] dry, float rate)
    {
        var wet = new float[dry.Length];
        var ringing = new float[dry.Length];
        foreach (var delay in WallSeconds.Select(seconds => (int)(seconds * rate)))
        {
            var dulled = 0f;
            Array.Clear(ringing);
            for (var i = delay; i < dry.Length; i++)
            {
                // Moving halfway to the delayed sample takes off the high tones a little more on
                // every round. The factor 0.8 below has to stay under 1, or the ringing would
                // never die away.
                dulled += 0.5f * (ringing[i - delay] - dulled);
                ringing[i] = dry[i - delay] + 0.8f * dulled;
                wet[i] += ringing[i] / 4;
            }
        }

        foreach (var delay in ScatterSeconds.Select(seconds => (int)(seconds * rate)))
        {
            // The filter needs its unchanged input as well as its output, and wet is overwritten
            // in place.
            wet.CopyTo(ringing);
            for (var i = delay; i < wet.Length; i++)
                wet[i] = ringing[i - delay] + 0.6f * (wet[i - delay] - ringing[i]);
        }

        return wet;
    }

    /// <summary>Whatever sounds past <paramref name="frames"/> is mixed into the beginning.</summary>
    static float[] Interleave(float[][] channels, int frames)
    {
        var mix = new float[frames * channels.Length];
        foreach (var (side, channel) in channels.Index())
        {
            // In a loop of 192000 frames, frame 192005 lands on frame 5. For a sound, frames is
            // the channel's length and nothing wraps.
            for (var i = 0; i < channel.Length; i++)
                mix[i % frames * channels.Length + side] += channel[i];
        }

        return mix;
    }

    /// <summary>Brings all music to one loudness and all sounds to one peak, and cuts a sound's silent tail.</summary>
    static short[] Master(float[] mix, Score score)
    {
        var peak = MathF.Max(mix.Max(MathF.Abs), float.Epsilon);
        var usualGain = score.IsMusic ? MusicLoudness / MathF.Sqrt(mix.Average(sample => sample * sample)) : SoundPeak / peak;
        // The second limit keeps loud scores within 16 bits: a sound at level 2 would peak at 1,
        // and is held to 0.95.
        var gain = MathF.Min(usualGain * score.Level, HighestPeak / peak) * short.MaxValue;
        // Music keeps its full length, as a cut would break the loop.
        var length = score.IsMusic ? mix.Length : Array.FindLastIndex(mix, sample => MathF.Abs(sample) > peak * Inaudible) + 1;
        return Array.ConvertAll(mix[..length], sample => (short)(sample * gain));
    }
}
