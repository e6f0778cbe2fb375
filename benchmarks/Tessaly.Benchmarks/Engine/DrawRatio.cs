/*
 * Draws one moving scene twice per sample, through scene objects and by direct Skia calls, and
 * gives the median of engine time over bare time, so 2 means that the engine takes twice as long.
 * Measure builds the scene and the bare loop's images, text and paints before timing starts, then
 * moves the shared frame counter once per sample. Both sides take their places from PlaceOf and
 * PlaceOfLabel, so a change to what one side draws must be matched in the other.
 */
using SkiaSharp;

namespace Tessaly.Benchmarks;

/// <summary>400 moving sprites and 60 outlined labels in the window: through the engine, against a bare loop.</summary>
public sealed class DrawRatio() : Figure("draw-ratio", "x")
{
    const int SpriteCount = 400;
    const int LabelCount = 60;
    const int Kinds = 8;
    const float FontSize = 24;
    const float Outline = 2.5f;

    readonly string[] labels = [.. Enumerable.Range(0, LabelCount).Select(i => $"Lv.{i} Aldric")];
    readonly List<SceneObject> movers = [];
    int frame;

    public override double Measure()
    {
        using var window = new GameWindow(new WindowPlan(Name) { WaitsForDisplay = false });
        BuildScene();
        var paintBare = BareLoop();

        // The two take turns, so that whatever else the machine is doing slows both alike.
        return Timing.Median(300, () =>
        {
            frame++;
            return Timing.Milliseconds(() => DrawThroughEngine(window)) / Timing.Milliseconds(() => window.Draw(paintBare));
        });
    }

    /// <summary>
    /// A sprite moves one unit right per frame and wraps at the edge: sprite 3 at frame 10 has x
    /// 301 modulo the width and y 633 modulo the height.
    /// </summary>
    Vector2 PlaceOf(int index) => new((index * 97 + frame) % Screen.Width, index * 211 % Screen.Height);

    /// <summary>
    /// Integer division makes rows of four: label 5 falls in column 1 of row 1, at (280, 160).
    /// </summary>
    static Vector2 PlaceOfLabel(int index) => new(120 + index % 4 * 160, 80 + index / 4 * 80);

    static Vector3 InWorld(Vector2 point) => new((point - Screen.Size / 2) / Sprite.DefaultPixelsPerUnit, 0);

    void BuildScene()
    {
        new SceneObject("Camera").Add<Camera>();
        var sprites = Enumerable.Range(0, Kinds).Select(kind => SampleArt.Disc(kind * 45)).ToList();
        for (var i = 0; i < SpriteCount; i++)
            movers.Add(new SceneObject("Sprite").Add(new SpriteRenderer { Sprite = sprites[i % Kinds] }).Object);

        foreach (var (i, label) in labels.Index())
        {
            new SceneObject("Label") { Position = InWorld(PlaceOfLabel(i)) }
                .Add(new WorldText { Value = label, FontSize = FontSize, Outline = Outline });
        }
    }

    void DrawThroughEngine(GameWindow window)
    {
        for (var i = 0; i < movers.Count; i++)
            movers[i].Position = InWorld(PlaceOf(i));
        Runtime.Step(1f / Time.DefaultFrameRate);
        window.DrawScene();
    }

    Action<SKCanvas, SKRect> BareLoop()
    {
        var images =
            Enumerable.Range(0, Kinds).Select(kind => SKImage.FromEncodedData(SampleArt.DiscFile(kind * 45, 1))).ToList();
        var font = new SKFont(SKTypeface.FromFamilyName("Lato", 900, 5, SKFontStyleSlant.Upright), FontSize);
        var blobs = labels.Select(label => SKTextBlob.Create(label, font)).ToList();
        var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // A stroke is centred on the letter's edge, so a width of 5 leaves 2.5 outside it; the
        // fill, drawn afterwards, covers the inner half.
        var stroke =
            new SKPaint { IsStroke = true, StrokeWidth = 2 * Outline, StrokeJoin = SKStrokeJoin.Round, IsAntialias = true };
        return (canvas, area) =>
        {
            canvas.Save();
            canvas.Translate(area.Location);
            canvas.Scale(area.Width / Screen.Width);
            for (var i = 0; i < SpriteCount; i++)
            {
                // Skia places an image by its top left corner, so half the side, 32, is taken from
                // the centre.
                var corner = PlaceOf(i) - new Vector2(SampleArt.Side / 2);
                canvas.DrawImage(images[i % Kinds], corner.X, corner.Y, new SKSamplingOptions(SKFilterMode.Linear));
            }

            for (var i = 0; i < LabelCount; i++)
            {
                canvas.DrawText(blobs[i], PlaceOfLabel(i).X - 60, PlaceOfLabel(i).Y, stroke);
                canvas.DrawText(blobs[i], PlaceOfLabel(i).X - 60, PlaceOfLabel(i).Y, fill);
            }

            canvas.Restore();
        };
    }
}
