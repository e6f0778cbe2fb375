using System.Runtime.InteropServices;
using SkiaSharp;
using Tessaly.Engine.Drawing;
using Tessaly.Engine.Platform;
using Tessaly.Engine.Templates;
using Tessaly.Engine.Widgets;

namespace Tessaly.Desktop.Tests;

/// <summary>
/// Shows a picture from a file over the screen and, much smaller, in a corner; then prints how often its file was read before
/// and after its pixels were asked for.
/// </summary>
public static class PictureProbe
{
    public const int Side = 64;
    public static readonly Color Left = Color.Red;
    public static readonly Color Right = Color.Blue;

    /// <summary>Long enough for the decoded pixels to be let go.</summary>
    const float SecondsShown = 3;

    const string Stage = """
        <Canvas>
          <Image name="Large" anchor="fill"/>
          <Image name="Small" anchor="bottomLeft" pivot="0,0" size="20,20"/>
        </Canvas>
        """;

    public static void Run()
    {
        var (file, reads) = (HalvesFile(), 0);
        var sprite = new Sprite("Halves", () =>
        {
            reads++;
            return file;
        }, new Vector2(Side));

        using var window = new GameWindow(new WindowPlan(nameof(Probe)));
        new GameLoop(window).Run(() =>
        {
            var stage = TemplateBuilder.Parse(Stage).Copy();
            foreach (var image in stage.GetAllInChildren<Image>())
                image.Sprite = sprite;

            stage.Require<Canvas>().CallLater(SecondsShown, () =>
            {
                var readsWhileShown = reads;
                var pixel = sprite.Picture[Side / 4, Side / 2];
                Console.Write($"{readsWhileShown} {reads} {pixel == Left}");
            });
            stage.Require<Canvas>().CallLater(SecondsShown + 1, App.Quit);
        });
    }

    /// <summary>
    /// Shows large pictures one after the other over the screen, more than graphics memory keeps for long, then the last for
    /// a while, then the first again; then prints how often the first and the second were read.
    /// </summary>
    public static void RunQuiet()
    {
        const int QuietFrames = 420;
        ShowLargeInTurn(Quiet(), reads => $"{reads[0]} {reads[1]}");

        static IEnumerable<Wait> Quiet()
        {
            yield return Wait.Frames(QuietFrames);
        }
    }

    /// <summary>
    /// Shows large pictures one after the other over the screen, more than graphics memory keeps for long, then opens another
    /// scene, shows the last picture there for a while and the first again; then prints how often the first, the second and the
    /// last were read.
    /// </summary>
    public static void RunAfterScene()
    {
        const int FramesInScene = 70;
        ShowLargeInTurn(InNextScene(), reads => $"{reads[0]} {reads[1]} {reads[^1]}", keepAcrossScenes: true);

        static IEnumerable<Wait> InNextScene()
        {
            Scenes.Open("Next", SceneObject.NewTemplate("Next"));
            yield return Wait.Frames(FramesInScene);
        }
    }

    /// <summary>
    /// Shows a large picture and then another in its place, well within what graphics memory keeps of pictures not drawn, and
    /// says of the first that it will not be wanted for a long while; after a sweep, shows the first again and then the second;
    /// then prints how often each was read.
    /// </summary>
    public static void RunUnwanted()
    {
        const int Width = 1400, Height = 1100, FramesShown = 10, FramesBetweenSweeps = 60;
        var reads = new int[2];
        var sprites = Enumerable.Range(0, reads.Length).Select(i => new Sprite($"Large{i}", () =>
        {
            reads[i]++;
            return PlainFile(Width, Height, new SKColor((byte)(90 * i), 90, 200));
        }, new Vector2(Width, Height))).ToArray();

        using var window = new GameWindow(new WindowPlan(nameof(Probe)));
        new GameLoop(window).Run(() =>
        {
            var stage = TemplateBuilder.Parse(Stage).Copy();
            var large = stage.GetAllInChildren<Image>()[0];
            stage.Require<Canvas>().Run(Show());

            IEnumerable<Wait> Show()
            {
                large.Sprite = sprites[0];
                yield return Wait.Frames(FramesShown);
                large.Sprite = sprites[1];
                sprites[0].Picture.LetGoOfCopies();
                yield return Wait.Frames(FramesBetweenSweeps + FramesShown);
                foreach (var sprite in sprites)
                {
                    large.Sprite = sprite;
                    yield return Wait.Frames(FramesShown);
                }

                Console.Write($"{reads[0]} {reads[1]}");
                App.Quit();
            }
        });
    }

