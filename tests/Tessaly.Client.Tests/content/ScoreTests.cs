/*
 * Checks the score language from text to sound: ScoreReader parses a text into scores, and
 * Synthesizer plays one into a clip. Pitches are measured on the samples, and mistakes by the line
 * they are reported on.
 */
using Tessaly.ContentBuild;

namespace Tessaly.Client.Tests;

public sealed class ScoreTests
{
    /// <summary>
    /// The glide from 220 to 440 averages 220 / ln 2, about 317, because pitch rises evenly in
    /// octaves, not in hertz.
    /// </summary>
    [Theory]
    [InlineData("sound A\n sine step=1: A4", 440)]
    [InlineData("sound A\n sine step=1: A4\nsound B like=A transpose=12", 880)]
    [InlineData("sound A\n sine step=1: A3>A4", 317)]
    [InlineData("sound A\n chords: Dm\n sine step=1/2 octave=3: 6 .", 440)]
    public void NotesSoundAtTheirPitch(string text, int cyclesInASecond)
    {
        var clip = Wave.Unpack("", Wave.Pack(Synthesizer.Play(ScoreReader.Read(text)[^1])));
        var samples = clip.Samples[..clip.SampleRate].ToArray();

        // Each cycle crosses zero upwards once, so the crossings in one second give the frequency,
        // give or take one at the edges.
        var rises = samples.Zip(samples.Skip(1)).Count(pair => pair is ( <= 0, > 0));

        Assert.InRange(rises, cyclesInASecond - 1, cyclesInASecond + 1);
    }

    [Fact]
    public void MusicRepeatsItsRowsAndWrapsItsTailIntoItsBeginning()
    {
        var score = ScoreReader.Read("music M tempo=120\n chords: C | F G\n bell from=2 step=2: - 1")[0];
        var clip = Synthesizer.Play(score);

        // At tempo 120 each chord lasts 2 seconds. The row starts with the second, rests one
        // second and plays at 3, then repeats and plays at 5.
        Assert.Equal([(3f, 65), (5f, 55)], score.Tracks[0].Notes.Select(note => (note.Start, note.Tone.Pitch)));
        Assert.Equal((6f, 2), (clip.Length, clip.Channels));
        // No note starts before second 3, so sound here can only be the last note's tail.
        Assert.Contains(clip.Samples[..1000].ToArray(), sample => sample > 100);
    }

    [Theory]
    [InlineData("bell: C4", 1, "Begin with")]
    [InlineData("sound A\n\n kazoo: C4", 3, "instrument")]
    [InlineData("sound A\n bell: C4\n | H4", 3, "\"H4\" is no note")]
    [InlineData("sound A\n bell volme=1: C4", 2, "\"volme\"")]
    [InlineData("sound A\n bell step=1/0: C4", 2, "\"step\" must be")]
    [InlineData("sound A like=B", 1, "No \"B\"")]
    [InlineData("music A\n bell: C4", 1, "chords")]
    [InlineData("music A\n chords: C\n bell step=1: C4 . . .\n | C4 . . | C4", 4, "bar line")]
    public void AMistakeIsToldWithItsLine(string text, int line, string message)
    {
        var mistake = Assert.Throws<ScoreException>(() => ScoreReader.Read(text));

        Assert.Equal(line, mistake.Line);
        Assert.Contains(message, mistake.Message);
    }
}
