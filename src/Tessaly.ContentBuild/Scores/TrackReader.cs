/*
 * Reads the options of one track line and places its steps in time. Beats are the unit until a
 * note is made, when BeatSeconds turns them into seconds. The fields are set in the order they
 * stand in, so ReadInstrument refuses a malformed line before any other option is read. Read then
 * runs ReadNotes to its end, which also reads the options that set where the row starts and stops.
 */
namespace Tessaly.ContentBuild;

/// <summary>Turns one instrument's row of steps into notes. In music the row repeats until the track's last bar ends.</summary>
sealed class TrackReader(ScoreLine line, ScoreFrame frame)
{
    const float AccentStrength = 1.5f;
    const float Tolerance = 0.001f;

    readonly Instrument instrument = ReadInstrument(line);
    readonly float stepBeats = line.Value("step", frame.IsMusic ? 0.5f : 0.1f, 0.005f, 16);
    readonly int octave = (int)line.Value("octave", 4, most: 8);
    readonly int transpose = frame.Transpose + (int)line.Value("transpose", 0, -48, 48);

    public Track Read()
    {
        var echo = new Echo(line.Value("echo", 0) * frame.BeatSeconds, line.Value("feedback", 0.3f, most: 0.8f));
        var track = new Track(instrument, line.Value("volume", 1), line.Value("pan", 0, -1, 1), echo, [.. ReadNotes()]);
        // Has to come after the notes, as ReadNotes is lazy and reads "from" and "to" for music,
        // or "at" for a sound.
        line.RefuseUnreadOptions();
        return track;
    }

    static Instrument ReadInstrument(ScoreLine line)
    {
        if (line.Words is not [var name] || Instrument.Find(name) is not { } plain || line.Steps.Count == 0)
            throw line.Error($"Expected an instrument ({string.Join(", ", Instrument.Names)}), options, a colon and notes.");

        // The lower limits keep the divisors in ToneRenderer, such as attack, release and focus,
        // away from zero.
        return plain with
        {
            Attack = line.Value("attack", plain.Attack, 0.001f),
            Decay = line.Value("decay", plain.Decay, 0.001f),
            Sustain = line.Value("sustain", plain.Sustain, most: 1),
            Release = line.Value("release", plain.Release, 0.001f),
            Vibrato = line.Value("vibrato", plain.Vibrato),
            Noise = line.Value("noise", plain.Noise),
            Focus = line.Value("focus", plain.Focus, 0.3f, 30),
        };
    }

    IEnumerable<Note> ReadNotes()
    {
        var steps = StepsWithoutBarLines();
        var (firstBeat, count) = frame.IsMusic ? BarRange() : (line.Value("at", 0), steps.Count);
        for (var index = 0; index < count; index++)
        {
            var (text, lineNumber) = steps[index % steps.Count];
            if (text is "." or "-")
                continue;

            // Each "." that follows lengthens the note by a step, even across the seam where the
            // row starts again, but not past the end of the track.
            var held = 1;
            while (index + held < count && steps[(index + held) % steps.Count].Text == ".")
                held++;

            var beat = firstBeat + index * stepBeats;
            foreach (var part in text.TrimEnd('!').Split('+'))
            {
                // For "1+3>5!" this gives two accented notes, one steady on chord tone 1 and one
                // gliding from 3 to 5. Without a ">" the first and last entry are the same. Both
                // ends take the chord at the start of the note.
                var glide = part.Split('>', 2).Select(name => PitchOf(name, beat, lineNumber) + transpose).ToArray();
                var tone = new Tone(glide[0], glide[^1], held * stepBeats * frame.BeatSeconds);
                yield return new Note(beat * frame.BeatSeconds, tone, text.EndsWith('!') ? AccentStrength : 1);
            }
        }
    }

    (float FirstBeat, int Steps) BarRange()
    {
        var bars = frame.Chords.Length;
        var from = line.Value("from", 1, 1, bars);
        var to = line.Value("to", bars, from, bars);
        // Both bars count: from=3 to=4 with 4 beats and a step of 0.5 starts at beat 8 and has 16
        // steps.
        return ((from - 1) * frame.BeatsInBar, (int)MathF.Round((to - from + 1) * frame.BeatsInBar / stepBeats));
    }

    List<(string Text, int Line)> StepsWithoutBarLines()
    {
        List<(string, int)> steps = [];
        foreach (var step in line.Steps)
        {
            if (step.Text != "|")
                steps.Add(step);
            else if (frame.IsMusic && MathF.Abs(MathF.IEEERemainder(steps.Count * stepBeats, frame.BeatsInBar)) > Tolerance)
                throw new ScoreException(step.Line, $"A bar line stands in the middle of a bar, after step {steps.Count}.");
        }

        // A row of bar lines alone ends here; ReadNotes divides by the number of steps.
        return steps.Count > 0 ? steps : throw line.Error("The track has no steps.");
    }

    int PitchOf(string name, float beat, int lineNumber) => name switch
    {
        "x" => instrument.Home,
        [>= '1' and <= '9' and var digit] when frame.Chords.Length > 0 => Pitches.OfChordTone(ChordAt(beat), digit - '0', octave),
        _ => Pitches.OfNote(name) ?? throw new ScoreException(lineNumber, $"\"{name}\" is no note."),
    };

    /// <summary>
    /// The tolerance lifts a beat that rounding left just short of a bar into that bar. A sound may
    /// run past its last chord and then starts over with the first.
    /// </summary>
    int[] ChordAt(float beat) => frame.Chords[(int)(beat / frame.BeatsInBar + Tolerance) % frame.Chords.Length];
}
