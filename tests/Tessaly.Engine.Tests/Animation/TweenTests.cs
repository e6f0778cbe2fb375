/*
 * Checks easing curves by sampling them, and tweens by running the engine's clock for set times
 * and reading the owner's transform. Callbacks given to Then record which tweens completed.
 */
using System.Numerics;
using Tessaly.Engine.Animation;

namespace Tessaly.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    readonly SceneObject owner;

    /// <summary>
    /// Made in the constructor's body because a field initializer would run before the constructor
    /// of EngineTest.
    /// </summary>
    public TweenTests() => owner = new("Owner");

    [Fact]
    public void EveryEaseRunsFromNothingToAllWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The 1001 samples include both ends exactly. Neighbours lie 0.001 apart and may
            // differ by 0.03.
            var values = Enumerable.Range(0, 1001).Select(step => Easing.Apply(ease, step / 1000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.03f));
        }

        // One minus the cube of 0.5 is 0.875.
        Assert.Equal(0.875f, Easing.Apply(Ease.OutCubic, 0.5f));
        Assert.True(Easing.Apply(Ease.InBack, 0.3f) < 0);
    }

    [Fact]
    public void ADelayedMoveStartsFromWhereItsObjectIsByThenAndEndsOnce()
    {
        var ends = 0;
        Tween.MoveLocalX(owner, 30, 1).After(0.5f).Eased(Ease.Linear).Then(() => ends++);
        StepSeconds(0.4f);
        // Moved during the delay: with 0.5 seconds of the move done, x is halfway from 10 to 30,
        // at 20, and y keeps its 5.
        owner.LocalPosition = new(10, 5, 0);
        StepSeconds(0.6f);
        AssertNear(new(20, 5, 0), owner.LocalPosition);

        StepSeconds(1);
        Assert.Equal((new Vector3(30, 5, 0), 1), (owner.LocalPosition, ends));
    }

    [Fact]
    public void AnUnscaledYoyoAndAShakeEndWhereTheyBeganDuringAPause()
    {
        Time.Scale = 1e-6f;
        // Two passes of 0.5 seconds reach scale 3 at the first check and are back at 1 after a
        // second.
        Tween.Scale(owner, new(3), 0.5f).Yoyo(2).Unscaled();
        Tween.Shake(owner, new(1, 0, 0), 1).Unscaled();
        StepSeconds(0.5f);
        AssertNear(new(3), owner.LocalScale);
        // Half the shake's time leaves half its strength, on either side.
        Assert.Equal(0.5f, Math.Abs(owner.LocalPosition.X), 1e-3f);

        StepSeconds(1);
        AssertNear(Vector3.One, owner.LocalScale);
        AssertNear(Vector3.Zero, owner.LocalPosition);
    }

    [Fact]
    public void StoppedOrphanedAndFailedTweensNeverComplete()
    {
        List<string> ended = [];
        var (stopped, destroyed) = (new SceneObject("Stopped"), new SceneObject("Destroyed"));
        foreach (var (target, id) in new[] { (owner, "a"), (owner, "b"), (stopped, "c"), (destroyed, "d") })
            Tween.Value(target, 0, 1, 0.2f, _ => { }).Named(id).Then(() => ended.Add(id));
        Tween.Value(owner, 0, 1, 0.2f, _ => throw new InvalidOperationException()).Then(() => ended.Add("failed"));

        Tween.Stop("a");
        Tween.Stop(stopped);
        destroyed.Destroy();
        StepSeconds(1);
        Assert.Equal(["b"], ended);
        // A single exception shows that the failing tween was not run again on later frames.
        Assert.Single(TakeExceptions());
    }
}
