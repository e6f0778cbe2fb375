using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

public sealed class PreparedPictureTests
{
    /// <summary>A file of 4 x 2 pixels, red on the left half and blue on the right, and who read it on which thread.</summary>
    sealed class File
    {
        readonly byte[] bytes;

        public File()
        {
            using var image = Picture.Paint(4, 2, canvas =>
            {
                canvas.Clear(SKColors.Red);
                canvas.DrawRect(2, 0, 2, 2, new SKPaint { Color = SKColors.Blue });
            });
            bytes = image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        }

        public List<int> Readers { get; } = [];

        public byte[] Read()
        {
            Readers.Add(Environment.CurrentManagedThreadId);
            return bytes;
        }
    }

    [Fact]
    public async Task A_prepared_picture_reads_its_file_here_once_and_draws_the_same_pixels()
    {
        var file = new File();
        var picture = new Picture(file.Read);

        var here = Environment.CurrentManagedThreadId;
        var work = picture.Prepare();
        Assert.Same(work, picture.Prepare());
        await work;

        Assert.Equal([here], file.Readers);
        Assert.Equal(Color.Red, picture[0, 0]);
        Assert.Equal(Color.Blue, picture[3, 1]);
        Assert.Equal(4, picture.Width);
        Assert.Single(file.Readers);
    }

    [Fact]
    public async Task Pixels_made_ahead_and_let_go_are_made_again_when_drawn()
    {
        var file = new File();
        var picture = new Picture(file.Read);

        await picture.Prepare();
        picture.LetGoOfPrepared();
        picture.LetGoOfPrepared();

        Assert.Equal(Color.Blue, picture[2, 0]);
        Assert.Equal(2, file.Readers.Count);
    }

    [Fact]
    public async Task A_piece_painted_ahead_is_painted_once_with_every_halving_as_if_painted_here()
    {
        var paints = 0;
        SKImage Paint()
        {
            Interlocked.Increment(ref paints);
            return Picture.Paint(40, 24, canvas => canvas.DrawCircle(16, 12, 10, new SKPaint { Color = SKColors.Green, IsAntialias = true }));
        }

        var (ahead, here) = (new Picture(Paint) { SharesPages = true }, new Picture(Paint) { SharesPages = true });
        Assert.True(ahead.PaintAhead() || ahead.Ahead.IsCompleted);
        ahead.PaintAhead();
        await ahead.Ahead;
        Assert.False(ahead.PaintAhead());
        Picture.PaintAtOnce([ahead]);

        for (var level = 0; level <= 4; level++)
            Assert.Equal(here.Level(level).Encode().ToArray(), ahead.Level(level).Encode().ToArray());
        Assert.Equal(2, paints);
    }

    /// <summary>
    /// A piece painted ahead that is first wanted smaller than itself, as one whose pixels had been let go, takes the halvings
    /// painted with it, and halves nothing again on the frame's thread; so does one that a screen readied.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_piece_painted_ahead_and_first_wanted_smaller_takes_the_halvings_painted_with_it(bool isReadied)
    {
        var piece = new Picture(() => Picture.Paint(40, 24, canvas => canvas.Clear(SKColors.Green))) { SharesPages = true };
        if (isReadied)
            Assert.False(piece.Prepare().IsFaulted);
        else
            Assert.True(piece.PaintAhead() || piece.Ahead.IsCompleted);
        await piece.Ahead;

        // What the other thread made, as the task that made it holds it.
        var made = piece.Ahead.GetType().GetProperty("Result")?.GetValue(piece.Ahead) ?? throw new InvalidOperationException();
        var levels = (SKImage[]?)made.GetType().GetProperty("Levels")?.GetValue(made) ?? throw new InvalidOperationException();

        Assert.Same(levels[2], piece.Level(2));
        for (var level = 0; level < levels.Length; level++)
            Assert.Same(levels[level], piece.Level(level));
    }

