/*
 * Tests what clips do to objects: curves, events, keys, root motion, and the errors and audit
 * messages for faulty markup. Most tests build an animator with Animate, which moves only when
 * Advance is called, so the seconds given are exactly the seconds played. Events are read back
 * through the StateDiary beside the animator, and poses straight from the objects. The pop-up test
 * builds its own template instead, because it needs the engine's frame order to drive the
 * animator.
 */
using System.Numerics;
using Tessaly.Engine.Animation;
using Tessaly.Engine.Drawing;
using Tessaly.Engine.Templates;
using Tessaly.Engine.Widgets;

namespace Tessaly.Engine.Tests;

public sealed class ClipTests : AnimationTest
{
    /// <summary>
    /// Outside its keys a curve holds the nearest value. Between them it eases by default: a
    /// quarter of the way from 10 to 20 gives 3t² - 2t³ = 0.15625, so 11.5625. A named ease belongs
    /// to the key it leads to: InQuad gives 8 x 0.25 = 2. Of two keys at the same time the later
    /// one counts, which makes a jump.
    /// </summary>
    [Theory]
    [InlineData("7", 3, 7)]
    [InlineData("1:10 2:20", 0, 10)]
    [InlineData("1:10 2:20", 1.25f, 11.5625f)]
    [InlineData("0:0 1:8:InQuad", 0.5f, 2)]
    [InlineData("0:0 1:5 2:5 3:9", 1.5f, 5)]
    [InlineData("0:0 1:0 1:4 2:4", 1, 4)]
    public void CurvesHoldEaseAndJump(string keys, float time, float value) =>
        Assert.Equal(value, Curve.Parse(keys).At(time), 1e-4f);

    /// <summary>
    /// The calls are heard after steps of 0, 1, 0 and 2 seconds in a clip of one second. Looped,
    /// the step of 2 crosses the end twice and so gives "end start" twice; a step of 0 repeats
    /// nothing. Starting at 0.5 skips the event at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "start | end |  | ")]
    [InlineData(true, 0, "start | end start |  | end start end start")]
    [InlineData(false, 0.5f, " | end |  | ")]
    public void EventsFireOnceAPassHoweverLongTheStep(bool loops, float from, string calls)
    {
        // The end event is written first on purpose of the check: calls must come in order of
        // time, not of markup.
        var animator = Animate($"""
            <State name="A" length="1" loop="{loops}"><Event at="1" call="Note(end)"/><Event at="0" call="Note(start)"/></State>
            """);
        animator.Play("A", from);
        Assert.Equal(calls, string.Join(" | ", new[] { 0f, 1, 0, 2 }.Select(seconds =>
        {
            animator.Advance(seconds);
            return Heard(animator);
        })));
    }

    [Fact]
    public void KeysActOnThePoseAtRestAndLetGoOfIt()
    {
        var animator = Animate(
            """
            <State name="Rest"/>
            <State name="Pop"><Key on="Icon" x="4" scale="3" color="#ff0000" alpha="0" flash="1" active="false"/></State>
            """,
            """<Object name="Frame"><SpriteRenderer name="Icon" position="1,0" scale="2"/></Object>""");
        var icon = animator.Object.GetAllInChildren<SpriteRenderer>().Single();
        (float, float, Color, float, bool) Look() =>
            (icon.Object.LocalPosition.X, icon.Object.LocalScale.Y, icon.Color, icon.Flash, icon.Object.ActiveSelf);

        animator.Advance(0);
        animator.FadeTo("Pop", 1);
        animator.Advance(0.5f);
        // Keys work relative to the pose at rest. Halfway through the fade, x is 1 + 4 x 0.5 = 3
        // and scale is 2 x (1 + 2 x 0.5) = 4, while colour and alpha are halfway to their product
        // with white. Being active cannot be blended, so it already follows the key.
        Assert.Equal((3, 4, new Color(1, 0.5f, 0.5f, 0.5f), 0.5f, false), Look());

        // A position set from outside while the key still acts becomes the new place at rest, so x
        // ends at 10 and not at 1.
        icon.Object.LocalPosition = new(10, 0, 0);
        animator.Play("Rest");
        animator.Advance(0);
        Assert.Equal((10, 2, Color.White, 0, true), Look());
    }