    /// <summary>
    /// Shows a picture too wide for graphics memory, which is drawn from its own pixels, in one window and then in another,
    /// each with graphics memory of its own, for long enough that the second sweeps what the first held; then prints whether
    /// its pixels can still be read.
    /// </summary>
    public static void RunInTwoMemories()
    {
        const int Width = 40_000, Height = 4, FramesInEach = 130;
        var sprite = new Sprite("Wide", () => PlainFile(Width, Height, SKColors.Red), new Vector2(Width, Height));
        for (var shown = 0; shown < 2; shown++)
        {
            using var window = new GameWindow(new WindowPlan(nameof(Probe)) { WaitsForDisplay = false });
            var loop = new GameLoop(window);
            var stage = TemplateBuilder.Parse(Stage).Copy();
            stage.GetAllInChildren<Image>()[0].Sprite = sprite;
            for (var frame = 0; frame < FramesInEach; frame++)
                loop.RunFrame(1f / 60);
            Runtime.Shutdown();
        }

        Console.Write(sprite.Picture[0, 0] == Left);
    }

    /// <summary>
    /// Shows a picture of two halves over the screen, then keeps still for some ten seconds, then shows it tinted blue, which takes
    /// a drawing program of its own; then prints whether the C library's heap held some megabytes less after the still
    /// seconds than before them, as a driver that compiles in main memory lets go of its compiler's own tables.
    /// </summary>
    public static void RunQuietCompiler()
    {
        const int FramesShown = 10, FramesStill = 620;
        const double LetGo = 2 << 20;
        var file = HalvesFile();
        var halves = new Sprite("Halves", () => file, new Vector2(Side));

        using var window = new GameWindow(new WindowPlan(nameof(Probe)));
        new GameLoop(window).Run(() =>
        {
            var stage = TemplateBuilder.Parse(Stage).Copy();
            var large = stage.GetAllInChildren<Image>()[0];
            large.Sprite = halves;
            stage.Require<Canvas>().Run(Show());

            IEnumerable<Wait> Show()
            {
                yield return Wait.Frames(FramesShown);
                var before = HeapInUse();
                yield return Wait.Frames(FramesStill);
                var after = HeapInUse();
                large.Color = Right;
                yield return Wait.UnscaledSeconds(SecondsShown);
                Console.Write($"{before - after > LetGo}");
                App.Quit();
            }
        });
    }

    /// <summary>What the C library's heap has handed out and not had back.</summary>
    static double HeapInUse() => mallinfo2().InUse;

    [StructLayout(LayoutKind.Sequential)]
    readonly struct HeapInfo
    {
        readonly nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;

        public double InUse => uordblks;
    }

    [DllImport("libc")]
    static extern HeapInfo mallinfo2();

