using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaly.Engine.Widgets;

/// <remarks>
/// A canvas that covers the screen keeps a picture of what it draws the same in frame after frame, such as the bars of the
/// town around a marker that bobs, and lays it where that was drawn, drawing only the rest again. A software rasterizer would
/// otherwise fill each of those pixels anew in every frame. Each frame, a pass that draws nothing notes how each of its parts
/// would be drawn: an image or a text by all that its pixels follow from, anything else as changing. A part that has been
/// drawn the same for a few frames goes into the picture, in runs: the first is laid before anything else, and each other
/// where its first part comes in the order of drawing, outside any mask. A part joins the run before it unless something
/// that changes and comes between that run's place and the part touches its pixels; then it begins a run, or, where it may
/// not, is drawn as ever. What is drawn between then leaves every pixel as the tree drawn in order would. The picture holds
/// only the areas of the canvas that the runs touch, side by side, and goes as soon as one of its parts changes or is
/// touched by what changes in its run.
/// </remarks>
public sealed partial class Canvas
{
    /// <summary>How many frames in a row a part must be drawn the same before it is kept.</summary>
    const int SteadyFrames = 3;

    /// <summary>How long a picture that nothing draws from is kept before it goes.</summary>
    const int UndrawnFrames = 10;

    /// <summary>How often a canvas that keeps nothing looks again for what it could keep, besides when a part comes to rest.</summary>
    const int FramesBetweenTries = 30;

    /// <summary>How many runs a picture may hold: each is laid with a draw of its own.</summary>
    const int MostRuns = 4;

    /// <summary>Areas nearer to each other than this are kept as one, which spares a draw for little.</summary>
    const int PieceGap = 8;

    static readonly List<Canvas> Keeping = [];
    static readonly Dictionary<Type, bool> PlainKinds = [];

    KeptParts? kept;

    /// <summary>Whether canvases that cover the screen keep what they draw the same; without it, each frame draws them whole.</summary>
    public static bool KeepsParts { get; set; } = true;

    /// <summary>Whether the canvas drew from a kept picture in its last frame.</summary>
    internal bool IsKept => kept?.Picture is not null;

    /// <summary>How many graphics its kept picture holds.</summary>
    internal int KeptCount => kept?.PicturedCount ?? 0;

    /// <summary>
    /// Called at the end of each frame: the pictures of canvases that have not drawn for some frames go, as do those of
    /// canvases that are gone.
    /// </summary>
    internal static void EndKeptFrame()
    {
        for (var i = Keeping.Count - 1; i >= 0; i--)
        {
            if (Keeping[i].kept is not { } parts || !Keeping[i].IsLive || TextImages.Frame - parts.LastDrawn > UndrawnFrames)
                Keeping[i].LetGoOfKept();
        }
    }

    /// <summary>Lets go of every kept picture, as while nothing is drawn, with the window hidden.</summary>
    internal static void LetGoOfAllKept()
    {
        for (var i = Keeping.Count - 1; i >= 0; i--)
            Keeping[i].LetGoOfKept();
    }

    void LetGoOfKept()
    {
        kept?.LetGoOfAll();
        kept = null;
        Keeping.Remove(this);
    }

    void DrawKeeping(Painter painter, in Effects effects)
    {
        if (kept is null)
        {
            kept = new KeptParts();
            Keeping.Add(this);
        }

        var parts = kept;
        var view = painter.KeptViewNow;
        if (view != parts.View)
        {
            parts.Forget();
            parts.View = view;
        }

        parts.BeginLook();
        DrawTree(painter, Object, effects, Pass.Look);
        parts.LastDrawn = TextImages.Frame;

        if (parts.Picture is not null && !parts.StillHolds(this, painter, effects))
            parts.LetGoOfPicture();
        if (parts.Picture is null && parts.IsWorthTrying())
            parts.TryToKeep(this, painter, effects);

        if (parts.Picture is null)
        {
            DrawTree(painter, Object, effects);
            return;
        }

        painter.DrawKept(parts.Picture, parts.Pieces, 0);
        parts.At = 0;
        DrawTree(painter, Object, effects, Pass.Live);
    }

