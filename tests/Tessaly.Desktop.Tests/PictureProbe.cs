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
        const int Pictures = 6, Width = 1400, Height = 1100, QuietFrames = 420;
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
            var large = stage.GetAllInChildren<Image>()[0];
            stage.Require<Canvas>().Run(Show());

            IEnumerable<Wait> Show()
            {
                foreach (var sprite in sprites)
                {
                    large.Sprite = sprite;
                    yield return Wait.Frames(10);
                }

                yield return Wait.Frames(QuietFrames);
                large.Sprite = sprites[0];
                yield return Wait.Frames(10);
                Console.Write($"{reads[0]} {reads[1]}");
                App.Quit();
            }
        });
    }

    /// <summary>
    /// Shows large pictures one after the other over the screen, more than graphics memory keeps for long, then opens another
    /// scene, shows the last picture there for a while and the first again; then prints how often the first, the second and the
    /// last were read.
    /// </summary>
    public static void RunAfterScene()
    {
        const int Pictures = 6, Width = 1400, Height = 1100, FramesInScene = 70;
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

                Scenes.Open("Next", SceneObject.NewTemplate("Next"));
                yield return Wait.Frames(FramesInScene);
                large.Sprite = sprites[0];
                yield return Wait.Frames(10);
                Console.Write($"{reads[0]} {reads[1]} {reads[^1]}");
                App.Quit();
            }
        });
    }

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

    /// <summary>The size of the small piece, a few halvings below the large one.</summary>
    public const int StepsSmall = 60;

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
