using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>
/// Pages that many small pictures share in graphics memory. The canvas sends a run of pieces from one page, such as the parts
/// of a figure, to the graphics driver as one draw, where pictures of their own would each be a draw and a change of texture.
/// </summary>
/// <remarks>
/// Each piece is framed by a copy of its own edge pixels, so that smoothing at its edge reads what it would read from a
/// picture of its own, and never a neighbour. A page is put together in main memory and uploaded, as far down as its pieces
/// reach, once the frame is drawn: a software driver waits for all its threads whenever a texture is drawn from that it has
/// also drawn on, and drawing on a page in the middle of a frame would cut the frame in two. A full page that has stayed as it is keeps only its upload.
/// </remarks>
sealed class Atlas(Func<SKImage, SKImage?> upload) : IDisposable
{
    public const int PageSide = 512;

    /// <summary>The width of the frame around a piece: one pixel, as far as smoothing ever reaches past an edge.</summary>
    public const int Frame = 1;

    /// <summary>Longer pieces keep a picture of their own. Four of the longest, framed, fill a page.</summary>
    public const int LongestSide = PageSide / 2 - 2 * Frame;

    /// <summary>
    /// How many frames a software driver may still be filling once the game has drawn one: the one before it, which the
    /// window shows only at the end of the next, and the one itself.
    /// </summary>
    const int FramesInFlight = 2;

    static readonly List<(GRContext Graphics, Atlas Atlas)> InGraphics = [];

    readonly List<AtlasPage> pages = [];

    /// <summary>
    /// Uploads that pages no longer draw from, with the frame in which they were let go. Given back at once, one would be
    /// handed to the next upload of a page while the driver still reads it for a frame in flight, and the upload would wait
    /// for the driver's threads to finish that frame.
    /// </summary>
    readonly List<(SKImage Upload, int Frame)> replaced = [];

    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>The atlas of a graphics memory.</summary>
    public static Atlas In(GRContext graphics)
    {
        foreach (var (held, atlas) in InGraphics)
        {
            if (held == graphics)
                return atlas;
        }

        var made = new Atlas(pixels => pixels.ToTextureImage(graphics));
        InGraphics.Add((graphics, made));
        return made;
    }

    /// <summary>Puts on their pages what has found room there while a frame was drawn in a graphics memory.</summary>
    public static void EndFrame(GRContext graphics)
    {
        foreach (var (held, atlas) in InGraphics)
        {
            if (held == graphics)
                atlas.CopyWaiting();
        }
    }

    /// <summary>
    /// Lets go of the atlases of every graphics memory but the one that is drawn into now, and of the copies in main memory of
    /// its full and quiet pages.
    /// </summary>
    public static void Sweep(GRContext current)
    {
        for (var i = InGraphics.Count - 1; i >= 0; i--)
        {
            if (InGraphics[i].Graphics == current)
            {
                InGraphics[i].Atlas.LetGoOfQuietPixels();
                continue;
            }

            InGraphics[i].Atlas.Dispose();
            InGraphics.RemoveAt(i);
        }
    }

    /// <summary>
    /// Lets go of the closed pages of the atlas of a graphics memory that what is left on them fills less than a share of, and
    /// answers whether it let go of any. A closed page takes no more pieces and costs its whole upload however few are left
    /// on it; whoever holds a piece there places it anew, beside others, once it is drawn again.
    /// </summary>
    public static bool LetGoOfSparsePages(GRContext current, float share)
    {
        var isAnyLetGo = false;
        foreach (var (held, atlas) in InGraphics)
        {
            if (held == current)
                isAnyLetGo |= atlas.LetGoOfSparsePages(share);
        }

        return isAnyLetGo;
    }

    public static bool Fits(Vector2 size) => size.X <= LongestSide && size.Y <= LongestSide;

    /// <summary>Finds room for pixels on a page, or on a new one, and copies them there at the frame's end.</summary>
    public AtlasSlot Place(SKImage pixels) => Place(pixels, null);

    /// <param name="inked">Where the pixels are not clear, as <see cref="InkBands.Of"/> finds it, if known.</param>
    /// <param name="near">A page to put it on if there is room there, before any other: that of a piece drawn just before it.</param>
    /// <inheritdoc cref="Place(SKImage)"/>
    public AtlasSlot Place(SKImage pixels, InkBands? inked, AtlasPage? near = null)
    {
        if (!Fits(new Vector2(pixels.Width, pixels.Height)))
            throw new ArgumentException($"A picture of {pixels.Width} x {pixels.Height} is too large to share a page.");

        var framed = new SKSizeI(pixels.Width + 2 * Frame, pixels.Height + 2 * Frame);
        if (near is not null && pages.Contains(near) && near.Place(pixels, framed, inked) is { } beside)
            return beside;

        // Every page that takes pieces is uploaded again, down to its lowest shelf, so a frame's pieces go on as few pages as
        // they can.
        foreach (var isChanging in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var page in pages)
            {
                if (page.IsChanging == isChanging && page.Place(pixels, framed, inked) is { } slot)
                    return slot;
            }
        }

