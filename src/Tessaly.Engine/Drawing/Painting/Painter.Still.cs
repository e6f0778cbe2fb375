using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>
/// What a camera that stands still draws the same in frame after frame, such as a town's ground and houses behind the
/// people who walk there, is drawn once into a picture of the whole canvas and kept; each frame then copies it and draws
/// only the rest. A software rasterizer would otherwise fill each of those pixels anew in every frame.
/// </summary>
/// <remarks>
/// The picture is used below a row from which everything before some renderer in the order of drawing is hidden, such as
/// the top of solid ground, so that the view there begins with that renderer; the first row of the view will do too. Below
/// that row, a plain renderer goes into the picture once it has drawn the same for a few frames, unless something that
/// changes and comes before it touches its pixels there: drawn first, it then leaves every pixel as the frame drawn in order
/// would. Above the row, everything is drawn as ever. The picture goes as soon as it no longer holds what it should.
/// </remarks>
public sealed partial class Painter
{
    /// <summary>How many frames in a row a renderer must draw the same before it is kept.</summary>
    const int StillFrames = 3;

    /// <summary>A few pixels around what a shape's bounds take in, where smoothing and soft edges may still reach.</summary>
    const float Reach = 2;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The plain renderers at the start of the view's order, as the frame before saw them, and as this one does.</summary>
    List<Seen> seenBefore = [], seen = [];

    /// <summary>What the picture holds, in the order of drawing, and the row from which it is used.</summary>
    readonly List<Renderer> pictured = [];
    float picturedFrom;

    /// <summary>What could be kept, from which row, in this frame and in the one before; and for how many frames it has been so.</summary>
    readonly List<Renderer> keepable = [], keepableBefore = [], trial = [];
    readonly List<int> keepableAt = [], trialAt = [];
    float keepableFrom, keepableFromBefore;
    int keepableFirst, picturedFirst, seenStart;

    /// <summary>
    /// How many of the first renderers, all hidden below the row, are kept above it too: those that come first in the order
    /// of drawing, such as a sky, need nothing else to stand still there.
    /// </summary>
    int keepableAbove, keepableAboveBefore, picturedAbove;
    int keepableFrames;

    /// <summary>While a zone is looked at, where the renderers that are drawn as ever there touch it.</summary>
    readonly List<SKRect> drawn = [];

    SKImage? still;
    StillView view;
    bool isStillViewDrawn;

    /// <summary>While a renderer is drawn, or only measured, the union of the pixels that its shapes may touch.</summary>
    bool isNoting, isOnlyNoting;
    SKRect touched;

    /// <summary>The whole canvas, in pixels.</summary>
    SKRectI frameBounds;

    /// <summary>Whether a camera that stands still keeps what does not change; without it, every frame is drawn whole.</summary>
    public static bool KeepsStillPart { get; set; } = true;

    /// <summary>How many renderers the kept picture holds; 0 when there is none.</summary>
    internal int KeptCount => still is null ? 0 : picturedAbove + pictured.Count;

    /// <summary>What a renderer drew in a frame; each pixel that it drew follows from this.</summary>
    readonly record struct Look(Renderer Renderer, StillLook Own, Matrix4x4 World, Ink Ink, float HiddenFrom, float Fog);

    /// <summary>A plain renderer as a frame saw it.</summary>
    /// <param name="Frames">How many frames in a row it has drawn the same, this one included; 0 when it changed.</param>
    /// <param name="Footprint">The pixels that it touched when it was last drawn or measured.</param>
    record struct Seen(Look Look, int Frames, SKRect Footprint);

    /// <summary>What was seen through a view that another camera's took the place of, and for how long it could be kept.</summary>
    sealed class Aside
    {
        public StillView View;
        public List<Seen> Seen = [];
        public readonly List<Renderer> Keepable = [];
        public float KeepableFrom;
        public int KeepableAbove, Frames;

        public void Forget()
        {
            (View, KeepableFrom, KeepableAbove, Frames) = (default, 0, 0, 0);
            Seen.Clear();
            Keepable.Clear();
        }
    }

    readonly Aside aside = new();

    /// <summary>All that a view's pixels depend on besides its renderers.</summary>
    readonly record struct StillView(
        Camera Camera, Matrix4x4 WorldToPixels, Rect Area, Color Tint, Color Background, CameraClear Clear,
        SKRectI Frame, SKRect Clip, GRContext? Graphics, Fog Fog);

    /// <summary>Lets go of the kept picture.</summary>
    void LetGoOfStill()
    {
        still?.Dispose();
        still = null;
        pictured.Clear();
        picturedAbove = 0;
    }

