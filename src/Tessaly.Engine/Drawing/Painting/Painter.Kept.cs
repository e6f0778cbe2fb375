using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>What a renderer that keeps a picture of its own steady parts asks of the painter.</summary>
public sealed partial class Painter
{
    static readonly SKPaint LayingKept = new() { BlendMode = SKBlendMode.SrcOver };

    /// <summary>The canvas of the frame being drawn, as opposed to one that something is drawn aside onto.</summary>
    SKCanvas? frameCanvas;

    /// <summary>
    /// Whether a renderer may draw from a picture that it keeps and make one: only while a frame is drawn as it will be
    /// seen, neither while sprites are placed, nor while it is only measured or drawn aside.
    /// </summary>
    internal bool MayKeep => canvas == frameCanvas && !isPlacing && !isNoting && CoverToCome is null;

    /// <summary>All that the pixels of a kept picture depend on besides what it shows.</summary>
    internal KeptView KeptViewNow =>
        new(camera, worldToPixels, screenToPixels, brush.ViewTint, brush.FogAmount, graphics, frameBounds);

    /// <summary>The pixels that the clip leaves to draw in.</summary>
    internal SKRect ClipBounds => clip;

    /// <summary>Until <see cref="EndMeasuring"/>, notes the pixels that drawing would touch, and draws nothing.</summary>
    internal void BeginMeasuring() => (isNoting, isOnlyNoting, touched) = (true, true, SKRect.Empty);

    /// <summary>The pixels that what was drawn since <see cref="BeginMeasuring"/> would have touched.</summary>
    internal SKRect EndMeasuring()
    {
        (isNoting, isOnlyNoting) = (false, false);
        return touched;
    }

    /// <summary>
    /// Paints what <paramref name="draw"/> draws, as the frame would draw it now, into a picture that holds the given pieces
    /// of the canvas side by side, each at its place.
    /// </summary>
    /// <param name="surface">
    /// Where it was painted last, for the same view, which is painted over again where the pieces fit in it rather than new
    /// memory being taken each time; it is answered, made anew if need be.
    /// </param>
    internal SKImage? PaintKept(
        ref SKSurface? surface, SKSizeI size, List<KeptPiece> pieces, float alpha, Action<Painter, int> draw)
    {
        if (surface?.Canvas.DeviceClipBounds is { } had && (had.Width < size.Width || had.Height < size.Height))
        {
            surface.Dispose();
            surface = null;
        }

        if (surface is null)
        {
            var kind = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = graphics is not null
                ? SKSurface.Create(graphics, budgeted: true, kind, 0, GRSurfaceOrigin.BottomLeft)
                : SKSurface.Create(kind);
            if (surface is null)
                return null;
        }

        var (frame, onScreen, viewClip, toPixels, through, fog) = (canvas, screenToPixels, clip, worldToPixels, camera, brush.FogAmount);
        canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        try
        {
            foreach (var (area, at, run) in pieces)
            {
                screenToPixels = onScreen * Matrix4x4.CreateTranslation(at.X - area.Left, at.Y - area.Top, 0);
                canvas.Save();
                canvas.ClipRect(SKRect.Create(at.X, at.Y, area.Width, area.Height));
                LookThrough(through);
                (Alpha, brush.FogAmount, CoverToCome) = (alpha, fog, null);
                draw(this, run);
                EndView();
                canvas.Restore();
            }
        }
        finally
        {
            (canvas, screenToPixels, clip, worldToPixels, camera, brush.FogAmount) = (frame, onScreen, viewClip, toPixels, through, fog);
            Alpha = alpha;
        }

        return surface.Snapshot();
    }

    /// <summary>Lays the pieces of a run of a kept picture where they were taken from, over what has been drawn.</summary>
    internal void DrawKept(SKImage kept, List<KeptPiece> pieces, int run)
    {
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var (area, at, of) in pieces)
        {
            if (of == run)
                canvas.DrawImage(kept, SKRect.Create(at.X, at.Y, area.Width, area.Height), area, Exact, LayingKept);
        }


        canvas.Restore();
    }

    /// <summary>Tells a picture that the view still shows it, although a kept picture of it is drawn in its place.</summary>
    internal void NoteShown(Sprite sprite)
    {
        if (graphics is not null)
            sprite.Picture.NoteDrawn(graphics);
    }
}

/// <summary>An area of the canvas's pixels that a kept picture holds, where it lies in the picture, and the run it shows.</summary>
readonly record struct KeptPiece(SKRectI Area, SKPointI At, int Run);

/// <summary>The view and the canvas that a kept picture was painted for.</summary>
readonly record struct KeptView(
    Camera? Camera, Matrix4x4 WorldToPixels, Matrix4x4 ScreenToPixels, Vector3 Tint, float Fog, GRContext? Graphics,
    SKRectI Frame);