        var fresh = new AtlasPage(this);
        pages.Add(fresh);
        return fresh.Place(pixels, framed, inked) ?? throw new InvalidOperationException("An empty page had no room.");
    }

    /// <summary>
    /// Finds room for pixels on one page of this atlas only, as for a second copy of a piece beside others that are drawn
    /// with it; null where that page has none, or is not one of this atlas's own.
    /// </summary>
    /// <inheritdoc cref="Place(SKImage, InkBands?, AtlasPage?)"/>
    public AtlasSlot? PlaceOn(AtlasPage page, SKImage pixels, InkBands? inked)
    {
        if (!Fits(new Vector2(pixels.Width, pixels.Height)) || !pages.Contains(page))
            return null;

        return page.Place(pixels, new SKSizeI(pixels.Width + 2 * Frame, pixels.Height + 2 * Frame), inked, isCopy: true);
    }

    /// <summary>Copies the pieces that have found room onto their pages, and uploads those again.</summary>
    public void CopyWaiting()
    {
        LetGoOfReplaced(FramesInFlight);
        foreach (var page in pages)
            page.CopyWaiting(upload);
    }

    /// <summary>
    /// Forgets the pieces on the pages of every graphics memory that wait to be copied from pixels that are let go before the
    /// frame's end, as when the engine is reset in the middle of a frame, so that no copy reads them once they are gone.
    /// </summary>
    public static void ForgetWaiting(SKImage pixels)
    {
        foreach (var (_, atlas) in InGraphics)
            atlas.Forget(pixels);
    }

    /// <summary>
    /// Forgets the pieces that wait to be copied from pixels that are let go before the frame's end. Their room stays taken
    /// until it is given back, but nothing is copied there, and nothing draws from it.
    /// </summary>
    public void Forget(SKImage pixels)
    {
        foreach (var page in pages)
            page.Forget(pixels);
    }

    /// <summary>Lets go of an upload that a page no longer draws from, once no frame in flight can still read it.</summary>
    public void Replace(SKImage upload) => replaced.Add((upload, TextImages.Frame));

    /// <summary>Lets go of the copies in main memory of the full pages that nothing has been put on for a while.</summary>
    public void LetGoOfQuietPixels()
    {
        foreach (var page in pages)
            page.LetGoOfQuietPixels();
    }

    /// <summary>
    /// Lets go of the closed pages that what is left on them fills less than a share of, and answers whether there were any.
    /// </summary>
    public bool LetGoOfSparsePages(float share)
    {
        var count = pages.Count;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (!pages[i].IsClosed || pages[i].FilledShare >= share)
                continue;

            pages[i].Dispose();
            pages.RemoveAt(i);
        }

        return pages.Count < count;
    }

    /// <summary>Gives a piece's room back; a page that holds nothing more is let go.</summary>
    public void Free(AtlasSlot slot)
    {
        // A page let go with few pieces left on it is gone already.
        if (!pages.Contains(slot.Page) || !slot.Page.Free(slot))
            return;

        pages.Remove(slot.Page);
        slot.Page.Dispose();
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        LetGoOfReplaced(framesAgo: 0);
    }

    /// <summary>Lets go of the uploads replaced at least so many frames ago, which are the first in the list.</summary>
    void LetGoOfReplaced(int framesAgo)
    {
        var count = 0;
        while (count < replaced.Count && TextImages.Frame - replaced[count].Frame >= framesAgo)
            replaced[count++].Upload.Dispose();
        replaced.RemoveRange(0, count);
    }
}

/// <summary>Where a piece lies on its page, without its frame.</summary>
sealed class AtlasSlot(AtlasPage page, SKRectI area, InkBands ink)
{
    public AtlasPage Page => page;
    public SKRectI Area => area;

    /// <summary>
    /// The part of the piece on the page outside which it is clear, and one pixel more: smoothing reaches no further, so
    /// drawing the rest would change nothing.
    /// </summary>
    public SKRectI Inked { get; } = ink.Bounds == SKRectI.Empty ? SKRectI.Empty : SKRectI.Create(
        area.Left + ink.Bounds.Left, area.Top + ink.Bounds.Top, ink.Bounds.Width, ink.Bounds.Height);