    /// <summary>
    /// A frame that wants pixels which another thread is making at that moment takes them from it when done rather than make
    /// them a second time; if that making fails, the frame makes them itself.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Pixels_being_made_on_another_thread_when_drawn_are_waited_for_and_made_once(bool fails)
    {
        using var begun = new SemaphoreSlim(0);
        using var goOn = new SemaphoreSlim(0);
        var paints = 0;
        var piece = new Picture(() =>
        {
            if (Interlocked.Increment(ref paints) == 1)
            {
                begun.Release();
                goOn.Wait();
                if (fails)
                    throw new InvalidOperationException("The painting on the other thread fails.");
            }

            return Picture.Paint(8, 8, canvas => canvas.Clear(SKColors.Red));
        });

        var work = piece.Prepare();
        await begun.WaitAsync();
        _ = Task.Delay(50).ContinueWith(_ => goOn.Release(), TaskScheduler.Default);
        Assert.Equal(Color.Red, piece[4, 4]);
        Assert.Equal(fails ? 2 : 1, paints);
        Assert.Equal(fails, work.IsFaulted);
    }

    [Fact]
    public void A_picture_already_made_is_not_made_again_ahead()
    {
        var file = new File();
        var picture = new Picture(file.Read);
        _ = picture[0, 0];

        Assert.True(picture.Prepare().IsCompleted);

        Assert.Single(file.Readers);
        Assert.Equal(Color.Red, picture[1, 1]);
    }

    /// <summary>
    /// Pieces painted for a figure that is never drawn keep their pixels in main memory only until they have gone unasked for a
    /// while; one that is asked for meanwhile keeps them, one readied and not yet taken is left to what readied it, and one let
    /// go is painted anew, the same, when it is drawn.
    /// </summary>
    [Fact]
    public async Task A_piece_painted_ahead_and_never_drawn_lets_go_of_its_pixels_once_nothing_asks_for_them()
    {
        const int Quiet = 5;
        var paints = 0;
        SKImage Paint()
        {
            Interlocked.Increment(ref paints);
            return Picture.Paint(40, 24, canvas => canvas.Clear(SKColors.Green));
        }

        var (unseen, wanted, waiting) = (new Picture(Paint) { SharesPages = true }, new Picture(Paint) { SharesPages = true },
            new Picture(Paint) { SharesPages = true });
        foreach (var piece in (Picture[])[unseen, wanted, waiting])
        {
            piece.PaintAhead();
            await piece.Ahead;
        }

        Picture.PaintAtOnce([unseen, wanted]);
        var before = unseen.Level(1).Encode().ToArray();
        for (var frame = 0; frame <= Quiet; frame++)
        {
            TextImages.EndFrame();
            _ = wanted.Level(0);
        }

        Picture.LetGoOfUndrawn(Quiet);

        Assert.True(unseen.IsUnpainted);
        Assert.True(waiting.Ahead.IsCompletedSuccessfully);
        Assert.False(wanted.IsUnpainted);
        Assert.Equal(3, paints);
        Assert.Equal(before, unseen.Level(1).Encode().ToArray());
        Assert.Equal(4, paints);
    }

    /// <summary>
    /// Pieces painted side by side for a figure that comes on count as asked for in that frame, like those drawn at once: a
    /// pose not yet shown keeps them for as long as one painted ahead, rather than losing them at the next sweep.
    /// </summary>
    [Fact]
    public void Pieces_painted_side_by_side_keep_their_pixels_while_they_are_fresh()
    {
        const int Quiet = 300;
        for (var frame = 0; frame <= Quiet; frame++)
            TextImages.EndFrame();

        var pieces = Enumerable.Range(0, 3)
            .Select(_ => new Picture(() => Picture.Paint(40, 24, canvas => canvas.Clear(SKColors.Green))) { SharesPages = true })
            .ToList();
        Picture.PaintAtOnce([.. pieces]);
        Picture.LetGoOfUndrawn(Quiet);

        Assert.All(pieces, piece => Assert.False(piece.IsUnpainted));
    }
}
