using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

public class InkMapTests : DrawingTest
{
    const int Side = 512;

    [Theory]
    [InlineData(64, 0, true)]
    [InlineData(65, 0, false)]
    [InlineData(63, 1, true)]
    [InlineData(64, 1, true)]
    [InlineData(128, 1, true)]
    [InlineData(129, 1, false)]
    public void ACellIsInkedWhereItOrAPixelBesideItIsNotClear(int inkAt, int column, bool isInked)
    {
        using var picture = Picture.Paint(Side, Side, canvas => canvas.DrawRect(inkAt, inkAt, 1, 1, Paint(SKColors.Red)));
        var map = InkMap.Of(picture) ?? throw new InvalidOperationException("A large picture has no map.");
        Assert.Equal(isInked, map.IsInked(column, column));
        Assert.True(map.HasClearCells);
        Assert.Equal(Side, map.SolidFrom);
    }

    [Fact]
    public void OnlyTheRowsThatAreOpaqueToTheBottomAreSolid()
    {
        using var picture = Picture.Paint(Side, Side, canvas =>
        {
            canvas.DrawRect(0, 300, Side, Side - 300, Paint(SKColors.Green));
            canvas.DrawRect(0, 100, Side, 100, Paint(SKColors.Green));
        });
        Assert.Equal(300, InkMap.Of(picture)?.SolidFrom);
        Assert.Null(InkMap.Of(Picture.Paint(200, 200, canvas => canvas.Clear(SKColors.Green))));
    }

    [Fact]
    public void TheClearCellsOfALargeSpriteAreNotDrawnAndTheRestLooksAsBefore()
    {
        // A red square in a clear field, and a blue one that straddles a corner where four cells meet.
        Tile(Color.White).Sprite = Sprite(canvas =>
        {
            canvas.DrawRect(300, 300, 10, 10, Paint(SKColors.Red));
            canvas.DrawRect(120, 120, 16, 16, Paint(SKColors.Blue));
        });

        var touched = Overdraw();
        Assert.Equal(0, touched(-200, 200));
        Assert.Equal(1, touched(49, -49));
        AssertColorAt(Color.Red, 49, -49);
        AssertColorAt(Color.Blue, -128, 128);
        AssertColorAt(Color.Blue, -121, 121);
        AssertColorAt(Color.Blue, -135, 135);
        AssertColorAt(Color.Black, -119, 119);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.37f)]
    [InlineData(0.61f)]
    public void APictureDrawnInPartsHasNoSeamWhereThePartsMeet(float scale)
    {
        // See-through above, with a clear corner that is left out, and solid below, which is drawn on its own.
        var tile = Tile(Color.White);
        tile.Sprite = Sprite(canvas =>
        {
            canvas.DrawRect(130, 0, Side - 130, Side / 2, Paint(SKColors.Red.WithAlpha(128)));
            canvas.DrawRect(0, Side / 2, Side, Side / 2, Paint(SKColors.Blue));
        });
        tile.Object.LocalScale = new Vector3(scale, scale, 1);
        tile.Object.Position = new Vector3(0.3f, 0.6f, 0);

        Overdraw();
        var touched = Overdraw();
        var reach = (int)(Side / 2 * scale) - 2;
        Assert.All(Enumerable.Range(-reach, 2 * reach), y => Assert.Equal(1, touched(0, y)));
        Assert.All(Enumerable.Range(-reach, 2 * reach), x => Assert.Equal(1, touched(x, 0)));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 2)]
    public void SolidGroundAcrossTheViewHidesWhatIsBehindIt(float groundAlpha, int drawsBehindTheGround)
    {
        // Clear above the middle of the screen, solid below it down to the bottom and past both sides.
        var behind = Tile(Color.White);
        var ground = Tile(Color.Green.WithAlpha(groundAlpha));
        ground.Sprite = Sprite(canvas => canvas.DrawRect(0, 700, 800, 700, Paint(SKColors.White)), 800, 1400);
        ground.SortingOrder = 1;

        // The ground's map is read as it is first drawn, and covers from then on.
        Overdraw();
        var touched = Overdraw();
        Assert.Equal(drawsBehindTheGround, touched(0, -40));
        Assert.Equal(1, touched(0, -150));
        AssertColorAt(Color.White, 0, 40);
        AssertColorAt(groundAlpha == 1 ? Color.Green : new Color(0.5f, 1, 0.5f), 0, -40);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 2)]
    public void GroundLaidBackInPerspectiveHidesWhatIsBehindItBelowItsFarEdge(float groundAlpha, int drawsBehindTheGround)
    {
        // A wide opaque field leaning back from below the bottom of the screen, and a wall far behind it that fills the view.
        Camera.Orthographic = false;
        Camera.FieldOfView = 90;
        var wall = Tile(Color.White, new Vector3(0, 0, 400));
        wall.Object.LocalScale = new Vector3(30, 30, 1);
        var ground = Tile(Color.Green.WithAlpha(groundAlpha), new Vector3(0, -300, 0));
        ground.Sprite = Sprite(canvas => canvas.Clear(SKColors.White), 2000, 600);
        ground.Object.Rotation = Rotations.FromEuler(new Vector3(60, 0, 0));

        Overdraw();
        var touched = Overdraw();
        Assert.Equal(drawsBehindTheGround, touched(0, -300));
        Assert.Equal(drawsBehindTheGround, touched(300, -500));
        Assert.Equal(1, touched(0, 0));
        AssertColorAt(Color.White, 0, 0);
        AssertColorAt(groundAlpha == 1 ? Color.Green : new Color(0.5f, 1, 0.5f), 0, -300);
    }

    /// <summary>
    /// How many times each point of the screen is drawn on, besides the camera's clear, from the middle of the screen with y
    /// up.
    /// </summary>
    static Func<int, int, int> Overdraw()
    {
        var counts = DrawnCounts.OfFrame();
        return (x, y) => counts(x, y) - 1;
    }

    static Sprite Sprite(Action<SKCanvas> paint, int width = Side, int height = Side) =>
        new("large", new Picture(Picture.Paint(width, height, paint)), new Vector2(width, height)) { PixelsPerUnit = 1 };

    static SKPaint Paint(SKColor color) => new() { Color = color };
}
