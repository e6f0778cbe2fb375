/*
 * Drives views through showing, hiding, toggling and caching, frame by frame, and checks their
 * state, their place on screen and the order of their callbacks. A test builds views under one
 * shared canvas with Make or Cached, asks UIViewManager or UIViewSwitcher for a move, and then
 * steps the clock, since a move is only queued until a frame runs. Show leaves time for a timed
 * move to settle, while Visit opens and closes a view in a frame each. Probe logs what a view's
 * controller is told. The last tests check the black camera and the tip texts.
 */
namespace Tessaly.Client.Tests;

public sealed class ViewTests : ClientTest
{
    readonly SceneObject canvas;

    public ViewTests() => canvas = new SceneObject("Canvas") { Tag = TipPort.TipCanvasTag }.Add<Canvas>().Object;

    [Fact]
    public void A_view_fades_in_over_a_third_of_its_time_and_blocks_touches_until_the_end()
    {
        var view = Make("Bag");
        var probe = view.Object.Add<Probe>();
        // The fade starts from the hidden state's alpha, so the 0 expected in the first frame
        // rests on this line. The move keeps its full pace although the game's time scale is the
        // paused one.
        view.stateTransform[ViewState.Hide].alpha = 0;
        Time.Scale = Singleton.PausedTimeScale;
        UIViewSwitcher.LoadToState(null, "Bag", ViewState.Show, "apples", additional: true);

        // Each frame shows the curve where the move stood as the frame began: first its start, then a thirtieth of a second
        // into 0.3 s, which is a third of the way along the curve.
        Step();
        Assert.Equal(0, view.Object.Require<WidgetGroup>().Alpha);
        Assert.True(view.Object.IsActive);
        Step();
        // The fade takes 0.1 s of the 0.3 s, so a thirtieth of a second is t = 1/3, and the eased
        // curve 3t² - 2t³ gives 9/27 - 2/27 = 7/27. Two frames later t is 1.
        Assert.Equal(7f / 27, view.Object.Require<WidgetGroup>().Alpha, 3);
        Assert.Equal("UIViewNoTouch", Pointers.HitTop(new(100, 100))?.Name);
        Step(2);
        Assert.Equal(1, view.Object.Require<WidgetGroup>().Alpha);
        Assert.Equal(["apples"], probe.Calls);

        Step(9);
        // Thirteen frames have run, so the last one stood at 0.4 s, past the 0.3 s of the move,
        // and the touch blocker is gone.
        Assert.Null(UIViewNoTouch.instances);
        UIViewSwitcher.SetState("Bag", ViewState.Hide);
        Step();
        Assert.Equal(["apples", "shown", "hiding", "hidden"], probe.Calls);
        Assert.False(view.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(true, ViewState.Show)]
    [InlineData(false, ViewState.Hide)]
    public void Showing_a_view_hides_its_siblings_unless_it_is_additional(bool additional, ViewState sibling)
    {
        var (first, second) = (Make("First"), Make("Second"));
        // This parent lies under the same canvas, yet views count as siblings only under the same
        // direct parent, so the stranger stays shown in both cases.
        var stranger = Make("Stranger", new SceneObject("Elsewhere", canvas));
        Show("First");
        Show("Stranger");
        Show("Second", additional);
        Assert.Equal([sibling, ViewState.Show, ViewState.Show], [first.viewState, second.viewState, stranger.viewState]);
    }

    [Fact]
    public void A_view_is_on_screen_in_the_frame_that_asks_for_it_unless_a_sibling_must_make_way_first()
    {
        var (first, second) = (Make("First"), Make("Second"));
        var probe = first.Object.Add<Probe>();
        UIViewSwitcher.LoadToState(null, "First", ViewState.Show, "pears");
        Step();
        Assert.True(first.Object.IsActive);
        Assert.Equal(["pears"], probe.Calls);

        StepSeconds(0.5f);
        UIViewSwitcher.LoadToState(null, "Second", ViewState.Show);
        Step();
        // The first view is still closing in this frame, so the second has to wait. With no
        // sibling open, the first view appeared in the very frame that asked for it.
        Assert.Equal((true, false), (first.Object.IsActive, second.Object.IsActive));
        Step();
        Assert.True(second.Object.IsActive);
        StepSeconds(0.5f);
        Assert.Equal([ViewState.Hide, ViewState.Show], [first.viewState, second.viewState]);
        Assert.Equal(["pears", "shown", "hiding", "hidden"], probe.Calls);
    }

    /// <summary>
    /// The menu's hiding ends in the first frame. A timed show may begin in that same frame because
    /// it does not end there, but an instant one would be a second move to end, so it waits for the
    /// next.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_view_asked_for_as_another_closes_begins_in_that_frame_but_one_move_a_frame_ends(bool instant, bool isBegun)
    {
        var menu = Make("Menu", new SceneObject("Top", canvas));
        var bag = Make("Bag");
        Show("Menu");
        UIViewManager.SetPanelState("Menu", ViewState.Hide);
        UIViewManager.SetPanelState("Bag", ViewState.Show, instant: instant);
        Step();
        Assert.Equal((false, isBegun), (menu.Object.IsActive, bag.Object.IsActive));
        Step();
        Assert.True(bag.Object.IsActive);
    }

    /// <summary>
    /// The callback runs while its own move is being finished and puts another at position 0. If
    /// the queue then dropped whatever stood first, Other would stay open and Closing would close
    /// again; the count of 1 and Other's Hide rule out both.
    /// </summary>
    [Fact]
    public void A_move_that_a_closing_view_puts_at_the_front_of_the_queue_is_kept()
    {
        var (closing, other) = (Make("Closing"), Make("Other", new SceneObject("Elsewhere", canvas)));
        Show("Closing");
        Show("Other");
        var closings = 0;
        closing.stateTransform[ViewState.Hide].callAfterEnterState.Add(() =>
        {
            closings++;
            UIViewManager.instance.HidePanelInst("Other", queued: false, instant: true, position: 0);
        });

        UIViewManager.SetPanelState("Closing", ViewState.Hide);
        StepSeconds(0.5f);
        Assert.Equal((1, ViewState.Hide), (closings, other.viewState));

        // One that takes its own move back leaves the rest for the next frame.
        closing.stateTransform[ViewState.Show].callAfterEnterState.Add(() => UIViewManager.Stop("Closing"));
        UIViewManager.SetPanelState("Closing", ViewState.Show, additional: true, instant: true);
        StepSeconds(0.5f);
        Assert.Equal(ViewState.Show, closing.viewState);
        Assert.Empty(TakeExceptions());
    }

    [Fact]
    public void Moves_can_be_toggled_paused_and_taken_back()
    {
        var view = Make("Menu");
        // The view starts in Hide, which is neither of the two states, and the first toggle then
        // picks the first one named.
        foreach (var expected in new[] { ViewState.ToggleIn, ViewState.ToggleOut, ViewState.ToggleIn })
        {
            UIViewManager.TogglePanelState("Menu", ViewState.ToggleIn, ViewState.ToggleOut);
            StepSeconds(0.5f);
            Assert.Equal(expected, view.viewState);
        }

        view.stateTransform[ViewState.Show].pos = new(100, 0);
        UIViewManager.ShowPanel("Menu", additional: true);
        Step(2);
        UIViewManager.Pause();
        StepSeconds(1);
        // Two frames carried the view part of the way from 0 to 100, and a paused second adds
        // nothing. The touch blocker is lifted during the pause.
        Assert.InRange(view.Object.Box.X, 1, 99);
        Assert.Null(UIViewNoTouch.instances);

        UIViewManager.Stop("");
        StepSeconds(1);
        // Taking back an unfinished move returns the view to the state it was leaving, position
        // included.
        Assert.Equal((0, ViewState.ToggleIn), (view.Object.Box.X, view.viewState));
    }

    [Fact]
    public void A_view_with_an_animator_arrives_when_its_clip_has_played()
    {
        var root = TemplateBuilder.Parse("""
            <UIView with="Animator">
              <shown propertyname="open"/>
              <machine>
                <State name="Rest"><Key scale="0:1 1:1"/></State><State name="In" trigger="open"><Key scale="0:0 1:1"/></State>
              </machine>
            </UIView>
            """).Copy(canvas);
        var view = UIViewManager.AddViews(root)[0];
        Show(view.Name);
        // Show has stepped 0.5 s, enough for a plain 0.3 s move, but the clip's last key is at 1.
        // The state changes only on arrival, which the further 0.7 s allows.
        Assert.Equal((true, ViewState.Hide), (view.isMoving, view.viewState));
        StepSeconds(0.7f);
        Assert.Equal((false, ViewState.Show), (view.isMoving, view.viewState));
    }

    [Fact]
    public void Destroying_a_view_leaves_the_listeners_of_the_others()
    {
        List<string> closed = [];
        UIView.HideEvent += closed.Add;
        foreach (var name in new[] { "One", "Two" })
        {
            var view = Make(name).Object.Add<UIViewDestroyer>();
            Visit(name);
            Assert.True(view.IsDestroyed);
        }

        // The event is static, so a listener left on it would outlive this test. Delegates with
        // the same target and method compare equal, so this removes the one added above.
        UIView.HideEvent -= closed.Add;
        Assert.Equal(["One", "Two"], closed);
    }

    [Fact]
    public void Data_of_the_wrong_type_is_reported_and_the_view_still_opens()
    {
        var view = Make("Bag");
        view.Object.Add<Probe>();
        // The controller expects a string, so the number fails its cast; the error is collected
        // rather than thrown through the frame.
        UIViewPipeline.Add("Bag", 7);
        Show("Bag");
        Assert.IsType<InvalidCastException>(Assert.Single(TakeExceptions()).Exception);
        Assert.Equal(ViewState.Show, view.viewState);
    }

    [Fact]
    public void The_cache_keeps_the_latest_closed_views_across_scenes()
    {
        new SceneObject("Cache").Add<UICache>();
        var views = "ABCDE".Select(name => Cached($"{name}", CacheType.Queue)).ToList();
        foreach (var name in "ABCDAE")
            Visit($"{name}");

        Scenes.Open("Next", SceneObject.NewTemplate("Next"));
        // Closing A again moves it behind D, so the order is B, C, D, A when E arrives and B drops
        // out, leaving four. The letters follow the list of views, not the order of closing.
        Assert.Equal("ACDE", string.Concat(views.Select(view => UIViewManager.FindPanel(view.Name)?.Name)));

        UICache.ClearCache();
        Step();
        Assert.All(views, view => Assert.True(view.IsDestroyed));
    }

    [Fact]
    public void A_view_with_a_time_rule_ages_only_while_it_is_closed()
    {
        TemplateBuilder.Parse("""<UICache><listVo name="Mail" cacheType="time" cacheTime="25"/></UICache>""").Copy();
        // The cache's own entry for this name wins over the rule that the view brings; under
        // NoCache the view would be gone after its first visit.
        var view = Cached("Mail", CacheType.NoCache);
        Visit("Mail");
        StepSeconds(25);
        Visit("Mail");
        // Reopening starts the age afresh: 20 s is under the limit of 25, and the 10 s after it
        // bring the age to 30.
        StepSeconds(20);
        Assert.False(view.IsDestroyed);
        StepSeconds(10);
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public void The_black_camera_is_on_only_while_no_other_clears_the_screen()
    {
        DefalutBg.CreatBg();
        var black = DefalutBg.I.Object.Require<Camera>();
        var other = new SceneObject("Camera").Add<Camera>();
        StepSeconds(0.4f);
        // The black camera gives way with a delay, somewhere between 0.4 and 0.7 s, but comes back
        // within a frame once the other stops.
        Assert.True(black.Enabled);
        StepSeconds(0.3f);
        Assert.False(black.Enabled);
        other.Enabled = false;
        Step();
        Assert.True(black.Enabled);
    }

    /// <summary>
    /// The digit after num or exchange is the id of the table row, here 3. For any eid but the
    /// quoting one, the text is expected back unchanged.
    /// </summary>
    [Theory]
    [InlineData(12, "50 for 2")]
    [InlineData(11, "#num3$ for #exchange3$")]
    public void Only_one_explanation_quotes_the_exchange_rates(int eid, string expected)
    {
        TestTables.Open(new Base_point_exchange { id = 3, num = 50, exchange = 2 });
        Assert.Equal(expected, TipExplain.FormatData("#num3$ for #exchange3$", eid));
    }

    UIView Make(string name, SceneObject? parent = null) =>
        UIViewManager.AddViews(new SceneObject(name, parent ?? canvas).Add<UIView>().Object)[0];

    /// <summary>
    /// The destroyer removes a view once it closes unless a cache rule keeps it, so these views
    /// show which rule applied.
    /// </summary>
    UIView Cached(string name, CacheType rule)
    {
        var view = Make(name);
        view.CacheVo = new() { name = name, cacheType = rule };
        view.Object.Add<UIViewDestroyer>();
        return view;
    }

    static void Show(string name, bool additional = true)
    {
        UIViewManager.SetPanelState(name, ViewState.Show, additional);
        StepSeconds(0.5f);
    }

    void Visit(string name)
    {
        UIViewSwitcher.LoadToState(canvas, name, ViewState.Show, additional: true, instant: true);
        Step();
        UIViewSwitcher.SetState(name, ViewState.Hide);
        Step();
    }

    /// <summary>
    /// The data is logged as soon as the view is on screen, before the move ends and "shown"
    /// follows.
    /// </summary>
    sealed class Probe : UIViewController<string>
    {
        public List<string> Calls { get; } = [];

        protected override void UpdateUI() => Calls.Add(Data);

        protected override void OnAfterShow() => Calls.Add("shown");

        protected override void OnBeforeHide() => Calls.Add("hiding");

        protected override void OnAfterHide() => Calls.Add("hidden");
    }
}
