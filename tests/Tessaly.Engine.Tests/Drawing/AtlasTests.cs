using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

public class AtlasTests
{
    [Fact]
    public void PiecesShareAPageApartAndEachIsFramedByItsOwnEdgeOnceTheFrameEnds()
    {
        using var atlas = InMainMemory();
        var pieces = new[] { (30, 20), (30, 20), (7, 50), (200, 3), (1, 1) }.Select(size => Piece(size.Item1, size.Item2))
            .ToList();
        var slots = pieces.SkipLast(1).Select(atlas.Place).ToList();

        // Until the frame ends, the pieces are drawn from their own pixels.
        Assert.All(slots, slot => Assert.False(slot.IsCopied));
        atlas.CopyWaiting();

        // The page is uploaded again with what a later frame adds to it.
        slots.Add(atlas.Place(pieces[^1]));
        atlas.CopyWaiting();

        var page = Assert.Single(atlas.Pages);
        using var pixels = SKBitmap.FromImage(page.Image ?? throw new InvalidOperationException("The page was not uploaded."));
        var framed = slots.Select(slot => SKRectI.Inflate(slot.Area, Atlas.Frame, Atlas.Frame)).ToList();
        foreach (var (piece, slot) in pieces.Zip(slots))
        {
            Assert.True(slot.IsCopied);
            Assert.Same(page, slot.Page);
            Assert.Equal(new SKSizeI(piece.Width, piece.Height), slot.Area.Size);
            var own = SKRectI.Inflate(slot.Area, Atlas.Frame, Atlas.Frame);
            Assert.Single(framed, other => other.IntersectsWith(own));
            Assert.True(SKRectI.Create(Atlas.PageSide, Atlas.PageSide).Contains(own));
            AssertFramed(piece, slot, pixels);
        }
    }

    [Theory]
    [InlineData(20, 128, 256)]
    [InlineData(126, 128, 384)]
    [InlineData(127, 256, 384)]
    public void APageIsUploadedDownToTheBandOfRowsThatItsPiecesReachAndIsClearAroundThem(int height, int rows, int rowsAfter)
    {
        using var atlas = InMainMemory();
        var pieces = new List<(SKImage Piece, AtlasSlot Slot)>();
        foreach (var (size, uploaded) in new[] { ((30, height), rows), ((40, 140), rowsAfter) })
        {
            var piece = Piece(size.Item1, size.Item2);
            pieces.Add((piece, atlas.Place(piece)));
            atlas.CopyWaiting();

            // A taller piece opens a shelf below the first, and the page is uploaded again as far down as that reaches.
            var page = Assert.Single(atlas.Pages).Image ?? throw new InvalidOperationException("The page was not uploaded.");
            Assert.Equal(new SKSizeI(Atlas.PageSide, uploaded), new SKSizeI(page.Width, page.Height));
            using var pixels = SKBitmap.FromImage(page);
            foreach (var (each, slot) in pieces)
                AssertFramed(each, slot, pixels);

            var framed = pieces.Select(placed => SKRectI.Inflate(placed.Slot.Area, Atlas.Frame, Atlas.Frame)).ToList();
            for (var y = 0; y < page.Height; y++)
            {
                for (var x = 0; x < page.Width; x++)
                {
                    if (!framed.Exists(area => area.Contains(x, y)))
                        Assert.Equal(SKColor.Empty, pixels.GetPixel(x, y));
                }
            }
        }

        pieces.ForEach(placed => placed.Piece.Dispose());
    }

    /// <summary>
    /// Memory that is read before it is written is lent the system's shared page of zeros, so a piece copied onto rows that an
    /// upload had read faulted a second time, and the process's every core was told to forget the old mapping.
    /// </summary>
    [Fact]
    public void PiecesCopiedOntoRowsThatAnUploadHasReadTakeNoMorePagesOfMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Pages of their own from the system, as the game asks the C library for blocks as large as a page.
        Assert.Equal(1, C.mallopt(-3, 128 * 1024));

        // An upload reads every row that it is given, as a graphics driver copying the page does.
        var copied = 0L;
        using var atlas = new Atlas(page =>
        {
            copied = MinorFaults();
            using var pixels = page.PeekPixels();
            var sum = 0;
            foreach (var value in pixels.GetPixelSpan())
                sum += value;
            return SKImage.FromPixelCopy(new SKImageInfo(1, 1), [(byte)sum, 0, 0, 0]);
        });
        using var first = Piece(30, 20);
        atlas.Place(first);
        atlas.CopyWaiting();