    /// <summary>Runs a pass over the tree that meets each part in turn.</summary>
    /// <returns>Whether it met as many parts as the frame's look did, as it does unless drawing changed the tree.</returns>
    bool Walk(Painter painter, in Effects effects, Pass pass)
    {
        kept!.At = 0;
        DrawTree(painter, Object, effects, pass);
        return kept.IsWhole;
    }

    /// <summary>Whether the canvas vouches for what a graphic of this kind draws: it draws as an image or a text does.</summary>
    static bool IsPlainKind(Type kind)
    {
        if (PlainKinds.TryGetValue(kind, out var isPlain))
            return isPlain;

        Type[] shape = [typeof(Painter), typeof(Rect), typeof(Ink).MakeByRefType()];
        var draw = kind.GetMethod(nameof(Graphic.Draw), BindingFlags.Instance | BindingFlags.NonPublic, shape);
        return PlainKinds[kind] = draw?.DeclaringType == typeof(Image) || draw?.DeclaringType == typeof(Text);
    }

    /// <summary>The passes over a canvas's tree.</summary>
    enum Pass
    {
        /// <summary>Draws all, as ever.</summary>
        Draw,

        /// <summary>Notes how each part would be drawn.</summary>
        Look,

        /// <summary>Measures the pixels that the parts that are asked for would touch.</summary>
        Measure,

        /// <summary>Draws the parts that go into the picture.</summary>
        Paint,

        /// <summary>Draws the parts that the picture does not hold.</summary>
        Live,

        /// <summary>Only counts the parts, which a mask hides.</summary>
        Skip,
    }

    /// <summary>How a part is drawn: each pixel that it draws follows from this.</summary>
    /// <param name="Clips">Stands for the masks that it is drawn within.</param>
    /// <param name="Source">The sprite of an image, the text of a text.</param>
    /// <param name="IsPlain">Whether all that its pixels follow from is here.</param>
    readonly record struct PartLook(
        Matrix4x4 World, Rect Area, Color Color, bool Grey, float Alpha, int Clips, object? Source, Vector4 Options,
        TextStyle Style, bool IsPlain);

    /// <summary>A graphic or a renderer in the tree, as this frame draws it.</summary>
    /// <param name="Frames">How many frames in a row it has been drawn the same, this one included; 0 when it changed.</param>
    /// <param name="Footprint">The pixels that it touches, where they have been measured.</param>
    /// <param name="IsMeasured">Whether they have, in this frame or in one before that drew it the same.</param>
    record struct Part(object Drawn, PartLook Look, int Frames, SKRect Footprint, bool IsMeasured, bool IsKept)
    {
        /// <summary>The run of the picture that holds it.</summary>
        public int Run;

        /// <summary>Whether its run is laid where it comes, rather than before everything.</summary>
        public bool StartsRun;

        public readonly bool IsSteady => Look.IsPlain && Frames >= SteadyFrames;
    }

    /// <summary>What a canvas keeps: how its parts were drawn, and the picture of those that have stood still.</summary>
    sealed class KeptParts
    {
        List<Part> parts = [], before = [];
        readonly Dictionary<object, int> beforeAt = new(ReferenceEqualityComparer.Instance);
        bool isBeforeIndexed;
        int cursor;

        /// <summary>What the picture holds, in the order of drawing, as it was painted.</summary>
        readonly List<Part> pictured = [];

        readonly List<SKRect> touched = [];
        readonly List<(SKRectI Area, int Run)> areas = [];

        /// <summary>The run whose parts are being painted.</summary>
        int painting;

        public KeptView View;
        public SKImage? Picture;

        /// <summary>What the picture was painted on, which the next is painted on again.</summary>
        SKSurface? surface;
        public readonly List<KeptPiece> Pieces = [];
        public int Clips, At, LastDrawn, FramesSinceTry;
        bool isAnyNewlySteady;

