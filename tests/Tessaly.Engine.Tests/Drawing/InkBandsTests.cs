/*
 * Checks how the inked part of a picture is split into bands, first on the bands themselves and
 * then on the screen. The first two tests paint a picture and compare the result of InkBands.Of
 * with the picture's own pixels or with expected bounds. The last gives the same slanting stroke
 * to a sprite and counts how often a frame draws on points along it. Side fixes the size of the
 * stroke's picture and of the pixel loops, so the helpers hold for that picture alone.
 */
using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

public class InkBandsTests : DrawingTest
{
    const int Side = 160;

    [Fact]
    public void TheBandsOfALimbAslantLeaveOutItsClearCornersAndHoldEveryPixelThatSmoothingReads()
    {
        using var picture = Picture.Paint(Side, Side, Limb);
        var ink = InkBands.Of(picture);
        Assert.True(ink.IsBanded);

        // Whatever smoothing may read of the limb lies in exactly one band, and the bands together cover far less than the box.
        using var pixels = picture.PeekPixels();
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                // Smoothing a pixel also reads its neighbours, so a clear pixel beside the stroke
                // must lie in a band too. Elsewhere a band may hold the pixel or not, but two may
                // not overlap.
                var isRead = Near(x, y).Any(point => pixels.GetPixelColor(point.X, point.Y).Alpha > 0);
                var holders = Count(ink.Bands, x, y);
                Assert.True(isRead ? holders == 1 : holders <= 1, $"({x}, {y}) lies in {holders} bands.");
            }
        }

        var area = 0;
        foreach (var band in ink.Bands)
            area += band.Width * band.Height;
        Assert.InRange(area, 1, ink.Bounds.Width * ink.Bounds.Height * 2 / 3);
    }

    /// <summary>
    /// The dot covers columns 10 to 12 and rows 5 to 6; one pixel of margin on each side gives 9,
    /// 4, 14, 8. The solid picture has no room for a margin, so its bounds stop at 40 by 30.
    /// </summary>
    [Theory]
    [InlineData("clear", 0, 0, 0, 0, 0)]
    [InlineData("solid", 1, 0, 0, 40, 30)]
    [InlineData("dot", 1, 9, 4, 14, 8)]
    public void APictureWithNothingAslantIsOneBandOrNone(string kind, int count, int left, int top, int right, int bottom)
    {
        using var picture = Picture.Paint(40, 30, canvas =>
        {
            if (kind == "solid")
                canvas.Clear(SKColors.Green);
            else if (kind == "dot")
                canvas.DrawRect(10, 5, 3, 2, new SKPaint { Color = SKColors.Red });
        });

        var ink = InkBands.Of(picture);
        Assert.Equal(count, ink.Bands.Length);
        Assert.False(ink.IsBanded);
        Assert.Equal(count == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom), ink.Bounds);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.73f, 0)]
    [InlineData(1.61f, 0)]
    [InlineData(1, 40)]
    public void ASpriteDrawnInBandsLooksAsBeforeWithoutSeamsAndLeavesItsClearCornersAlone(float scale, float leaning)
    {
        if (leaning != 0)
        {
            Camera.Orthographic = false;
            Camera.FieldOfView = 60;
        }

        // See-through, so that a pixel drawn twice along a seam would come out darker.
        var limb = Tile(Color.White.WithAlpha(0.5f));
        limb.Sprite = new Sprite("limb", new Picture(Picture.Paint(Side, Side, Limb)), new Vector2(Side)) { PixelsPerUnit = 1 };
        limb.Object.LocalScale = new Vector3(scale, scale, 1);
        limb.Object.Position = new Vector3(0.3f, 0.6f, 0);
        limb.Object.Rotation = Rotations.FromEuler(new Vector3(leaning, 0, 0));

        Overdraw();
        var touched = Overdraw();
        // Keeps the points within the stroke's length: at scale 1 it is 80 * 0.8 = 64, and
        // leaning, which foreshortens the sprite, 24.
        var reach = (int)(Side / 2 * scale * (leaning == 0 ? 0.8f : 0.3f));
        Assert.All(Enumerable.Range(-reach, 2 * reach), along => Assert.Equal(1, touched(along, -along)));
        if (leaning == 0)
        {
            Assert.Equal(0, touched(-reach, -reach));
            Assert.Equal(0, touched(reach, reach));
        }

        AssertColorAt(new Color(0.5f, 0.5f, 0.5f), 0, 0);
    }

    /// <summary>A thick stroke from the top left corner of the picture to its bottom right.</summary>
    static void Limb(SKCanvas canvas) => canvas.DrawLine(
        8, 8, Side - 8, Side - 8, new SKPaint { Color = SKColors.White, StrokeWidth = 24, IsAntialias = true });

    static IEnumerable<SKPointI> Near(int x, int y)
    {
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                if (x + dx is >= 0 and < Side && y + dy is >= 0 and < Side)
                    yield return new SKPointI(x + dx, y + dy);
            }
        }
    }

    /// <summary>
    /// Contains leaves out the right and bottom edges, so bands that merely touch don't both count
    /// a pixel.
    /// </summary>
    static int Count(ReadOnlySpan<SKRectI> bands, int x, int y)
    {
        var count = 0;
        foreach (var band in bands)
            count += band.Contains(x, y) ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Takes off the camera's clear, so 0 means that nothing else was drawn there.
    /// </summary>
    static Func<int, int, int> Overdraw()
    {
        var counts = DrawnCounts.OfFrame();
        return (x, y) => counts(x, y) - 1;
    }
}
