using System.Reflection;
using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>Draws the scene as it stands: every camera by depth, then the overlays.</summary>
public static class FrameDrawer
{
    static readonly Painter Painter = new();
    static readonly List<Camera> Cameras = [];
    static readonly List<Renderer> Roots = [];
    static readonly List<Renderer> Queue = [];
    static readonly List<Renderer> Overlays = [];
    static readonly List<Renderer> Fresh = [];

    // Of a class, whose queue's code the runtime has made already, rather than of a pair, whose queue a first rehearsal compiles.
    static readonly Queue<Rehearsal> Rehearsals = new();

    sealed record Rehearsal(SceneObject Widget, float Alpha);

    static Scene? swept;
    static bool isSweepWanted;

    /// <summary>How often the graphics memory of pictures that are gone is let go.</summary>
    const int FramesBetweenSweeps = 60;

    /// <summary>How long graphics memory that the canvas keeps for reuse may go unused before it is let go.</summary>
    const long UnusedMilliseconds = 5000;

    /// <summary>Draws the logical screen onto <paramref name="target"/>, which the caller has cleared to black.</summary>
    /// <param name="only">Draws nothing but what this camera sees.</param>
    public static void Draw(SKCanvas canvas, SKRect target, Camera? only = null)
    {
        var memory = canvas.Context as GRContext;
        GatherCameras();
        Animation.RigRenderer.PaintFreshPieces(Fresh, mayHoldBack: memory is not null);
        Painter.BeginFrame(canvas, target);
        if (Fresh.Count > 0 && memory is not null)
        {
            // Nothing has been drawn yet, so a software driver need not wait for its threads to take in the pages.
            Painter.Place(Fresh, Cameras);
            Atlas.EndFrame(memory);
        }

        // Figures that wait for their pieces are known only once those have been placed.
        Fresh.Clear();
        GatherRenderers();
        var isCovered = false;
        if (only is not null)
        {
            DrawView(only, Gathered(only, Queue));
        }
        else
        {
            var shownFrom = Painter.FindCover(null, Gathered(null, Overlays));
            isCovered = shownFrom >= 0 || DrawCameras();

            DrawView(null, Overlays, shownFrom);
        }

        // A view of one camera alone, as for a screenshot, leaves what is kept of the frames as it was.
        if (only is null)
            Painter.EndStillFrame();
        TextImages.EndFrame();
        if (canvas.Context is not GRContext graphics)
            return;

        Atlas.EndFrame(graphics);
        Picture.NoteScene();

        // The sweep that is wanted waits for the place itself to be drawn, so that what it shows is known to be its own.
        var isWantedNow = isSweepWanted && !isCovered;
        if (TextImages.Frame % FramesBetweenSweeps == 0 || isWantedNow)
        {
            Picture.LetGoOfUnused(graphics, earlierScenes: isWantedNow);
            isSweepWanted &= !isWantedNow;

            // What the scene before drew is let go of at its first sweep, and kept for reuse by nothing else.
            if (Scenes.Active == swept && !isWantedNow)
            {
                graphics.PurgeUnusedResources(UnusedMilliseconds);
            }
            else
            {
                swept = Scenes.Active;
                graphics.PurgeResources();
            }
        }
    }

    /// <summary>
    /// Draws a widget and what it holds once more, see-through at the given opacity, where nobody sees it: on a canvas of its
    /// own beside the window's, before a frame begins. A driver that compiles a program for each new way of drawing does so
    /// on the thread that draws, and so in the first frame that fades such a widget in, among much else; this lets it compile
    /// them in frames that the caller knows to have room for that. Each frame draws one of the widgets asked for, in the
    /// order asked, so that a few of them spread their compiling over as many frames.
    /// </summary>
    public static void Rehearse(SceneObject widget, float alpha)
    {
        Rehearsals.Enqueue(new(widget, alpha));
        ReadyRehearsals();
    }