        public bool IsWhole => At == parts.Count;

        public int PicturedCount => pictured.Count;

        public void Forget()
        {
            LetGoOfAll();
            parts.Clear();
            before.Clear();
            beforeAt.Clear();
        }

        /// <summary>Lets go of the picture and of the memory it was painted in.</summary>
        public void LetGoOfAll()
        {
            LetGoOfPicture();
            surface?.Dispose();
            surface = null;
        }

        public void LetGoOfPicture()
        {
            Picture?.Dispose();
            Picture = null;
            pictured.Clear();
            Pieces.Clear();
        }

        public void BeginLook()
        {
            (before, parts) = (parts, before);
            parts.Clear();
            beforeAt.Clear();
            (isBeforeIndexed, cursor, Clips, At, isAnyNewlySteady) = (false, 0, 0, 0, false);
        }

        /// <summary>Meets the graphics and renderers of a widget in a pass.</summary>
        public void Visit(Painter painter, SceneObject node, in Effects effects, Pass pass)
        {
            var behaviours = node.BehaviourList;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (painter.IsBeforeCover(behaviours[i]))
                    continue;

                if (behaviours[i] is Graphic { IsLive: true } graphic)
                    Meet(painter, node, graphic, effects, pass);
                else if (behaviours[i] is Renderer renderer and not Canvas)
                    Meet(painter, renderer, pass);
            }
        }

        void Meet(Painter painter, SceneObject node, Graphic graphic, in Effects effects, Pass pass)
        {
            if (pass == Pass.Look)
            {
                Note(painter, graphic, LookOf(painter, node, graphic, effects));
                return;
            }

            if (At >= parts.Count)
            {
                At++;
                return;
            }

            var part = CollectionsMarshal.AsSpan(parts).Slice(At++, 1);
            if (pass == Pass.Skip)
                return;

            if (pass == Pass.Measure)
            {
                if (!part[0].IsMeasured && part[0].Look.IsPlain)
                {
                    effects.Aim(painter, node);
                    painter.BeginMeasuring();
                    graphic.Draw(painter, graphic.Box.Rect, InkOf(graphic, effects));
                    part[0].Footprint = painter.EndMeasuring();
                }

                part[0].IsMeasured = true;
                return;
            }

            if (pass == Pass.Live && part[0].StartsRun)
                painter.DrawKept(Picture!, Pieces, part[0].Run);

            if (pass == Pass.Paint ? part[0].IsKept && part[0].Run == painting : !part[0].IsKept)
            {
                effects.Aim(painter, node);
                graphic.Draw(painter, graphic.Box.Rect, InkOf(graphic, effects));
            }
            else if (graphic is Image { Sprite: { } sprite })
            {
                painter.NoteShown(sprite);
            }
            else if (graphic is Text text)
            {
                text.NoteShown();
            }
        }

        void Meet(Painter painter, Renderer renderer, Pass pass)
        {
            if (pass == Pass.Look)
            {
                Note(painter, renderer, new PartLook { Source = renderer });
                return;
            }

            At++;
            if (pass == Pass.Live)
                painter.Draw(renderer);
        }

        static Ink InkOf(Graphic graphic, in Effects effects) =>
            new(graphic.Color, graphic.Grey || effects.IsGrey, Additive: graphic.Additive);

        PartLook LookOf(Painter painter, SceneObject node, Graphic graphic, in Effects effects)
        {
            var isPlain = !graphic.Additive && IsPlainKind(graphic.GetType());
            var (source, options, style) = (default(object), default(Vector4), default(TextStyle));
            if (graphic is Image image)
            {
                var flags = (image.Tiled ? 1 : 0) + (image.KeepAspect ? 2 : 0) + (image.Solid ? 4 : 0);
                (source, options) = (image.Sprite, new(image.FillAmount, (float)image.FillDirection, image.BorderScale, flags));
                isPlain &= image.Sprite is not { Picture.MayStandIn: true };
            }
            else if (graphic is Text text)
            {
                (source, style) = (text.Value, text.Style);
                isPlain &= text.Editor is null && text.IsImageSettled;
            }

            return new PartLook(effects.World(node), graphic.Box.Rect, graphic.Color, graphic.Grey || effects.IsGrey,
                painter.Alpha, Clips, source, options, style, isPlain);
        }

