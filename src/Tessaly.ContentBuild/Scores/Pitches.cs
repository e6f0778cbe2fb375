namespace Tessaly.ContentBuild;

/// <summary>Reads the names of notes and chords as semitone numbers.</summary>
static class Pitches
{
    const string Letters = "C.D.EF.G.A.B";
    const int Octave = 12;

    /// <summary>Chord roots from G up are taken an octave lower, so that an accompaniment stays in one register.</summary>
    const int FirstLowRoot = 7;

    public static float Frequency(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / Octave);

    /// <summary>"C4" is 60; "F#5" and "Bb2" are notes too.</summary>
    public static int? OfNote(string name) =>
        Split(name) is (var semitone, [>= '0' and <= '9' and var octave]) ? (octave - '0' + 1) * Octave + semitone : null;

    /// <summary>The three tones of "C", "F#m" or "Gsus", counted from the C of their octave.</summary>
    public static int[]? OfChord(string name)
    {
        if (Split(name) is not var (semitone, kind))
            return null;

        var root = semitone >= FirstLowRoot ? semitone - Octave : semitone;
        return kind switch
        {
            "" => [root, root + 4, root + 7],
            "m" => [root, root + 3, root + 7],
            "sus" => [root, root + 5, root + 7],
            _ => null,
        };
    }

    /// <summary>The chord's tones counted upwards from 1: the fourth is the root again, an octave higher.</summary>
    public static int OfChordTone(int[] chord, int number, int octave) =>
        (octave + 1 + (number - 1) / chord.Length) * Octave + chord[(number - 1) % chord.Length];

    static (int Semitone, string Suffix)? Split(string name) => name switch
    {
        [>= 'A' and <= 'G' and var letter, '#', .. var suffix] => (Letters.IndexOf(letter) + 1, suffix),
        [>= 'A' and <= 'G' and var letter, 'b', .. var suffix] => (Letters.IndexOf(letter) - 1, suffix),
        [>= 'A' and <= 'G' and var letter, .. var suffix] => (Letters.IndexOf(letter), suffix),
        _ => null,
    };
}