    /// <summary>Where the piece is not clear, counted from its top left.</summary>
    public InkBands Ink => ink;

    /// <summary>Whether the piece is on the page as it is uploaded; until then it is drawn from its own pixels.</summary>
    public bool IsCopied { get; internal set; }
}

/// <summary>
/// One page of an atlas, cut into shelves of rows. A shelf takes pieces of about its own height side by side, and takes
/// others in the gaps that freed pieces leave.
/// </summary>
sealed class AtlasPage(Atlas atlas) : IDisposable
{
    /// <summary>A shelf is up to this much taller than the piece that opens it, so that slightly taller ones fit too.</summary>
    const int ShelfStep = 8;

    /// <summary>
    /// A page is uploaded from its top down to the band of this many rows that holds its lowest shelf. A page that few pieces
    /// have come onto yet, as in the frames when a crowd comes on, then costs graphics memory and the upload only the rows
    /// that they fill; and a page that has grown within its band is uploaded at the same size as before, so that the upload
    /// it no longer draws from can be handed to the next one.
    /// </summary>
    const int RowBand = 128;

    /// <summary>A piece goes on a shelf at most this much taller than it, while a new shelf can still be opened.</summary>
    const float MostWaste = 1.5f;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    readonly List<Shelf> shelves = [];
    readonly List<(SKImage Pixels, AtlasSlot Slot)> waiting = [];
    readonly List<AtlasSlot> notUploaded = [];

    /// <summary>The page in main memory, where pieces are put together; none once it is closed.</summary>
    SKSurface? pixels;

    /// <summary>Whether a piece has found no room on the page.</summary>
    bool isFull;

    bool isQuiet;
    int members;

    /// <summary>The pixels that the framed pieces on it take.</summary>
    long filled;
    int bottom;

    /// <summary>The rows from the top that have been written to since the page was made in main memory.</summary>
    int rowsWritten;

    public Atlas Atlas => atlas;

    /// <summary>The share of the page that its framed pieces take.</summary>
    public float FilledShare => filled / (float)(Atlas.PageSide * Atlas.PageSide);

    /// <summary>Whether the page has been let go, with its atlas, its last piece, or the few pieces left on it.</summary>
    public bool IsLetGo { get; private set; }

    /// <summary>Whether pieces wait to be copied onto it, so that it is uploaded again at the frame's end.</summary>
    public bool IsChanging => waiting.Count > 0 || notUploaded.Count > 0;

    /// <summary>The page as it was last uploaded, to draw from.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>
    /// A page that has let go of its pixels in main memory takes no more pieces, as reading them back from graphics memory
    /// would make the frame wait for the driver. It goes once the pieces on it are gone.
    /// </summary>
    public bool IsClosed => pixels is null && Image is not null;

    /// <summary>Finds room for a framed piece, which is copied there later; null if the page has none.</summary>
    /// <param name="isCopy">
    /// Whether the piece has a place on another page already: a page without room for it is then not taken to be full, which
    /// would close it once it stays as it is, to pieces that have no place yet.
    /// </param>
    public AtlasSlot? Place(SKImage piece, SKSizeI framed, InkBands? known = null, bool isCopy = false)
    {
        if (IsClosed)
            return null;

        if (Room(framed) is not { } corner)
        {
            isFull |= !isCopy;
            return null;
        }

        members++;
        filled += (long)framed.Width * framed.Height;
        var area = SKRectI.Create(corner.X + Atlas.Frame, corner.Y + Atlas.Frame, piece.Width, piece.Height);
        var slot = new AtlasSlot(this, area, known ?? InkBands.Of(piece));
        waiting.Add((piece, slot));
        return slot;
    }

    /// <summary>Copies the pieces that have found room onto the page, and uploads it again.</summary>
    public void CopyWaiting(Func<SKImage, SKImage?> upload)
    {
        if (waiting.Count == 0 && notUploaded.Count == 0)
            return;

        var page = Pixels();
        using var target = page.PeekPixels();
        WriteRowsInUse(target);
        foreach (var (piece, slot) in waiting)
        {
            CopyFramed(page.Canvas, target, piece, slot.Area);
            notUploaded.Add(slot);
        }

        waiting.Clear();
        isQuiet = false;

        // Graphics memory takes in a picture in main memory as it is made from it, so the upload reads the page's own rows,
        // which need no copy: a snapshot would be copied whole as soon as the next piece is copied onto the page. Should the
        // upload fail, it is tried again after the next frame.
        using var rows = target.ExtractSubset(SKRectI.Create(Atlas.PageSide, RowsInUse));
        using var snapshot = SKImage.FromPixels(rows);
        if (upload(snapshot) is not { } uploaded)
            return;

        if (Image is not null)
            atlas.Replace(Image);
        Image = uploaded;
        foreach (var slot in notUploaded)
            slot.IsCopied = true;
        notUploaded.Clear();
    }

