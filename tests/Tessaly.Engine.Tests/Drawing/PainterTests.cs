/*
 * Checks what the painter's calls leave on the screen, and the pictures and bounds they rest on.
 * Most tests hand drawing calls to Paint or put a sprite on a tile, then read colours at points
 * measured from the middle of the screen with y up. Others ask a picture whether it is opaque,
 * count how often its bytes are read, or compare computed bounds with the canvas's own. Random
 * input comes from fixed seeds, so a failure repeats.
 */
using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

public class PainterTests : DrawingTest
{
    static readonly Rect Area = new(-100, -100, 200, 200);

    /// <summary>
    /// Each colour is what red over a blue background must become. The tint multiplies, so red
    /// times (0.5, 1, 1) is (0.5, 0, 0); half opacity mixes red and blue evenly; grey turns red
    /// into 0.3 in each channel; a flash of 0.5 goes halfway to white; additive red keeps the blue
    /// behind it.
    /// </summary>
    public static TheoryData<Ink, Color> Inks => new()
    {
        { new Ink(Color.White), Color.Red },
        { new Ink(new Color(0.5f, 1, 1)), new Color(0.5f, 0, 0) },
        { new Ink(Color.White.WithAlpha(0.5f)), new Color(0.5f, 0, 0.5f) },
        { new Ink(Color.White, Grey: true), new Color(0.3f, 0.3f, 0.3f) },
        { new Ink(Color.White, Flash: 0.5f), new Color(1, 0.5f, 0.5f) },
        { new Ink(Color.White, Additive: true), new Color(1, 0, 1) },
    };

    [Theory]
    [MemberData(nameof(Inks))]
    public void AnInkRecoloursRedOverBlue(Ink ink, Color expected)
    {
        Camera.Background = Color.Blue;
        Paint(painter => painter.DrawSprite(Quarters(), ink));
        AssertColorAt(expected, -25, 25);
    }

    [Theory]
    [InlineData("sprite")]
    [InlineData("sliced")]
    [InlineData("mesh")]
    [InlineData("sector")]
    [InlineData("stamp")]
    public void EveryWayOfDrawingKeepsThePictureUpright(string way)
    {
        var sprite = Quarters(new Edges(10, 10, 10, 10));
        // The five ways fill the same square from -100 to 100: the sector makes a full turn of
        // -360 degrees, and the stamp is 200 wide about the origin. One set of points therefore
        // serves them all, with -110 lying just outside.
        Paint(way switch
        {
            "sprite" => painter => painter.DrawSprite(sprite, Area, Ink.Plain),
            "sliced" => painter => painter.DrawSliced(sprite, Area, Ink.Plain),
            "mesh" => painter => painter.DrawMesh(Mesh.Quad(Area), sprite, Ink.Plain),
            "sector" => painter => painter.DrawSector(sprite, Area, 90, -360, Ink.Plain),
            _ => painter => painter.DrawStamps(sprite, [new Stamp(default, 200, 0, Color.White)], Ink.Plain),
        });

        AssertColorAt(Color.Red, -90, 90);
        AssertColorAt(Color.Green, 90, 90);
        AssertColorAt(Color.Blue, -90, -90);
        AssertColorAt(Color.Black, -110, 90);
    }

    [Fact]
    public void TurningASpriteAboutTheUprightAxisMirrorsIt()
    {
        // Half a turn brings the red quarter from x = -25 to x = 25, and shows that the back of a
        // sprite is drawn too.
        Paint(painter => painter.DrawSprite(Quarters(), Ink.Plain)).Object.LocalEuler = new Vector3(0, 180, 0);
        AssertColorAt(Color.Red, 25, 25);
    }

