/*
 * Runs OwnClockAnalyzer over small generated programs and compares the members it reports with
 * those expected. Both theories splice a row's statements into the frame hook of a Screen class,
 * and the second splices in members too. Reported then compiles that source together with Kit,
 * which declares the engine types and attributes the rule looks for. An empty expectation means
 * that the rule must stay silent.
 */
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
        namespace Tessaly.Client.City { public interface IBackKeyMotion { bool IsInMotion { get; } void OnBackKey(); } }
        """;

    /// <summary>
    /// Each row gives a namespace, the body of the frame hook and the reported names. The same
    /// subtraction is reported in the UI namespace but not in Battle or Town.Folk, so the namespace
    /// decides whether the rule applies. The marked fields tick, pressedAt and askedAt are exempt,
    /// and so are locals. Values are followed through locals: with now read from the clock and due
    /// set to now + 2, storing due in Shown reports Shown. The row where a and b are assigned from
    /// each other also requires that this search ends.
    /// </summary>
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
    [InlineData("Tessaly.Client.UI", "var at = Time.Now; tick = Time.Now; pressedAt = Time.Now; (rest, shownAt) = (2, 3);", "")]
    // A clock or the frame's time read into a variable first.
    [InlineData("Tessaly.Client.UI", "var at = Time.Now; (rest, shownAt) = (at, 2);", "rest")]
    [InlineData("Tessaly.Client.UI", "var now = Time.UnscaledNow; if (now - shownAt > 2) { } var due = now + 2; Shown = due;", "shownAt Shown")]
    [InlineData("Tessaly.Client.UI", "var since = Time.Now - tick; if (since > rest) { }", "")]
    [InlineData("Tessaly.Client.UI", "var step = Time.Delta; step *= 2; rest -= step; var a = other; var b = a; a = b; rest -= a;", "rest")]
    // A frame counted by the frame's hook, and compared to a figure.
    [InlineData("Tessaly.Client.UI", "frames++; if (frames > 30) { }", "frames")]
    [InlineData("Tessaly.Client.UI", "frames += 1; if (frames % 4 == 0) { }", "frames")]
    [InlineData("Tessaly.Client.UI", "--frames;", "frames")]
    [InlineData("Tessaly.Client.UI", "seen++; var local = 0; local++; if (local > 3) { }", "")]
    [InlineData("Tessaly.Client.Tools", "frames++;", "")]
    public async Task A_span_counted_by_the_frames_time_fails_the_build_unless_it_is_endless_or_keeps_its_own_clock(
        string space, string line, string member)
    {
        // In this raw string double braces are holes and single braces are plain text. Elsewhere
        // and Machinery stand in each generated program as controls. Elsewhere counts and compares
        // frames outside the hook, which alone must not be reported; its comparison is what makes
        // a bare --frames in the hook count. The field seen is counted but compared nowhere, so it
        // passes. Machinery reads a kept moment, and without its attribute startedAt would turn up
        // in the rows of the UI namespace.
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
        // The comparison is exact, so a name too many, a name twice or a changed order fails the
        // row as surely as a missing one.
        Assert.Equal(member, await Reported(code));
    }

    /// <summary>
    /// Each row gives members for the class, the body of its frame hook and the reported name. A
    /// kept value is reported under its field, but a wait under the method that waits, as with
    /// Later for a delay of 500. Helpers are followed through more than one call: the hook calls
    /// Tick, Tick calls CountDown, and left is reported. The same CountDown passes when the hook
    /// does not call it. One Timeout attribute on a method covers both the time limit and the delay
    /// inside it.
    /// </summary>
    [Theory]
    // The wall clock's ticks, kept or read against, and a stopwatch kept; a stopwatch within one frame's work is a budget.
    [InlineData("long startedAt;", "startedAt = Environment.TickCount64;", "startedAt")]
    [InlineData("int shownAt;", "if (Environment.TickCount - shownAt > 500) { }", "shownAt")]
    [InlineData("long dueAt;", "if (Stopwatch.GetTimestamp() > dueAt) { }", "dueAt")]
    [InlineData("readonly Stopwatch watch = Stopwatch.StartNew();", "if (watch.ElapsedMilliseconds > 500) { }", "watch")]
    [InlineData("[Timeout] Stopwatch Watch { get; } = new();", "", "")]
    [InlineData("", "var watch = Stopwatch.StartNew(); if (watch.Elapsed.TotalSeconds > 1) { }", "")]
    // A wait on the wall clock, by a delay, a timer or a time limit, unless the method that waits says why it may.
    [InlineData("async void Later() { await Task.Delay(500); }", "", "Later")]
    [InlineData("async Task Poll() { using var timer = new PeriodicTimer(TimeSpan.FromSeconds(1)); await timer.WaitForNextTickAsync(); }", "", "Poll")]
    [InlineData("Task Ask(Task reply) => reply.WaitAsync(TimeSpan.FromSeconds(5));", "", "Ask")]
    [InlineData("[Timeout] async Task Ask(CancellationToken token) { using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(5)); await Task.Delay(10, token); }", "", "")]
    // Frames counted by any fixed step, also written out, or in a helper that the frame's hook calls.
    [InlineData("int frames;", "frames += 2; if (frames >= 30) { }", "frames")]
    [InlineData("int frames;", "frames = frames + 2; if (frames >= 30) { }", "frames")]
    [InlineData("int frames;", "if (++frames % 10 == 0) { }", "frames")]
    [InlineData("int left; void CountDown() { if (--left == 0) { } }", "CountDown();", "left")]
    [InlineData("int left; void Tick() => CountDown(); void CountDown() { left -= 1; if (left <= 0) { } }", "Tick();", "left")]
    [InlineData("int left; void CountDown() { if (--left == 0) { } }", "", "")]
    // A motion that says itself what the back key does to it.
    [InlineData("sealed class Spin : Behaviour, IBackKeyMotion { int laps; public bool IsInMotion => laps < 5; public void OnBackKey() => laps = 5; protected override void OnFrame() => Step(); void Step() { laps++; } }", "", "")]
    [InlineData("sealed class Spin : Behaviour { int laps; protected override void OnFrame() => Step(); void Step() { if (++laps < 5) { } } }", "", "laps")]
    public async Task A_span_timed_by_the_wall_clock_a_step_of_frames_or_a_helper_of_the_frames_hook_fails_the_build(
        string members, string line, string member)
    {
        // The namespace is fixed here to one where the rule applies, so an empty expectation comes
        // from the code of the row alone. The City namespace is imported for IBackKeyMotion, which
        // Kit declares. Spin is nested in Screen but has a frame hook of its own, so its laps are
        // judged by that hook and not by Screen's.
        var code = $$"""
            using System;
            using System.Diagnostics;
            using System.Threading;
            using System.Threading.Tasks;
            using Tessaly.Client.City;
            using Tessaly.Engine;
            namespace Tessaly.Client.UI;
            sealed class Screen : Behaviour
            {
                {{members}}

                protected override void OnFrame() { {{line}} }
            }
            """;
        // For the two Spin rows the counting is alike, and the interface makes the difference:
        // laps is reported only where the class does not implement it.
        Assert.Equal(member, await Reported(code));
    }

    /// <summary>The members that the rule reports in the code, in order.</summary>
    static async Task<string> Reported(string code)
    {
        // Kit goes in as a source of its own beside the row's code, so a type or attribute that a
        // new row uses must be declared there or come from the platform.
        var found = await AnalyzerRun.Diagnose(new OwnClockAnalyzer(), Kit, code);
        // Diagnostics with other ids are dropped. The member's name is taken as the first word of
        // the message, so rewording the rule's message to start otherwise would break the rows
        // that expect a name.
        return string.Join(' ', found.Where(diagnostic => diagnostic.Id == OwnClockAnalyzer.Id).Select(diagnostic => diagnostic.GetMessage().Split(' ')[0]));
    }
}