    /// <summary>
    /// Copies a piece, and around it each of its edge rows and columns once more, one pixel further out, and each corner
    /// pixel into the frame's corner: the frame then holds the edge pixel beside it.
    /// </summary>
    void CopyFramed(SKCanvas canvas, SKPixmap target, SKImage piece, SKRectI area)
    {
        using (var source = piece.PeekPixels())
        {
            if (source is not null && source.ColorType == target.ColorType && source.AlphaType == target.AlphaType
                && source.BytesPerPixel == 4)
            {
                CopyFramed(source, target, area);
                return;
            }
        }

        var (width, height) = (piece.Width, piece.Height);
        canvas.DrawImage(piece, area.Left, area.Top, Exact, copying);
        foreach (var (left, top, right, bottom, dx, dy) in new[]
        {
            (0, 0, 1, height, -1, 0), (width - 1, 0, width, height, 1, 0),
            (0, 0, width, 1, 0, -1), (0, height - 1, width, height, 0, 1),
            (0, 0, 1, 1, -1, -1), (width - 1, 0, width, 1, 1, -1),
            (0, height - 1, 1, height, -1, 1), (width - 1, height - 1, width, height, 1, 1),
        })
        {
            canvas.DrawImage(piece, new SKRect(left, top, right, bottom),
                SKRect.Create(area.Left + left + dx, area.Top + top + dy, right - left, bottom - top), Exact, copying);
        }
    }

    /// <summary>
    /// Copies the pixels of a piece in the page's own format row by row, the frame with them: the edge pixel of each row on
    /// either side, and the top and bottom rows, with their corners, once more above and below.
    /// </summary>
    static void CopyFramed(SKPixmap source, SKPixmap target, SKRectI area)
    {
        var from = source.GetPixelSpan<uint>();
        var to = target.GetPixelSpan<uint>();
        var (fromStride, toStride) = (source.RowBytes / 4, target.RowBytes / 4);
        var width = area.Width;
        for (var y = -Atlas.Frame; y < area.Height + Atlas.Frame; y++)
        {
            var row = from.Slice(Math.Clamp(y, 0, area.Height - 1) * fromStride, width);
            var framed = to.Slice((area.Top + y) * toStride + area.Left - Atlas.Frame, width + 2 * Atlas.Frame);
            framed[0] = row[0];
            row.CopyTo(framed[Atlas.Frame..]);
            framed[^1] = row[^1];
        }
    }

