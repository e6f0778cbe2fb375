using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

/// <summary>
/// Pictures whose rows are each of one opaque colour, as upright gradients are, which are filled row by row rather than
/// smoothed: whole, or as the middle of a sliced picture.
/// </summary>
public class RowFillTests : DrawingTest
{
    const int Side = 64;
    static readonly SKRectI Middle = new(16, 12, 40, 50);
    static readonly SKColor Background = new(10, 90, 30);
    static readonly SKColor Top = new(250, 10, 128);
    static readonly SKColor Bottom = new(5, 240, 131);

    public static TheoryData<bool, float, float, float, float, bool> Cases => new()
    {
        // Sliced or whole, the area, and whether it is drawn upside down.
        { false, -360, -640, 720, 1280, false },
        { false, -201.3f, -150.6f, 403, 317.7f, false },
        { false, -100, -40, 200, 90, false },
        { false, -201.3f, -150.6f, 403, 317.7f, true },
        { true, -201, -150, 403, 317, false },
        { true, -300.5f, -600.25f, 600, 1200.5f, false },
        { true, -300.5f, -600.25f, 600, 1200.5f, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryPixelIsAtMostAShadeOffTheSmoothedPicture(
        bool isSliced, float x, float y, float width, float height, bool isUpsideDown)
    {
        var image = isSliced ? Panel(SKColorType.Rgba8888) : Gradient(16, 256, SKColorType.Rgba8888);
        var sprite = new Sprite("rows", new Picture(image), new Vector2(image.Width, image.Height))
        {
            PixelsPerUnit = 1,
            Border = isSliced ? new Edges(Middle.Left, Side - Middle.Bottom, Side - Middle.Right, Middle.Top) : default,
        };
        var area = new Rect(x, y, width, height);
        AssertAtMostAShadeOffTheSmoothedPicture(sprite, area, isUpsideDown, (canvas, place, paint) =>
        {
            if (isSliced)
                canvas.DrawImageNinePatch(image, Middle, place, SKFilterMode.Linear, paint);
            else
                canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
        });
    }

    /// <summary>
    /// Rows that change colour sharply every pixel or two of the screen come out in bands a row or two high, which are drawn
    /// together from a picture of their colours: each still lands on its own row, the right way up or upside down, at the edges
    /// of the area too.
    /// </summary>
    [Theory]
    [InlineData(-201.3f, -150.6f, 403, 317.7f, false)]
    [InlineData(-201.3f, -150.6f, 403, 317.7f, true)]
    [InlineData(-100.5f, -400.25f, 200, 96.5f, false)]
    public void ThinBandsOfSharplyChangingRowsEachLandOnTheirOwnRow(float x, float y, float width, float height, bool isUpsideDown)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(8, 160, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var row = 0; row < bitmap.Height; row++)
        {
            var colour = (row / 2 % 3) switch { 0 => Top, 1 => Bottom, _ => new SKColor((byte)(row * 7), 20, 200) };
            for (var column = 0; column < bitmap.Width; column++)
                bitmap.SetPixel(column, row, colour);
        }

        using var image = SKImage.FromBitmap(bitmap);
        var sprite = new Sprite("stripes", new Picture(image), new Vector2(image.Width, image.Height)) { PixelsPerUnit = 1 };
        var area = new Rect(x, y, width, height);
        AssertAtMostAShadeOffTheSmoothedPicture(sprite, area, isUpsideDown, (canvas, place, paint) =>
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), paint));
    }

    [Theory]
    [InlineData(SKColorType.Rgba8888)]
    [InlineData(SKColorType.Bgra8888)]
    public void OnlyRowsOfOneOpaqueColourEachAreFound(SKColorType order)
    {
        var size = new Vector2(16, 8);
        var whole = SKRectI.Create(16, 8);
        var rows = new Picture(Gradient(16, 8, order)).RowColoursOf(size, whole);
        Assert.Equal(Top, rows?[0]);
        Assert.Equal(Bottom, rows?[^1]);
        Assert.Null(new Picture(Gradient(16, 8, order, spot: new SKPointI(15, 7))).RowColoursOf(size, whole));
        Assert.Null(new Picture(Gradient(16, 8, order, alpha: 254)).RowColoursOf(size, whole));

        // An odd pixel beside the part asked about leaves its rows as they are.
        var beside = new Picture(Gradient(16, 8, order, spot: new SKPointI(15, 7)));
        Assert.NotNull(beside.RowColoursOf(size, new SKRectI(0, 0, 15, 8)));
    }

    /// <summary>
    /// Draws the sprite over the area, upright or upside down, and compares every pixel of the screen with the picture that
    /// the reference draws smoothed in the same place over the same background.
    /// </summary>
    void AssertAtMostAShadeOffTheSmoothedPicture(
        Sprite sprite, Rect area, bool isUpsideDown, Action<SKCanvas, SKRect, SKPaint> drawReference)
    {
        Camera.Background = new Color(Background.Red / 255f, Background.Green / 255f, Background.Blue / 255f);
        var sketch = Paint(painter => painter.DrawSliced(sprite, area, Ink.Plain));
        if (isUpsideDown)
            sketch.Object.LocalScale = new Vector3(1, -1, 1);

        using var expected = Picture.Paint(Screen.Width, Screen.Height, canvas =>
        {
            canvas.Clear(Background);
            var (middleX, middleY) = (Screen.Width / 2, Screen.Height / 2);
            if (isUpsideDown)
                canvas.Scale(1, -1, middleX, middleY);
            var place = new SKRect(middleX + area.X, middleY - area.Top, middleX + area.Right, middleY - area.Y);
            using var paint = new SKPaint();
            drawReference(canvas, place, paint);
        });

        var drawn = Pixels(Screen.Capture().Level(0));
        var farthest = drawn.Zip(Pixels(expected)).Max(pair => Gap(pair.First, pair.Second));
        Assert.InRange(farthest, 0, 1);
    }

    /// <summary>Rows from one colour to the other, the same all along each, with one odd pixel if asked.</summary>
    static SKImage Gradient(int width, int height, SKColorType order, SKPointI? spot = null, byte alpha = 255)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, order, SKAlphaType.Premul));
        for (var y = 0; y < height; y++)
        {
            var share = y / (float)(height - 1);
            var colour = new SKColor(
                Between(Top.Red, Bottom.Red), Between(Top.Green, Bottom.Green), Between(Top.Blue, Bottom.Blue), alpha);
            for (var x = 0; x < width; x++)
                bitmap.SetPixel(x, y, new SKPointI(x, y) == spot ? SKColors.Black : colour);

            byte Between(byte from, byte to) => (byte)MathF.Round(from + ((to - from) * share));
        }

        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A border of pixels each unlike the next, around a middle whose rows run from one colour to the other.</summary>
    static SKImage Panel(SKColorType order)
    {
        using var rows = SKBitmap.FromImage(Gradient(Middle.Width, Middle.Height, order));
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, order, SKAlphaType.Premul));
        var random = new Random(2);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var inside = Middle.Contains(x, y);
                bitmap.SetPixel(x, y, inside ? rows.GetPixel(x - Middle.Left, y - Middle.Top) : new SKColor((uint)random.Next()));
            }
        }

        return SKImage.FromBitmap(bitmap);
    }

    static int Gap(uint one, uint other)
    {
        var farthest = 0;
        for (var shift = 0; shift < 32; shift += 8)
            farthest = Math.Max(farthest, Math.Abs((int)((one >> shift) & 0xFF) - (int)((other >> shift) & 0xFF)));
        return farthest;
    }
}