        /// <summary>Notes how a part is drawn in this frame, and since when it has been drawn so.</summary>
        void Note(Painter painter, object drawn, in PartLook look)
        {
            // What is not plain may touch any pixel of the view. Drawn the same as before, a plain part touches the same pixels.
            var part = look.IsPlain
                ? new Part(drawn, look, 0, SKRect.Empty, IsMeasured: false, IsKept: false)
                : new Part(drawn, look, 0, painter.ClipBounds, IsMeasured: true, IsKept: false);
            if (FindBefore(drawn) is { } at && before[at].Look == look)
            {
                part = part with { Frames = before[at].Frames + 1 };
                if (look.IsPlain)
                    part = part with { Footprint = before[at].Footprint, IsMeasured = before[at].IsMeasured };
            }

            isAnyNewlySteady |= look.IsPlain && part.Frames == SteadyFrames;
            parts.Add(part);
        }

        /// <summary>Where a part was in the frame before: mostly just after the one found before it.</summary>
        int? FindBefore(object drawn)
        {
            if (cursor < before.Count && before[cursor].Drawn == drawn)
                return cursor++;

            if (!isBeforeIndexed)
            {
                for (var i = 0; i < before.Count; i++)
                    beforeAt.TryAdd(before[i].Drawn, i);
                isBeforeIndexed = true;
            }

            if (!beforeAt.TryGetValue(drawn, out var found))
                return null;

            cursor = found + 1;
            return found;
        }

        /// <summary>
        /// Whether the picture still holds what it should: each of its parts drawn as it was, and untouched by what comes before
        /// it and is drawn after the picture.
        /// </summary>
        public bool StillHolds(Canvas canvas, Painter painter, in Effects effects)
        {
            var span = CollectionsMarshal.AsSpan(parts);
            var (held, last) = (0, -1);
            for (var i = 0; i < span.Length && held < pictured.Count; i++)
            {
                if (span[i].Drawn != pictured[held].Drawn)
                    continue;
                if (span[i].Look != pictured[held].Look)
                    return false;

                (span[i].IsKept, span[i].Footprint, span[i].IsMeasured, last) = (true, pictured[held].Footprint, true, i);
                (span[i].Run, span[i].StartsRun) = (pictured[held].Run, pictured[held].StartsRun);
                held++;
            }

            if (held < pictured.Count)
                return false;

            // Only what comes before a kept part could be laid wrongly under it. What is drawn as in the frame before, or is not
            // plain, is not drawn to be measured again.
            var (isAnyLiveBefore, isAnyUnmeasured) = (false, false);
            for (var i = 0; i < last; i++)
            {
                isAnyLiveBefore |= !span[i].IsKept;
                isAnyUnmeasured |= !span[i].IsKept && !span[i].IsMeasured;
            }

            if (!isAnyLiveBefore)
                return true;
            if (isAnyUnmeasured && !canvas.Walk(painter, effects, Pass.Measure))
                return false;

            touched.Clear();
            for (var i = 0; i <= last; i++)
            {
                if (span[i].StartsRun)
                    touched.Clear();

                if (!span[i].IsKept)
                    touched.Add(span[i].Footprint);
                else if (Touches(touched, span[i].Footprint))
                    return false;
            }

            return true;
        }

        /// <summary>Whether to look for what could be kept: when a part has come to rest, and now and then.</summary>
        public bool IsWorthTrying()
        {
            FramesSinceTry++;
            if (!isAnyNewlySteady && FramesSinceTry < FramesBetweenTries)
                return false;

            FramesSinceTry = 0;
            foreach (var part in parts)
            {
                if (part.IsSteady)
                    return true;
            }

            return false;
        }

