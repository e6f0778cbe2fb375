using Tessaly.Analyzers;

namespace Tessaly.Client.Tests.Core;

public sealed class OwnClockAnalyzerTests
{
    /// <summary>Enough of the engine's clock for the rule to see a count of the frames' time.</summary>
    const string Kit = """
        namespace Tessaly.Engine
        {
            public static class Time
            {
                public static float Delta => 0; public static float UnscaledDelta => 0; public static float FixedStep { get; set; }
                public static float Now => 0; public static float UnscaledNow => 0; public static float SinceStart => 0;
                public static int FrameCount => 0;
            }
            public abstract class Behaviour { protected virtual void OnFrame() { } }
            public sealed class EndlessAttribute : System.Attribute;
            public sealed class InputTimingAttribute : System.Attribute;
            public sealed class TimeoutAttribute : System.Attribute;
            public sealed class KeepsOwnTimeAttribute : System.Attribute;
        }
        """;

    [Theory]
    [InlineData("Tessaly.Client.UI", "rest -= Time.Delta;", "rest")]
    [InlineData("Tessaly.Client.Features.Plans", "Shown += Time.UnscaledDelta;", "Shown")]
    [InlineData("Tessaly.Client.Core", "(rest) -= Time.FixedStep;", "rest")]
    [InlineData("Tessaly.Client.UI", "tick += Time.Delta;", "")]
    [InlineData("Tessaly.Client.UI", "var spent = 0f; spent += Time.Delta; var at = Time.Now; if (Time.Now - at > 2) { }", "")]
    [InlineData("Tessaly.Client.Battle", "rest -= Time.Delta;", "")]
    [InlineData("Tessaly.Client.Town.Folk", "rest -= Time.Delta;", "")]
    // A count scaled, or written out in full or within bounds.
    [InlineData("Tessaly.Client.UI", "rest -= Time.Delta * 2;", "rest")]
    [InlineData("Tessaly.Client.UI", "Shown += 0.5f * Time.UnscaledDelta / 3;", "Shown")]
    [InlineData("Tessaly.Client.UI", "rest = rest - Time.Delta;", "rest")]
    [InlineData("Tessaly.Client.UI", "rest = Time.Delta + rest;", "rest")]
    [InlineData("Tessaly.Client.UI", "rest = System.Math.Max(0, rest - Time.Delta);", "rest")]
    [InlineData("Tessaly.Client.UI", "rest = System.MathF.Min(1, (rest + Time.Delta * 4));", "rest")]
    [InlineData("Tessaly.Client.UI", "rest = other - Time.Delta; rest = 2 / Time.Delta + rest; rest += speed;", "")]
    [InlineData("Tessaly.Client.UI", "rest = System.Math.Max(0, tick - Time.Delta); tick = tick - Time.Delta;", "")]
    // A moment kept, and the time since read from it.
    [InlineData("Tessaly.Client.UI", "if (Time.UnscaledNow - shownAt > 2) { }", "shownAt")]
    [InlineData("Tessaly.Client.UI", "if ((int)Time.SinceStart - (int)Shown > 2) { }", "Shown")]
    [InlineData("Tessaly.Client.UI", "if (Time.Now > shownAt + 2) { }", "shownAt")]
    [InlineData("Tessaly.Client.UI", "if (2 + Shown <= Time.SinceStart) { }", "Shown")]
    [InlineData("Tessaly.Client.UI", "if (Time.Now - pressedAt > 1 || Time.Now - askedAt > 9 || Time.Now > tick + 1) { }", "")]
    [InlineData("Tessaly.Client.UI", "if (Time.Now > 2 || Time.Now - 1 > 0 || Time.Now > speed * 2) { }", "")]
    [InlineData("Tessaly.Client.UI", "if (Time.FrameCount > frames) { }", "frames")]
    [InlineData("Tessaly.Client.UI", "shownAt = Time.Now;", "shownAt")]
    [InlineData("Tessaly.Client.UI", "(Shown, speed) = (1, Time.UnscaledNow + 2);", "speed")]
    [InlineData("Tessaly.Client.UI", "due ??= Time.SinceStart;", "due")]
    [InlineData("Tessaly.Client.UI", "var at = Time.Now; tick = Time.Now; pressedAt = Time.Now; (rest, shownAt) = (at, 2);", "")]
    // A frame counted by the frame's hook, and compared to a figure.
    [InlineData("Tessaly.Client.UI", "frames++; if (frames > 30) { }", "frames")]
    [InlineData("Tessaly.Client.UI", "frames += 1; if (frames % 4 == 0) { }", "frames")]
    [InlineData("Tessaly.Client.UI", "--frames;", "frames")]
    [InlineData("Tessaly.Client.UI", "seen++; frames += 2; var local = 0; local++; if (local > 3) { }", "")]
    [InlineData("Tessaly.Client.Tools", "frames++;", "")]
    public async Task A_span_counted_by_the_frames_time_fails_the_build_unless_it_is_endless_or_keeps_its_own_clock(
        string space, string line, string member)
    {
        var code = $$"""
            using Tessaly.Engine;
            namespace {{space}};
            sealed class Screen : Behaviour
            {
                float rest, other, speed, shownAt;
                [Endless] float tick;
                [InputTiming] float pressedAt;
                [Timeout] float askedAt;
                int frames, seen;
                float? due;
                float Shown { get; set; }

                protected override void OnFrame() { {{line}} }

                void Elsewhere() { frames++; seen++; if (frames < 3) { } }
            }

            [KeepsOwnTime]
            sealed class Machinery
            {
                float startedAt;

                void Step() { if (Time.UnscaledNow - startedAt > 1) { } }
            }
            """;
        var found = await AnalyzerRun.Diagnose(new OwnClockAnalyzer(), Kit, code);
        Assert.Equal(member, string.Join(' ', found.Where(diagnostic => diagnostic.Id == OwnClockAnalyzer.Id)
            .Select(diagnostic => diagnostic.GetMessage().Split(' ')[0])));
    }
}
