using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>What renderers draw with. Rectangles and points are in the local units of the current transform, y up.</summary>
public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    const float FaintestAlpha = 1 / 512f;

    // The canvas cuts shapes off where w falls below 1/16384, too near for single precision when the ground is large.
    // Scaling the whole matrix changes no picture but moves that plane out to some 0.06 units.
    const float NearPlaneScale = 1e-3f;

    readonly Brush brush = new();
    readonly SKRoundRect corners = new();
    readonly Stack<SKRect> outerClips = new();
    SKCanvas canvas = new SKNoDrawCanvas(0, 0);

    /// <summary>The graphics memory behind the canvas; none for one in main memory.</summary>
    GRContext? graphics;

    /// <summary>Whether it draws into graphics memory, where pictures' pixels are let go once they are there.</summary>
    internal bool IsInGraphicsMemory => graphics is not null;
    Camera? camera;
    Matrix4x4 screenToPixels;
    Matrix4x4 worldToPixels;
    Matrix4x4 localToPixels;

    /// <summary>The local plane z = 0 to pixels, with y down on both sides, as the canvas wants it.</summary>
    SKMatrix plane;

    /// <summary>The bounds of the clip, in pixels.</summary>
    SKRect clip;

    /// <summary>For each sorted renderer, the row of pixels from which those in front of it hide the whole view below.</summary>
    readonly List<float> hiddenFrom = [];

    /// <summary>While covers are found, the row from which the renderers found so far hide the whole view below.</summary>
    float coveredFrom;

    /// <summary>Whether sprites are only noted as wanted on shared pages, and nothing is drawn.</summary>
    bool isPlacing;

    readonly List<(Picture Picture, int Level, Renderer By)> wanted = [];

    /// <summary>The renderer that is drawing while sprites are only noted as wanted.</summary>
    Renderer? placing;

    readonly PageRun run = new();

    /// <summary>Whether the pieces drawn now are a figure's, which notes the pages that they come from.</summary>
    bool isInRun;

    /// <summary>What hides all that comes before it in the frame, while it is still to be drawn: until then nothing is.</summary>
    internal object? CoverToCome { get; private set; }

    internal Painter()
    {
    }

    /// <summary>Multiplies the opacity of all that is drawn. It is put back after each renderer.</summary>
    public float Alpha { get; set; } = 1;

    bool HasPerspective => plane.Persp0 != 0 || plane.Persp1 != 0;

    public void SetTransform(in Matrix4x4 localToWorld)
    {
        localToPixels = localToWorld * worldToPixels;
        var m = camera is { Orthographic: false } ? localToPixels * NearPlaneScale : localToPixels;

        // A picture that faces a perspective camera squarely needs no perspective, which is much the slower way to draw.
        plane = m is { M44: > 0 } && (Math.Abs(m.M14) + Math.Abs(m.M24)) < m.M44 * 1e-7f
            ? new SKMatrix(m.M11 / m.M44, -m.M21 / m.M44, m.M41 / m.M44, m.M12 / m.M44, -m.M22 / m.M44, m.M42 / m.M44, 0, 0, 1)
            : new SKMatrix(m.M11, -m.M21, m.M41, m.M12, -m.M22, m.M42, m.M14, -m.M24, m.M44);
    }

    /// <summary>Sets the transform of a flat piece within its owner.</summary>
    public void SetTransform(in Matrix3x2 piece, in Matrix4x4 localToWorld) => SetTransform(new Matrix4x4(piece) * localToWorld);

    /// <summary>Confines drawing to a rectangle, within the clips before it, until <see cref="PopClip"/>.</summary>
    /// <returns>Whether anything inside can still be seen.</returns>
    public bool PushClip(Rect area, float cornerRadius = 0)
    {
        BeginClip();
        if (cornerRadius > 0)
        {
            corners.SetRect(Flip(area), cornerRadius, cornerRadius);
            canvas.ClipRoundRect(corners, antialias: true);
        }
        else
        {
            canvas.ClipRect(Flip(area));
        }

        clip = SKRect.Intersect(clip, PixelBounds(Flip(area)));
        return clip is { Width: > 0, Height: > 0 };
    }

    public void PopClip()
    {
        clip = outerClips.Pop();
        canvas.Restore();
    }

    /// <summary>
    /// Begins drawing the pieces of a figure, which are drawn from its home page where they lie on it too. Until
    /// <see cref="EndPieces"/>, the pages that they come from are noted.
    /// </summary>
    /// <param name="home">The page that most of its pieces were drawn from last time, if any.</param>
    internal void BeginPieces(AtlasPage? home)
    {
        isInRun = graphics is not null && !isPlacing;
        run.Begin(home);
    }

    /// <summary>Ends a figure's pieces, copying those that came from elsewhere onto its home, which it answers.</summary>
    internal AtlasPage? EndPieces(AtlasPage? home)
    {
        if (!isInRun || graphics is null)
            return home;

        isInRun = false;
        return run.End(graphics);
    }

    /// <summary>Draws a descendant of the renderer that is drawing. The transform must be set again afterwards.</summary>
    public void Draw(Renderer renderer)
    {
        if (renderer.IsLive && renderer.Holder is not SortingGroup)
            DrawGuarded(renderer);
    }

    internal void BeginFrame(SKCanvas target, SKRect area)
    {
        (canvas, graphics, frameBounds) = (target, target.Context as GRContext, target.DeviceClipBounds);
        screenToPixels = Matrix4x4.CreateScale(area.Width / Screen.Width, -area.Height / Screen.Height, 1)
            * Matrix4x4.CreateTranslation(area.Left, area.Bottom, 0);
    }

    internal void BeginView(Camera? through)
    {
        LookThrough(through);
        if (camera?.Clear == CameraClear.Color)
            canvas.Clear(Brush.ToSkia(camera.Background * camera.Tint).WithAlpha(255));
    }

    internal void EndView() => PopClip();

    /// <summary>Sets up a view to draw in, or to look at before drawing, without clearing anything.</summary>
    void LookThrough(Camera? through)
    {
        (camera, clip, Alpha) = (through, canvas.DeviceClipBounds, 1);
        (brush.ViewTint, brush.FogAmount) = (Brush.Rgb(camera?.Tint ?? Color.White), 0);
        worldToPixels = screenToPixels;
        SetTransform(Matrix4x4.Identity);
        PushClip(camera?.Area ?? Screen.Area);
        if (camera is not null)
            worldToPixels = camera.Projection * screenToPixels;
    }

    /// <summary>
    /// Gives the pieces of renderers that have just come on room on shared pages, at the sizes at which the views are about to
    /// draw them, and draws nothing. Copied there before the frame is drawn, each page goes into graphics memory once, whole,
    /// and the frame draws the pieces from it in runs, where each would otherwise be uploaded and drawn on its own.
    /// </summary>
    internal void Place(List<Renderer> renderers, List<Camera> cameras)
    {
        if (graphics is null)
            return;

        var (drawing, bounds) = (canvas, canvas.DeviceClipBounds);
        (canvas, isPlacing) = (new SKNoDrawCanvas(bounds.Right, bounds.Bottom), true);
        try
        {
            foreach (var camera in cameras)
                PlaceIn(renderers, camera);
            PlaceIn(renderers, null);
            Animation.RigRenderer.WaitForPainting(wanted, renderers);
            Picture.PlaceWanted(wanted, graphics);
        }
        finally
        {
            canvas.Dispose();
            (canvas, isPlacing, placing) = (drawing, false, null);
            wanted.Clear();
        }
    }

    /// <summary>Draws what a view shows, leaving out what is hidden behind solid ground.</summary>
    /// <param name="renderers">What the view shows, in the order that <see cref="FindCover"/> has put it in.</param>
    /// <param name="from">The first renderer in the order of drawing that is not hidden by one in front of it.</param>
    /// <param name="isFirst">Whether it is a camera's view drawn first onto a canvas cleared to black.</param>
    internal void DrawView(List<Renderer> renderers, int from, bool isFirst = false)
    {
        FindCovers(renderers);
        if (isFirst && KeepsStillPart && camera is not null)
        {
            DrawKeepingStill(renderers, from);
            return;
        }

        for (var i = Math.Max(from, 0); i < renderers.Count; i++)
        {
            DrawInTurn(renderers[i], hiddenFrom[i]);
            if (i == from)
                CoverToCome = null;
        }
    }

    /// <summary>
    /// Finds the renderer in front that hides the whole of a camera's view, and with it every renderer behind it in that view,
    /// and answers its place in the order of drawing; -1 if none does. Without a camera, an overlay that hides the whole screen
    /// hides every camera's view too. A software rasterizer would otherwise fill every pixel of a full screen that a window
    /// laid over it hides again, as the town's shared backdrop under a screen's own.
    /// </summary>
    /// <param name="renderers">What the camera sees; without a camera, the overlays.</param>
    internal int FindCover(Camera? camera, List<Renderer> renderers)
    {
        LookThrough(camera);
        try
        {
            Sort(renderers);
            for (var i = renderers.Count - 1; i >= 0; i--)
            {
                if (renderers[i].FindCover(this) is { } cover)
                {
                    CoverToCome = cover;
                    return i;
                }
            }

            CoverToCome = null;
            return -1;
        }
        finally
        {
            EndView();
        }
    }

    /// <summary>Puts what a camera sees in the order of drawing, as <see cref="FindCover"/> does, where no cover was found.</summary>
    internal List<Renderer> SortForDrawing(Camera camera, List<Renderer> renderers)
    {
        LookThrough(camera);
        Sort(renderers);
        CoverToCome = null;
        EndView();
        return renderers;
    }

    /// <summary>The whole pixels of the canvas that an area of an object covers in a view; none if it shows nowhere.</summary>
    internal SKRectI? PixelsOf(Camera? through, in Matrix4x4 localToWorld, Rect area)
    {
        LookThrough(through);
        SetTransform(localToWorld);
        var shown = SKRect.Intersect(PixelBounds(Flip(area)), clip);
        EndView();
        return shown is { Width: > 0, Height: > 0 } ? SKRectI.Ceiling(shown, outwards: true) : null;
    }

    /// <summary>
    /// Draws something as a view draws it into the given pixels of the canvas, but onto another canvas, where those pixels
    /// lie at its top left, at the given opacity.
    /// </summary>
    internal void DrawAside(
        SKCanvas aside, SKRectI pixels, Camera? through, in Matrix4x4 localToWorld, float alpha, Action<Painter> draw)
    {
        var (frame, onScreen) = (canvas, screenToPixels);
        (canvas, screenToPixels) = (aside, screenToPixels * Matrix4x4.CreateTranslation(-pixels.Left, -pixels.Top, 0));
        try
        {
            LookThrough(through);
            SetTransform(localToWorld);
            (CoverToCome, Alpha) = (null, alpha);
            draw(this);
            EndView();
        }
        finally
        {
            (canvas, screenToPixels) = (frame, onScreen);
        }
    }

    /// <summary>Whether what is still to come in the frame hides this; then it is not drawn.</summary>
    internal bool IsBeforeCover(object drawn)
    {
        if (CoverToCome is null || CoverToCome == drawn)
            CoverToCome = null;
        return CoverToCome is not null;
    }

    /// <summary>
    /// Whether an area of the local plane of an object, drawn flat and square to the screen, fills the whole clip, so that
    /// what is drawn there with solid paint leaves nothing of what was drawn before.
    /// </summary>
    internal bool FillsClip(in Matrix4x4 localToWorld, Rect area)
    {
        SetTransform(localToWorld);
        if (HasPerspective || plane.SkewX != 0 || plane.SkewY != 0)
            return false;

        var bounds = PixelBounds(Flip(area));
        return bounds.Left <= clip.Left && bounds.Top <= clip.Top && bounds.Right >= clip.Right && bounds.Bottom >= clip.Bottom;
    }

    /// <summary>Draws the members of a group, which the group's own place in the view already confines.</summary>
    internal void DrawSorted(List<Renderer> renderers)
    {
        Sort(renderers);
        foreach (var renderer in renderers)
            DrawInTurn(renderer);
    }

    void PlaceIn(List<Renderer> renderers, Camera? through)
    {
        BeginView(through);
        foreach (var renderer in renderers)
        {
            if (renderer.IsSeenBy(through))
                DrawGuarded(placing = renderer);
        }

        EndView();
    }

    void Sort(List<Renderer> renderers)
    {
        foreach (var renderer in renderers)
            renderer.Distance = Vector3.Transform(renderer.Object.LocalToWorld.Translation, worldToPixels).Z;
        renderers.Sort(Renderer.CompareBackToFront);
    }

    void DrawInTurn(Renderer renderer, float hiddenFrom = float.PositiveInfinity)
    {
        if (camera is { Orthographic: false })
            brush.FogAmount = Fog.Current.AmountAt(renderer.Distance);
        DrawGuarded(renderer, hiddenFrom);
    }

    /// <summary>
    /// Goes from the nearest renderer to the farthest, noting for each how far down the view those in front of it hide
    /// everything. A software rasterizer would otherwise work out every pixel of the backdrop behind the ground.
    /// </summary>
    void FindCovers(List<Renderer> renderers)
    {
        hiddenFrom.Clear();
        CollectionsMarshal.SetCount(hiddenFrom, renderers.Count);
        coveredFrom = MathF.Floor(clip.Bottom);
        for (var i = renderers.Count - 1; i >= 0; i--)
        {
            hiddenFrom[i] = coveredFrom;
            if (!renderers[i].MayCover)
                continue;

            SetTransform(renderers[i].Object.LocalToWorld);
            renderers[i].Cover(this);
        }
    }

    void DrawGuarded(Renderer renderer, float hiddenFrom = float.PositiveInfinity)
    {
        var (alpha, clips) = (Alpha, outerClips.Count);
        if (hiddenFrom < clip.Bottom)
        {
            // Whole rows of pixels, so that the cut falls exactly between what is hidden and what is not.
            if (hiddenFrom <= clip.Top)
                return;

            outerClips.Push(clip);
            canvas.Save();
            canvas.ResetMatrix();
            clip = clip with { Bottom = hiddenFrom };
            canvas.ClipRect(clip);
        }

        try
        {
            SetTransform(renderer.Object.LocalToWorld);
            renderer.Draw(this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, renderer.Object);
        }

        (Alpha, isInRun) = (alpha, false);
        while (outerClips.Count > clips)
            PopClip();
    }

    void BeginClip()
    {
        outerClips.Push(clip);
        canvas.Save();
        canvas.SetMatrix(in plane);
    }

    /// <summary>Whether drawing on an area would show at all. What would not is never decoded or rasterized.</summary>
    /// <param name="notes">Whether the area is noted as touched while a renderer is measured; else the caller notes less.</param>
    bool Shows(in SKRect area, in Ink ink, bool notes = true) =>
        ink.Tint.A * Alpha >= FaintestAlpha
        && PixelBounds(area) is { Width: > 0, Height: > 0 } bounds
        && bounds.IntersectsWith(clip)
        && (!isNoting || !notes || Note(bounds));

    SKRect PixelBounds(in SKRect area)
    {
        var middleDistance = plane.Persp0 * area.MidX + plane.Persp1 * area.MidY + plane.Persp2;
        var depth = (Math.Abs(plane.Persp0 * area.Width) + Math.Abs(plane.Persp1 * area.Height)) / 2;
        if (middleDistance + depth <= 0)
            return SKRect.Empty;

        // What reaches past the camera has no bounds.
        if (HasPerspective)
            return middleDistance > depth ? BoundsInPerspective(plane, area) : clip;

        var x = plane.ScaleX * area.MidX + plane.SkewX * area.MidY + plane.TransX;
        var y = plane.SkewY * area.MidX + plane.ScaleY * area.MidY + plane.TransY;
        var halfWidth = (Math.Abs(plane.ScaleX * area.Width) + Math.Abs(plane.SkewX * area.Height)) / 2;
        var halfHeight = (Math.Abs(plane.SkewY * area.Width) + Math.Abs(plane.ScaleY * area.Height)) / 2;
        return new SKRect(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight);
    }

    /// <summary>
    /// The bounds in pixels of an area seen in perspective, as the canvas works them out. The canvas makes a path of the area
    /// to find them, which costs an allocation and more for every piece of every figure a frame; an area that lies wholly in
    /// front of the plane where it cuts shapes off has the bounds of its four corners, worked out here in the same steps.
    /// </summary>
    internal static SKRect BoundsInPerspective(in SKMatrix matrix, in SKRect area)
    {
        // The canvas looks at the corners on either end of the diagonal that runs along the fall of the depth.
        var (nearX, farX) = matrix.Persp0 >= 0 ? (area.Left, area.Right) : (area.Right, area.Left);
        var (nearY, farY) = matrix.Persp1 >= 0 ? (area.Top, area.Bottom) : (area.Bottom, area.Top);
        var cutOff = matrix.Persp2 - NearestDepth;
        var least = matrix.Persp0 * nearX + matrix.Persp1 * nearY + cutOff;
        if (!(least > 0 && least * (matrix.Persp0 * farX + matrix.Persp1 * farY + cutOff) > 0))
            return matrix.MapRect(area);

        var (one, two) = (Map(matrix, area.Left, area.Top), Map(matrix, area.Right, area.Top));
        var (three, four) = (Map(matrix, area.Right, area.Bottom), Map(matrix, area.Left, area.Bottom));
        return new SKRect(
            MathF.Min(MathF.Min(one.X, two.X), MathF.Min(three.X, four.X)),
            MathF.Min(MathF.Min(one.Y, two.Y), MathF.Min(three.Y, four.Y)),
            MathF.Max(MathF.Max(one.X, two.X), MathF.Max(three.X, four.X)),
            MathF.Max(MathF.Max(one.Y, two.Y), MathF.Max(three.Y, four.Y)));

        static Vector2 Map(in SKMatrix m, float x, float y)
        {
            var w = x * m.Persp0 + y * m.Persp1 + m.Persp2;
            var z = w != 0 ? 1 / w : w;
            return new Vector2((x * m.ScaleX + y * m.SkewX + m.TransX) * z, (x * m.SkewY + y * m.ScaleY + m.TransY) * z);
        }
    }

    /// <summary>Pixels to a local unit along each local axis, where the area is nearest to the camera.</summary>
    Vector2 Magnification(in SKRect area)
    {
        var (w, near) = (plane.Persp2, Vector2.Zero);
        if (HasPerspective)
        {
            var (x, y) = (plane.Persp0 > 0 ? area.Left : area.Right, plane.Persp1 > 0 ? area.Top : area.Bottom);
            w = Math.Max(plane.Persp0 * x + plane.Persp1 * y + plane.Persp2, 1e-6f);
            near = new Vector2(
                plane.ScaleX * x + plane.SkewX * y + plane.TransX, plane.SkewY * x + plane.ScaleY * y + plane.TransY) / w;
        }

        var alongX = new Vector2(plane.ScaleX, plane.SkewY) - near * plane.Persp0;
        var alongY = new Vector2(plane.SkewX, plane.ScaleY) - near * plane.Persp1;
        return new Vector2(alongX.Length(), alongY.Length()) / w;
    }

    /// <summary>Gives the canvas the current plane, measured in smaller or larger units.</summary>
    void UsePlane(Vector2 step)
    {
        var scaled = new SKMatrix(
            plane.ScaleX * step.X, plane.SkewX * step.Y, plane.TransX,
            plane.SkewY * step.X, plane.ScaleY * step.Y, plane.TransY,
            plane.Persp0 * step.X, plane.Persp1 * step.Y, plane.Persp2);
        canvas.SetMatrix(in scaled);
    }

    static SKRect Flip(Rect area) => new(area.X, -area.Top, area.Right, -area.Y);
}
