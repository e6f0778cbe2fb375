/*
 * Turns the text of a score file into Score objects in two passes: the lines are first grouped
 * under their headings, and then each group is read as a whole. The options of a heading and its
 * chords become one ScoreFrame, which has to be complete before the first TrackReader is made, as
 * every track of the group takes its timing and chords from it. A mistake is thrown, so the first
 * one ends the reading.
 */
namespace Tessaly.ContentBuild;

/// <summary>Reads the sounds and pieces of music of a score file.</summary>
public static class ScoreReader
{
    /// <exception cref="ScoreException">The text has a mistake.</exception>
    public static List<Score> Read(string text)
    {
        List<(ScoreLine Heading, List<ScoreLine> Body)> sections = [];
        foreach (var line in ScoreLine.ReadAll(text))
        {
            if (line.Words[0] is "sound" or "music")
                sections.Add((line, [.. Inherited(line)]));
            else if (sections is [.., var current])
                current.Body.Add(line);
            else
                throw line.Error("Begin with \"sound NAME\" or \"music NAME\".");
        }

        return [.. sections.Select(section => Read(section.Heading, section.Body))];

        // Looks only at the sections above, as the new one is added after this returns. The caller
        // spreads the result into a list of its own, so lines that follow this heading are not
        // added to the section it is like.
        List<ScoreLine> Inherited(ScoreLine heading) => heading.Text("like") is { } name
            ? sections.Find(section => section.Heading.Words[^1] == name).Body ?? throw heading.Error($"No \"{name}\" above.")
            : [];
    }

    static Score Read(ScoreLine heading, List<ScoreLine> body)
    {
        if (heading.Words is not [var kind, var name])
            throw heading.Error("Expected one name, and then options such as tempo=120.");

        var frame = new ScoreFrame(
            IsMusic: kind == "music",
            BeatSeconds: 60 / heading.Value("tempo", 60, 20, 600),
            BeatsInBar: heading.Value("beats", 4, 1, 16),
            Transpose: (int)heading.Value("transpose", 0, -48, 48),
            Chords: [.. body.Where(IsChords).SelectMany(line => line.Steps).Where(step => step.Text != "|").Select(ReadChord)]);
        if (frame is { IsMusic: true, Chords: [] })
            throw heading.Error("Music needs a \"chords:\" line, with one chord for each bar.");

        Track[] tracks = [.. body.Where(line => !IsChords(line)).Select(line => new TrackReader(line, frame).Read())];
        // All is true of an empty array too, so a heading without tracks also ends here.
        if (tracks.All(track => track.Notes.Count == 0))
            throw heading.Error($"\"{name}\" has no notes.");

        // Four chords of 4 beats at tempo 120 make 4 * 4 * 0.5 = 8 seconds.
        var loopSeconds = frame.IsMusic ? frame.Chords.Length * frame.BeatsInBar * frame.BeatSeconds : 0;
        var room = heading.Value("room", frame.IsMusic ? 0.25f : 0, most: 1);
        var score = new Score(name, heading.Number, loopSeconds, heading.Value("level", 1, most: 2), room, tracks);
        // Must come after the last option is read.
        heading.RefuseUnreadOptions();
        return score;
    }

    static bool IsChords(ScoreLine line) => line.Words[0] == "chords";

    static int[] ReadChord((string Text, int Line) step) =>
        Pitches.OfChord(step.Text) ?? throw new ScoreException(step.Line, $"\"{step.Text}\" is no chord.");
}

/// <summary>What all tracks of a score share.</summary>
sealed record ScoreFrame(bool IsMusic, float BeatSeconds, float BeatsInBar, int Transpose, int[][] Chords);
