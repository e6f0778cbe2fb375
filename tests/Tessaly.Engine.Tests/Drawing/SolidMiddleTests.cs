/*
 * Draws a bordered picture through the engine's sliced drawing and checks the screen against what
 * Skia or plain geometry gives for the same place. Upright panels are compared pixel for pixel
 * with Skia's nine-patch drawing, a turned one is searched for background showing through its
 * middle, and SolidColourOf is asked directly which middles count as solid. The drawing tests set
 * the background and hand over their painting before they capture the screen, and all three tests
 * take their picture from Panel.
 */
using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

/// <summary>A sliced picture whose middle is one opaque colour, which is filled in that colour rather than smoothed.</summary>
public class SolidMiddleTests : DrawingTest
{
    const int Side = 64;
    /// <summary>
    /// Right and bottom are excluded, so the middle is 24 by 38 pixels and leaves borders of 16
    /// left, 12 top, 24 right and 14 bottom: all different, so that sides mixed up would show.
    /// </summary>
    static readonly SKRectI Middle = new(16, 12, 40, 50);
    static readonly SKColor Background = new(10, 90, 30);

    /// <summary>
    /// The middle's opacity, the ink's alpha, and whether the ink is additive. A middle of opacity
    /// 77 is not solid, so those cases hold the ordinary smoothed drawing to the same standard.
    /// </summary>
    public static TheoryData<byte, float, bool> Cases => new()
    {
        { 255, 1, false },
        { 255, 0.5f, false },
        { 255, 0.37f, false },
        { 77, 1, false },
        { 77, 0.5f, false },
        { 255, 1, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryPixelIsAsTheWholeSlicedPictureWouldDrawIt(byte middleOpacity, float alpha, bool isAdditive)
    {
        Camera.Background = new Color(Background.Red / 255f, Background.Green / 255f, Background.Blue / 255f);
        var image = Panel(new SKColor(120, 140, 160, middleOpacity), SKColorType.Rgba8888);
        var sprite = new Sprite("panel", new Picture(image), new Vector2(Side))
        {
            PixelsPerUnit = 1,
            Border = new Edges(Middle.Left, Side - Middle.Bottom, Side - Middle.Right, Middle.Top),
        };
        var area = new Rect(-201, -150, 403, 317);
        var ink = new Ink(Color.White.WithAlpha(alpha), Additive: isAdditive);
        Paint(painter => painter.DrawSliced(sprite, area, ink));

        using var expected = Picture.Paint(Screen.Width, Screen.Height, canvas =>
        {
            canvas.Clear(Background);
            var (x, y) = (Screen.Width / 2, Screen.Height / 2);
            // The area's y runs up from the middle of the screen but the canvas's runs down, so
            // the top edge, -150 + 317 = 167, lands at y - 167 and the bottom edge at y + 150.
            var place = new SKRect(x + area.X, y - area.Top, x + area.Right, y - area.Y);
            // The alpha must be rounded to a byte for Skia: 0.37 * 255 = 94.35 gives 94, and 127.5
            // goes to the even 128.
            using var paint = new SKPaint
            {
                Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255)),
                BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
            };
            canvas.DrawImageNinePatch(image, Middle, place, SKFilterMode.Linear, paint);
        });

        var drawn = Pixels(Screen.Capture().Level(0));
        var differing = drawn.Zip(Pixels(expected)).Count(pair => pair.First != pair.Second);
        Assert.Equal(0, differing);
    }

