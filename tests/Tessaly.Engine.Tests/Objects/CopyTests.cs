/*
 * Checks what SceneObject.Copy carries into a copy: wired members, poses, tags, box settings and
 * bound calls, with references inside the tree led to the copy's own objects and those to the
 * outside left shared. Most tests build a tree, copy it and compare the two. Two others count the
 * methods that the runtime compiles on the current thread, to show that plans made ahead, by
 * PlanCopies or by a scene load, leave the copying nothing to compile. The small behaviours at the
 * end are what is copied, and those counts depend on which of them was copied before.
 */
using Tessaly.Engine.Widgets;

namespace Tessaly.Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void ACopyPointsIntoItselfAndSharesWhatLiesOutside()
    {
        var outside = new SceneObject("outside");
        var template = SceneObject.NewTemplate("Door");
        var knob = new SceneObject("Knob", template);
        var original = template.Add(new Door { Width = 3, Parts = [knob, outside], Latch = new() { Bolt = knob } });
        // The call is bound to the original by name and with its argument as text; in the copy it
        // has to reach the copy's own Open, with 2 as an int.
        original.Knocked.Bind(new BoundCall(original, "Open", "2"));
        original.Knocked.Add(() => Assert.Fail("Listeners added by code are not copied."));

        var copy = template.Copy().Require<Door>();
        copy.Knocked.Add(() => copy.Opened *= 10);
        copy.Knocked.Raise();

        // The bound call runs before the listener added by code: Opened goes from 0 to 2 and then
        // to 20, where the other order would end at 2. The original's count stays 0, so the call
        // did not go back to it.
        Assert.Equal(("Door(Clone)", 3, 20, 0), (copy.Object.Name, copy.WidthAtCreation, copy.Opened, original.Opened));
        Assert.Equal([copy.Object.Children[0], outside], copy.Parts);
        Assert.Equal((copy.Parts[0], knob), (copy.Latch.Bolt, original.Latch.Bolt));
        // Adding a behaviour to a template does not create it; only its copy ran OnCreate.
        Assert.False(original.IsCreated);
    }

    [Fact]
    public void EachCopyPointsIntoItselfThoughCopiesBeforeItPairedTheSameOriginals()
    {
        var template = SceneObject.NewTemplate("Door");
        var knob = new SceneObject("Knob", template);
        template.Add(new Door { Parts = [knob], Latch = new() { Bolt = knob } });
        var shed = SceneObject.NewTemplate("Shed");
        // The knob belongs to the Door template, so for the shed it lies outside and must stay the
        // original, even after two copies of the door have each paired that knob with one of their
        // own.
        shed.Add(new Door { Parts = [knob] });

        var first = template.Copy().Require<Door>();
        var second = template.Copy().Require<Door>();
        // A record copied by itself, with no tree around it, keeps its reference: the bolt is
        // still the first door's knob.
        var record = WiredMembers.Copy(first.Latch);
        var shedCopy = shed.Copy().Require<Door>();

        Assert.Equal([second.Object.Children[0], second.Object.Children[0]], [second.Parts[0], second.Latch.Bolt]);
        Assert.NotSame(first.Parts[0], second.Parts[0]);
        Assert.Same(first.Parts[0], record.Bolt);
        Assert.Same(knob, shedCopy.Parts[0]);
    }

    [Fact]
    public void ACopyTakesOverPosesAndTagsButGoesWhereItIsPut()
    {
        var original = new SceneObject("Sign") { Tag = "Landmark", LocalScale = new(2, 2, 1), LocalEuler = new(0, 0, 30) };
        var board = new SceneObject("Board", original) { LocalEuler = new(0, 90, 0) };
        new SceneObject("Nail", board).Tag = "Iron";
        var holder = new SceneObject("Holder");

        var copy = original.Copy(holder);

        var (copiedBoard, copiedNail) = (copy.Children[0], copy.Children[0].Children[0]);
        Assert.Equal(("Landmark", new Vector3(2, 2, 1), new Vector3(0, 0, 30)), (copy.Tag, copy.LocalScale, copy.LocalEuler));
        Assert.Equal(
            (new Vector3(0, 90, 0), Vector3.One, SceneObject.NoTag), (copiedBoard.LocalEuler, copiedBoard.LocalScale, copiedBoard.Tag));
        Assert.Equal(("Nail", "Iron", Quaternion.Identity), (copiedNail.Name, copiedNail.Tag, copiedNail.LocalRotation));
        Assert.Empty(copiedNail.Children);
        Assert.Same(holder, copy.Parent);
        // Put under a holder, the copy is no root of the scene, yet it belongs to the active scene
        // through its parent.
        Assert.DoesNotContain(copy, Scenes.Active.Roots);
        Assert.Same(Scenes.Active, copy.Scene);
    }

    [Fact]
    public void ACopiedBoxAsksForWhatItsOriginalAskedFor()
    {
        var template = SceneObject.NewTemplate("Panel");
        var set = new SceneObject("Set", template).Box;
        (set.Margin, set.Pivot, set.AnchorMax, set.MaxWidth) = (new(3), new(0, 1), new(1, 1), 90);
        new SceneObject("Plain", template).Box.Anchor = Anchor.Bottom;

        var copy = template.Copy();
        var (copiedSet, plain) = (copy.Children[0].Box, copy.Children[1].Box);
        // This box was given an anchor and nothing else. Its copy must not hold the pivot and
        // corners that came from Bottom as if they had been set by hand, or they would not follow
        // the change to TopRight.
        plain.Anchor = Anchor.TopRight;

        Assert.Equal(
            (new Insets(3), new Vector2(0, 1), new Vector2(1, 1), 90f), (copiedSet.Margin, copiedSet.Pivot, copiedSet.AnchorMax, copiedSet.MaxWidth));
        Assert.Equal((Anchor.TopRight.Middle(), Anchor.TopRight.Corners().Min), (plain.Pivot, plain.AnchorMin));
        Assert.Equal((default(Insets), float.PositiveInfinity), (plain.Margin, plain.MaxWidth));
    }

    /// <summary>
    /// The constructor itself throws, so a method without the Handler mark is refused when it is
    /// bound and not first when the signal is raised.
    /// </summary>
    [Fact]
    public void OnlyHandlersCanBeBound() =>
        Assert.Throws<ArgumentException>(() => new BoundCall(new SceneObject("a").Add<Door>(), nameof(Behaviour.DestroyBehaviour)));

    /// <summary>
    /// A tree whose copying was planned ahead is copied without compiling anything for its kinds of behaviour, hidden parts
    /// included, and is copied as any other; a kind left out is compiled by its first copy.
    /// </summary>
    [Fact]
    public async Task ACopyPlannedAheadCompilesNothingForItsKindsOfBehaviour()
    {
        // Copying a Door first compiles the code that copies of every kind share, so that the
        // counts below show only what a new kind of behaviour adds.
        _ = SceneObject.NewTemplate("Warm").Add(new Door { Width = 1 }).Object.Copy();
        var planned = SceneObject.NewTemplate("Planned");
        var hidden = new SceneObject("Hidden", planned);
        hidden.SetActive(false);
        hidden.Add(new Hinge { Turns = 4 });
        var left = SceneObject.NewTemplate("Left").Add(new Bell { Rings = 2 }).Object;

        await planned.PlanCopies();
        // The count is that of the current thread, and a test may go on upon another thread after
        // an await. So it is read after the await, with no further await before it is compared.
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var copy = planned.Copy();
        Assert.Equal(0, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
        Assert.Equal(4, copy.Children[0].Require<Hinge>().Turns);

        compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        // The counterpart: Bell was in no plan, so its first copy has to compile something. This
        // also proves that the count would have noticed it above.
        Assert.Equal(2, left.Copy().Require<Bell>().Rings);
        Assert.NotEqual(0, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
    }

    /// <summary>The copy that opens a scene finds the plans of its kinds made on another thread while the load took its frames.</summary>
    [Fact]
    public async Task AScenesKindsOfBehaviourArePlannedWhileItLoads()
    {
        var warm = SceneObject.NewTemplate("Warm");
        new SceneObject("Door", warm).Add(new Door { Width = 1 });
        var planned = SceneObject.NewTemplate("Planned");
        var hidden = new SceneObject("Hidden", planned);
        hidden.SetActive(false);
        hidden.Add(new Hinge { Turns = 4 });
        Scenes.Source = name => name == "Planned" ? planned : warm;

        // What opening a scene in place of another compiles the first time has been compiled.
        for (var opened = 0; opened < 2; opened++)
        {
            await Scenes.Load("Warm")!.Planned;
            Step(3);
        }

        await Scenes.Load("Planned")!.Planned;
        // Read once the plans are ready but before the frames that open the scene, so that
        // whatever the opening compiles on this thread would show in the difference.
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        Step(3);
        Assert.Equal(0, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
        Assert.Equal(4, Scenes.Find("Hidden", includeInactive: true)!.Require<Hinge>().Turns);
    }

    sealed class Hinge : Behaviour
    {
        [Wired] public int Turns;
    }

    /// <summary>
    /// The members that a copy takes as they stand, a base's and private ones among them, are written by code that the engine
    /// compiles itself: nothing of the engine asks for the expression compiler, a library that would stay loaded for the game.
    /// </summary>
    [Fact]
    public void ACopyTakesPlainMembersOfEveryKindWithoutACompilerOfExpressions()
    {
        var template = SceneObject.NewTemplate("Gate");
        template.Add(new Gate { Width = 4, Label = "east", Creak = 0.5f }).Lock("brass");

        var copy = template.Copy().Require<Gate>();

        Assert.Equal((4, "east", 0.5f, "brass"), (copy.Width, copy.Label, copy.Creak, copy.LockName));
        // This looks at the references of the built assembly and not at what has been loaded, so a
        // use of that library by the engine fails here even if no test runs through it.
        Assert.DoesNotContain(typeof(SceneObject).Assembly.GetReferencedAssemblies(), used => used.Name == "System.Linq.Expressions");
    }

    class Post : Behaviour
    {
        [Wired] public int Width;
        /// <summary>
        /// Reflection on Gate does not list the private fields of its base, so this one reaches the
        /// copy only if Post is looked at too.
        /// </summary>
        [Wired] string lockName = "";

        public string LockName => lockName;

        public void Lock(string name) => lockName = name;
    }

    sealed class Gate : Post
    {
        [Wired] public string Label { get; set; } = "";
        [Wired] public float Creak { get; set; }
    }

    /// <summary>
    /// Only one test may copy this kind: it expects the first copy to compile something, and an
    /// earlier copy in the same process would take that away.
    /// </summary>
    sealed class Bell : Behaviour
    {
        [Wired] public int Rings;
    }

    /// <summary>
    /// A plain object and no behaviour. The mark on the type has it copied along with its owner, so
    /// the copy's Bolt can differ from the original's.
    /// </summary>
    [Wired]
    sealed class Latch
    {
        public SceneObject Bolt;
    }

    sealed class Door : Behaviour
    {
        [Wired] public int Width;
        [Wired] public SceneObject[] Parts;
        [Wired] public Latch Latch;

        [Wired] public Signal Knocked { get; } = new();
        public int Opened { get; set; }
        public int WidthAtCreation { get; private set; }

        /// <summary>
        /// Keeps the width as it stood when the hook ran: 3 in the first test, which shows that
        /// wired values are in place before OnCreate.
        /// </summary>
        protected override void OnCreate() => WidthAtCreation = Width;

        [Handler]
        void Open(int times) => Opened += times;
    }
}
