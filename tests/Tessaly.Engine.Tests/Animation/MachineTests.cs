/*
 * Tests how a machine moves between its states: requests, fades, triggers, clocks and the
 * callbacks on the way. StateSpy writes "+Name" on entering, "Name" for a frame and "-Name" on
 * leaving, so one string from Heard shows both which callbacks ran and in what order. Heard
 * empties the diary, so each expectation covers only what happened since the last one. Requests
 * take effect in Advance, which is why many tests advance by 0 seconds to apply them without
 * passing time.
 */
using Tessaly.Engine.Animation;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Tests;

public sealed class MachineTests : AnimationTest
{
    /// <summary>
    /// The machine starts in Idle, the first state. The lengths matter, as NormalizedTime counts in
    /// them: half a second is 0.5 of Idle but a whole Hit.
    /// </summary>
    const string ThreeStates = """
        <State name="Idle" length="1" loop="true"><StateSpy/></State>
        <State name="Hit" length="0.5"><StateSpy/></State>
        <State name="Win" length="2"><StateSpy/></State>
        """;

    [Fact]
    public void TheLastKnownRequestWinsAtTheNextUpdate()
    {
        var animator = Started(ThreeStates);
        animator.Play("Win");
        animator.Play(Animator.Hash("Base Layer.Hit"));
        animator.Play("Nowhere");
        // Nothing changes before the update. Then Hit replaces Win, which is never entered, and
        // the unknown name does not cancel it.
        Assert.True(animator.Current.Is("Idle"));

        animator.Advance(0);
        Assert.Equal("-Idle +Hit Hit", Heard(animator));
        Assert.Equal(0, animator.Next.Hash);
    }

    /// <summary>
    /// Without a time, playing the current state changes nothing: 0.5 + 0.25 = 0.75. With 0.25 it
    /// is left and entered again, and goes on to 0.5.
    /// </summary>
    [Theory]
    [InlineData(null, "Idle", 0.75f)]
    [InlineData(0.25f, "-Idle +Idle Idle", 0.5f)]
    public void TheCurrentStateStartsOverOnlyFromAGivenTime(float? from, string calls, float time)
    {
        var animator = Started(ThreeStates);
        animator.Advance(0.5f);
        Heard(animator);
        animator.Play("Idle", from);
        animator.Advance(0.25f);
        Assert.Equal((calls, time), (Heard(animator), animator.Current.NormalizedTime));
    }

    /// <summary>
    /// Hit lasts 0.5 seconds and starts at 0.25, which is 0.5 of its length. One second adds 2 at
    /// speed 1 and 4 at speed 2, where the length halves to 0.25. Speed 0 adds nothing and leaves
    /// the length undivided.
    /// </summary>
    [Theory]
    [InlineData(1, 2.5f, 0.5f)]
    [InlineData(2, 4.5f, 0.25f)]
    [InlineData(0, 0.5f, 0.5f)]
    public void TimeGrowsPastTheEndAndLengthFollowsSpeed(float speed, float time, float length)
    {
        var animator = Started(ThreeStates);
        animator.Speed = speed;
        animator.FadeTo("Hit", 0, startSeconds: 0.25f);
        animator.Advance(1);
        Assert.Equal((time, length), (animator.Current.NormalizedTime, animator.Current.Length));
    }

    [Fact]
    public void AFadeRunsBothStatesAndAnInterruptedOneLeavesTheOlder()
    {
        var animator = Started(ThreeStates);
        animator.FadeTo("Hit", 0.2f);
        animator.Advance(0.1f);
        Assert.Equal(("+Hit Idle Hit", "Idle", "Hit"), (Heard(animator), animator.Current.Name, animator.Next.Name));

        animator.FadeTo("Win", 0.2f);
        animator.Advance(0.3f);
        // The second fade drops Idle at once and goes from Hit to Win. Its 0.2 seconds end within
        // the step of 0.3, so Hit is left too and only Win gets a frame.
        Assert.Equal(("-Idle +Win -Hit Win", "Win", ""), (Heard(animator), animator.Current.Name, animator.Next.Name));
    }