    /// <summary>A panel turned a little, as one that swings in is, shows nothing of what lies behind it between its pieces.</summary>
    [Fact]
    public void ATurnedPanelHasNoCracks()
    {
        Camera.Background = new Color(Background.Red / 255f, Background.Green / 255f, Background.Blue / 255f);
        var sprite = new Sprite("panel", new Picture(Panel(new SKColor(120, 140, 160), SKColorType.Rgba8888)), new Vector2(Side))
        {
            PixelsPerUnit = 1,
            Border = new Edges(Middle.Left, Side - Middle.Bottom, Side - Middle.Right, Middle.Top),
        };
        var area = new Rect(-151.5f, -100.25f, 303, 200.5f);
        Paint(painter => painter.DrawSliced(sprite, area, Ink.Plain)).Object.LocalEuler = new Vector3(0, 0, 17);

        // Each pixel of the middle, which is opaque, turned back: the border has pixels that let the background through, and
        // those beside it are smoothed with the middle.
        var (sin, cos) = MathF.SinCos(-17 * MathF.PI / 180);
        var (left, right) = (area.X + sprite.Border.Left, area.Right - sprite.Border.Right);
        var (bottom, top) = (area.Y + sprite.Border.Bottom, area.Top - sprite.Border.Top);
        var drawn = Pixels(Screen.Capture().Level(0));
        // Packed as the captured pixels are, with red in the lowest byte and full opacity in the
        // highest: 0xFF1E5A0A.
        var behind = (uint)(Background.Red | Background.Green << 8 | Background.Blue << 16 | 0xFF << 24);
        var cracks = 0;
        for (var y = 0; y < Screen.Height; y++)
        {
            for (var x = 0; x < Screen.Width; x++)
            {
                // Measured from the pixel's centre, hence the half, and with y turned to run
                // upwards like the area's.
                var (rightward, upward) = (x + 0.5f - (Screen.Width / 2), (Screen.Height / 2) - (y + 0.5f));
                var (along, across) = ((cos * rightward) - (sin * upward), (sin * rightward) + (cos * upward));
                // The middle spans -135.5 to 127.5 along and -86.25 to 88.25 across; centres
                // exactly on its edge are left out.
                if (along > left && along < right && across > bottom && across < top && drawn[(y * Screen.Width) + x] == behind)
                    cracks++;
            }
        }

        Assert.Equal(0, cracks);
    }

    [Theory]
    [InlineData(SKColorType.Rgba8888)]
    [InlineData(SKColorType.Bgra8888)]
    public void OnlyAMiddleOfOneOpaqueColourIsSolid(SKColorType order)
    {
        var size = new Vector2(Side);
        var colour = new SKColor(120, 140, 160);
        Assert.Equal(colour, new Picture(Panel(colour, order)).SolidColourOf(size, Middle));
        Assert.Null(new Picture(Panel(new SKColor(120, 140, 160, 254), order)).SolidColourOf(size, Middle));

        // One pixel of another colour anywhere in the middle, but not beside it.
        Assert.Null(new Picture(Panel(SKColors.White, order, spot: new SKPointI(Middle.Right - 1, Middle.Bottom - 1)))
            .SolidColourOf(size, Middle));
        // (39, 49) is the last pixel inside the middle, while (40, 50) only touches its corner.
        Assert.Equal(SKColors.White, new Picture(Panel(SKColors.White, order, spot: new SKPointI(Middle.Right, Middle.Bottom)))
            .SolidColourOf(size, Middle));
    }

    /// <summary>A border of pixels each unlike the next, around a middle of one colour, or of one other pixel too.</summary>
    static SKImage Panel(SKColor middle, SKColorType order, SKPointI? spot = null)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, order, SKAlphaType.Premul));
        var random = new Random(2);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                // Drawn for every pixel, used or not, so that the border is the same whatever the
                // middle or spot. Next is never negative, so the top byte, the alpha, is at most
                // 127 and the border is always translucent.
                var any = new SKColor((uint)random.Next());
                // The spot is tested first so that it can replace a pixel of the middle; a null
                // spot equals no point.
                bitmap.SetPixel(x, y, new SKPointI(x, y) == spot ? SKColors.Black : Middle.Contains(x, y) ? middle : any);
            }
        }

        return SKImage.FromBitmap(bitmap);
    }
}
