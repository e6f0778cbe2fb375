/*
 * Drives a vertical list with a nested horizontal strip and a scroll bar, by finger, wheel, code
 * and bar. The constructor shows the same list for each test. Its content is 100+800+100 = 1000
 * high in a view of 400, so Content.Y runs from 0 to 600 when at rest.
 */
namespace Tessaly.Engine.Tests.Widgets;

public sealed class ScrollViewTests : WidgetTest
{
    const string List = """
        <ScrollView size="400,400" bars="bar">
          <Column stretch="true">
            <ScrollView name="strip" axes="horizontal" height="100"><Box width="900"/></ScrollView>
            <Button height="800"/>
            <Box name="last" height="100"/>
          </Column>
          <ScrollBar name="bar" anchor="fill-right" width="20" vertical="true" handle="handle">
            <Image name="handle" anchor="fill"/>
          </ScrollBar>
        </ScrollView>
        """;

    public ScrollViewTests()
    {
        Show(List);
        Step();
    }

    /// <summary>
    /// The search returns the outer view first, ahead of the strip nested in it.
    /// </summary>
    ScrollView View => The<ScrollView>();

    [Fact]
    public void AFlingGlidesOnStopsAtTheEndAndClicksNothing()
    {
        var clicks = 0;
        The<Button>().Click.Add(() => clicks++);

        Down(0, -150);
        for (var y = -90; y <= 90; y += 60)
            Move(0, y);
        Up(0, 90);
        Step(3);
        // The first move only starts the drag, so the finger itself accounts for 180; anything
        // beyond that is the glide.
        Assert.InRange(View.Content.Y, 220, 600);

        StepSeconds(3);
        Assert.Equal(600, View.Content.Y, 0.01f);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ContentPutPastItsStartSpringsBackAndThenReportsNoMore()
    {
        var reports = 0;
        View.Changed.Add(_ => reports++);
        View.Content.Y = -100;
        Step();
        Assert.InRange(View.Content.Y, -99, -1);

        StepSeconds(1);
        Assert.Equal(0, View.Content.Y, 0.01f);
        var settled = reports;
        Step(5);
        // Several reports while it springs back, then none once it rests.
        Assert.True(settled > 1 && reports == settled);
    }

    [Theory]
    [InlineData(-20, 2, -40, 0)]
    [InlineData(2, 20, 0, 40)]
    public void ADragOnANestedViewGoesToTheViewOfItsAxis(float dx, float dy, float stripX, float listY)
    {
        Down(0, 120);
        Move(dx, 120 + dy);
        Move(dx * 3, 120 + (dy * 3));

        // The first move picks the view by its larger axis, and content follows from there: -20 to
        // -60 gives -40.
        Assert.Equal(stripX, Named("strip").Require<ScrollView>().Content.X, 0.01f);
        Assert.Equal(listY, View.Content.Y, 0.01f);
    }

    [Fact]
    public void ADragOutlivesTheNestedViewOnWhichItBegan()
    {
        Down(0, 120);
        Move(0, 140);
        // The finger went down on the strip, but the list owns the drag and must keep it.
        Named("strip").SetActive(false);
        Move(0, 240);
        Assert.Equal(100, View.Content.Y, 0.01f);

        Up(0, 240);
        Assert.False(View.IsDragging);
    }

    [Fact]
    public void TheWheelOverANestedStripScrollsTheListAndNeverPastItsEnds()
    {
        Move(0, 150);
        Then(() => Input.Feed.Wheel(new(0, -20)));
        StepSeconds(1);
        Assert.Equal(600, View.Content.Y, 0.01f);
    }

    [Fact]
    public void TheBarAndTheContentFollowEachOther()
    {
        // The handle is 400/1000 of the bar, 160, and at the top of the list.
        Assert.Equal(new Rect(180, 40, 20, 160), AreaOf("handle"));

        Down(190, 100);
        Move(190, -20);
        Up(190, -20);
        // The handle has 240 of free travel, so 120 down is half of 600.
        Assert.Equal(300, View.Content.Y, 0.01f);

        View.ScrollToEnd();
        Step();
        Assert.Equal(0, The<ScrollBar>().Value);
    }

    [Fact]
    public void ContentThatShrinksBelowTheViewReturnsToTheTop()
    {
        View.ScrollToEnd();
        // The content is now 210 high, less than the view, so its only resting place is the top.
        The<Button>().Box.Height = 10;
        StepSeconds(1);
        Assert.Equal(200, AreaOf("strip").Top);
    }
}
