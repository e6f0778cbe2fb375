using Tessaly.Client.City;
using Tessaly.Client.Fx;
using Tessaly.Engine.Animation;
using Tessaly.Engine.Templates;

namespace Tessaly.Client.Tests;

/// <summary>
/// The back key over what a layer plays: what runs on time comes to its end, and the next press closes the layer; what the
/// key cannot bring to an end it holds, and tells of unless the layer says how the key meets it.
/// </summary>
public sealed class BackLayerTests : ClientTest
{
    readonly List<string> unanswered = [];
    readonly SceneObject layer;
    bool isClosed;

    public BackLayerTests()
    {
        BackLayer.Unanswered += unanswered.Add;
        layer = new SceneObject("Layer");
        layer.Add<MainKeyDown>();
        var close = new SceneObject("Close", layer).Add<Button>();
        close.Back = true;
        close.Click.Add(() => isClosed = true);
    }

    public override void Dispose()
    {
        BackLayer.Unanswered -= unanswered.Add;
        base.Dispose();
    }

    /// <summary>Each way of playing on time: lines that come one by one, a call that waits, a tween, an animator's state.</summary>
    public static TheoryData<string> TimedPlays() => ["routine", "call", "tween", "state"];

    [Theory, MemberData(nameof(TimedPlays))]
    public void The_key_brings_what_a_layer_plays_on_time_to_its_end_and_the_next_press_closes_it(string play)
    {
        var shown = new List<int>();
        var player = new SceneObject("Player", layer).Add<Lines>();
        Start(play, player, shown);
        Step(3);

        Press();
        player.Told?.Invoke();
        Assert.False(isClosed, "The key closed the layer while it played.");
        Assert.Equal(play == "routine" ? [1, 2, 3, 4, 5] : [1], shown.Where(line => line > 0).Distinct());
        Assert.False(Underway.IsUnder(layer));

        Press();
        Assert.True(isClosed, "The key did not close the layer at rest.");
        Assert.Empty(unanswered);
    }

    /// <summary>
    /// The same plays, started by the layer's code on an object outside every view, as the town or a shared layer of
    /// effects: the key reaches them by who started them, where it closed the layer and left them playing unseen. A play that
    /// the layer starts in another view is that view's own.
    /// </summary>
    [Theory, MemberData(nameof(TimedPlays))]
    public void The_key_brings_what_a_layer_started_on_the_town_to_its_end_and_leaves_another_view_its_own(string play)
    {
        var shown = new List<int>();
        var town = new SceneObject("Town").Add<Lines>();
        var otherView = new SceneObject("OtherView");
        otherView.Add<UIView>();
        var inOtherView = new SceneObject("Player", otherView).Add<Lines>();
        var starter = new SceneObject("Starter", layer).Add<Lines>();
        starter.Next = () =>
        {
            Start(play, town, shown);
            Start(play, inOtherView, []);
        };
        Step(3);

        Press();
        town.Told?.Invoke();
        Assert.False(isClosed, "The key closed the layer while what it started on the town played.");
        Assert.Equal(play == "routine" ? [1, 2, 3, 4, 5] : [1], shown.Where(line => line > 0).Distinct());
        Assert.True(Underway.IsUnder(otherView), "The key took what plays in another view for its layer's own.");

        Press();
        Assert.True(isClosed, "The key did not close the layer at rest.");
        Assert.Empty(unanswered);
    }

    /// <summary>What the key's own press of a layer's button starts on the town is the layer's, as a tap's would be.</summary>
    [Fact]
    public void What_the_key_s_press_starts_on_the_town_is_the_next_press_s_to_bring_to_its_end()
    {
        var shown = new List<int>();
        var town = new SceneObject("Town").Add<Lines>();
        var page = new SceneObject("Page");
        page.Add<MainKeyDown>();
        var next = new SceneObject("Next", page).Add<Button>();
        next.Back = true;
        next.Click.Add(() => town.Run(town.Show(shown, 3)));

        // The key is heard in a frame of the key's own keeper, outside every layer.
        var keeper = new SceneObject("Keeper").Add<Lines>();
        keeper.Next = Press;
        Step(1);
        keeper.Next = Press;
        Step(1);
        Assert.Equal([1, 2, 3], shown);
        Assert.Empty(unanswered);
    }

    /// <summary>The game's machinery, as the waiting indicator's delay, goes at its own pace whoever's tap started it.</summary>
    [Fact]
    public void What_a_layer_starts_in_the_game_s_machinery_is_no_play_of_the_layer()
    {
        var machinery = new SceneObject("Machinery").Add<Machinery>();
        var starter = new SceneObject("Starter", layer).Add<Lines>();
        starter.Next = () => machinery.CallLater(3, () => { });
        Step(3);

        Press();
        Assert.True(isClosed, "The key waited on the game's machinery.");
        Assert.Empty(unanswered);
    }

    [Fact]
    public void What_runs_for_as_long_as_its_layer_for_looks_or_a_moment_on_is_no_play_and_the_key_closes_the_layer()
    {
        var player = new SceneObject("Player", layer).Add<Lines>();
        player.Run(player.Tick()).Endless();
        player.CallRepeating(1, 1, () => { });
        player.CallLater(0.1f, () => { });
        new SceneObject("Sparks", player.Object).Add<ObjectDestroyInPool>().delayTime = 3;
        Tween.Value(player.Object, 0, 1, 1, _ => { }).Repeat();
        var showcase = TemplateBuilder.Parse("""<Animator isScenery="true"><machine><State name="Turn" length="3"/></machine></Animator>""");
        showcase.Copy().SetParent(player.Object, keepWorldPose: false);
        Step(3);

        Press();
        Assert.True(isClosed);
        Assert.Empty(unanswered);
    }