        // A shelf below the first piece, within the rows uploaded already.
        using var lower = Piece(100, 90);
        for (var i = 0; i < 5; i++)
            atlas.Place(lower);
        var before = MinorFaults();
        atlas.CopyWaiting();
        Assert.InRange(copied - before, 0, 4);
    }

    static long MinorFaults()
    {
        const int ThisThread = 1;
        var usage = new long[18];
        Assert.Equal(0, C.getrusage(ThisThread, usage));
        return usage[8];
    }

    static class C
    {
        [System.Runtime.InteropServices.DllImport("libc")]
        public static extern int getrusage(int who, long[] usage);

        [System.Runtime.InteropServices.DllImport("libc")]
        public static extern int mallopt(int option, int value);
    }

    /// <summary>Every pixel of the piece on the page, and of its frame the one of the piece nearest to it.</summary>
    static void AssertFramed(SKImage piece, AtlasSlot slot, SKBitmap page)
    {
        using var drawn = SKBitmap.FromImage(piece);
        for (var y = -1; y <= piece.Height; y++)
        {
            for (var x = -1; x <= piece.Width; x++)
            {
                var expected = drawn.GetPixel(Math.Clamp(x, 0, piece.Width - 1), Math.Clamp(y, 0, piece.Height - 1));
                Assert.Equal(expected, page.GetPixel(slot.Area.Left + x, slot.Area.Top + y));
            }
        }
    }

    [Fact]
    public void OnlyThePartThatIsNotClearIsInked()
    {
        using var atlas = InMainMemory();
        using var dot = Picture.Paint(40, 30, canvas => canvas.DrawRect(10, 5, 3, 2, new SKPaint { Color = SKColors.Red }));
        using var clear = Picture.Paint(8, 8, _ => { });
        var (dotted, empty) = (atlas.Place(dot), atlas.Place(clear));

        // One pixel more all around, as far as smoothing reaches.
        var inked = dotted.Inked;
        inked.Offset(-dotted.Area.Left, -dotted.Area.Top);
        Assert.Equal(new SKRectI(9, 4, 14, 8), inked);
        Assert.Equal(SKRectI.Empty, empty.Inked);
    }

    [Fact]
    public void RoomThatIsGivenBackIsTakenAgainUntilAFullPageIsClosedWhichGoesWithItsLastPiece()
    {
        using var atlas = InMainMemory();
        using var large = Picture.Paint(Atlas.LongestSide, Atlas.LongestSide, canvas => canvas.Clear(SKColors.Blue));

        // Four of the largest pieces fill a page, apart from their frames; a fifth needs another.
        var slots = Enumerable.Range(0, 5).Select(_ => atlas.Place(large)).ToList();
        Assert.Equal(2, atlas.Pages.Count);
        Assert.Equal(4, slots.Count(slot => slot.Page == atlas.Pages[0]));

        var (freed, page) = (slots[1].Area, slots[1].Page);
        atlas.Free(slots[1]);
        slots[1] = atlas.Place(large);
        Assert.Equal((freed, page), (slots[1].Area, slots[1].Page));

        // A full page that stays as it is keeps only its upload, and takes no more pieces.
        atlas.CopyWaiting();
        atlas.LetGoOfQuietPixels();
        atlas.LetGoOfQuietPixels();
        Assert.True(atlas.Pages[0].IsClosed);
        Assert.False(atlas.Pages[1].IsClosed);
        atlas.Free(slots[0]);
        Assert.Same(atlas.Pages[1], atlas.Place(large).Page);

        foreach (var slot in slots.Skip(1).Take(3))
            atlas.Free(slot);
        Assert.Single(atlas.Pages);
        Assert.Throws<ArgumentException>(() => atlas.Place(Piece(Atlas.LongestSide + 1, 1)));
    }

    /// <summary>
    /// A frame that fails after placing pieces, and the reset of the engine that follows, lets go of their pixels before a
    /// frame's end copies them onto their page, or before their room is given back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PiecesWhosePixelsAreLetGoBeforeTheFrameEndsAreNeverReadAndTheirRoomComesBack(bool isGivenBackFirst)
    {
        using var atlas = InMainMemory();
        var (kept, letGo) = (Piece(30, 20), Piece(20, 30));
        var keptSlot = atlas.Place(kept);
        var page = keptSlot.Page;
        AtlasSlot[] letGoSlots =
        [
            atlas.Place(letGo),
            atlas.PlaceOn(page, letGo, null) ?? throw new InvalidOperationException("The second copy found no room."),
        ];
        atlas.Forget(letGo);
        letGo.Dispose();
        if (isGivenBackFirst)
            Array.ForEach(letGoSlots, atlas.Free);
        atlas.CopyWaiting();

        using var pixels = SKBitmap.FromImage(page.Image ?? throw new InvalidOperationException("The page was not uploaded."));
        Assert.True(keptSlot.IsCopied);
        AssertFramed(kept, keptSlot, pixels);
        foreach (var slot in letGoSlots)
        {
            Assert.False(slot.IsCopied);
            for (var y = slot.Area.Top; y < slot.Area.Bottom; y++)
            {
                for (var x = slot.Area.Left; x < slot.Area.Right; x++)
                    Assert.Equal(SKColor.Empty, pixels.GetPixel(x, y));
            }
        }

        if (!isGivenBackFirst)
            Array.ForEach(letGoSlots, atlas.Free);
        Assert.Same(page, Assert.Single(atlas.Pages));
        atlas.Free(keptSlot);
        Assert.Empty(atlas.Pages);
        kept.Dispose();
    }

    [Fact]
    public void AClosedPageThatFewPiecesAreLeftOnIsLetGoWhileFullerOnesAndOpenOnesStay()
    {
        using var atlas = InMainMemory();
        using var large = Picture.Paint(Atlas.LongestSide, Atlas.LongestSide, canvas => canvas.Clear(SKColors.Blue));
        using var small = Piece(20, 20);

        // Two full pages, closed once they stay as they are, and a third that is still open, with one large piece.
        var slots = Enumerable.Range(0, 9).Select(_ => atlas.Place(large)).ToList();
        atlas.CopyWaiting();
        atlas.LetGoOfQuietPixels();
        atlas.LetGoOfQuietPixels();
        var (kept, sparse, open) = (atlas.Pages[0], atlas.Pages[1], atlas.Pages[2]);
        Assert.True(kept.IsClosed && sparse.IsClosed && !open.IsClosed);

        // Of the second page's pieces, one is left; the first keeps half of its own.
        var left = slots[4];
        slots.Skip(5).Take(3).Concat(slots.Take(2)).ToList().ForEach(atlas.Free);
        Assert.False(atlas.LetGoOfSparsePages(share: 0.2f));
        Assert.True(atlas.LetGoOfSparsePages(share: 0.3f));
        Assert.Equal([kept, open], atlas.Pages);
        Assert.True(sparse.IsLetGo);
        Assert.False(kept.IsLetGo || open.IsLetGo);

        // What was left there is gone with its page; the pages that stay keep theirs, and new pieces go on the open one.
        atlas.Free(left);
        atlas.Free(slots[2]);
        Assert.Equal([kept, open], atlas.Pages);
        Assert.Same(open, atlas.Place(small).Page);
    }

    [Fact]
    public void APieceGoesOnThePageOfThePieceBeforeItWhereThereIsRoomRatherThanIntoAGapOnAnOlderOne()
    {
        using var atlas = InMainMemory();
        using var large = Picture.Paint(Atlas.LongestSide, Atlas.LongestSide, canvas => canvas.Clear(SKColors.Blue));
        var slots = Enumerable.Range(0, 5).Select(_ => atlas.Place(large)).ToList();
        atlas.CopyWaiting();
        atlas.Free(slots[1]);
        var (older, newer) = (atlas.Pages[0], atlas.Pages[1]);
        using var small = Piece(20, 20);

        Assert.Same(older, atlas.Place(small).Page);
        Assert.Same(newer, atlas.Place(small, null, near: newer).Page);

        // A page without room for it leaves it to the others, as does a page that is not one of the atlas's own.
        Assert.Same(newer, atlas.Place(large, null, near: older).Page);
        using var other = InMainMemory();
        Assert.Same(older, atlas.Place(small, null, near: other.Place(small).Page).Page);
    }

    [Fact]
    public void ASecondCopyGoesOnlyOnThePageAskedForAndOneThatFindsNoRoomLeavesThePageOpenToNewPieces()
    {
        using var atlas = InMainMemory();
        using var large = Picture.Paint(Atlas.LongestSide, Atlas.LongestSide, canvas => canvas.Clear(SKColors.Blue));
        var page = atlas.Place(large).Page;
        var framed = new SKSizeI(Atlas.LongestSide + 2 * Atlas.Frame, Atlas.LongestSide + 2 * Atlas.Frame);
        for (var copy = 0; copy < 3; copy++)
        {
            Assert.True(page.HasRoom(framed));
            Assert.Same(page, atlas.PlaceOn(page, large, null)?.Page);
        }

        // The page is full now: a copy without room is not put elsewhere, and the page still takes smaller new pieces.
        Assert.False(page.HasRoom(framed));
        Assert.Null(atlas.PlaceOn(page, large, null));
        Assert.Single(atlas.Pages);
        atlas.CopyWaiting();
        atlas.LetGoOfQuietPixels();
        atlas.LetGoOfQuietPixels();
        Assert.False(page.IsClosed);

        // A new piece that finds no room there does take the page to be full, which then closes once it stays as it is.
        Assert.NotSame(page, atlas.Place(large).Page);
        atlas.CopyWaiting();
        atlas.LetGoOfQuietPixels();
        atlas.LetGoOfQuietPixels();
        Assert.True(page.IsClosed);
        Assert.False(page.HasRoom(new SKSizeI(4, 4)));

        using var other = InMainMemory();
        Assert.Null(atlas.PlaceOn(other.Place(large).Page, large, null));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 1 }, null, 0)]
    [InlineData(new[] { 0, 1, 1, 0 }, 1, 1)]
    [InlineData(new[] { 0, 1, 1, 0 }, 0, 0)]
    [InlineData(new[] { 0, 0, 1, 1, 1 }, 0, 1)]
    [InlineData(new[] { 1, 1 }, 0, 1)]
    [InlineData(new int[0], 1, null)]
    public void AFigureIsAtHomeOnThePageThatMostOfItsPiecesCameFromAndStaysWhereAnotherOnlyTiesWithIt(
        int[] drawnFrom, int? home, int? expected)
    {
        using var atlas = InMainMemory();
        using var large = Picture.Paint(Atlas.LongestSide, Atlas.LongestSide, canvas => canvas.Clear(SKColors.Blue));
        var pages = Enumerable.Range(0, 5).Select(_ => atlas.Place(large).Page).Distinct().ToList();
        var run = new PageRun();
        run.Begin(home is { } at ? pages[at] : null);
        foreach (var page in drawnFrom)
            run.Add(new Picture(() => large), level: 0, pages[page]);

        Assert.Same(expected is { } most ? pages[most] : null, run.MostDrawnFrom());
    }

    [Fact]
    public void AnUploadThatAPageNoLongerDrawsFromIsLetGoOnlyOnceNoFrameInFlightCanReadIt()
    {
        var atlas = InMainMemory();
        atlas.Place(Piece(4, 4));
        atlas.CopyWaiting();
        var first = atlas.Pages[0].Image;
        atlas.Place(Piece(4, 4));
        atlas.CopyWaiting();
        Assert.NotSame(first, atlas.Pages[0].Image);

        // The frame that drew the first upload is still being filled while the next one is drawn.
        var letGo = new List<bool>();
        for (var frame = 0; frame < 2; frame++)
        {
            TextImages.EndFrame();
            atlas.CopyWaiting();
            letGo.Add(first?.Handle == 0);
        }

        Assert.Equal([false, true], letGo);
        var last = atlas.Pages[0].Image;
        atlas.Dispose();
        Assert.Equal(0, last?.Handle);
    }

    /// <summary>Pages that stay in main memory, where a test can read them.</summary>
    static Atlas InMainMemory() => new(page => SKImage.FromPixelCopy(page.PeekPixels()));

    /// <summary>A picture whose every pixel differs from its neighbours, half of them partly clear.</summary>
    static SKImage Piece(int width, int height) => Picture.Paint(width, height, canvas =>
    {
        using var paint = new SKPaint();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                paint.Color = new SKColor((byte)(x * 37), (byte)(y * 53), (byte)(x * y), (byte)((x + y) % 2 == 0 ? 255 : 128));
                canvas.DrawPoint(x, y, paint);
            }
        }
    });
}
