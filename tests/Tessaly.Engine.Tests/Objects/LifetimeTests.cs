/*
 * Checks how objects and behaviours live and end: the order of their hooks, when creation and
 * destruction take effect, what a scene change spares, and what a destroyed object that is still
 * held keeps in memory. Step runs frames, and Take gives the hooks that a Probe has heard since it
 * was last asked, so each expected string covers just the steps before it. The memory tests hold
 * one object, destroy its tree and ask whether a weakly held one was collected; their helpers are
 * kept from being inlined, so that no forgotten local keeps it alive.
 */
using System.Runtime.CompilerServices;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests;

public sealed class LifetimeTests : EngineTest
{
    [Fact]
    public void HooksComeInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        var probe = new SceneObject("a").Add<Probe>();
        Assert.Equal("create on", probe.Take());
        Step();
        Assert.Equal("first physics frame late", probe.Take());

        // Destroy only marks the object: it stays alive and runs one more whole frame, and only
        // then hears off and removed.
        probe.Object.Destroy();
        Assert.True(probe.IsAlive());
        Step();
        Assert.Equal("physics frame late off removed", probe.Take());
        Assert.Null(probe.Object.Alive());
    }

    [Fact]
    public void CreationWaitsForActivationAndTheFirstFrameForEnabling()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var probe = new SceneObject("child", parent).Add(new Probe { Enabled = false });
        Step();
        Assert.Equal("", probe.Take());

        // Activation creates the behaviour though it is disabled; on and first wait until it is
        // enabled as well.
        parent.SetActive(true);
        Step();
        Assert.Equal("create", probe.Take());

        probe.Enabled = true;
        Step();
        parent.SetActive(false);
        parent.SetActive(true);
        Step();
        // Enabling gives on, the step its first frame, and the two switches of the parent off and
        // on at once. The last step has no second first, and create does not come again either.
        Assert.Equal("on first physics frame late off on physics frame late", probe.Take());
    }

    [Theory]
    [InlineData(true, "create removed")]
    [InlineData(false, "create on first physics frame late off removed")]
    public void AnObjectMayDestroyItselfWhileItIsCreated(bool immediately, string expected)
    {
        // During is set before Add, since create is heard inside Add. Destroyed at once, the probe
        // never hears on and so no off; destroyed in the ordinary way, it lives through its first
        // frame. The second step shows that nothing follows.
        var probe = new SceneObject("a").Add(new Probe
        {
            During = (self, hook) =>
            {
                if (hook == "create" && immediately)
                    self.Object.DestroyNow();
                else if (hook == "create")
                    self.Object.Destroy();
            },
        });
        Step(2);
        Assert.Equal(expected, probe.Take());
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        var root = new SceneObject("root");
        // The failed assertion serves as the exception: it throws in the frame hook alone, so
        // exactly one is logged.
        new SceneObject("bad", root).Add(new Probe { During = (_, hook) => Assert.NotEqual("frame", hook) });
        var good = root.Add<Probe>();
        Step();
        Assert.StartsWith("root/bad:", Assert.Single(TakeExceptions()).Message);
        Assert.Contains("frame", good.Calls);
    }

    [Fact]
    public void ASceneWaitsUntilAllowedAndSparesKeptObjects()
    {
        var template = SceneObject.NewTemplate("Town");
        new SceneObject("Well", new SceneObject("Square", template)).Tag = "Landmark";
        Scenes.Source = _ => template;
        var (old, kept) = (new SceneObject("old"), new SceneObject("kept"));
        kept.KeepAcrossScenes();

        var load = Assert.IsType<SceneLoad>(Scenes.Load("Town"));
        load.AllowActivation = false;
        Step(10);
        // Held back, the load stops at 0.9 however many frames pass, and the old scene stays until
        // activation is allowed.
        Assert.Equal((0.9f, true), (load.Progress, old.IsAlive()));

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, false, true, "Town"), (load.IsDone, old.IsAlive(), kept.IsAlive(), Scenes.Active.Name));
        // The template's root gives the scene its name and is no part of the path, which starts at
        // Square.
        Assert.Equal("Square/Well", Scenes.FindByTag("Landmark")?.Path);
        Assert.Same(Scenes.Find("Well"), Scenes.Find("/Square/Well"));
    }

    [Fact]
    public void A_destroyed_object_that_is_still_held_keeps_its_own_behaviours_but_lets_go_of_its_children()
    {
        var view = new SceneObject("view");
        var probe = view.Add<Probe>();
        var icon = AddChild(view);

        view.Destroy();
        Step();

        // The view is still used below and so is held during the collection; the icon can go only
        // if the view no longer leads to it.
        Assert.True(IsCollected(icon));
        Assert.Empty(view.Children);
        Assert.Same(probe, view.Get<Probe>());
    }

    [Fact]
    public void A_destroyed_part_that_is_still_held_lets_go_of_the_tree_it_was_in()
    {
        var (view, icon) = AddView();

        // The top is reached from the icon inside a helper, so that the view never becomes a local
        // of this test.
        DestroyTop(icon.Object);
        Step();
        Step();

        Assert.True(IsCollected(view));
        // Each object refers to its parent, so one link left from the icon to the row and on to
        // the view would keep the whole tree.
        Assert.Null(icon.Object.Parent);
        Assert.Same(icon, icon.Object.Get<Probe>());
    }

    [Fact]
    public void A_destroyed_renderer_that_is_still_held_lets_go_of_the_one_that_drew_it()
    {
        var (view, icon) = AddDrawnView();

        DestroyTop(icon.Object);
        Step();
        Step();

        Assert.True(IsCollected(view));
    }

    // Apart, so that nothing on the test's own stack holds the child.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<SceneObject> AddChild(SceneObject parent) => new(new SceneObject("icon", new SceneObject("row", parent)));

    /// <summary>A view with a row and an icon below it, of which only the icon's behaviour is held.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (WeakReference<SceneObject> View, Probe Icon) AddView()
    {
        var view = new SceneObject("view");
        view.Add<Probe>();
        return (new(view), new SceneObject("icon", new SceneObject("row", view)).Add<Probe>());
    }

    /// <summary>
    /// A view that draws what lies below it, as a screen's canvas does, and an icon drawn by it, which has found it as the
    /// one that draws it; only the icon's renderer is held.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (WeakReference<SceneObject> View, Renderer Icon) AddDrawnView()
    {
        var view = new SceneObject("view");
        var holder = view.Add<Holding>();
        var icon = new SceneObject("icon", new SceneObject("row", view)).Add<Drawn>();
        // Makes sure that there is a link from the icon to the view to let go of; without one the
        // test would pass and prove nothing.
        Assert.Same(holder, icon.Holder);
        return (new(view), icon);
    }

    [Fact]
    public void Copies_that_a_pool_lent_into_a_destroyed_tree_go_back_to_it_and_are_spared()
    {
        var shelf = new SceneObject("shelf");
        var screen = new SceneObject("screen");
        var (cell, inner) = (Lent("cell", screen), Lent("inner", screen));
        // Lent into a copy that is itself lent into the screen: it must stay where it is inside
        // inner and not be asked back by itself.
        var nested = Lent("nested", inner.Object);
        var lonely = Lent("lonely", null);
        var probe = new SceneObject("part", screen).Add<Probe>();
        probe.Take();

        screen.Destroy();
        lonely.Object.Destroy();
        Step();

        // Each went back before anything in the screen heard that it goes; one inside another that went back went with it,
        // and a copy destroyed by itself was not lent into anything.
        Assert.Equal(["cell", "inner"], shelf.Children.Select(copy => copy.Name));
        Assert.Equal([1, 1, 0, 0], new[] { cell, inner, nested, lonely }.Select(copy => copy.AskedBack));
        // Being alive is not enough: a copy that went back too late would have heard off or
        // removed before it reached the shelf.
        Assert.All([cell, inner, nested], copy => Assert.True(copy.IsAlive() && copy.HeardNothingOfTheEnd));
        Assert.Same(inner.Object, nested.Object.Parent);
        Assert.Null(lonely.Alive());
        Assert.EndsWith("off removed", probe.Take());
        Assert.Null(screen.Alive());

        LentCopy Lent(string name, SceneObject? parent) => new SceneObject(name, parent).Add(new LentCopy(shelf));
    }

    sealed class LentCopy(SceneObject shelf) : Behaviour, ILentCopy
    {
        public int AskedBack { get; private set; }

        /// <summary>
        /// Starts true and can only turn false, so a single hook heard at any time before the check
        /// is enough to fail it.
        /// </summary>
        public bool HeardNothingOfTheEnd { get; private set; } = true;

        public void GoBack()
        {
            AskedBack++;
            // Takes the copy out of the screen while the screen is being destroyed, so the
            // children of the dying tree change during the search for lent copies.
            Object.SetParent(shelf);
        }

        protected override void OnRemoved() => HeardNothingOfTheEnd = false;

        protected override void OnDeactivated() => HeardNothingOfTheEnd = false;
    }

    /// <summary>
    /// Climbs two steps, from the icon over the row to the view, as the helpers build them. A part
    /// with no grandparent is destroyed itself.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void DestroyTop(SceneObject part) => (part.Parent?.Parent ?? part).Destroy();

    sealed class Holding : Renderer
    {
        /// <summary>
        /// This makes it the holder that a renderer below it finds; neither renderer here needs to
        /// paint anything for that.
        /// </summary>
        protected internal override bool DrawsDescendants => true;

        protected internal override void Draw(Painter painter)
        {
        }
    }

    sealed class Drawn : Renderer
    {
        protected internal override void Draw(Painter painter)
        {
        }
    }
}