    /// <summary>
    /// Shows a piece painted in code large, long enough for its pixels to be let go, then small enough to want a halving that
    /// they are needed for; it is painted red the first time and blue after, and a painting on another thread waits until
    /// the small piece has been shown for a while. Then prints how often it was painted, and whether it was painted again here.
    /// </summary>
    public static void RunSteps()
    {
        const int Painted = 256, FramesLarge = 130;
        const float SecondsWaiting = 3;
        var (paints, paintedAgainHere, here) = (0, false, Environment.CurrentManagedThreadId);
        using var released = new ManualResetEventSlim();
        var piece = new Sprite("Piece", new Picture(() =>
        {
            var painting = Interlocked.Increment(ref paints);
            paintedAgainHere |= painting > 1 && Environment.CurrentManagedThreadId == here;
            if (Environment.CurrentManagedThreadId != here)
                released.Wait(TimeSpan.FromSeconds(4 * SecondsWaiting));
            return Picture.Paint(Painted, Painted, canvas => canvas.Clear(painting == 1 ? SKColors.Red : SKColors.Blue));
        })
        { SharesPages = true }, new Vector2(Painted));

        using var window = new GameWindow(new WindowPlan(nameof(Probe)));
        new GameLoop(window).Run(() =>
        {
            var stage = TemplateBuilder.Parse("""<Canvas><Image name="Piece" size="400,400"/></Canvas>""").Copy();
            var image = stage.GetAllInChildren<Image>()[0];
            image.Sprite = piece;
            stage.Require<Canvas>().Run(Show());

            IEnumerable<Wait> Show()
            {
                yield return Wait.Frames(FramesLarge);
                image.Object.Require<Box>().Size = new Vector2(StepsSmall);
                yield return Wait.UnscaledSeconds(SecondsWaiting);
                released.Set();
                yield return Wait.UnscaledSeconds(SecondsWaiting);
                Console.Write($"{paints} {paintedAgainHere}");
                App.Quit();
            }
        });
    }

