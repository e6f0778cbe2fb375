/*
 * Builds a tone by adding up sine partials and filtered noise, and then shapes the sum with an
 * envelope. Render first works out the pitch for each sample as cycles per sample, and the
 * partials and the noise all follow that one curve, so glides and vibrato stay in step. Finished
 * tones are kept by their Tone for as long as the renderer lives, which works because instrument
 * and rate are fixed for it.
 */
namespace Tessaly.ContentBuild;

/// <summary>Plays single tones on one instrument. A tone that comes again is not worked out again.</summary>
sealed class ToneRenderer(Instrument instrument, int rate)
{
    const float VibratoRate = 5.2f;
    const float VibratoOnsetSeconds = 0.35f;
    const float PunchSeconds = 0.022f;

    /// <summary>Frequencies above this share of the sample rate would fold back as false tones.</summary>
    const float HighestShare = 0.45f;

    readonly Dictionary<Tone, float[]> rendered = [];

    /// <summary>
    /// Returns the kept array itself, so a caller must not write to it.
    /// </summary>
    public float[] Play(Tone tone)
    {
        if (!rendered.TryGetValue(tone, out var samples))
            rendered[tone] = samples = Render(tone);

        return samples;
    }

    float[] Render(Tone tone)
    {
        var samples = new float[(int)((tone.Seconds + instrument.Release) * rate)];
        var cycles = new float[samples.Length];
        for (var i = 0; i < cycles.Length; i++)
            cycles[i] = Pitches.Frequency(PitchAt(tone, (float)i / rate)) / rate;

        foreach (var partial in instrument.Partials)
        {
            AddPartial(samples, cycles, partial);
            if (instrument.Chorus > 0)
                AddPartial(samples, cycles, Detuned(partial));
        }

        // Seeding with the pitch makes the noise of a tone repeatable.
        if (instrument.Noise > 0)
            AddNoise(samples, cycles, new Random(tone.Pitch));

        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Envelope((float)i / rate, tone.Seconds);

        return samples;
    }

    /// <summary>
    /// Chorus is in semitones: 12 would double the ratio.
    /// </summary>
    Partial Detuned(Partial partial) =>
        partial with { Ratio = partial.Ratio * MathF.Pow(2, instrument.Chorus / 12), Gain = partial.Gain / 2 };

    /// <summary>
    /// The glide ends with the held time, and the release stays on EndPitch. Punch is an offset in
    /// semitones that falls to about 37% after PunchSeconds.
    /// </summary>
    float PitchAt(Tone tone, float time) =>
        float.Lerp(tone.Pitch, tone.EndPitch, MathF.Min(1, time / tone.Seconds))
        + instrument.Punch * MathF.Exp(-time / PunchSeconds)
        + instrument.Vibrato * MathF.Min(1, time / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoRate * time);

    float Envelope(float time, float heldSeconds)
    {
        var rise = MathF.Min(1, time / instrument.Attack);
        var body = float.Lerp(instrument.Sustain, 1, MathF.Exp(-MathF.Max(0, time - instrument.Attack) / instrument.Decay));
        // Stays at 1 while the tone is held. Squared, it is down to a quarter halfway through the
        // release.
        var fall = Math.Clamp(1 - (time - heldSeconds) / instrument.Release, 0, 1);
        return rise * body * fall * fall;
    }

    void AddPartial(float[] samples, float[] cycles, Partial partial)
    {
        var fade = MathF.Exp(-partial.Damping / rate);
        var (phase, gain) = (0f, partial.Gain);
        for (var i = 0; i < samples.Length && gain > 0.0005f; i++, gain *= fade)
        {
            var advance = cycles[i] * partial.Ratio;
            // Skips only this sample, as the pitch may come down again. The gain still fades,
            // since that happens in the loop's header.
            if (advance >= HighestShare)
                continue;

            samples[i] += gain * MathF.Sin(MathF.Tau * phase);
            // Adding up the advance keeps the wave unbroken while the pitch moves. Dropping whole
            // cycles keeps the phase small and so precise.
            phase += advance;
            phase -= (int)phase;
        }
    }

    /// <summary>White noise through a state-variable band-pass that follows the pitch, about as loud at any pitch.</summary>
    void AddNoise(float[] samples, float[] cycles, Random chance)
    {
        var damping = 1 / instrument.Focus;
        float bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The tangent shoots up towards half the sample rate, so the share is capped before
            // it.
            var tuning = MathF.Tan(MathF.PI * MathF.Min(cycles[i], HighestShare));
            var white = chance.NextSingle() * 2 - 1;
            var band = (bandState + tuning * (white - lowState)) / (1 + tuning * (tuning + damping));
            lowState += 2 * tuning * band;
            bandState = 2 * band - bandState;
            // A wider band lets more noise through, which this factor evens out.
            samples[i] += instrument.Noise * band * MathF.Sqrt(damping / tuning);
        }
    }
}