    /// <summary>
    /// Called at the end of each frame: a picture that no view drew from, as the view was hidden, is let go. What was seen
    /// stays until something of it is destroyed, so that a view that shows again as it was is kept again at once: the town's
    /// camera, say, whose sky goes out with it while a screen hides the town.
    /// </summary>
    internal void EndStillFrame()
    {
        if (!isStillViewDrawn)
        {
            LetGoOfStill();
            if (seen.Exists(static entry => entry.Look.Renderer.IsDestroyed))
                ForgetView();
        }

        if (aside.Seen.Count > 0
            && (aside.View.Camera.IsDestroyed || aside.Seen.Exists(static entry => entry.Look.Renderer.IsDestroyed)))
            aside.Forget();

        isStillViewDrawn = false;
    }

    /// <summary>
    /// Turns to another view. What was seen through the view before is set aside if another camera draws this one, and what
    /// was set aside is taken up again if it was seen through this view as it is now: the town's camera that shows again
    /// after a screen drawn by a camera of its own, say, is then kept again at once. A camera that moves starts afresh.
    /// </summary>
    void ChangeView(in StillView now)
    {
        var isBack = aside.Seen.Count > 0 && aside.View == now;
        var isSetAside = seen.Count > 0 && view.Camera is { } before && before != now.Camera;
        if (isBack || isSetAside)
        {
            (seen, aside.Seen) = (aside.Seen, seen);
            trial.Clear();
            trial.AddRange(keepableBefore);
            keepableBefore.Clear();
            keepableBefore.AddRange(aside.Keepable);
            aside.Keepable.Clear();
            aside.Keepable.AddRange(trial);
            (aside.View, view) = (view, aside.View);
            (aside.KeepableFrom, keepableFromBefore) = (keepableFromBefore, aside.KeepableFrom);
            (aside.KeepableAbove, keepableAboveBefore) = (keepableAboveBefore, aside.KeepableAbove);
            (aside.Frames, keepableFrames) = (keepableFrames, aside.Frames);
        }

        if (isBack && !isSetAside)
            aside.Forget();
        if (!isBack)
        {
            (keepableFrames, keepableAboveBefore) = (0, 0);
            seen.Clear();
            keepableBefore.Clear();
        }

        LetGoOfStill();
        (view, keepableAbove) = (now, 0);
        seenBefore.Clear();
        keepable.Clear();
        trial.Clear();
    }

    /// <summary>Forgets all that was seen, which holds on to renderers that may be gone.</summary>
    internal void ForgetStill()
    {
        aside.Forget();
        ForgetView();
    }

    /// <summary>Forgets what was seen through the view drawn last, but not what was set aside.</summary>
    void ForgetView()
    {
        LetGoOfStill();
        (keepableFrames, view, keepableAbove, keepableAboveBefore) = (0, default, 0, 0);
        seen.Clear();
        seenBefore.Clear();
        keepable.Clear();
        keepableBefore.Clear();
        trial.Clear();
    }

    /// <summary>
    /// Draws a view as <see cref="DrawView"/> does, the first onto a canvas cleared to black, copying what does not change
    /// from the kept picture where it can.
    /// </summary>
    void DrawKeepingStill(List<Renderer> renderers, int from)
    {
        isStillViewDrawn = true;
        var start = Math.Max(from, 0);
        var now = new StillView(camera!, worldToPixels, camera!.Area, camera.Tint, camera.Background, camera.Clear,
            frameBounds, clip, graphics, Fog.Current);
        if (now != view)
            ChangeView(now);

        if (LookAt(renderers, start))
        {
            FindKeepable(renderers);
        }
        else
        {
            keepable.Clear();
            keepableAt.Clear();
            keepableAbove = 0;
        }

        var isSame = keepable.SequenceEqual(keepableBefore) && keepableFrom == keepableFromBefore
            && keepableAbove == keepableAboveBefore;
        keepableFrames = isSame ? keepableFrames + 1 : 0;
        keepableBefore.Clear();
        keepableBefore.AddRange(keepable);
        (keepableFromBefore, keepableAboveBefore) = (keepableFrom, keepableAbove);

        if (still is not null
            && !(keepable.SequenceEqual(pictured) && keepableFrom == picturedFrom && keepableAbove == picturedAbove))
            LetGoOfStill();

        if (still is null && keepableFrames > 0 && keepable.Count + keepableAbove > 0)
            Keep(renderers);

        if (still is not null)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(clip with { Top = picturedAbove > 0 ? clip.Top : picturedFrom });
            canvas.DrawImage(still, frameBounds.Left, frameBounds.Top, Exact, copying);
            canvas.Restore();
            for (var i = 0; i < picturedAbove; i++)
                NoteDrawn(seen[i].Look.Renderer);
            foreach (var renderer in pictured)
                NoteDrawn(renderer);
        }