    /// <summary>
    /// Draws a panel whose middle is one opaque colour, as a view that fades in draws it, into graphics memory of the window's
    /// kind, at several opacities, tints, sizes and places; beside each, the same panel sliced whole by the drawing library.
    /// Then prints how many pixels differ in all; for a middle whose rows run from one colour to another, by how much at most.
    /// </summary>
    public static void RunFadingPanels(bool ofRows = false)
    {
        const int Side = 64;
        var middle = new SKRectI(16, 12, 40, 50);
        var background = new SKColor(10, 90, 30);
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        var random = new Random(2);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var inside = ofRows ? new SKColor((byte)(250 - (y * 3)), (byte)(10 + (y * 4)), 128) : new SKColor(200, 180, 140);
                bitmap.SetPixel(x, y, middle.Contains(x, y) ? inside : new SKColor((uint)random.Next()));
            }
        }

        using var image = SKImage.FromBitmap(bitmap);
        var sprite = new Sprite("Panel", new Picture(image), new Vector2(Side))
        {
            PixelsPerUnit = 1,
            Border = new Edges(middle.Left, Side - middle.Bottom, Side - middle.Right, middle.Top),
        };
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 0, -500) }
            .Add(new Camera { Size = Screen.Height / 2, Background = new Color(10 / 255f, 90 / 255f, 30 / 255f) });
        (Rect Area, Color Tint)[] panels =
        [
            (new Rect(-201, -150, 403, 317), Color.White),
            (new Rect(-150.3f, -400.6f, 300.5f, 801.2f), new Color(0.9f, 0.8f, 0.5f)),
        ];

        using var window = new GameWindow(new WindowPlan(nameof(Probe)) { WaitsForDisplay = false });
        var (differing, farthest) = (0, 0);
        foreach (var (area, tint) in panels)
        {
            foreach (var alpha in new[] { 0.26f, 0.37f, 0.5f, 0.83f })
            {
                var ink = new Ink(tint.WithAlpha(alpha));
                var panel = new SceneObject("Panel").Add(new PanelSketch(painter => painter.DrawSliced(sprite, area, ink)));
                window.Draw((canvas, _) =>
                {
                    var kind = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                    var graphics = canvas.Context as GRContext ?? throw new InvalidOperationException("The window draws in main memory.");
                    using var drawn = SKSurface.Create(graphics, budgeted: true, kind, 0, GRSurfaceOrigin.BottomLeft);
                    using var sliced = SKSurface.Create(graphics, budgeted: true, kind, 0, GRSurfaceOrigin.BottomLeft);
                    FrameDrawer.Draw(drawn.Canvas, SKRect.Create(Screen.Width, Screen.Height));

                    var (x, y) = (Screen.Width / 2, Screen.Height / 2);
                    using var paint = new SKPaint
                    {
                        Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255)),
                        ColorFilter = tint == Color.White ? null : SKColorFilter.CreateBlendMode(
                            new SKColor((byte)MathF.Round(tint.R * 255), (byte)MathF.Round(tint.G * 255), (byte)MathF.Round(tint.B * 255)),
                            SKBlendMode.Modulate),
                    };
                    sliced.Canvas.Clear(background);
                    sliced.Canvas.DrawImageNinePatch(
                        image, middle, new SKRect(x + area.X, y - area.Top, x + area.Right, y - area.Y), SKFilterMode.Linear, paint);
                    var (count, gap) = Differing(drawn, sliced, kind);
                    (differing, farthest) = (differing + count, Math.Max(farthest, gap));
                });
                panel.Object.DestroyNow();
            }
        }

        camera.Object.DestroyNow();
        Console.Write(ofRows ? farthest : differing);
    }

    /// <summary>
    /// Draws frames of a view whose camera stands still, with a cloud drifting over its sky and a walker over its ground, as
    /// the window does, keeping what does not change, and the same frames whole through its camera alone; then prints how
    /// many pixels of all frames differ, by how much at most, and how many renderers the kept picture held at the end.
    /// </summary>
    public static void RunStill()
    {
        Sprite Plain(SKColor colour)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(300, 300, SKColorType.Rgba8888, SKAlphaType.Premul));
            bitmap.Erase(colour);
            return new Sprite("Plain", new Picture(SKImage.FromBitmap(bitmap)), new Vector2(100)) { PixelsPerUnit = 1 };
        }

        SpriteRenderer Tile(SKColor colour, Vector3 at, Vector3 scale, int order) =>
            new SceneObject("Tile") { Position = at, LocalScale = scale }
                .Add(new SpriteRenderer { Sprite = Plain(colour), SortingOrder = order });

        var camera = new SceneObject("Camera") { Position = new Vector3(0, 0, -500) }
            .Add(new Camera { Size = Screen.Height / 2, Background = new Color(0.1f, 0.2f, 0.3f) });
        Tile(new SKColor(128, 180, 230), new Vector3(0, 320, 0), new Vector3(7.2f, 6.4f, 1), -3);
        var cloud = Tile(new SKColor(255, 255, 255, 150), new Vector3(-200, 420, 0), Vector3.One, -2);
        Tile(new SKColor(80, 150, 50), new Vector3(0, -300, 0), new Vector3(7.4f, 7, 1), -1);
        Tile(new SKColor(200, 80, 50, 230), new Vector3(-120, 20, 0), new Vector3(1.5f, 2.5f, 1), 0).Object.LocalEuler = new(0, 0, 7);
        var walker = Tile(new SKColor(50, 50, 200, 180), new Vector3(0, -100, 0), Vector3.One, 5);

        using var window = new GameWindow(new WindowPlan(nameof(Probe)) { WaitsForDisplay = false });
        var (differing, farthest) = (0, 0);
        for (var frame = 0; frame < 16; frame++)
        {
            cloud.Object.Position += new Vector3(7.3f, 0.4f, 0);
            walker.Object.Position += new Vector3(-11.1f, 3.7f, 0);
            Runtime.Step(1f / Time.DefaultFrameRate);
            window.Draw((canvas, _) =>
            {
                var kind = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                var graphics = canvas.Context as GRContext ?? throw new InvalidOperationException("The window draws in main memory.");
                using var kept = SKSurface.Create(graphics, budgeted: true, kind, 0, GRSurfaceOrigin.BottomLeft);
                using var whole = SKSurface.Create(graphics, budgeted: true, kind, 0, GRSurfaceOrigin.BottomLeft);
                kept.Canvas.Clear(SKColors.Black);
                whole.Canvas.Clear(SKColors.Black);
                FrameDrawer.Draw(kept.Canvas, SKRect.Create(Screen.Width, Screen.Height));
                FrameDrawer.Draw(whole.Canvas, SKRect.Create(Screen.Width, Screen.Height), camera);
                var (count, gap) = Differing(kept, whole, kind);
                (differing, farthest) = (differing + count, Math.Max(farthest, gap));
            });
        }

        Console.Write($"{differing} {farthest} {FrameDrawer.KeptCount}");
    }

    /// <summary>How many pixels differ, and the largest difference of one of their channels.</summary>
    static (int Count, int Farthest) Differing(SKSurface one, SKSurface other, SKImageInfo kind)
    {
        using var first = new SKBitmap(kind);
        using var second = new SKBitmap(kind);
        if (!one.ReadPixels(kind, first.GetPixels(), first.RowBytes, 0, 0)
            || !other.ReadPixels(kind, second.GetPixels(), second.RowBytes, 0, 0))
            throw new InvalidOperationException("The pixels could not be read back.");
        var (a, b) = (first.GetPixelSpan().ToArray(), second.GetPixelSpan().ToArray());
        var count = Enumerable.Range(0, a.Length / 4).Count(pixel => !a.AsSpan(pixel * 4, 4).SequenceEqual(b.AsSpan(pixel * 4, 4)));
        return (count, a.Zip(b).Max(pair => Math.Abs(pair.First - pair.Second)));
    }

    sealed class PanelSketch(Action<Painter> draw) : Renderer
    {
        protected internal override void Draw(Painter painter) => draw(painter);
    }

    /// <summary>The size of the small piece, a few halvings below the large one.</summary>
    public const int StepsSmall = 60;

    /// <summary>
    /// Shows large pictures from files, each of its own colour, one after the other over the screen, ten frames each; then,
    /// the last still shown, the steps of <paramref name="meanwhile"/>; then the first again, and prints what
    /// <paramref name="printed"/> makes of how often each file was read.
    /// </summary>
    static void ShowLargeInTurn(IEnumerable<Wait> meanwhile, Func<int[], string> printed, bool keepAcrossScenes = false)
    {
        const int Pictures = 6, Width = 1400, Height = 1100;
        var reads = new int[Pictures];
        var sprites = Enumerable.Range(0, Pictures).Select(i => new Sprite($"Large{i}", () =>
        {
            reads[i]++;
            return PlainFile(Width, Height, new SKColor((byte)(40 * i), 90, 200));
        }, new Vector2(Width, Height))).ToArray();

        using var window = new GameWindow(new WindowPlan(nameof(Probe)));
        new GameLoop(window).Run(() =>
        {
            var stage = TemplateBuilder.Parse(Stage).Copy();
            if (keepAcrossScenes)
                stage.KeepAcrossScenes();
            var large = stage.GetAllInChildren<Image>()[0];
            stage.Require<Canvas>().Run(Show());

            IEnumerable<Wait> Show()
            {
                foreach (var sprite in sprites)
                {
                    large.Sprite = sprite;
                    yield return Wait.Frames(10);
                }

                foreach (var wait in meanwhile)
                    yield return wait;

                large.Sprite = sprites[0];
                yield return Wait.Frames(10);
                Console.Write(printed(reads));
                App.Quit();
            }
        });
    }

    static byte[] PlainFile(int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    static byte[] HalvesFile()
    {
        using var bitmap = new SKBitmap(Side, Side);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, Side / 2, Side, paint);
            paint.Color = SKColors.Blue;
            canvas.DrawRect(Side / 2, 0, Side / 2, Side, paint);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