        /// <summary>
        /// Measures every part, and keeps each that has stood still and that nothing that changes and comes before it touches,
        /// if those take in enough of the canvas's drawing to be worth a picture.
        /// </summary>
        public void TryToKeep(Canvas canvas, Painter painter, in Effects effects)
        {
            var span = CollectionsMarshal.AsSpan(parts);
            ClearKept(span);
            if (!canvas.Walk(painter, effects, Pass.Measure))
                return;

            touched.Clear();
            areas.Clear();
            var (keptArea, drawnArea, run) = (0f, 0f, 0);
            var frame = View.Frame;
            for (var i = 0; i < span.Length; i++)
            {
                var footprint = span[i].Footprint;
                if (footprint.IsEmpty)
                    continue;

                var area = footprint.Width * footprint.Height;
                drawnArea += area;
                var isTouched = Touches(touched, footprint);
                var startsRun = isTouched && span[i].Look.Clips == 0 && run + 1 < MostRuns;
                if (span[i].IsSteady && (!isTouched || startsRun)
                    && SKRectI.Intersect(SKRectI.Ceiling(footprint, outwards: true), frame) is { IsEmpty: false } pixels)
                {
                    if (startsRun)
                    {
                        (run, span[i].StartsRun) = (run + 1, true);
                        touched.Clear();
                    }

                    (span[i].IsKept, span[i].Run) = (true, run);
                    keptArea += area;
                    areas.Add((pixels, run));
                }
                else
                {
                    touched.Add(footprint);
                }
            }

            // A picture costs its memory and a draw of its own: it must spare a good share of the drawing, over some area.
            if (keptArea < drawnArea / 2 || keptArea < (float)frame.Width * frame.Height / 16)
            {
                ClearKept(span);
                return;
            }

            var size = FindPieces();
            var outer = effects;
            var picture = painter.PaintKept(ref surface, size, Pieces, painter.Alpha, (drawing, run) =>
            {
                painting = run;
                canvas.Walk(drawing, outer, Pass.Paint);
            });
            if (picture is null)
            {
                ClearKept(span);
                Pieces.Clear();
                return;
            }

            Picture = picture;
            foreach (var part in span)
            {
                if (part.IsKept)
                    pictured.Add(part);
            }
        }

        static void ClearKept(Span<Part> span)
        {
            for (var i = 0; i < span.Length; i++)
                (span[i].IsKept, span[i].Run, span[i].StartsRun) = (false, 0, false);
        }

        /// <summary>
        /// Joins the areas that the kept parts of a run touch where they overlap or nearly meet, so that no pixel is laid twice, and
        /// lays them side by side in rows as wide as the canvas, the tallest first.
        /// </summary>
        SKSizeI FindPieces()
        {
            for (var joined = true; joined;)
            {
                joined = false;
                for (var i = 0; i < areas.Count; i++)
                {
                    for (var j = areas.Count - 1; j > i; j--)
                    {
                        if (areas[i].Run != areas[j].Run
                            || !SKRectI.Inflate(areas[i].Area, PieceGap, PieceGap).IntersectsWith(areas[j].Area))
                            continue;

                        (areas[i], joined) = ((SKRectI.Union(areas[i].Area, areas[j].Area), areas[i].Run), true);
                        areas.RemoveAt(j);
                    }
                }
            }

            areas.Sort(static (a, b) => b.Area.Height.CompareTo(a.Area.Height));
            Pieces.Clear();
            var (rowWidth, width, top, rowHeight) = (View.Frame.Width, 0, 0, 0);
            var x = 0;
            foreach (var (area, run) in areas)
            {
                if (x > 0 && x + area.Width > rowWidth)
                    (x, top, rowHeight) = (0, top + rowHeight, 0);

                Pieces.Add(new KeptPiece(area, new SKPointI(x, top), run));
                (x, rowHeight) = (x + area.Width, Math.Max(rowHeight, area.Height));
                width = Math.Max(width, x);
            }

            return new SKSizeI(width, top + rowHeight);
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
    }
}