    [Fact]
    public void ExitFiresOnDeactivationSwapAndDestruction()
    {
        var animator = Started(ThreeStates);
        animator.FadeTo("Hit", 1);
        animator.Advance(0);
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        animator.Advance(0);
        // Deactivation leaves both states of the fade, and the machine begins again at Idle with
        // the fade forgotten.
        Assert.Equal("+Hit Idle Hit -Idle -Hit +Idle Idle", Heard(animator));

        animator.Machine = Animate("""<State name="Other"><StateSpy/></State>""").Machine;
        animator.Advance(0);
        animator.Object.DestroyNow();
        Assert.Equal("-Idle +Other Other -Other", Heard(animator));
    }

    [Fact]
    public void CallbacksMayRedirectOrSwitchOffTheirMachine()
    {
        var animator = Animate("""
            <State name="A"><StateSpy then="B"/></State>
            <State name="B" length="1"><StateSpy/><Event at="0.1" call="SwitchOff"/><Event at="0.2" call="Note(late)"/></State>
            """);
        animator.Advance(0);
        animator.Advance(0.5f);
        // B is requested while A is being entered, yet A still gets its frame; the change waits
        // for the next update. There the event at 0.1 switches the object off, so B is left
        // without a frame and the event at 0.2 stays silent.
        Assert.Equal("+A A -A +B -B", Heard(animator));
    }

    [Fact]
    public void TriggersWaitUntilUsedAndExitTimesLetTheEndBeSeen()
    {
        var animator = Started("""
            <State name="Idle" length="1" loop="true"><Go to="Look" on="Bored"/></State>
            <State name="Look" length="1" next="Idle"/>
            <State name="Hide" length="1" trigger="Close" next="Idle"/>
            """);
        animator.SetTrigger("Bored");
        animator.SetTrigger("Close");
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            animator.Advance(1);
            return $"{animator.Current.Name} {animator.Current.NormalizedTime}";
        });
        // Close wins the first update, and Bored waits through Hide until Idle can use it. A state
        // that reaches its end stays for that update and is left in the next, so each one is seen
        // at exactly 1.
        Assert.Equal(["Hide 1", "Idle 1", "Look 1", "Idle 1"], seen);
    }

    /// <summary>
    /// One real second is 0.5 scaled seconds, into which two whole physics steps of 0.1875 fit:
    /// 0.375.
    /// </summary>
    [Theory]
    [InlineData(AnimUpdate.Frame, 0.5f)]
    [InlineData(AnimUpdate.Unscaled, 1)]
    [InlineData(AnimUpdate.PhysicsStep, 0.375f)]
    [InlineData(AnimUpdate.Manual, 0)]
    public void EachModeFollowsItsOwnClock(AnimUpdate mode, float time)
    {
        (Time.Scale, Time.FixedStep) = (0.5f, 0.1875f);
        var animator = Animate(ThreeStates);
        animator.UpdateMode = mode;
        StepSeconds(1);
        Assert.Equal(time, animator.Current.NormalizedTime, 1e-3f);
    }

    [Fact]
    public void EachAnimatorHasItsOwnStateBehaviours()
    {
        var first = Animate(ThreeStates);
        var second = first.Object.Copy().Require<Animator>();
        // Marked after the copy was made, so a behaviour shared by both would show the mark in
        // both diaries.
        first.StateBehaviours<StateSpy>()[0].Mark = "!";
        first.Advance(0);
        second.Advance(0);
        Assert.Equal(("+Idle! Idle!", "+Idle Idle"), (Heard(first), Heard(second)));
    }

    [Fact]
    public void AFightAllocatesNothingOnceItsStatesHavePlayed()
    {
        var animator = TemplateBuilder.Parse("""
            <Animator applyRootMotion="true">
              <machine>
                <State name="Idle" next="Hit"><Key on="Body" y="0:0 .2:1" alpha="0:1 .2:0" flash="0:0 .1:1"/></State>
                <State name="Hit" next="Idle" fade=".1"><Root x="0:0 .2:1"/><Key on="Body" active="0:false .1:true"/></State>
              </machine>
              <SpriteRenderer name="Body"/>
            </Animator>
            """).Copy().Require<Animator>();
        // Warms up: both states play several times, so that what is made on first use is not
        // counted.
        StepSeconds(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            animator.Advance(Frame);
        // Both numbers are read before Assert.Equal runs, so its own allocations do not count.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Enters the first state without passing time, and clears the calls of that entry from the
    /// diary.
    /// </summary>
    static Animator Started(string machine)
    {
        var animator = Animate(machine);
        animator.Advance(0);
        Heard(animator);
        return animator;
    }
}
