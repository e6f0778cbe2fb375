/*
 * Checks the drawing of widgets off the window before they are needed. The first test queues
 * widgets with FrameDrawer.Rehearse and then takes them one per call, comparing the window's bytes
 * before and after. The second goes a level lower and uses Painter itself: BeginFrame must come
 * first, PixelsOf then gives the widget's place in pixels, and DrawAside paints that part into a
 * bitmap of the same size.
 */
using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Widgets;

/// <summary>Widgets rehearsed see-through are drawn one a frame on a canvas of their own, and the window's is left alone.</summary>
public sealed class RehearsalTests : WidgetTest
{
    const string Cells = """
        <Box name="cell" size="100,100" at="-200,0">
          <Image name="face" anchor="fill" color="yellow"/>
          <Mask name="window" anchor="fill" margin="20" radius="12"><Image anchor="fill" color="lime"/></Mask>
        </Box>
        <Box name="other" size="100,100" at="200,0"><Image anchor="fill" color="red"/></Box>
        """;

    static readonly SKRect Whole = SKRect.Create(Screen.Width, Screen.Height);

    [Fact]
    public void EachFrameRehearsesTheNextWidgetStillShownAndTouchesNoPixelOfTheWindow()
    {
        Show($"{Cells}<Box name=\"gone\" size=\"10,10\"/>");
        using var window = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(window);
        canvas.Clear(SKColors.Black);
        FrameDrawer.Draw(canvas, Whole);
        var shown = window.Bytes;

        foreach (var name in new[] { "cell", "gone", "other" })
            FrameDrawer.Rehearse(Named(name), 0.5f);
        // Hidden after it was queued, so the calls below have to pass over it and go straight from
        // cell to other.
        Named("gone").SetActive(false);
        Step();

        Assert.Equal(Named("cell"), FrameDrawer.Rehearse(canvas, Whole));
        Assert.Equal(Named("other"), FrameDrawer.Rehearse(canvas, Whole));
        Assert.Null(FrameDrawer.Rehearse(canvas, Whole));
        Assert.Equal(shown, window.Bytes);
    }

    [Fact]
    public void AWidgetIsDrawnAsideAsItsViewDrawsItAtTheOpacityGiven()
    {
        Show(Cells);
        var painter = new Painter();
        using var frame = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(frame);
        painter.BeginFrame(canvas, Whole);
        var cell = Named("cell");
        var pixels = painter.PixelsOf(null, cell.LocalToWorld, cell.Box.Rect) ?? throw new InvalidOperationException("Not shown.");
        // The cell's centre is at 360 - 200 = 160 across and 640 down, with 50 to either side.
        Assert.Equal(new SKRectI(110, 590, 210, 690), pixels);

        using var aside = new SKBitmap(pixels.Width, pixels.Height);
        using (var asideCanvas = new SKCanvas(aside))
        {
            // Starting from nothing lets the alpha read below show the opacity alone.
            asideCanvas.Clear(SKColors.Transparent);
            painter.DrawAside(asideCanvas, pixels, null, cell.LocalToWorld, 0.5f, _ => The<Canvas>().DrawPart(painter, cell));
        }

        // The face at the edge at half its opacity, the window's picture over it at half its own in the middle, and the face
        // alone where the window's rounded corner leaves its picture out.
        AssertNear(SKColors.Yellow.WithAlpha(128), aside.GetPixel(5, 50));
        // Opacity applies to each picture, not to the finished group. Half lime over half yellow
        // has alpha 0.5 + 0.5 × 0.5 = 0.75, or about 192, and yellow's share of red is 0.25 /
        // 0.75, or about 85.
        AssertNear(new SKColor(85, 255, 0, 192), aside.GetPixel(50, 50));
        // The window starts at 20, and its corner of radius 12 leaves this pixel outside.
        AssertNear(SKColors.Yellow.WithAlpha(128), aside.GetPixel(21, 21));
    }

    /// <summary>
    /// Small differences are allowed because blending in eight bits rounds.
    /// </summary>
    static void AssertNear(SKColor expected, SKColor actual) => Assert.True(
        Math.Abs(expected.Red - actual.Red) <= 2 && Math.Abs(expected.Green - actual.Green) <= 2
        && Math.Abs(expected.Blue - actual.Blue) <= 2 && Math.Abs(expected.Alpha - actual.Alpha) <= 1,
        $"Expected {expected}, got {actual}.");
}
