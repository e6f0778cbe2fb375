/*
 * Checks the timing, control and motion of particle emitters. Each test puts emitters on fresh
 * objects through Add, moves time on with StepSeconds, Step or Simulate, and then reads particle
 * counts, running states or a colour on the screen. Expected counts follow from the burst at the
 * start, one particle every 1 / Rate seconds from that same moment, and the lifetime.
 */
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

public class ParticleTests : DrawingTest
{
    /// <summary>
    /// At 0.75 the emitter has run for 0.23 seconds: the burst of 5, and 3 born at 0, 0.1 and 0.2.
    /// At 1.85 it has run for 1.33, so those born from 0.4 to 0.9 are left; looping adds a new
    /// burst and four more births.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false, 0, true)]
    [InlineData(0.75f, false, 5 + 3, true)]
    [InlineData(1.85f, false, 6, true)]
    [InlineData(2.6f, false, 0, false)]
    [InlineData(1.85f, true, 5 + 10, true)]
    public void AnEmitterKeepsTimeWithoutBeingDrawn(float seconds, bool loop, int particles, bool isRunning)
    {
        var emitter = Add(new ParticleEmitter { Delay = 0.52f, Duration = 1, Burst = 5, Rate = 10, Lifetime = 1, Loop = loop });
        StepSeconds(seconds);
        Assert.Equal((particles, isRunning), (emitter.ParticleCount, emitter.IsRunning()));
    }

    [Fact]
    public void SteppedByHandItStaysPausedUntilPlayed()
    {
        var emitter = Add(new ParticleEmitter { Rate = 10, Duration = 5, Lifetime = 9 });
        emitter.Simulate(0.95f);
        StepSeconds(1);
        Assert.Equal((10, false), (emitter.ParticleCount, emitter.IsPlaying));

        emitter.Play();
        StepSeconds(1);
        Assert.Equal(20, emitter.ParticleCount);

        emitter.Simulate(0.15f, restart: true);
        Assert.Equal(2, emitter.ParticleCount);
    }

    [Fact]
    public void ChildrenCountAndAreCommandedOnlyWhenAsked()
    {
        var parent = Add(new ParticleEmitter { Burst = 1, Lifetime = 0.2f, Loop = true });
        // The object between them has no emitter, so commands must reach past it to the child.
        var child =
            Add(new ParticleEmitter { Burst = 1, Lifetime = 0.2f, Loop = true }, new SceneObject("Between", parent.Object));
        parent.Stop(withChildren: false);
        StepSeconds(0.5f);
        Assert.Equal((false, true), (parent.IsRunning(withChildren: false), parent.IsRunning()));

        parent.Stop();
        Assert.False(child.IsRunning());

        parent.Object.SetActive(false);
        parent.Object.SetActive(true);
        Step();
        Assert.Equal((1, 1), (parent.ParticleCount, child.ParticleCount));
    }

    [Fact]
    public void EffectsLeaveTheGamesDiceAlone()
    {
        // Matches the later value only if the dice stand at the start of seed 1 when the test
        // begins.
        var expected = Dice.Value;
        Dice.Seed(1);
        Add(new ParticleEmitter { Burst = 50, Lifetime = Spread.Parse("1..2") });
        Step();
        Screen.Capture();
        Assert.Equal(expected, Dice.Value);
    }

    [Theory]
    [InlineData(false, 150)]
    [InlineData(true, 100)]
    public void AParticleFliesFallsAndFollowsItsObjectUnlessItStaysBehind(bool staysBehind, float x)
    {
        var emitter = Add(new ParticleEmitter
        {
            Burst = 1,
            Lifetime = 2,
            Direction = 0,
            Speed = 100,
            Gravity = 80,
            StartSize = 20,
            StayBehind = staysBehind,
            Sprite = Quarters(),
            ColorOverLife = Gradient.White,
        });
        StepSeconds(1);
        emitter.Object.Position = new Vector3(50, 0, 0);
        // After one second the particle is 100 to the right and 80 / 2 = 40 down; moving the
        // object adds 50 unless it stays behind. The offset of 5 picks its red upper left quarter.
        AssertColorAt(Color.Red, x - 5, -40 + 5);
    }

    static ParticleEmitter Add(ParticleEmitter emitter, SceneObject? parent = null) =>
        new SceneObject("Effect", parent).Add(emitter);
}
