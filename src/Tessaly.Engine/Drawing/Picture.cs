using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>
/// A grid of pixels, decoded when first needed. One that comes from a file or a drawing keeps only the copy in graphics memory
/// once it is drawn there, and is decoded or drawn again if its pixels are wanted after all.
/// </summary>
public sealed class Picture
{
    const int SmallestLevel = 4;
    const int FewestBeforeSweep = 256;
    const int JpegQuality = 92;

    // A level is used once it is no more than slightly coarser than the screen.
    const float LevelSlack = 0.95f;

    // The pictures whose pixels were made here from a file or a drawing, so that a reset can let go of them, however many
    // objects that are gone still hold them.
    static readonly List<WeakReference<Picture>> made = [];
    static int sweepAt = FewestBeforeSweep;

    /// <summary>How many pictures a frame may start painting again for their copies beside others, on other threads.</summary>
    const int MostRepaintsAFrame = 2;

    static (int Frame, int Count) repaintsInFrame;

    /// <summary>
    /// The one page that copies may have uploaded again at the end of a frame, where it would not be anyway: each upload takes
    /// a millisecond or so, and the frames in which a crowd comes on would otherwise upload every page that one of them
    /// calls its home.
    /// </summary>
    static (int Frame, AtlasPage? Page) copiedOnto;

    readonly Func<SKImage> load;
    readonly Func<byte[]>? read;
    readonly int fileStart;
    readonly bool canMakeAgain;

    // The pixels being made on another thread ahead of the first draw, with the halvings that were made there too.
    Task<Made>? making;

    // For each level made on another thread that can share a page, where it is not clear, for its place there.
    readonly InkBands?[] inkedAhead = new InkBands?[SmallestLevel + 1];

    // Painted from a drawing in code, which needs nothing from other threads, unlike reading a file.
    readonly bool isPaintedHere;

    // The frame in which its pixels were last asked for, or made.
    int lastWanted;
    bool isListed;
    bool? isOpaque;
    readonly SKImage?[] levels = new SKImage?[SmallestLevel + 1];

    // The maps depend only on the pixels, which are the same each time they are made, so they outlive them. A picture too
    // small for a map has its bands instead.
    readonly InkMap?[] maps = new InkMap?[SmallestLevel + 1];
    readonly InkBands?[] bands = new InkBands?[SmallestLevel + 1];
    readonly bool[] isMapRead = new bool[SmallestLevel + 1];

    // For each level, the part last asked about and its one colour, if it has one. Like the maps, it outlives the pixels.
    readonly (SKRectI Part, SKColor? Colour)?[] solidParts = new (SKRectI, SKColor?)?[SmallestLevel + 1];

    // For each level, the part last asked about and the colours of its rows, if each of them has one.
    readonly (SKRectI Part, SKColor[]? Rows)?[] rowParts = new (SKRectI, SKColor[]?)?[SmallestLevel + 1];
    SKShader? clamped;
    SKShader? repeated;
    Uploads? uploads;

    /// <param name="read">Gives the bytes of a PNG, JPEG or WebP file.</param>
    public Picture(Func<byte[]> read)
        : this(read, fileStart: 0)
    {
    }

    /// <param name="read">Gives bytes in which a PNG, JPEG or WebP file begins at <paramref name="fileStart"/> and runs to the end.</param>
    /// <param name="fileStart">Where the file begins, so that it is decoded where it lies rather than from a copy.</param>
    internal Picture(Func<byte[]> read, int fileStart) =>
        (load, this.read, this.fileStart, canMakeAgain) = (() => Decode(read(), fileStart), read, fileStart, true);

    internal Picture(SKImage image) => load = () => image;

    /// <param name="paint">Draws the pixels, the same each time.</param>
    internal Picture(Func<SKImage> paint) => (load, canMakeAgain, isPaintedHere) = (paint, true, true);

    /// <summary>
    /// Lies in graphics memory on pages that it shares with other small pictures, so that a run of them is drawn at once.
    /// Only the ways of drawing that take a part of an image use the pages; the others upload a copy of its own.
    /// </summary>
    internal bool SharesPages { get; init; }

    /// <summary>Whether it has no pixel that lets anything through.</summary>
    internal bool IsOpaque
    {
        get
        {
            if (isOpaque is null)
                Level(0);
            return isOpaque == true;
        }
    }

    /// <summary>Whether it has been seen to have no pixel that lets anything through, without decoding it to find out.</summary>
    internal bool IsKnownOpaque => isOpaque == true;

    public int Width => field != 0 ? field : field = Level(0).Width;
    public int Height => field != 0 ? field : field = Level(0).Height;

    /// <summary>The colour of a pixel, counted from the bottom left like every other coordinate.</summary>
    public Color this[int x, int y]
    {
        get
        {
            using var pixels = Level(0).PeekPixels();
            var color = pixels.GetPixelColor(x, Height - 1 - y);
            return new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
        }
    }

    /// <summary>
    /// All pixels at once, packed, from the top row down: for telling two pictures of one size apart, which pixel by pixel
    /// would read the whole picture again for each.
    /// </summary>
    public uint[] PackedPixels()
    {
        using var pixels = Level(0).PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }

    /// <summary>Writes a JPEG file if the name asks for one, and otherwise a PNG file.</summary>
    public void Save(string path)
    {
        var isJpeg = Path.GetExtension(path).ToLowerInvariant() is ".jpg" or ".jpeg";
        using var data = Level(0).Encode(isJpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, JpegQuality);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>
    /// The coarsest halving of the picture that still looks sharp at this size. Choosing it once a draw
    /// costs far less than letting a software rasterizer choose it for every pixel.
    /// </summary>
    /// <param name="graphics">The graphics memory of the canvas that it is drawn on, if it has one.</param>
    internal SKImage LevelFor(Vector2 pixelsOnScreen, out Vector2 size, GRContext? graphics)
    {
        var level = LevelAt(pixelsOnScreen, out size);
        return graphics is not null && canMakeAgain ? Uploaded(level, graphics) : Level(level);
    }

    /// <summary>
    /// Like <see cref="LevelFor"/>, but in graphics memory a picture that shares pages answers its page. Then
    /// <paramref name="area"/> tells where on it the level lies, and <paramref name="inked"/> the part of that which is not
    /// clear all around; otherwise both are the whole image.
    /// </summary>
    /// <param name="map">Where the level is clear and solid, for a large picture with a picture of its own.</param>
    /// <param name="ink">Where the level is not clear, as bands counted from the top left of its area, where that is known.</param>
    /// <param name="run">
    /// The run of pieces being drawn, such as a figure's: a level that lies on its page too is drawn from there, and a level
    /// that has yet to find room goes there first.
    /// </param>
    internal SKImage PlacedLevelFor(
        Vector2 pixelsOnScreen,
        out SKRect area,
        out SKRect inked,
        out InkMap? map,
        out InkBands? ink,
        GRContext? graphics,
        PageRun? run = null)
    {
        var level = LevelAt(pixelsOnScreen, out var size);
        area = inked = SKRect.Create(size.X, size.Y);
        (map, ink) = (null, null);
        if (graphics is not null && StandInFor(level, size, graphics) is var (standIn, placed, placedInked, standInMap, standInInk))
        {
            (area, inked, map, ink) = (placed, placedInked, standInMap, standInInk);
            return standIn;
        }

        if (!SharesPages || graphics is null || !canMakeAgain || !Atlas.Fits(size))
        {
            (map, ink) = (MapOf(level), bands[level]);
            return graphics is not null && canMakeAgain ? Uploaded(level, graphics) : Level(level);
        }

        // Until its page has been uploaded with it, a level is drawn from its own pixels.
        if (Placed(level, graphics, run?.Home) is not { } own)
            return Level(level);

        var slot = run?.Home is { } home ? CopyOn(level, home) ?? own : own;
        run?.Add(this, level, slot.Page);
        if (slot is not { IsCopied: true, Page.Image: { } page })
            return Level(level);

        (area, inked, ink) = (slot.Area, slot.Inked, slot.Ink);
        return page;
    }

    /// <summary>Whether one of a level's copies lies on a page, or will once the frame ends.</summary>
    static bool HasCopyOn(List<AtlasSlot>? copies, AtlasPage page)
    {
        if (copies is null)
            return false;

        foreach (var copy in copies)
        {
            if (copy.Page == page)
                return true;
        }

        return false;
    }

    /// <summary>Whether the frame may start painting one more picture again for a copy, which it then counts.</summary>
    static bool MayRepaint()
    {
        var count = repaintsInFrame.Frame == TextImages.Frame ? repaintsInFrame.Count : 0;
        repaintsInFrame = (TextImages.Frame, count + 1);
        return count < MostRepaintsAFrame;
    }

    /// <summary>The copy of a level on a page other than its own that has been uploaded there, if there is one.</summary>
    AtlasSlot? CopyOn(int level, AtlasPage page)
    {
        if (uploads?.Copies[level] is not { } copies)
            return null;

        foreach (var copy in copies)
        {
            if (copy.Page == page && copy.IsCopied)
                return copy;
        }

        return null;
    }

    /// <summary>
    /// Puts a second copy of a level that lies on a shared page onto another page, where other pieces that are drawn with it
    /// lie, if that has room: the driver then draws them all at once. Pixels that have been let go since are painted again
    /// on another thread, and the copy is made in a later frame.
    /// </summary>
    /// <returns>Whether the level lies on that page, or will once the frame ends or it has been painted again.</returns>
    internal bool CopyOnto(int level, AtlasPage page, GRContext graphics)
    {
        if (uploads?.Graphics != graphics || uploads.Slots[level] is not { } own)
            return false;

        // A piece that is clear all over is never drawn, so it need not be copied.
        if (own.Page == page || own.Inked == SKRectI.Empty || HasCopyOn(uploads.Copies[level], page))
            return true;
        if (page.Atlas != own.Page.Atlas || !page.HasRoom(SKRectI.Inflate(own.Area, Atlas.Frame, Atlas.Frame).Size))
            return false;

        // Pixels that have been let go are painted again on another thread, a few pictures a frame, rather than in the frame;
        // a level that is not at hand while the picture is is left until they go, as halving it here would hold up the frame.
        TakeMadeAhead();
        if (levels[level] is not { } pixels)
        {
            if (levels[0] is null && (making is not null || MayRepaint()))
                PaintAhead(again: true);
            return true;
        }

        var isUploadedAnyway = page.IsChanging || copiedOnto == (TextImages.Frame, page);
        if (!isUploadedAnyway && copiedOnto.Frame == TextImages.Frame)
            return true;

        if (page.Atlas.PlaceOn(page, pixels, own.Ink) is not { } copy)
            return false;

        if (!isUploadedAnyway)
            copiedOnto = (TextImages.Frame, page);

        (uploads.Copies[level] ??= []).Add(copy);
        return true;
    }

    /// <summary>
    /// Another level already in graphics memory, to draw in the same place while the one that suits the size is not: a piece
    /// painted in code whose size crosses a step, once its pixels have been let go, is painted again on another thread, and
    /// until a page holds the new level, the frames go on drawing the one they drew before. Drawn a little finer or coarser for
    /// a frame or two, it looks the same.
    /// </summary>
    /// <returns>
    /// The level's image with where it lies on it, the part of that which is not clear, for one with an upload of its own its
    /// map, and its bands where they are known; none where the level that suits the size is ready, or can only be made here,
    /// as for a picture never drawn.
    /// </returns>
    (SKImage Image, SKRect Area, SKRect Inked, InkMap? Map, InkBands? Ink)? StandInFor(int level, Vector2 size, GRContext graphics)
    {
        if (!isPaintedHere || !SharesPages || uploads?.Graphics != graphics)
            return null;

        TakeMadeAhead();
        var onPage = Atlas.Fits(size);
        if (onPage ? uploads.Slots[level] is { IsCopied: true } : uploads.Levels[level] is not null)
            return null;

        // Pixels that are there only wait for a page, or for an upload of their own, which this frame makes.
        if (levels[level] is null && levels[0] is not null || levels[level] is not null && !onPage)
            return null;

        // The nearest level in graphics memory, a finer one first.
        for (var step = 1; step <= SmallestLevel; step++)
        {
            foreach (var other in (ReadOnlySpan<int>)[level - step, level + step])
            {
                if (other is < 0 or > SmallestLevel)
                    continue;

                if (uploads.Slots[other] is { IsCopied: true, Page.Image: { } page } slot)
                    return InPlace(page, slot.Area, slot.Inked, null, slot.Ink);
                if (uploads.Levels[other] is { } own)
                {
                    var whole = SKRect.Create(own.Width, own.Height);
                    return InPlace(own, whole, whole, MapOf(other), bands[other]);
                }
            }
        }

        return null;

        (SKImage, SKRect, SKRect, InkMap?, InkBands?) InPlace(SKImage image, SKRect area, SKRect inked, InkMap? map, InkBands? ink)
        {
            if (levels[level] is null)
                PaintAhead(again: true);
            else
                Placed(level, graphics);
            return (image, area, inked, map, ink);
        }
    }


    /// <summary>
    /// Notes that the level that suits this size is about to be drawn from a shared page, as <see cref="PlacedLevelFor"/>
    /// would draw it, for <see cref="PlaceWanted"/>.
    /// </summary>
    /// <remarks>
    /// A level too large for the pages, which the draw uploads on its own, is noted too while it has to be made, so that a
    /// figure that comes on may wait for it as for the others.
    /// </remarks>
    internal void Want(Vector2 pixelsOnScreen, List<(Picture Picture, int Level, Renderer By)> wanted, Renderer by)
    {
        var level = LevelAt(pixelsOnScreen, out var size);
        var isWanted = Atlas.Fits(size) ? uploads?.Slots[level] is null : levels[level] is null && uploads?.Levels[level] is null;
        if (SharesPages && canMakeAgain && isWanted && !wanted.Contains((this, level, by)))
            wanted.Add((this, level, by));
    }

    /// <summary>
    /// Whether a level that is wanted could only be made by painting the picture again, as its pixels have been let go; then
    /// that is started on another thread, as <see cref="PaintAhead"/> starts it.
    /// </summary>
    /// <returns>Whether it is still being painted there.</returns>
    internal bool PaintsAheadFor(int level) => levels[level] is null && PaintAhead(again: true);

    /// <summary>
    /// Makes the levels that are wanted side by side on the machine's cores, where drawing would make them one after the
    /// other, and finds those that fit room on shared pages, to be copied there with the others at the frame's end.
    /// </summary>
    internal static void PlaceWanted(List<(Picture Picture, int Level, Renderer By)> wanted, GRContext graphics)
    {
        // A picture's levels are made one from the other, so each picture is made on one thread. Only painting is worth
        // the other threads: a halving takes less than the wait for them on a busy machine, where they may be painting others.
        // Most frames only halve, and make the levels in a plain loop, which leaves no garbage.
        if (PicturesToPaint(wanted) > 1)
        {
            Parallel.ForEach(
                wanted.Where(want => want.Picture.levels[want.Level] is null).GroupBy(want => want.Picture, want => want.Level),
                levels => levels.ToList().ForEach(level => levels.Key.Level(level)));
        }
        else
        {
            foreach (var (picture, level, _) in wanted)
                picture.Level(level);
        }

        // A figure's pieces are drawn one after the other, and the driver takes a draw for each change of page, so the pieces
        // that one renderer wants go on the page that took the one before, where there is room, rather than into the gaps
        // that others have left on older pages.
        (Renderer? By, AtlasPage? Page) last = default;
        foreach (var (picture, level, by) in wanted)
        {
            // A level too large for the pages is only made here, ahead of the draw that uploads it.
            if (picture.levels[level] is { } made && Atlas.Fits(new Vector2(made.Width, made.Height))
                && picture.Placed(level, graphics, last.By == by ? last.Page : null) is { } slot)
                last = (by, slot.Page);
        }
    }

    /// <summary>How many of the pictures that are wanted at a level not yet made would have to be painted first.</summary>
    static int PicturesToPaint(List<(Picture Picture, int Level, Renderer By)> wanted)
    {
        var count = 0;
        for (var i = 0; i < wanted.Count; i++)
        {
            var picture = wanted[i].Picture;
            if (picture.levels[wanted[i].Level] is null && picture.MustPaint && !IsWantedBefore(picture, wanted, i))
                count++;
        }

        return count;
    }

    static bool IsWantedBefore(Picture picture, List<(Picture Picture, int Level, Renderer By)> wanted, int end)
    {
        for (var i = 0; i < end; i++)
        {
            if (wanted[i].Picture == picture && wanted[i].Picture.levels[wanted[i].Level] is null)
                return true;
        }

        return false;
    }

    /// <summary>Whether any level that is wanted would have to be painted, or decoded, here first.</summary>
    bool MustPaint => levels[0] is null && making is not { IsCompletedSuccessfully: true };

    /// <summary>Whether it is painted from a drawing and has never been drawn.</summary>
    internal bool IsUnpainted => isPaintedHere && levels[0] is null && uploads is null;

    /// <summary>A picture read from a file whose pixels are neither made, nor being made, nor in graphics memory.</summary>
    internal bool IsUnmade => read is not null && levels[0] is null && making is null && uploads is null;

    /// <summary>
    /// The map of the level that suits this size, once it has been drawn; none before, or where there is no map.
    /// </summary>
    internal InkMap? KnownMapFor(Vector2 pixelsOnScreen) => maps[LevelAt(pixelsOnScreen, out _)];

    /// <summary>
    /// The share of the height, at the bottom, that is solid in every copy whose map is known; none if no map is. Pieces of a
    /// picture seen in perspective are drawn from different copies as they lie farther off, and copies made smaller may be
    /// solid from a little higher or lower.
    /// </summary>
    internal float? SolidShareOfKnownMaps()
    {
        float? share = null;
        foreach (var map in maps)
        {
            if (map is not null)
                share = Math.Min(share ?? 1, (map.Height - map.SmoothlySolidFrom) / (float)map.Height);
        }

        return share;
    }

    /// <summary>
    /// Starts decoding or painting the pixels on another thread, so that the frame that first draws the picture finds them
    /// ready. A frame that wants them before that thread has begun makes them itself; once it has begun, the frame waits for
    /// it, which is sooner than making them again. A file's bytes are read here, as only this thread may read a bundle.
    /// Pixels already made, or being made, are kept as they are, and so is a picture in graphics memory, which its draws take
    /// from there. A picture painted in code comes with its halvings, as the pieces that figures in the world paint ahead do.
    /// </summary>
    /// <returns>The work, done once the pixels are ready.</returns>
    public Task Prepare()
    {
        if (making is not null)
            return making;

        if (levels[0] is not null || uploads is not null || !canMakeAgain)
            return Task.CompletedTask;

        if (isPaintedHere)
        {
            PaintAhead(again: true);
            return Ahead;
        }

        List();
        var bytes = read?.Invoke();
        making = Task.Run(() =>
        {
            var image = bytes is null ? load() : Decode(bytes, fileStart);
            return new Made([image], [], IsEveryPixelOpaque(image));
        });
        return making;
    }

    /// <summary>
    /// Starts painting a picture painted in code that has never been drawn on another thread, with all its halvings and, for
    /// those that can share a page, the part of each that is not clear: whatever size it is first drawn at, the frame that
    /// draws it then only finds it room.
    /// </summary>
    /// <param name="again">Also one that has been drawn, but whose pixels have been let go since.</param>
    /// <returns>
    /// Whether it is still being painted there; one begun by this call counts as being painted even if that thread is already
    /// done, so that whoever waits for it waits the same whatever the threads' timing.
    /// </returns>
    internal bool PaintAhead(bool again = false)
    {
        if ((again ? isPaintedHere && levels[0] is null : IsUnpainted) && making is null)
        {
            List();
            var sharesPages = SharesPages;
            making = Task.Run(() =>
            {
                var made = new SKImage[SmallestLevel + 1];
                var inked = new InkBands?[SmallestLevel + 1];
                for (var level = 0; level <= SmallestLevel; level++)
                {
                    made[level] = level == 0 ? load() : Halve(made[level - 1]);
                    if (sharesPages && Atlas.Fits(new Vector2(made[level].Width, made[level].Height)))
                        inked[level] = InkBands.Of(made[level]);
                }

                return new Made(made, inked, IsEveryPixelOpaque(made[0]));
            });
            return true;
        }

        return making is { IsCompleted: false };
    }

    /// <summary>Whether pixels made on another thread are being made, or wait to be taken.</summary>
    internal bool IsReadied => making is not null;

    /// <summary>Done once the pixels being made ahead on another thread, if any, are ready.</summary>
    internal Task Ahead => making ?? Task.CompletedTask;

    /// <summary>
    /// Lets go of the picture's own copies in graphics memory at the next sweep, unless it is drawn again before that: for a
    /// large picture that is not to be shown for a long while, such as that of a loading screen once it has gone, which the
    /// budget for copies would otherwise keep. Drawn again, it is decoded and uploaded anew.
    /// </summary>
    public void LetGoOfCopies() => uploads?.IsUnwanted = true;

    /// <summary>Lets go of pixels made ahead that no draw has taken yet; those still being made are let go once they are.</summary>
    public void LetGoOfPrepared()
    {
        if (making is not { } prepared)
            return;

        making = null;
#pragma warning disable RS0030 // Read once the task has run to its end, so nothing waits.
        prepared.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
#pragma warning restore RS0030
    }

    internal SKImage Level(int level)
    {
        lastWanted = TextImages.Frame;

        // Pixels painted ahead come with their halvings, which are taken with the picture rather than halved again here.
        if (level > 0 && levels[level] is null)
            TakeMadeAhead();
        return levels[level] ??= level == 0 ? Make() : Halve(Level(level - 1));
    }

    /// <summary>
    /// Paints pictures that have never been drawn side by side on the machine's cores, where drawing them would paint one after
    /// the other: a crowd of figures that comes on at once has pieces by the dozen.
    /// </summary>
    internal static void PaintAtOnce(List<Picture> pictures)
    {
        // Those painted ahead on other threads are only taken.
        foreach (var picture in pictures)
        {
            if (picture.making is { IsCompletedSuccessfully: true })
                picture.Level(0);
        }

        pictures.RemoveAll(static picture => !picture.IsUnpainted);
        if (pictures.Count < 2)
        {
            pictures.ForEach(picture => picture.Level(0));
            return;
        }

        // Pieces are painted at twice their size and mostly drawn at about their size, so their first halving is wanted too.
        var (painted, halved) = (new SKImage[pictures.Count], new SKImage[pictures.Count]);
        // One whose painting ahead ends meanwhile comes with its halving, which is taken rather than made again.
        Parallel.For(0, pictures.Count, i =>
        {
            painted[i] = pictures[i].Make();
            halved[i] = pictures[i].levels[1] ?? Halve(painted[i]);
        });
        for (var i = 0; i < pictures.Count; i++)
            (pictures[i].levels[0], pictures[i].levels[1]) = (painted[i], halved[i]);
    }

    internal SKShader Shader(bool repeat, GRContext? graphics)
    {
        var mode = repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        if (graphics is null || !canMakeAgain)
            return repeat ? repeated ??= NewShader(Level(0), mode) : clamped ??= NewShader(Level(0), mode);

        var (uploaded, held) = (Uploaded(0, graphics), UploadsIn(graphics));
        return repeat ? held.Repeated ??= NewShader(uploaded, mode) : held.Clamped ??= NewShader(uploaded, mode);
    }

    /// <summary>
    /// Lets go of the pixels of every picture that can make them again, as the engine does when it is reset. One that is
    /// drawn after that is decoded or painted anew.
    /// </summary>
    internal static void LetGoOfAll()
    {
        lock (made)
        {
            foreach (var reference in made)
            {
                if (reference.TryGetTarget(out var picture))
                    picture.LetGo();
            }

            made.Clear();
            sweepAt = FewestBeforeSweep;
        }

        Uploads.ForgetScene();
    }

    /// <summary>
    /// Lets go of the pixels of pieces painted in code that no graphics memory holds and that nothing has asked for in a while:
    /// those painted for a figure, or for a pose of it, that was never drawn. The sweep that lets go of the pixels of pictures
    /// once they are in graphics memory never sees these. One drawn after all is painted again, as one never drawn. Pixels
    /// readied on another thread and not taken yet are left to whoever readied them.
    /// </summary>
    internal static void LetGoOfUndrawn(int quietFrames)
    {
        lock (made)
        {
            foreach (var reference in made)
            {
                if (reference.TryGetTarget(out var picture) && picture.IsUndrawnFor(quietFrames))
                    picture.LetGoOfUndrawnPixels();
            }
        }
    }

    bool IsUndrawnFor(int quietFrames) =>
        isPaintedHere && uploads is null && making is null && levels[0] is not null && TextImages.Frame - lastWanted > quietFrames;

    void LetGoOfUndrawnPixels()
    {
        (clamped, repeated) = (Forget(clamped), Forget(repeated));
        for (var level = 0; level < levels.Length; level++)
        {
            levels[level]?.Dispose();
            levels[level] = null;
        }
    }

    /// <summary>
    /// Paints new pixels, which the image then takes over without a copy. A canvas is made over them directly: a surface's
    /// canvas would cost its surface a table of what it owns, some 2 KB of garbage for every text or piece painted.
    /// </summary>
    internal static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var pixels = new SKBitmap(new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1)));
        using (var canvas = new SKCanvas(pixels))
        {
            // Fresh pixels come zeroed from the system, and a page that is read before it is written to is first lent the shared
            // page of zeros: the first stroke blended onto it then faults a second time and makes every core that runs this
            // process forget its mapping, the driver's threads among them. Clearing writes each page first, so it faults once.
            canvas.Clear(SKColors.Empty);
            paint(canvas);
        }

        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    static SKShader NewShader(SKImage image, SKShaderTileMode mode) => image.ToShader(mode, mode, Painter.Smooth);

    int LevelAt(Vector2 pixelsOnScreen, out Vector2 size)
    {
        var level = 0;
        size = new Vector2(Width, Height);
        var wanted = pixelsOnScreen * LevelSlack * 2;
        for (; level < SmallestLevel && size.X >= wanted.X && size.Y >= wanted.Y; level++)
            size = new Vector2(HalfOf((int)size.X), HalfOf((int)size.Y));
        return level;
    }

    /// <summary>
    /// Reads a level's map from its pixels, the first time they are drawn, or its bands if it is too small for a map. One
    /// whose pixels have already been let go is drawn whole, as decoding it again only to read the map would hold up that
    /// frame.
    /// </summary>
    InkMap? MapOf(int level)
    {
        if (!isMapRead[level] && (levels[level] is not null || uploads?.Levels[level] is null))
        {
            var pixels = Level(level);
            maps[level] = InkMap.Of(pixels);
            bands[level] = maps[level] is null && !IsKnownOpaque ? InkBands.Of(pixels) : null;
            isMapRead[level] = true;
        }

        return maps[level];
    }

    /// <summary>
    /// The one colour of every pixel of a part of the level that suits this size, where they are all that colour and opaque.
    /// It is read while the level's pixels are at hand, the first time that it is drawn, and not from graphics memory.
    /// </summary>
    internal SKColor? SolidColourOf(Vector2 pixelsOnScreen, SKRectI part)
    {
        var level = LevelAt(pixelsOnScreen, out _);
        if (solidParts[level] is var (known, colour) && known == part)
            return colour;
        if (levels[level] is not { } pixels)
            return null;

        var found = SolidColourOf(pixels, part);
        solidParts[level] = (part, found);
        return found;
    }

    static SKColor? SolidColourOf(SKImage image, SKRectI part)
    {
        using var pixels = ReadablePart(image, part);
        if (pixels is null)
            return null;

        var bytes = pixels.GetPixelSpan();
        var first = MemoryMarshal.Read<uint>(bytes[(part.Top * pixels.RowBytes + part.Left * 4)..]);
        if (first < 0xFF000000)
            return null;

        for (var y = part.Top; y < part.Bottom; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(bytes.Slice(y * pixels.RowBytes + part.Left * 4, part.Width * 4));
            if (row.IndexOfAnyExcept(first) >= 0)
                return null;
        }

        return ColourOf(first, pixels.ColorType);
    }

    /// <summary>
    /// The colour of each row of a part of the level that suits this size, from its top, where every pixel of each row is of
    /// the row's colour and opaque, as in an upright gradient. It is read as <see cref="SolidColourOf(Vector2, SKRectI)"/> is.
    /// </summary>
    internal SKColor[]? RowColoursOf(Vector2 pixelsOnScreen, SKRectI part)
    {
        var level = LevelAt(pixelsOnScreen, out _);
        if (rowParts[level] is var (known, rows) && known == part)
            return rows;
        if (levels[level] is not { } pixels)
            return null;

        var found = RowColoursOf(pixels, part);
        rowParts[level] = (part, found);
        return found;
    }

    static SKColor[]? RowColoursOf(SKImage image, SKRectI part)
    {
        using var pixels = ReadablePart(image, part);
        if (pixels is null)
            return null;

        var bytes = pixels.GetPixelSpan();
        var rows = new SKColor[part.Height];
        for (var y = part.Top; y < part.Bottom; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(bytes.Slice(y * pixels.RowBytes + part.Left * 4, part.Width * 4));
            if (row[0] < 0xFF000000 || row.IndexOfAnyExcept(row[0]) >= 0)
                return null;

            rows[y - part.Top] = ColourOf(row[0], pixels.ColorType);
        }

        return rows;
    }

    /// <summary>
    /// The pixels of a picture in which a part can be read four bytes a pixel: one that holds the part, of either byte order,
    /// premultiplied. Null for any other.
    /// </summary>
    static SKPixmap? ReadablePart(SKImage image, SKRectI part)
    {
        var pixels = image.PeekPixels();
        if (!part.IsEmpty && SKRectI.Create(image.Width, image.Height).Contains(part)
            && pixels is { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul })
            return pixels;

        pixels?.Dispose();
        return null;
    }

    /// <summary>An opaque pixel as a colour. Both byte orders keep the opacity last.</summary>
    static SKColor ColourOf(uint pixel, SKColorType order)
    {
        var (one, green, three) = ((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16));
        return order == SKColorType.Rgba8888 ? new SKColor(one, green, three) : new SKColor(three, green, one);
    }

    /// <summary>A level on a shared page. The pixels that it was copied from are let go at the next sweep.</summary>
    /// <param name="near">A page to put it on if there is room, before any other.</param>
    AtlasSlot? Placed(int level, GRContext graphics, AtlasPage? near = null)
    {
        var held = UploadsIn(graphics);
        return held.Slots[level] ??= Atlas.In(graphics).Place(Level(level), inkedAhead[level], near);
    }

    /// <summary>
    /// Counts the picture as drawn in this frame by something that shows it without drawing it again, as a kept picture of
    /// what a still camera sees does.
    /// </summary>
    internal void NoteDrawn(GRContext graphics)
    {
        if (uploads?.Graphics == graphics)
            uploads.LastDrawn = TextImages.Frame;
    }

    /// <summary>A level in graphics memory. The pixels that it was made from are let go at the next sweep.</summary>
    SKImage Uploaded(int level, GRContext graphics)
    {
        var held = UploadsIn(graphics);
        (held.LastDrawn, held.IsUnwanted) = (TextImages.Frame, false);
        if (held.Levels[level] is { } ready)
            return ready;

        var pixels = Level(level);
        return held.Levels[level] = pixels.ToTextureImage(graphics) ?? pixels;
    }

    SKImage Make()
    {
        // Pieces painted side by side are made here too, without a level being asked for.
        lastWanted = TextImages.Frame;
        List();
        if (TakeMadeAhead() is { } ahead)
            return ahead;

        // Pixels that another thread is making now are done there sooner than they would be made again here.
        if (making is { Status: TaskStatus.Running } running)
        {
#pragma warning disable RS0030 // It runs already, and needs nothing of this thread; a failure is met again below.
            try
            {
                running.Wait();
            }
            catch (AggregateException)
            {
            }
#pragma warning restore RS0030
            if (TakeMadeAhead() is { } awaited)
                return awaited;
        }

        LetGoOfPrepared();

        var fresh = load();
        isOpaque ??= IsEveryPixelOpaque(fresh);
        return fresh;
    }

    /// <summary>
    /// Takes the pixels made on another thread, once they are ready, for each level that has none; those it has already are
    /// kept.
    /// </summary>
    /// <returns>The picture at its full size, if it was made there.</returns>
    SKImage? TakeMadeAhead()
    {
        if (making is not { IsCompletedSuccessfully: true } prepared)
            return null;

        making = null;
#pragma warning disable RS0030 // It has run to its end, so nothing waits.
        var (made, inked, opaque) = prepared.Result;
#pragma warning restore RS0030
        isOpaque ??= opaque;
        for (var level = 0; level < made.Length; level++)
        {
            if (levels[level] is null)
                (levels[level], inkedAhead[level]) = (made[level], level < inked.Length ? inked[level] : null);
            else
                made[level].Dispose();
        }

        return levels[0];
    }

    /// <summary>Notes a picture whose pixels are made here, so that a reset lets go of them.</summary>
    void List()
    {
        if (canMakeAgain && !isListed)
        {
            lock (made)
            {
                // Swept now and then, as a long game makes pictures by the thousand.
                if (made.Count >= sweepAt)
                {
                    made.RemoveAll(static reference => !reference.TryGetTarget(out _));
                    sweepAt = Math.Max(made.Count * 2, FewestBeforeSweep);
                }

                made.Add(new WeakReference<Picture>(this));
                isListed = true;
            }
        }
    }

    static bool IsEveryPixelOpaque(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
            return true;

        using var pixels = image.PeekPixels();
        if (pixels is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 })
            return false;

        // Both byte orders keep the opacity in the highest byte of a little-endian word.
        var bytes = pixels.GetPixelSpan();
        var opacity = new Vector<uint>(0xFF00_0000);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(bytes.Slice(y * pixels.RowBytes, pixels.Width * 4));
            var x = 0;
            for (; x <= row.Length - Vector<uint>.Count; x += Vector<uint>.Count)
            {
                if (!Vector.EqualsAll(new Vector<uint>(row[x..]) & opacity, opacity))
                    return false;
            }

            for (; x < row.Length; x++)
            {
                if (row[x] < 0xFF00_0000)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Lets go of the pixels in main memory. Those in graphics memory are let go by the next sweep, on the thread that draws.
    /// </summary>
    void LetGo()
    {
        LetGoOfPrepared();
        (clamped, repeated) = (Forget(clamped), Forget(repeated));
        for (var level = 0; level < levels.Length; level++)
        {
            // A reset may come in the middle of a frame that has placed the level on a page, before the frame's end copies it
            // there: the page forgets it first.
            if (levels[level] is { } pixels && uploads?.Levels.Contains(pixels) != true)
            {
                Atlas.ForgetWaiting(pixels);
                pixels.Dispose();
            }

            levels[level] = null;
        }

        (uploads, isListed) = (null, false);
    }

    /// <summary>Lets go of the decoded pixels, which can be made again, as all that is drawn is in graphics memory.</summary>
    void LetGoOfPixels(Uploads held)
    {
        (clamped, repeated) = (Forget(clamped), Forget(repeated));
        for (var level = 0; level < levels.Length; level++)
        {
            if (levels[level] is not { } pixels || held.Levels.Contains(pixels))
                continue;

            levels[level] = null;
            pixels.Dispose();
        }
    }

    /// <summary>
    /// Lets go of the graphics memory of pictures that are gone, and of the decoded pixels of those that are drawn from
    /// graphics memory. Only the thread that draws may call it.
    /// </summary>
    /// <param name="earlierScenes">Also lets go of every copy that the scene shown now has not drawn, however little is held.</param>
    internal static void LetGoOfUnused(GRContext graphics, bool earlierScenes = false) => Uploads.Sweep(graphics, earlierScenes);

    /// <summary>Called once a frame has been drawn.</summary>
    internal static void NoteScene() => Uploads.NoteScene();

    Uploads UploadsIn(GRContext graphics)
    {
        if (uploads?.Graphics == graphics)
            return uploads;

        uploads = new Uploads(this, graphics);
        Uploads.Held.Add(uploads);
        return uploads;
    }

    static SKShader? Forget(SKShader? shader)
    {
        shader?.Dispose();
        return null;
    }

    static SKImage Decode(byte[] bytes, int fileStart)
    {
        using var encoded = SKImage.FromEncodedData(bytes.AsSpan(fileStart));
        if (encoded is not null)
            return Paint(encoded.Width, encoded.Height, canvas => canvas.DrawImage(encoded, 0, 0, SKSamplingOptions.Default));

        Log.Error("A picture could not be decoded.");
        return Paint(1, 1, _ => { });
    }

    static int HalfOf(int length) => (length + 1) / 2;

    /// <summary>
    /// Pixels made on another thread: the picture, and those of its halvings that were made there too, each with the part of it
    /// that is not clear where that was found there as well.
    /// </summary>
    readonly record struct Made(SKImage[] Levels, InkBands?[] Inked, bool IsOpaque)
    {
        public void Dispose() => Array.ForEach(Levels, level => level.Dispose());
    }

    static SKImage Halve(SKImage image)
    {
        var (width, height) = (HalfOf(image.Width), HalfOf(image.Height));
        return Paint(width, height, canvas => canvas.DrawImage(image, new SKRect(0, 0, width, height), Painter.Smooth));
    }

    /// <summary>
    /// The levels of a picture in one graphics memory. They are let go on the thread that draws, once their picture is gone or
    /// another memory is drawn into, since the collector's thread must not touch graphics memory. Halving is left to main
    /// memory: a picture halved in graphics memory is drawn far more slowly there.
    /// </summary>
    sealed class Uploads(Picture owner, GRContext graphics)
    {
        /// <summary>
        /// How much graphics memory pictures' own copies may take before those that have not been drawn for a while are let
        /// go. A software driver keeps it in main memory, and a long game opens many screens, each with pictures of its own.
        /// </summary>
        const long Budget = 32L << 20;

        /// <summary>
        /// A copy drawn more recently than this many frames ago stays, however much is held, unless it has not been drawn since
        /// a scene replaced the others: what the scene before drew may not be drawn again for a long while.
        /// </summary>
        const int QuietFrames = 300;

        /// <summary>
        /// A piece painted for a figure and never drawn is let go after this many frames in which nothing asked for it. A figure
        /// in the world comes back to a pose within seconds, as a walker stops, turns and sets off again, so its pieces wait
        /// longer than pictures that graphics memory holds: a pose that comes back would otherwise be painted again each time.
        /// </summary>
        const int UndrawnQuietFrames = 1800;

        /// <summary>
        /// Once a place has come in, a closed shared page that what is left on it fills less than this share of is let go, and
        /// what the place still draws from it is placed anew, on fuller pages: the pieces left there are mostly those of poses
        /// and figures that the places before showed.
        /// </summary>
        const float SparsePage = 0.25f;

        static Scene? scene;
        static int sceneFrom;

        public static readonly List<Uploads> Held = [];

        readonly WeakReference<Picture> owner = new(owner);

        public GRContext Graphics => graphics;
        public SKImage?[] Levels { get; } = new SKImage?[SmallestLevel + 1];
        public AtlasSlot?[] Slots { get; } = new AtlasSlot?[SmallestLevel + 1];

        /// <summary>For each level, its copies on other pages than its slot's, beside pieces that are drawn with it.</summary>
        public List<AtlasSlot>?[] Copies { get; } = new List<AtlasSlot>?[SmallestLevel + 1];
        public SKShader? Clamped { get; set; }
        public SKShader? Repeated { get; set; }
        public int LastDrawn { get; set; }

        /// <summary>Whether its owner has said that it will not be drawn for a long while, and it has not been drawn since.</summary>
        public bool IsUnwanted { get; set; }

        /// <summary>Lets go of what no picture will draw again in the memory that is drawn into now.</summary>
        public static void Sweep(GRContext current, bool earlierScenes)
        {
            for (var i = Held.Count - 1; i >= 0; i--)
            {
                var held = Held[i];
                if (held.Graphics == current && held.owner.TryGetTarget(out var picture) && picture.uploads == held)
                {
                    if (held.IsUnwanted)
                    {
                        held.IsUnwanted = false;
                        held.LetGoOfLevels();
                    }

                    // Kept until now, a level's pixels serve the next halvings while a picture grows or shrinks.
                    picture.LetGoOfPixels(held);
                    continue;
                }

                held.Release();
                Held[i] = Held[^1];
                Held.RemoveAt(Held.Count - 1);
            }

            if (earlierScenes)
            {
                LetGoOfEarlierScenes(current);
                if (Atlas.LetGoOfSparsePages(current, SparsePage))
                    ForgetLetGoPages(current);
            }

            LetGoOfQuiet(current);
            LetGoOfUndrawn(UndrawnQuietFrames);
            Atlas.Sweep(current);
        }

        /// <summary>
        /// Lets go of the copies that only the scenes before drew, once this one has come in and what it draws is known.
        /// </summary>
        static void LetGoOfEarlierScenes(GRContext current)
        {
            foreach (var uploads in Held)
            {
                if (uploads.Graphics == current && uploads.LastDrawn < sceneFrom)
                    uploads.LetGoOfLevels();
            }
        }

        /// <summary>Forgets the pieces that lay on pages that have been let go, so that each is placed anew when it is drawn.</summary>
        static void ForgetLetGoPages(GRContext current)
        {
            foreach (var uploads in Held)
            {
                if (uploads.Graphics != current)
                    continue;

                for (var level = 0; level < uploads.Slots.Length; level++)
                {
                    if (uploads.Slots[level] is { Page.IsLetGo: true })
                        uploads.Slots[level] = null;
                    uploads.Copies[level]?.RemoveAll(static copy => copy.Page.IsLetGo);
                }
            }
        }

        /// <summary>
        /// While more than the budget is held, lets go of the copies of the pictures drawn longest ago, but of none drawn
        /// lately. Such a picture is decoded and uploaded anew when it is drawn again.
        /// </summary>
        static void LetGoOfQuiet(GRContext current)
        {
            // Counted without a list, so that the sweeps of a still screen, which let go of nothing, make no garbage.
            var total = 0L;
            foreach (var uploads in Held)
                total += uploads.Graphics == current ? uploads.Bytes : 0;
            if (total <= Budget)
                return;

            foreach (var uploads in QuietIn(current))
            {
                total -= uploads.Bytes;
                uploads.LetGoOfLevels();
                if (total <= Budget)
                    return;
            }
        }

        // Apart, as the lambda's hold on the memory would be made on every sweep, at the start of the method that has it.
        static IEnumerable<Uploads> QuietIn(GRContext current) =>
            Held.Where(uploads => uploads.Graphics == current && IsQuiet(uploads)).OrderBy(uploads => uploads.LastDrawn);

        public static void ForgetScene() => (scene, sceneFrom) = (null, 0);

        /// <summary>Notes the frame in which a scene has come to replace the others, once it has been drawn.</summary>
        public static void NoteScene()
        {
            if (Scenes.Active == scene)
                return;

            // The frame that has just been drawn is the new scene's first.
            (scene, sceneFrom) = (Scenes.Active, TextImages.Frame - 1);
        }

        static bool IsQuiet(Uploads uploads) =>
            TextImages.Frame - uploads.LastDrawn > QuietFrames || uploads.LastDrawn < sceneFrom;

        long Bytes
        {
            get
            {
                var bytes = 0L;
                foreach (var level in Levels)
                    bytes += level is null ? 0 : (long)level.Width * level.Height * 4;
                return bytes;
            }
        }

        void Release()
        {
            LetGoOfLevels();
            foreach (var slot in Slots)
            {
                slot?.Page.Atlas.Free(slot);
            }

            foreach (var copies in Copies)
                copies?.ForEach(copy => copy.Page.Atlas.Free(copy));
        }

        /// <summary>Lets go of the levels of its own, and of the shaders drawn from them; the pieces on shared pages stay.</summary>
        void LetGoOfLevels()
        {
            (Clamped, Repeated) = (Forget(Clamped), Forget(Repeated));
            var picture = owner.TryGetTarget(out var alive) ? alive : null;
            for (var level = 0; level < Levels.Length; level++)
            {
                // Where nothing could be uploaded, the level drawn is the picture's own pixels. Copies in another graphics
                // memory than the picture's current one leave those to the picture, which may still draw them there.
                if (Levels[level] is { } image && picture is not null && picture.levels[level] == image)
                {
                    if (picture.uploads != this)
                    {
                        Levels[level] = null;
                        continue;
                    }

                    picture.levels[level] = null;
                }

                Levels[level]?.Dispose();
                Levels[level] = null;
            }
        }
    }
}