    /// <summary>
    /// A play that the key cannot end, a loop that never says that it runs for as long as its layer, is told of, and the
    /// press goes on to the layer's button, where every press went to the play and the layer never closed; a motion that
    /// says it holds the key holds it.
    /// </summary>
    [Fact]
    public void A_play_that_the_key_cannot_end_is_told_of_and_the_key_still_closes_its_layer_unless_a_motion_holds_it()
    {
        var poller = new SceneObject("Poller", layer).Add<Lines>();
        poller.Run(poller.Poll());
        Step(3);

        Press();
        Assert.True(isClosed, "The key went deaf on a play that it cannot end.");
        Assert.Contains(unanswered, told => told.Contains("routine Poll of Layer/Poller", StringComparison.Ordinal));

        isClosed = false;
        unanswered.Clear();
        var holding = new SceneObject("Holding", layer).Add<Holding>();
        Press();
        Assert.False(isClosed, "The key closed the layer while it held.");
        Assert.Equal(1, holding.Heard);
        Assert.Empty(unanswered);
    }

    /// <summary>
    /// A play that ends beside one that never does: the first press ends what can end, and the next closes the layer, where
    /// the endless one kept every press.
    /// </summary>
    [Fact]
    public void The_key_ends_what_can_end_beside_an_endless_play_and_the_next_press_closes_the_layer()
    {
        var shown = new List<int>();
        var player = new SceneObject("Player", layer).Add<Lines>();
        player.Run(player.Show(shown, 5));
        player.Run(player.Poll());
        Step(3);

        Press();
        Assert.False(isClosed, "The key closed the layer before what it played came to its end.");
        Assert.Equal([1, 2, 3, 4, 5], shown);

        unanswered.Clear();
        Press();
        Assert.True(isClosed, "The key went deaf on the play that it cannot end.");
    }

    /// <summary>
    /// A countdown to an action that the player may decline comes to rest on the key as declining it does, and the action is
    /// never taken; the next press closes the layer.
    /// </summary>
    [Fact]
    public void A_countdown_comes_to_rest_on_the_key_as_declining_it_does_and_its_action_is_never_taken()
    {
        var (isTaken, isDeclined) = (false, false);
        var player = new SceneObject("Player", layer).Add<Lines>();
        player.Run(player.CountDown(() => isTaken = true)).Countdown(atRest: () => isDeclined = true);
        Step(3);

        Press();
        Assert.True(isDeclined, "The countdown did not come to rest.");
        Assert.False(isTaken, "The key took the countdown's action for the player.");
        Assert.False(isClosed);
        Assert.False(Underway.IsUnder(layer));

        Step(200);
        Assert.False(isTaken, "The countdown went on after it came to rest.");
        Press();
        Assert.True(isClosed);
        Assert.Empty(unanswered);
    }

    static void Press() => MainTopBtn.instanceCreator.OnClickBackAfter(Key.Escape);

    static void Start(string play, Lines on, List<int> shown)
    {
        switch (play)
        {
            case "routine":
                on.Run(on.Show(shown, 5));
                break;
            case "call":
                on.CallLater(3, () => shown.Add(1));
                break;
            case "tween":
                Tween.Value(on.Object, 0, 1, 3, value => shown.Add((int)value));
                break;
            default:
                PlayState(on, shown);
                break;
        }
    }

    /// <summary>A state of three seconds, which tells that it played through when a frame finds it at its end.</summary>
    static void PlayState(Lines on, List<int> shown)
    {
        var animator = TemplateBuilder.Parse("""<Animator><machine><State name="Rise" length="3"/></machine></Animator>""").Copy();
        animator.SetParent(on.Object, keepWorldPose: false);
        on.Told = () =>
        {
            if (animator.Require<Animator>().Current.NormalizedTime >= 1)
                shown.Add(1);
        };
    }

    sealed class Lines : Behaviour
    {
        public Action? Told { get; set; }

        /// <summary>What its next frame does, as a tap's handler would.</summary>
        public Action? Next { get; set; }

        protected override void OnFrame()
        {
            var next = Next;
            Next = null;
            next?.Invoke();
        }

        public IEnumerable<Wait> Show(List<int> shown, int count)
        {
            for (var line = 1; line <= count; line++)
            {
                yield return Wait.Seconds(0.4f);
                shown.Add(line);
            }
        }

        public IEnumerable<Wait> Tick()
        {
            while (true)
                yield return Wait.Seconds(1);
        }

        /// <summary>Looks for an answer that never comes every half second, and never says that it runs for as long as its layer.</summary>
        public IEnumerable<Wait> Poll()
        {
            while (!IsAnswered)
                yield return Wait.Seconds(0.5f);
        }

        bool IsAnswered => false;

        /// <summary>Five seconds, and then the action.</summary>
        public IEnumerable<Wait> CountDown(Action then)
        {
            for (var left = 5; left > 0; left--)
                yield return Wait.Seconds(1);

            then();
        }
    }

    [KeepsOwnTime]
    sealed class Machinery : Behaviour;

    sealed class Holding : Behaviour, IBackKeyMotion
    {
        public int Heard { get; private set; }

        public bool IsInMotion => true;

        public void OnBackKey() => Heard++;
    }
}