    [Fact]
    public void ASlicedBorderKeepsItsWidthAndTilesRepeat()
    {
        // The change from red to green falls between 46 and 54, inside the left border of 60. Were
        // the border stretched with the rest, the change would move towards the middle of the 300.
        var sliced = Paint(painter => painter.DrawSliced(Quarters(new Edges(60, 0, 10, 0)), new Rect(0, 0, 300, 100), Ink.Plain));
        AssertColorAt(Color.Red, 46, 75);
        AssertColorAt(Color.Green, 54, 75);

        // Hides the sliced sprite, which covers the same points and would otherwise be read in
        // place of the tiles.
        sliced.Enabled = false;
        Paint(painter => painter.DrawTiled(Quarters(), new Rect(0, 0, 240, 100), Ink.Plain));
        // Red so far right can only come from a repeated tile, and the last tile is cut off at
        // 240.
        AssertColorAt(Color.Red, 235, 75);
        AssertColorAt(Color.Black, 245, 75);
    }

    [Fact]
    public void ASectorAndNestedClipsShowOnlyTheirPart()
    {
        Paint(painter =>
        {
            // Starts straight up and sweeps 135 degrees clockwise, to 45 degrees below the right.
            // So (90, -80), at about -42 degrees, is inside and (80, -90), at about -48, is
            // outside. The point (95, 95) shows that the sector reaches into the square's corners
            // rather than ending at a circle.
            painter.DrawSector(null, Area, 90, -135, Color.Red);
            // Nested clips intersect: the two leave x from -50 to 0 and y from 0 to 100. The point
            // (-75, 50) fails the second clip and (-25, -50) the first.
            painter.PushClip(new Rect(-100, 0, 100, 100));
            painter.PushClip(new Rect(-50, -100, 100, 200));
            painter.Fill(Area, Color.Blue);
        });

        AssertColorAt(Color.Red, 95, 95);
        AssertColorAt(Color.Red, 90, -80);
        AssertColorAt(Color.Black, 80, -90);
        AssertColorAt(Color.Blue, -25, 50);
        AssertColorAt(Color.Black, -75, 50);
        AssertColorAt(Color.Black, -25, -50);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureAtItsOwnSizeOnWholePointsShowsEveryPixelAsItIs(bool hasClearPixels)
    {
        // Neighbours that differ everywhere: a piece smoothed a fraction of a pixel off would mix them. With clear pixels
        // the piece is drawn around them, and without it replaces what is behind it.
        const int Side = 24;
        var dice = new Random(3);
        byte Any() => (byte)dice.Next(256);
        var pixels = Enumerable.Range(0, Side * Side)
            .Select(_ => new SKColor(Any(), Any(), Any(), hasClearPixels && dice.Next(4) == 0 ? (byte)0 : (byte)255))
            .ToArray();
        var picture = new Picture(() => Picture.Paint(Side, Side, canvas =>
        {
            // Src writes the colour with its alpha as it stands, so a clear pixel stays clear.
            foreach (var (i, colour) in pixels.Index())
                canvas.DrawPoint(i % Side, i / Side, new SKPaint { Color = colour, BlendMode = SKBlendMode.Src });
        }));
        var sprite = new Sprite("noise", picture, new Vector2(Side)) { PixelsPerUnit = 1 };
        Paint(painter => painter.DrawSprite(sprite, new Rect(-37, 12, Side, Side), Ink.Plain));

        var shown = Screen.Capture(new Rect(Screen.Width / 2 - 37, Screen.Height / 2 + 12, Side, Side));
        Assert.Equal(hasClearPixels, !picture.IsOpaque);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var expected = picture[x, y].A == 0 ? Color.Black : picture[x, y];
                Assert.True(shown[x, y] == expected, $"Expected {expected} at ({x}, {y}), found {shown[x, y]}.");
            }
        }
    }

    /// <summary>
    /// The picture is 37 wide, so 36 is its last column. A point at -1 falls outside and leaves the
    /// picture opaque, while an opacity of 254 is already enough to make it not so.
    /// </summary>
    [Theory]
    [InlineData(-1, 255, true)]
    [InlineData(3, 254, false)]
    [InlineData(36, 0, false)]
    [InlineData(20, 128, false)]
    public void APictureIsOpaqueOnlyWhereNoPixelLetsAnythingThrough(int clearAt, byte opacity, bool isOpaque)
    {
        // An odd width leaves pixels beyond the last whole run that is checked at once.
        var picture = new Picture(() => Picture.Paint(37, 5, canvas =>
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawPoint(clearAt, 2, new SKPaint { Color = SKColors.Blue.WithAlpha(opacity), BlendMode = SKBlendMode.Src });
        }));

        Assert.Equal(isOpaque, picture.IsOpaque);
    }

    [Fact]
    public void APictureIsDecodedOnlyWhenItComesIntoView()
    {
        var reads = 0;
        var tile = Tile(Color.White, new Vector3(2000, 0, 0));
        // A single byte is no picture, so decoding fails. The second capture in view must neither
        // read it again nor log a second error.
        tile.Sprite = new Sprite("broken", () => [(byte)reads++], new Vector2(1000));
        Screen.Capture();
        Assert.Equal(0, reads);

        tile.Object.Position = default;
        Screen.Capture();
        Screen.Capture();
        Assert.Equal(1, reads);
        Assert.Single(Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void ATrailFollowsItsObjectAndRunsOut()
    {
        var trail =
            new SceneObject("Blade").Add(new Trail { Width = 20, EndWidth = 20, Color = Color.Red, Colors = Gradient.White });
        // Leaves a trail from x = 0 to 160. At a width of 20 it reaches 10 above its middle line,
        // so (60, 5) lies on it.
        for (var i = 0; i < 5; i++)
        {
            trail.Object.Position = new Vector3(40 * i, 0, 0);
            Step();
        }

        AssertColorAt(Color.Red, 60, 5);
        StepSeconds(trail.Lifetime + 0.1f);
        AssertColorAt(Color.Black, 60, 5);
    }

    [Fact]
    public void AnAreaInPerspectiveHasTheBoundsThatTheCanvasFindsToTheLastBit()
    {
        // Planes tilted and turned every way, with areas wholly in front of the plane where the canvas cuts shapes off, and
        // areas that reach up to it or past it, for which the canvas's own way is taken.
        var dice = new Random(7);
        float Any(float least, float most) => least + (float)dice.NextDouble() * (most - least);
        var (cut, whole) = (0, 0);
        for (var i = 0; i < 20000; i++)
        {
            var matrix = new SKMatrix(
                Any(-2, 2), Any(-2, 2), Any(-800, 800), Any(-2, 2), Any(-2, 2), Any(-800, 800),
                Any(-2e-3f, 2e-3f), Any(-2e-3f, 2e-3f), Any(-0.2f, 1.5f));
            var area = SKRect.Create(Any(-300, 300), Any(-300, 300), Any(0, 400), Any(0, 400));
            Assert.Equal(Bits(matrix.MapRect(area)), Bits(Painter.BoundsInPerspective(matrix, area)));
            (cut, whole) = IsInFront(matrix, area) ? (cut, whole + 1) : (cut + 1, whole);
        }

        // Guards the test itself: both ways of finding the bounds must have been tried often among
        // the 20000 areas.
        Assert.True(cut > 1000 && whole > 1000, $"{cut} cut off, {whole} wholly in front");
    }

    /// <summary>
    /// Compares bit patterns rather than values, so that even 0 and -0 count as different.
    /// </summary>
    static (int, int, int, int) Bits(SKRect rect) => (BitConverter.SingleToInt32Bits(rect.Left),
        BitConverter.SingleToInt32Bits(rect.Top), BitConverter.SingleToInt32Bits(rect.Right), BitConverter.SingleToInt32Bits(rect.Bottom));

    /// <summary>
    /// The divisor of the perspective is linear across the area, so its least value lies at a
    /// corner and four checks suffice. With Persp0 = 0.002, Persp1 = 0 and Persp2 = 0.5, a corner
    /// at x = -300 gives -0.1, and the area counts as cut.
    /// </summary>
    static bool IsInFront(SKMatrix matrix, SKRect area) =>
        new[] { (area.Left, area.Top), (area.Right, area.Top), (area.Right, area.Bottom), (area.Left, area.Bottom) }
            .All(corner => corner.Item1 * matrix.Persp0 + corner.Item2 * matrix.Persp1 + matrix.Persp2 > 1 / 16384f);
}
