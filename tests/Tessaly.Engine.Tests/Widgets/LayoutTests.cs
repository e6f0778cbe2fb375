/*
 * Shows small pieces of markup and checks where the layout puts their boxes. Rectangles come from
 * AreaOf, so x and y are the lower-left corner measured from the middle of a 720 by 1280 screen,
 * with y up. The facts after the table change a shown tree by position, parent, child order, text
 * or camera, and read the result back, in some cases without a Step between.
 */
namespace Tessaly.Engine.Tests.Widgets;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>
    /// In the first Row case the row is 5+40+10+60+5 = 120 wide, so it starts at -60 and a at
    /// -60+5+40+10 = -5. With grow, the 300 left beside the fixed 100 is shared 1 to 2, so a gets
    /// 200. Margins read left, top, right, bottom.
    /// </summary>
    [Theory]
    [InlineData("""<Box name="a" at="0,-565" size="200,80"/>""", -100, -605, 200, 80)]
    [InlineData("""<Box name="a" width="50" size="200,80" anchor="top-left" margin="24"/>""", -336, 536, 50, 80)]
    [InlineData("""<Box name="a" anchor="fill" margin="10,20,30,40" size="5,5"/>""", -350, -600, 680, 1220)]
    [InlineData("""<Box name="a" anchor="fill-bottom" height="100" at="0,10"/>""", -360, -630, 720, 100)]
    [InlineData("""<Box name="a" anchorMin="0.5,0" anchorMax="1,0.25" pivot="0,0"/>""", 0, -640, 360, 320)]
    [InlineData("""<Box name="a"><Box size="40,20" margin="5"/><Box size="99,99" floating="true"/></Box>""", -25, -15, 50, 30)]
    [InlineData("""<Row gap="10" padding="5"><Box size="40,20"/><Box name="a" size="60,40"/></Row>""", -5, -20, 60, 40)]
    [InlineData("""<Row size="400,50"><Box width="100"/><Box grow="1"/><Box name="a" grow="2" anchor="fill"/></Row>""",
        0, -25, 200, 50)]
    [InlineData("""<Row width="400" spread="true"><Box size="10,10"/><Box name="a" size="10,10"/></Row>""", 190, -5, 10, 10)]
    [InlineData("""<Column size="100,400" gap="8"><Box height="50"/><Box name="a" size="20,30" anchor="right"/></Column>""",
        30, 112, 20, 30)]
    [InlineData("""<Column size="100,400" stretch="true"><Box height="50"/><Box name="a" grow="1"/></Column>""",
        -50, -200, 100, 350)]
    [InlineData("""<Grid width="110" cell="50,50" gap="10,10"><Box/><Box/><Box name="a"/></Grid>""", -55, -55, 50, 50)]
    [InlineData("""<Grid columns="2" alignRows="true"><Box size="50,50"/><Box/><Box name="a"/></Grid>""", -25, -50, 50, 50)]
    public void ABoxLiesWhereItsMarkupSays(string markup, float x, float y, float width, float height)
    {
        Show(markup);
        Assert.Equal(new Rect(x, y, width, height), AreaOf("a"));
    }

    [Fact]
    public void PositionAndOffsetFollowEachOtherAndSurviveAResize()
    {
        Show("""<Box name="parent" size="200,200"><Box name="a" anchor="top-left" at="7,7"/></Box>""");
        var box = Named("a").Box;

        box.Object.LocalPosition = Vector3.Zero;
        // Zero is the parent's middle, 100 right of and 100 below the top-left corner from which
        // the offset counts.
        Assert.Equal(new Vector2(100, -100), box.At);

        box.X = 10;
        Named("parent").Box.Width = 400;
        // At 400 wide the parent's left edge is at -200, and the kept offset of 10 gives -190.
        Assert.Equal(new Vector3(-190, 0, 0), box.Object.LocalPosition);
    }

    /// <summary>
    /// The box starts at 100 - 20 = 80 and stays there with its world pose; with its offset kept it
    /// goes to the stage's right edge, 360 - 20 = 340.
    /// </summary>
    [Theory]
    [InlineData(true, 80)]
    [InlineData(false, 340)]
    public void ReparentingKeepsThePlaceOrTheOffset(bool keepWorldPose, float left)
    {
        Show("""<Box size="200,200"><Box name="a" anchor="right" size="20,20"/></Box>""");
        Named("a").SetParent(Stage, keepWorldPose);
        Assert.Equal(left, AreaOf("a").X);
    }

    [Fact]
    public void ALayoutFollowsItsChildrenAtOnceEvenWhileHidden()
    {
        Show("""<Row name="row" active="false"><Box name="a" size="10,10"/><Box name="b" size="30,10"/></Row>""");
        var row = Named("row").Box;
        Assert.Equal(40, row.Width);

        var copy = Named("b").Copy(row.Object);
        // The row overrules a position set by hand: 70 wide, it starts at -35, so the copy's
        // centre is at -35+10+30+15 = 20.
        copy.LocalPosition = Vector3.Zero;
        Assert.Equal(20, copy.LocalPosition.X);

        copy.MoveToFirstSibling();
        Assert.Equal(-20, copy.LocalPosition.X);

        Named("a").SetActive(false);
        Assert.Equal(60, row.Width);

        copy.DestroyNow();
        Assert.Equal(30, row.Width);
    }

    [Fact]
    public void ATextWrapsAtItsColumnAndPushesTheRestDown()
    {
        Show("""<Column width="200" anchor="top"><Text name="text" text="One"/><Box name="a" size="10,10"/></Column>""");
        var oneLine = AreaOf("text").Height;

        The<Text>().Value = "One <b>two</b> three four five six seven eight nine";

        // Text wider than 400 needs at least three lines of 200, hence the 2.5 below.
        Assert.True(The<Text>().PreferredWidth > 400);
        Assert.Equal(200, AreaOf("text").Width);
        Assert.True(AreaOf("text").Height > oneLine * 2.5f);
        Assert.Equal(AreaOf("text").Bottom, AreaOf("a").Top);
    }

    [Fact]
    public void ACanvasStaysInFrontOfItsCameraAndIsHitThroughIt()
    {
        Show("""<Image name="a" at="100,200" size="50,50"/>""");
        var camera = new SceneObject("Camera").Add<Camera>();
        The<Canvas>().Camera = camera;
        camera.Object.Position = new Vector3(30, 0, -10);
        Step();

        AssertNear(new Vector3(31, 2, 0), Named("a").Position);
        Assert.Equal("a", HitAt(120, 220));

        camera.Enabled = false;
        Assert.Null(HitAt(120, 220));
    }

    [Fact]
    public void AStillScreenAllocatesNothing()
    {
        Show("""<ScrollView size="300,300"><Column><Text text="Hello"/><Button size="99,999"/></Column></ScrollView>""");
        Down(0, 0);
        // These steps let first-time allocations pass before the measured ten.
        Step(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
