/*
 * Checks when overlapping boxes report enter, stay and exit, and that a box follows its object's
 * scale and turn. The constructor places two triggers that overlap and puts a Witness on the blow.
 * Each test then changes one thing and reads the reports step by step; as Next also runs the step,
 * the order of its calls is the order of events.
 */
using Tessaly.Engine.Physics;

namespace Tessaly.Engine.Tests.Physics;

public sealed class OverlapTests : PhysicsTest
{
    readonly Collider blow;
    readonly Collider hurt;
    readonly Witness witness;

    /// <summary>
    /// Both boxes are 1 wide and their centres 0.5 apart, so they overlap from the first step on.
    /// </summary>
    public OverlapTests()
    {
        (blow, hurt) = (Trigger("blow", 0), Trigger("hurt", 0.5f));
        witness = blow.Object.Add<Witness>();
    }

    /// <summary>
    /// Names for the switch in the test below; a name without a case there would part nothing, and
    /// the test would fail.
    /// </summary>
    public static TheoryData<string> Partings => ["move", "hide", "disable", "destroy", "shrink", "hide blow", "layers"];

    [Theory]
    [MemberData(nameof(Partings))]
    public void EveryKindOfPartingIsOneExit(string how)
    {
        Assert.Equal(("enter hurt", "stay hurt"), (witness.Next(), witness.Next()));

        switch (how)
        {
            // Centres 1.1 apart leave a gap of 0.1 between boxes 1 wide.
            case "move": hurt.Object.Position = new(1.1f, 5, 0); break;
            case "hide": hurt.Object.SetActive(false); break;
            case "disable": hurt.Enabled = false; break;
            case "destroy": hurt.Object.DestroyNow(); break;
            case "shrink": hurt.Object.LocalScale = new(0, 1, 1); break;
            case "hide blow": blow.Object.SetActive(false); break;
            case "layers": PhysicsWorld.SetLayersMeet(Layers.Default, Layers.Default, meet: false); break;
        }

        // The second, silent step shows that the exit is not repeated.
        Assert.Equal(("exit hurt", ""), (witness.Next(), witness.Next()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoxReusedBetweenTwoStepsEntersAfresh(bool isListener)
    {
        Step();
        var pooled = (isListener ? blow : hurt).Object;
        pooled.SetActive(false);
        pooled.SetActive(true);

        // Going off and on between steps must not pass for a stay: the old overlap ends before the
        // new one begins, whichever side was reused.
        Assert.Equal("exit hurt, enter hurt", witness.Next());
    }

    /// <summary>
    /// The blow reaches from 0 to 4 along its own x. Scale -1 turns that to -4 to 0, and scale 2
    /// stretches it to 8. In the last row the boxes miss, though the target lies within the upright
    /// rectangle around the turned blow.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 0, true)]
    [InlineData(-1, 0, 3, 0, false)]
    [InlineData(-1, 0, -3, 0, true)]
    [InlineData(2, 0, 7, 0, true)]
    [InlineData(1, 45, 2, 2, true)]
    [InlineData(1, 45, 2.8f, 0.5f, false)]
    public void ABoxMirrorsScalesAndTurnsWithItsObject(float scale, float degrees, float x, float y, bool isHit)
    {
        (blow.Size, blow.Offset) = (new(4, 0.2f), new(2, 0));
        (blow.Object.LocalScale, blow.Object.LocalEuler) = (new(scale, 1, 1), new(0, 0, degrees));
        hurt.Object.Position = new(x, 5 + y, 0);

        Assert.Equal(isHit ? "enter hurt" : "", witness.Next());
    }

    [Fact]
    public void AFallingTriggerFeelsTheGroundAndPassesThrough()
    {
        // With the other box off, the floor is all that the falling trigger can meet.
        hurt.Enabled = false;
        blow.Object.Add<Body>();

        // Steps run as the assertion walks this sequence. Silent steps and repeated stays drop
        // out, which leaves the order of the kinds.
        var heard = Enumerable.Range(0, 60).Select(_ => witness.Next()).Where(report => report != "").Distinct();

        Assert.Equal(["enter floor", "stay floor", "exit floor"], heard);
    }
}
