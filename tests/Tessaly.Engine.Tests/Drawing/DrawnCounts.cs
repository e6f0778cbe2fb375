using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

/// <summary>Counts how often a frame draws on each point of the screen.</summary>
static class DrawnCounts
{
    /// <summary>
    /// Draws a frame and answers how many times each point of the screen was drawn on, the cameras' clears included, from the
    /// middle of the screen with y up.
    /// </summary>
    public static Func<int, int, int> OfFrame()
    {
        var counts = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(counts))
        {
            canvas.Clear(SKColors.Transparent);
            using var counting = new SKOverdrawCanvas(canvas);
            FrameDrawer.Draw(counting, SKRect.Create(Screen.Width, Screen.Height));
        }

        return (x, y) => counts.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y).Alpha;
    }
}