    [Fact]
    public void APopUpShownAtTheEndOfAFrameIsPosedBeforeItIsDrawn()
    {
        var popUp = TemplateBuilder.Parse("""
            <Canvas active="false">
              <Image with="Animator WidgetGroup" anchor="top" at="0,-40" size="100,100">
                <machine><Key y="0:200 .3:0" alpha="0:0 .3:1"/></machine>
              </Image>
            </Canvas>
            """).Copy();
        var (box, group) = (popUp.Children[0].Box, popUp.Children[0].Require<WidgetGroup>());
        IEnumerable<Wait> Show()
        {
            yield return Wait.EndOfFrame;
            popUp.SetActive(true);
        }

        new SceneObject("Screen").Add<StateDiary>().Run(Show());
        Step();
        // One step covers both the activation at the end of the frame and the first pose: y is -40
        // + 200 = 160 and alpha is 0. A pose that came a frame later would let the pop-up flash at
        // its final place.
        Assert.Equal((160, 0), (box.Y, group.Alpha));

        StepSeconds(1);
        Assert.Equal((-40, 1), (box.Y, group.Alpha));
    }

    [Fact]
    public void RootMotionSpansLoopsMirrorsAndCanBeTakenOver()
    {
        var animator = Animate("""<State name="Run" loop="true"><Root x="0:0 1:2:Linear"/></State>""");
        (animator.ApplyRootMotion, animator.Object.LocalScale) = (true, new(-1, 1, 1));
        animator.Advance(2.5f);
        // Two and a half loops of 2 units make 5, and the negative x scale turns them to the left.
        AssertNear(new(-5, 0, 0), animator.Object.Position);

        // With an IRootMotion on its object the animator no longer moves it, and only reports the
        // step in DeltaPosition.
        var taker = animator.Object.Add<MotionTaker>();
        animator.Advance(1);
        AssertNear(new(-5, 0, 0), animator.Object.Position);
        AssertNear(new(-2, 0, 0), taker.Taken);
    }

    /// <summary>
    /// The exception comes out of Animate, before any Advance: these faults can be told from the
    /// machine alone.
    /// </summary>
    [Theory]
    [InlineData("""<State name="A" clip="walk"/>""", "no clip \"walk\"")]
    [InlineData("""<State name="A" next="B"/>""", "no state \"B\"")]
    [InlineData("""<State name="A"><Key x="1:0 0:1"/></State>""", "order of their times")]
    [InlineData("""<State name="A"><Key bone="arm" turn="1"/></State>""", "a bone has")]
    [InlineData("""<State name="A" length="1"><Event at="2" call="SwitchOff"/></State>""", "outside the clip")]
    [InlineData("""<State name="A"><Nonsense/></State>""", "Nonsense")]
    public void ABrokenMachineSaysWhatIsWrong(string machine, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Animate(machine)).Message);

    /// <summary>
    /// These machines build without an exception, since their names are looked up on the objects
    /// around the animator. Assert.Single also demands that one fault gives one message.
    /// </summary>
    [Theory]
    [InlineData("""<Event at="0" call="Gone"/>""", "\"Gone\"")]
    [InlineData("""<Event at="0" call="SwitchOff(3)"/>""", "wrong argument")]
    [InlineData("""<Key on="Ghost" x="1"/>""", "\"Ghost\"")]
    [InlineData("""<Key alpha="1"/>""", "\"alpha\"")]
    public void TheAuditFindsNamesThatLeadNowhere(string content, string message) =>
        Assert.Contains(message, Assert.Single(AnimationAudit.Problems(Animate(content).Object)));

    /// <summary>
    /// A state that shows nothing and leads nowhere only passes time, and the back key would spend a press on its end; one
    /// that holds, leads on, is only a moment, or plays on an animator for looks alone is no such state.
    /// </summary>
    [Theory]
    [InlineData("""<State name="Rest" length="1"/>""", "", true)]
    [InlineData("""<State name="Rest" length="1" loop="true"/>""", "", false)]
    [InlineData("""<State name="Rest" length="1" next="Go"/><State name="Go"><Key x="1"/></State>""", "", false)]
    [InlineData("""<State name="Rest"/>""", "", false)]
    [InlineData("""<State name="Rest" length="1"><Key x="1"/></State>""", "", false)]
    [InlineData("""<State name="Rest" length="1"/>""", "isScenery", false)]
    public void TheAuditFindsAStateThatOnlyPassesTime(string machine, string scenery, bool isFound)
    {
        var animator = Animate(machine);
        animator.IsScenery = scenery != "";
        // Only this message is counted, so other findings of the audit do not disturb the cases.
        var found = AnimationAudit.Problems(animator.Object).Where(problem => problem.Contains("no way on", StringComparison.Ordinal));
        Assert.Equal(isFound, found.Any());
    }

    sealed class MotionTaker : Behaviour, IRootMotion
    {
        public Vector3 Taken { get; private set; }

        public void OnRootMotion() => Taken += Object.Require<Animator>().DeltaPosition;
    }
}