    /// <summary>
    /// Has what drawing a rehearsal runs the first time in a game compiled on another thread, once: for a caller that knows
    /// a few frames ahead that it will ask for rehearsals, so that the frame that draws the first does not compile it.
    /// </summary>
    public static void ReadyRehearsals() => asideCode ??= Task.Run(() => CodeAhead.Compile(RehearsalCode()));

    static Task? asideCode;

    /// <summary>The code that makes a rehearsal's canvas of its own, looked up on the other thread as well: reflection costs too.</summary>
    static MethodBase[] RehearsalCode() =>
    [
        .. typeof(SKSurface).GetMethods(BindingFlags.Public | BindingFlags.Static).Where(make => make.Name == nameof(SKSurface.Create)),
        .. typeof(SKImageInfo).GetConstructors(),
    ];

    /// <summary>
    /// Draws the next widget to rehearse as the frame would draw it onto <paramref name="canvas"/>, on a canvas of its own in
    /// the same graphics memory, and hands that to the driver. The window calls it before it begins a frame: nothing of the
    /// frame is drawn yet, and a driver that still fills the frame before compiles meanwhile.
    /// </summary>
    /// <param name="target">Where the frame will draw the logical screen.</param>
    /// <returns>The widget drawn; none when none of those asked for is still shown.</returns>
    public static SceneObject? Rehearse(SKCanvas canvas, SKRect target)
    {
        if (Rehearsals.Count == 0)
            return null;

        GatherCameras();
        Painter.BeginFrame(canvas, target);
        while (Rehearsals.TryDequeue(out var next))
        {
            var (widget, alpha) = next;
            if (!widget.IsActive || widget.OwnBox is not { } box || Canvas.DrawerOf(widget) is not { } drawer)
                continue;

            var camera = Cameras.Find(drawer.IsSeenBy);
            if (camera is null && !drawer.IsSeenBy(null))
                continue;

            if (Painter.PixelsOf(camera, widget.LocalToWorld, box.Rect) is not { } pixels)
                continue;

            // The same kind of pixels and the same way up as the window's, which the programs that the driver makes depend on.
            var kind = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var aside = canvas.Context is GRContext graphics
                ? SKSurface.Create(graphics, budgeted: true, kind, 0, GRSurfaceOrigin.BottomLeft)
                : SKSurface.Create(kind);
            if (aside is null)
                return null;

            // A widget that fails to draw is left out here as it is in the frame, which goes on.
            Painter.DrawAside(aside.Canvas, pixels, camera, widget.LocalToWorld, alpha,
                painter => Log.Guard(() => drawer.DrawPart(painter, widget), widget));
            (canvas.Context as GRContext)?.Flush(submit: false);
            return widget;
        }

        return null;
    }

    /// <summary>How many renderers the picture of what stands still holds, which frames copy; 0 when there is none.</summary>
    internal static int KeptCount => Painter.KeptCount;

    /// <summary>A sweep is wanted and has not yet come: the screen has been covered since it was asked for.</summary>
    public static bool IsSweepWanted => isSweepWanted;

    /// <summary>
    /// Sweeps at the end of the first frame that shows more than a screen that covers it all, rather than at the next of the
    /// sweeps now and then, once a place has come in behind its loading screen and a collection has let many pictures go:
    /// lets go of the copies of pictures that only the scenes before drew, and of all the graphics memory kept for reuse, as
    /// at a new scene's first sweep.
    /// </summary>
    public static void SweepSoon() => isSweepWanted = true;

    internal static void Reset()
    {
        isSweepWanted = false;
        Painter.ForgetStill();
        Rehearsals.Clear();
        Camera.Reset();
        Renderer.Reset();
        Fog.Current = new Fog();
        Lighting.Reset();
        Screen.Quality = 1;
        TextImages.Reset();
        Picture.LetGoOfAll();
        swept = null;
    }