        var kept = 0;
        for (var i = start; i < renderers.Count; i++)
        {
            var below = hiddenFrom[i];
            if (still is not null && i - start < picturedAbove)
            {
                // Kept above the row, and hidden below it.
                below = float.NegativeInfinity;
            }
            else if (still is not null && kept < pictured.Count && pictured[kept] == renderers[i])
            {
                // Above the picture it is drawn as ever.
                (kept, below) = (kept + 1, Math.Min(below, picturedFrom));
            }

            if (below == float.NegativeInfinity)
            {
            }
            else if (i - start < seen.Count && below == hiddenFrom[i])
            {
                (isNoting, touched) = (true, SKRect.Empty);
                DrawInTurn(renderers[i], below);
                isNoting = false;
                seen[i - start] = seen[i - start] with { Footprint = touched };
            }
            else
            {
                DrawInTurn(renderers[i], below);
            }

            if (i == from)
                CoverToCome = null;
        }
    }

    /// <summary>Notes how each plain renderer at the start of the order draws now, and since when it has drawn so.</summary>
    /// <returns>Whether any of them has drawn the same for long enough to be kept.</returns>
    bool LookAt(List<Renderer> renderers, int start)
    {
        (seenBefore, seen, seenStart) = (seen, seenBefore, start);
        seen.Clear();
        var isAnyStill = false;
        for (var i = start; i < renderers.Count && renderers[i].IsPlain; i++)
        {
            var renderer = renderers[i];
            var fog = camera is { Orthographic: false } ? Fog.Current.AmountAt(renderer.Distance) : 0;
            var isKnown = renderer.TryGetLook(out var own);
            var look = new Look(renderer, own, renderer.Object.LocalToWorld, renderer.Ink, hiddenFrom[i], fog);
            var before = i - start < seenBefore.Count ? seenBefore[i - start] : default;
            var frames = isKnown && before.Look == look ? before.Frames + 1 : 0;
            seen.Add(new Seen(look, frames, frames > 0 ? before.Footprint : SKRect.Empty));
            isAnyStill |= frames >= StillFrames;
        }

        return isAnyStill;
    }

    /// <summary>
    /// Finds the row, and what could be drawn from a picture below it, that keep the most; but keeps the row of the picture
    /// while what it holds may still be kept there, so that no picture is made anew only for a little more. Where the
    /// renderers that change touch is measured without drawing them.
    /// </summary>
    void FindKeepable(List<Renderer> renderers)
    {
        for (var i = 0; i < seen.Count; i++)
        {
            if (seen[i].Frames == 0)
            {
                (isNoting, isOnlyNoting, touched) = (true, true, SKRect.Empty);
                DrawInTurn(renderers[seenStart + i], hiddenFrom[seenStart + i]);
                (isNoting, isOnlyNoting) = (false, false);
                seen[i] = seen[i] with { Footprint = touched };
            }
        }

        keepable.Clear();
        keepableAt.Clear();
        if (still is not null && TryZone(picturedFirst, picturedFrom, out _, pictured) && trial.Count == pictured.Count
            && Above(picturedFirst, picturedFrom, out _) >= picturedAbove)
        {
            Take(picturedFirst, picturedFrom, picturedAbove);
            return;
        }

        var (best, last) = (0f, float.NaN);
        for (var i = 0; i < seen.Count; i++)
        {
            // Below this row, all that comes before the renderer is hidden, and the view begins with it.
            var from = i == 0 ? clip.Top : hiddenFrom[seenStart + i - 1];
            if (from == last || from >= clip.Bottom)
                continue;

            last = from;
            _ = TryZone(i, from, out var area);
            var above = Above(i, from, out var areaAbove);
            if (trial.Count + above > 0 && area + areaAbove > best && IsWorthKeeping(area + areaAbove))
            {
                best = area + areaAbove;
                Take(i, from, above);
            }
        }
    }

    void Take(int first, float from, int above)
    {
        (keepableFirst, keepableFrom, keepableAbove) = (first, from, above);
        keepable.Clear();
        keepable.AddRange(trial);
        keepableAt.Clear();
        keepableAt.AddRange(trialAt);
    }

    /// <summary>What could be kept below a row, from a renderer on, and how many pixels it takes in there.</summary>
    /// <param name="first">The renderer's place among those seen.</param>
    /// <param name="only">What alone may be kept, in the order of drawing: what the picture holds, whose renderers must all
    /// still be keepable for it to stay, although others that have come to stand still are drawn as ever.</param>
    bool TryZone(int first, float from, out float area, List<Renderer>? only = null)
    {
        trial.Clear();
        trialAt.Clear();
        drawn.Clear();
        area = 0;
        var zone = clip with { Top = from };
        for (var i = first; i < seen.Count; i++)
        {
            var footprint = SKRect.Intersect(seen[i].Footprint, zone);
            var isAllowed = only is null || (trial.Count < only.Count && only[trial.Count] == seen[i].Look.Renderer);
            if (footprint.IsEmpty && !isAllowed)
                continue;

            if (isAllowed && seen[i].Frames >= StillFrames && !Touches(drawn, footprint))
            {
                trial.Add(seen[i].Look.Renderer);
                trialAt.Add(seenStart + i);
                area += footprint.Width * footprint.Height;
            }
            else
            {
                drawn.Add(footprint);
            }
        }

        return trial.Count > 0;
    }

    /// <summary>
    /// How many of the renderers that come first stand still and are hidden below a row, and how many pixels they take in
    /// above it. Before everything else, they need nothing else to be kept there.
    /// </summary>
    /// <param name="first">The renderer from which the view below the row begins, before which they all come.</param>
    int Above(int first, float from, out float area)
    {
        var (count, above) = (0, clip with { Bottom = from });
        area = 0;
        for (; count < first && seen[count].Frames >= StillFrames && seen[count].Look.HiddenFrom <= from; count++)
        {
            var footprint = SKRect.Intersect(seen[count].Footprint, above);
            area += footprint.Width * footprint.Height;
        }

        return count;
    }

    static bool Touches(List<SKRect> areas, SKRect footprint)
    {
        foreach (var area in areas)
        {
            if (area.IntersectsWith(footprint))
                return true;
        }

        return false;
    }

    /// <summary>Whether what could be kept takes in half of the view, as a copy of the picture costs a little.</summary>
    bool IsWorthKeeping(float area) => area >= clip.Width * clip.Height / 2;

    /// <summary>Draws what can be kept into a picture of the whole canvas, cleared to black as the canvas was.</summary>
    void Keep(List<Renderer> renderers)
    {
        var kind = new SKImageInfo(frameBounds.Width, frameBounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var picture = graphics is not null
            ? SKSurface.Create(graphics, budgeted: true, kind, 0, GRSurfaceOrigin.BottomLeft)
            : SKSurface.Create(kind);
        if (picture is null)
            return;

        var (frame, onScreen, viewClip, toPixels) = (canvas, screenToPixels, clip, worldToPixels);
        (canvas, screenToPixels) = (picture.Canvas, onScreen * Matrix4x4.CreateTranslation(-frameBounds.Left, -frameBounds.Top, 0));
        try
        {
            canvas.Clear(SKColors.Black);
            BeginView(camera);
            for (var i = seenStart; i < seenStart + keepableAbove; i++)
                DrawInTurn(renderers[i], hiddenFrom[i]);

            // Above the row the picture holds only those, which come before all else there.
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(clip with { Top = keepableFrom });
            foreach (var at in keepableAt)
                DrawInTurn(renderers[at], hiddenFrom[at]);
            canvas.Restore();
            EndView();
        }
        finally
        {
            (canvas, screenToPixels, clip, worldToPixels, Alpha) = (frame, onScreen, viewClip, toPixels, 1);
        }

        still = picture.Snapshot();
        pictured.AddRange(keepable);
        (picturedFirst, picturedFrom, picturedAbove) = (keepableFirst, keepableFrom, keepableAbove);
    }


    /// <summary>Tells a picture that the view still shows it, so that its copy in graphics memory is kept as a drawn one.</summary>
    void NoteDrawn(Renderer renderer)
    {
        if (graphics is not null && renderer is SpriteRenderer { Sprite: { } sprite })
            sprite.Picture.NoteDrawn(graphics);
    }

    /// <summary>Notes the pixels that a shape may touch, within the clip, while a renderer is drawn or measured.</summary>
    /// <returns>Whether it is to be drawn as well.</returns>
    bool Note(SKRect bounds)
    {
        var reached = SKRect.Intersect(SKRect.Inflate(bounds, Reach, Reach), clip);
        if (!reached.IsEmpty)
            touched = touched.IsEmpty ? reached : SKRect.Union(touched, reached);
        return !isOnlyNoting;
    }
}
