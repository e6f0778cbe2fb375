/*
 * Feeds pointer input to the engine and checks what is hit, which targets hear of it and in what
 * order. The first tests ask Pointers directly for hits; the later ones send downs, moves and ups
 * through WidgetTest's helpers, which run a frame after each report, and compare the words
 * collected in heard. Polling through Input and the recognised Gestures are checked in the same
 * way.
 */
namespace Tessaly.Engine.Tests.Widgets;

public sealed class PointerTests : WidgetTest
{
    /// <summary>
    /// Filled by the handlers and by Listener, in the order of the calls; xUnit makes a new
    /// instance for each test, so it starts empty.
    /// </summary>
    readonly List<string> heard = [];

    /// <summary>
    /// Near misses on both sides: reach 30 brings in an image whose edge is 25.5 away, and a 9 by
    /// 100 image at x 40 covers the middle once turned by 90 degrees. A mask cuts hits on its
    /// children, but not on a nested canvas with its own order.
    /// </summary>
    [Theory]
    [InlineData("""<Image name="over" size="9,9" color="#00000003"/>""", "over")]
    [InlineData("""<Image name="over" size="9,9" scale="-1,1,0"/>""", "over")]
    [InlineData("""<Image name="over" size="9,9" at="30,0" reach="30"/>""", "over")]
    [InlineData("""<Image name="over" size="9,100" at="40,0" rotation="90"/>""", "over")]
    [InlineData("""<Image size="9,9" scale="0"/>""", "under")]
    [InlineData("""<Image size="9,9" blocksPointer="false"/>""", "under")]
    [InlineData("""<Text text="Hello"/>""", "under")]
    [InlineData("""<WidgetGroup blocksPointer="false"><Image size="9,9"/></WidgetGroup>""", "under")]
    [InlineData("""<Mask size="9,9" at="50,0"><Image size="500,500"/></Mask>""", "under")]
    [InlineData("""<Canvas ownOrder="true" sortingOrder="-1"><Image size="9,9"/></Canvas>""", "under")]
    [InlineData("""
        <Mask size="1,1" at="50,0"><Canvas ownOrder="true" sortingOrder="1"><Image name="over" size="500,500"/></Canvas></Mask>
        """, "over")]
    public void TheTopmostGraphicThatBlocksIsHit(string markup, string expected)
    {
        // The tested markup comes after the filling image and so lies above it, unless a sorting
        // order says otherwise.
        Show($"""<Image name="under" anchor="fill"/>{markup}""");
        Assert.Equal(expected, HitAt(0, 0));
    }

    [Fact]
    public void AHoleLetsThePointerThroughAndAllHitsComeTopFirst()
    {
        Show("""<Image name="under" anchor="fill"/><Box name="over" anchor="fill"/>""");
        Named("over").Add<LeftHalf>();

        // LeftHalf refuses the right half of the screen, so at x 10 the hit falls through, while
        // at -10 both are found.
        Assert.Equal("under", HitAt(10, 0));
        Assert.Equal(["over", "under"], Pointers.HitAll(OnScreen(-10, 0)).Select(hit => hit.Name));
    }

    [Fact]
    public void EventsClimbToTheNearestTargetAndAClickComesBeforeTheEndOfADrag()
    {
        Show("""<Box name="outer"><Box name="a"><Image size="200,200"/></Box></Box>""");
        Named("outer").Add<Button>().Click.Add(() => heard.Add("outer"));
        // The image has no target of its own, so events climb to this listener and stop there; the
        // outer button stays silent.
        Named("a").Add(new Listener(heard));

        Down(0, 0);
        Move(5, 0);
        Move(50, 0);
        // Still over the 200 wide image, so the release counts as a click although a drag has
        // begun.
        Up(50, 0);
        Move(300, 0);

        Assert.Equal(["enter", "down", "begin", "drag", "up", "click", "end", "exit"], heard);
    }

    [Fact]
    public void EveryTargetOnAnObjectHearsEvenWhenTheFirstHidesItAndThrows()
    {
        Show("""<Button name="a" size="99,99"/>""");
        The<Button>().Click.Add(() => Named("a").SetActive(false));
        The<Button>().Click.Add(() => throw new InvalidOperationException());
        // Added after the button, so it hears the click only if hiding the object and the
        // exception don't end the round of targets.
        Named("a").Add(new Listener(heard));

        Tap("a");

        Assert.Contains("click", heard);
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void AReleaseElsewhereOrALostWindowIsNoClick()
    {
        Show("""<Button size="99,99"/>""");
        The<Button>().Click.Add(() => heard.Add("click"));

        Down(0, 0);
        // The button reaches only 49.5 from the middle, so this release is outside it.
        Up(200, 0);
        Down(0, 0);
        // Ends the press as a lost window would; the Up after it has no press left to complete.
        Then(Input.Feed.ReleaseAll);
        Up(0, 0);

        Assert.Empty(heard);
        Assert.False(The<Button>().IsPressed);
    }

    [Fact]
    public void PollingSeesEveryPhaseOfATapThatWasReportedAtOnce()
    {
        // Both reports go in before any Step, which Down and Up would not allow. The engine
        // spreads them over frames: held in the first, ended in the second, gone in the third.
        Input.Feed.PointerDown(0, new(5, 5));
        Input.Feed.PointerUp(0, new(5, 5));

        Step();
        Assert.True(Input.PointerWentDown && Input.PointerHeld);
        Step();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        Step();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void ASecondFingerClicksWhileTheFirstIsHeld()
    {
        Show("""<Button size="99,99"/>""");
        The<Button>().Click.Add(() => heard.Add("click"));

        Down(200, 200);
        Down(0, 0, finger: 1);
        Up(0, 0, finger: 1);

        Assert.Equal(["click"], heard);
        Assert.True(Input.PointerHeld);
    }

    /// <summary>
    /// The two frame counts fall on either side of the time limit, and the two reaches on either
    /// side of the distance limit. A slow drag still starts a swipe but doesn't finish as one, and
    /// a long tap is heard before the release.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "down tap up")]
    [InlineData(0, 30, "down long up")]
    [InlineData(100, 1, "down start swipe up")]
    [InlineData(100, 30, "down start up")]
    public void GesturesAreToldApartByReachAndTime(float reach, int frames, string expected)
    {
        Gestures.TouchDown.Add(_ => heard.Add("down"));
        Gestures.Tap.Add(_ => heard.Add("tap"));
        Gestures.LongTap.Add(_ => heard.Add("long"));
        Gestures.SwipeStart.Add(_ => heard.Add("start"));
        Gestures.Swipe.Add(_ => heard.Add("swipe"));
        Gestures.TouchUp.Add(_ => heard.Add("up"));

        Down(0, 0);
        Move(reach, 0);
        Step(frames);
        Up(reach, 0);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    sealed class LeftHalf : Image
    {
        /// <summary>
        /// The screen is 720 wide, so OnScreen(-10, 0) has x 350, below 360, and is accepted.
        /// </summary>
        public override bool AcceptsHit(Vector2 screenPoint) => screenPoint.X < Screen.Width / 2;
    }

    sealed class Listener(List<string> heard) : Behaviour, IPressTarget, IClickTarget, IHoverTarget, IDragTarget
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");
        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");
        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");
        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");
        public void OnDrag(PointerEvent pointer) => heard.Add("drag");
        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