    /// <summary>Forgets the pieces that wait to be copied from these pixels; their room stays taken until it is given back.</summary>
    public void Forget(SKImage pixels)
    {
        // A loop rather than a search with a lambda, which would make garbage for every level of every picture at a reset.
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            if (waiting[i].Pixels == pixels)
                waiting.RemoveAt(i);
        }
    }

    /// <summary>Gives a piece's room back, and tells whether the page is empty now.</summary>
    public bool Free(AtlasSlot slot)
    {
        waiting.RemoveAll(entry => entry.Slot == slot);
        notUploaded.Remove(slot);
        var framed = SKRectI.Inflate(slot.Area, Atlas.Frame, Atlas.Frame);
        shelves.First(shelf => shelf.Top == framed.Top).Free(framed.Left, framed.Width);

        // Empty shelves at the bottom go, so that the rows below can be cut again to other heights.
        while (shelves.Count > 0 && shelves[^1].IsEmpty)
        {
            bottom = shelves[^1].Top;
            shelves.RemoveAt(shelves.Count - 1);
        }

        filled -= (long)framed.Width * framed.Height;
        return --members == 0;
    }

    /// <summary>
    /// Lets go of the pixels in main memory of a full page that nothing has been put on since the last time this was asked,
    /// as all of them are in graphics memory, and closes it.
    /// </summary>
    public void LetGoOfQuietPixels()
    {
        if (!isQuiet || !isFull || pixels is null || Image is null || waiting.Count > 0 || notUploaded.Count > 0)
        {
            isQuiet = true;
            return;
        }

        pixels.Dispose();
        pixels = null;
    }

    public void Dispose()
    {
        IsLetGo = true;
        if (Image is not null)
            atlas.Replace(Image);
        pixels?.Dispose();
        copying.Dispose();
    }

    /// <summary>
    /// Writes the rows that the next upload reads and nothing has been written to yet, before any piece is copied there. The
    /// system lends memory that is read before it is written the one page of zeros that it shares, so each piece copied later
    /// onto rows that an upload had read would fault a second time, and make every core that runs this process forget that
    /// mapping, the graphics driver's threads among them. Written first, each page of memory faults once.
    /// </summary>
    void WriteRowsInUse(SKPixmap target)
    {
        var rows = RowsInUse;
        if (rows <= rowsWritten)
            return;

        target.GetPixelSpan()[(rowsWritten * target.RowBytes)..(rows * target.RowBytes)].Clear();
        rowsWritten = rows;
    }

    /// <summary>The rows from the top that hold every shelf, in whole bands.</summary>
    int RowsInUse => Math.Clamp((bottom + RowBand - 1) / RowBand * RowBand, RowBand, Atlas.PageSide);

    unsafe SKSurface Pixels()
    {
        if (pixels is not null)
            return pixels;

        // Zeroed memory is clear already. Memory as large as a page comes zeroed from the system, so only the rows that its
        // uploads read are ever touched, where clearing it would touch every one of them.
        var info = new SKImageInfo(Atlas.PageSide, Atlas.PageSide);
        var memory = NativeMemory.AllocZeroed((nuint)info.BytesSize);
        pixels = SKSurface.Create(info, (nint)memory, info.RowBytes, static (address, _) => NativeMemory.Free((void*)address), null);
        if (pixels is null)
        {
            NativeMemory.Free(memory);
            throw new InvalidOperationException("A page could not be made in main memory.");
        }

        return pixels;
    }

    /// <summary>Whether a framed piece would find room, without taking it.</summary>
    public bool HasRoom(SKSizeI framed) =>
        !IsClosed && (bottom + framed.Height <= Atlas.PageSide || BestShelf(framed) is not null);

    SKPointI? Room(SKSizeI framed)
    {
        var canOpen = bottom + framed.Height <= Atlas.PageSide;
        var best = BestShelf(framed);
        if (best is null && canOpen)
        {
            var height = Math.Min((framed.Height + ShelfStep - 1) / ShelfStep * ShelfStep, Atlas.PageSide - bottom);
            shelves.Add(best = new Shelf(bottom, height));
            bottom += height;
        }

        return best is null ? null : new SKPointI(best.Take(framed.Width), best.Top);
    }

    /// <summary>The shelf that suits a framed piece most snugly of those with room for it.</summary>
    Shelf? BestShelf(SKSizeI framed)
    {
        var canOpen = bottom + framed.Height <= Atlas.PageSide;
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            var suits = shelf.Height >= framed.Height && (!canOpen || shelf.Height <= framed.Height * MostWaste);
            if (suits && shelf.HasRoom(framed.Width) && (best is null || shelf.Height < best.Height))
                best = shelf;
        }

        return best;
    }

    /// <summary>A band of rows, and the runs of it that are free, from left to right.</summary>
    sealed class Shelf(int top, int height)
    {
        readonly List<(int Left, int Width)> free = [(0, Atlas.PageSide)];

        public int Top => top;
        public int Height => height;
        public bool IsEmpty => free is [(0, Atlas.PageSide)];

        // A loop rather than a search with a lambda, which would make garbage: figures ask it of their pages in every frame.
        public bool HasRoom(int width)
        {
            foreach (var (_, runWidth) in free)
            {
                if (runWidth >= width)
                    return true;
            }

            return false;
        }

        /// <summary>The left end of the first run that is wide enough, which is then no longer free.</summary>
        public int Take(int width)
        {
            var index = free.FindIndex(run => run.Width >= width);
            var (left, runWidth) = free[index];
            if (runWidth == width)
                free.RemoveAt(index);
            else
                free[index] = (left + width, runWidth - width);
            return left;
        }

        public void Free(int left, int width)
        {
            var index = free.FindIndex(run => run.Left > left);
            if (index < 0)
                index = free.Count;
            free.Insert(index, (left, width));

            // Joins the run to its neighbours where they touch.
            if (index + 1 < free.Count && left + width == free[index + 1].Left)
            {
                free[index] = (left, width + free[index + 1].Width);
                free.RemoveAt(index + 1);
            }

            if (index > 0 && free[index - 1].Left + free[index - 1].Width == left)
            {
                free[index - 1] = (free[index - 1].Left, free[index - 1].Width + free[index].Width);
                free.RemoveAt(index);
            }
        }
    }
}
