/*
 * Checks the engine's clock and the order of work within a frame, using a Probe behaviour that
 * logs each callback as a word. Tests advance time through the Step helpers and compare the log, a
 * routine's state or the clock with exact expectations. Time.Scale and Time.MaxDelta are set
 * before stepping, as they shape the frames that follow.
 */
namespace Tessaly.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    readonly Probe probe;

    public TimingTests() => probe = new SceneObject("probe").Add<Probe>();

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        IEnumerable<Wait> Steps()
        {
            probe.Calls.Add("started");
            yield return Wait.PhysicsStep;
            probe.Calls.Add("after-physics");
            yield return Wait.EndOfFrame;
            probe.Calls.Add("end");
            yield return Wait.NextFrame;
            probe.Calls.Add("next");
        }

        // Empties the log, so that only the two frames below are compared.
        probe.Take();
        probe.CallLater(0, () => probe.Calls.Add("timer"));
        probe.Run(Steps());
        Step(2);
        Assert.Equal("started first physics after-physics frame timer late end physics frame next late", probe.Take());
    }

    /// <summary>
    /// At double speed a frame adds 2/30 of a second, so the two waits of one second, one after the
    /// other, end on frame 30 and not on frame 29.
    /// </summary>
    [Fact]
    public void ARoutineWaitsForAnotherOnScaledTime()
    {
        static IEnumerable<Wait> Inner()
        {
            yield return Wait.Seconds(1);
        }

        IEnumerable<Wait> Outer()
        {
            yield return probe.Run(Inner());
            yield return Wait.For(Inner());
        }

        Time.Scale = 2;
        var routine = probe.Run(Outer());
        Step(29);
        Assert.False(routine.IsDone);
        Step();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void DeactivationKillsRoutinesButNotDelayedCalls()
    {
        var (resumed, ticks) = (false, 0);
        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            resumed = true;
        }

        void Tick() => ticks++;

        probe.Run(Steps());
        // The interval is shorter than a frame, so several ticks fall into each one: a second
        // gives 100 ticks, not 30.
        probe.CallRepeating(0.01f, 0.01f, Tick);
        probe.Object.SetActive(false);
        StepSeconds(1);
        probe.Object.SetActive(true);
        Assert.True(probe.IsCallPending(Tick));
        probe.CancelCall(Tick);
        Step();
        Assert.Equal((false, 100, false), (resumed, ticks, probe.IsCallPending()));
    }

    [Fact]
    public void APauseKeepsFramesRunningWithoutPhysics()
    {
        Step();
        probe.Take();
        // Tiny but not zero: two frames add far too little scaled time to reach another physics
        // step.
        Time.Scale = 1e-6f;
        Step(2);
        Assert.Equal("frame late frame late", probe.Take());
    }

    [Fact]
    public void AStallIsCutToTheLargestFrame()
    {
        Time.MaxDelta = 0.125f;
        Runtime.Step(5);
        // The cut frame of 0.125 holds four steps of 1/32, while the unscaled clock takes the full
        // 5 seconds.
        Assert.Equal((4, 0.125f, 5f), (probe.Calls.Count(call => call == "physics"), Time.Now, Time.UnscaledNow));
    }

    /// <summary>Frames are thirtieths and steps thirty-secondths, so the frames before the start put the steps out of line.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(13)]
    public void ALocalClockReadsTheSameAndStepsOnTheSameFramesWhenEverItStarts(int framesBefore)
    {
        var clock = new LocalClock();
        Step(framesBefore);
        Assert.Equal((0f, 0f), (clock.Now, clock.FixedNow));

        clock.Start();
        for (var frame = 1; frame <= 64; frame++)
        {
            Step();
            // The small addition guards against rounding at exact multiples: frame 15 is half a
            // second, exactly 16 steps, and must not fall to 15.
            var stepsTaken = MathF.Floor(frame * Frame / Time.FixedStep + 1e-4f);
            Assert.Equal(frame * Frame, clock.Now, 1e-5f);
            Assert.Equal(stepsTaken * Time.FixedStep, clock.FixedNow, 1e-5f);
        }

        clock.Stop();
        Assert.Equal(0f, clock.UnscaledNow);
    }
}
