using SkiaSharp;

namespace Tessaly.Engine.Drawing;

public sealed partial class Painter
{
    /// <summary>Draws text as it is laid out within a box.</summary>
    public void DrawText(TextLayout layout, Rect box, in Ink ink)
    {
        var block = layout.Arrange(box);
        var corner = layout.CornerIn(box);
        var area = block.InkBounds;
        area.Offset(corner.X, -corner.Y);
        if (block.IsBlank || !Shows(area, ink))
            return;

        var magnification = Magnification(area);
        var image = layout.Image.For(
            block, layout.Style, Math.Max(magnification.X, magnification.Y), RestingScale, isSmoothed: HasPerspective || IsSkewed);
        var target = layout.Image.Bounds;
        target.Offset(corner.X, -corner.Y);

        if (IsUprightAt(layout.Image.Scale))
        {
            // Laid exactly on the pixel grid, the letters stay as crisp as they were rasterized.
            canvas.ResetMatrix();
            var (x, y) = (plane.ScaleX * target.Left + plane.TransX, plane.ScaleY * target.Top + plane.TransY);
            canvas.DrawImage(image, MathF.Round(x), MathF.Round(y), SKSamplingOptions.Default, brush.For(ink, Alpha));
            return;
        }

        canvas.SetMatrix(in plane);
        canvas.DrawImage(image, target, Smooth, brush.For(ink, Alpha));
    }

    /// <summary>Pixels to a screen point: the scale at which most text comes to rest.</summary>
    float RestingScale => screenToPixels.M11;

    bool IsUprightAt(float scale) =>
        !HasPerspective && !IsSkewed && TextImage.IsSameScale(plane.ScaleX, scale) && TextImage.IsSameScale(plane.ScaleY, scale);

    bool IsSkewed => Math.Abs(plane.SkewX) + Math.Abs(plane.SkewY) >= 1e-4f;
}