    static void GatherCameras()
    {
        Cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var (camera, place) = (Camera.All[i], Cameras.Count);
            while (place > 0 && Cameras[place - 1].Depth > camera.Depth)
                place--;
            Cameras.Insert(place, camera);
        }
    }

    static void GatherRenderers()
    {
        Roots.Clear();
        foreach (var renderer in Renderer.Live)
            (renderer as SortingGroup)?.Members.Clear();

        foreach (var renderer in Renderer.Live)
        {
            if (Animation.RigRenderer.IsWaiting(renderer.Object))
                continue;

            var holder = renderer.Holder;
            (holder is null ? Roots : (holder as SortingGroup)?.Members)?.Add(renderer);
        }
    }

    /// <summary>
    /// Draws what the cameras see, from the nearest one whose whole screen a renderer of its own hides, such as a screen's
    /// backdrop on a canvas that a camera draws, or that clears the whole screen itself, as the world's camera does in front
    /// of the black one kept for when none clears: the cameras behind it would fill every pixel only to be painted over.
    /// </summary>
    /// <returns>Whether cameras behind it were left out for a renderer that hides the place.</returns>
    static bool DrawCameras()
    {
        var (first, shownFrom, isCleared) = (0, -1, false);
        for (var i = Cameras.Count - 1; i > 0 && first == 0; i--)
        {
            if (!Cameras[i].ShowsWholeScreen)
                continue;

            if ((shownFrom = Painter.FindCover(Cameras[i], Gathered(Cameras[i], Queue))) >= 0)
                first = i;
            else if (Cameras[i].Clear == CameraClear.Color)
                (first, isCleared) = (i, true);
        }

        // The search for a cover is the longest part of looking at a screen's widgets, and no camera looked at above is searched
        // again: the one whose cover hides those behind it still has what it sees in order and its cover to come, and those in
        // front of it, found to have none, only have what they see put in order again, as other cameras' sorting moved it.
        for (var i = first; i < Cameras.Count; i++)
        {
            // A camera that clears the screen is drawn as the first is, keeping what it sees stand still.
            if (i == first && first > 0)
                DrawView(Cameras[i], Queue, shownFrom, isFirst: isCleared);
            else if (i > first && Cameras[i].ShowsWholeScreen)
                DrawView(Cameras[i], Painter.SortForDrawing(Cameras[i], Gathered(Cameras[i], Queue)), -1);
            else
                DrawView(Cameras[i], Gathered(Cameras[i], Queue), isFirst: i == 0);
        }

        return first > 0 && !isCleared;
    }

    /// <summary>Draws what one camera sees, leaving out what a renderer in front of the rest hides.</summary>
    /// <param name="isFirst">Whether it is drawn first onto the canvas, which the caller has cleared to black.</param>
    static void DrawView(Camera camera, List<Renderer> seen, bool isFirst = false) =>
        DrawView(camera, seen, Painter.FindCover(camera, seen), isFirst);

    /// <summary>Draws what one camera sees; without a camera, the overlays.</summary>
    /// <param name="sorted">
    /// What it sees, put in the order of drawing by <see cref="Painter.FindCover"/> or <see cref="Painter.SortForDrawing"/>.
    /// </param>
    /// <param name="from">The first renderer in the order of drawing that is not hidden by one in front of it.</param>
    /// <param name="isFirst">Whether it is a camera's view drawn first onto the canvas, which the caller has cleared to black.</param>
    static void DrawView(Camera? camera, List<Renderer> sorted, int from, bool isFirst = false)
    {
        Painter.BeginView(camera);
        Painter.DrawView(sorted, from, isFirst);
        Painter.EndView();
    }

    /// <summary>The renderers that a camera sees; without a camera, the overlays.</summary>
    static List<Renderer> Gathered(Camera? camera, List<Renderer> into)
    {
        into.Clear();
        foreach (var renderer in Roots)
        {
            if (renderer.IsSeenBy(camera))
                into.Add(renderer);
        }

        return into;
    }
}
