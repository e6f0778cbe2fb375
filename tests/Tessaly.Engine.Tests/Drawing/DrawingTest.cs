using System.Runtime.InteropServices;
using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

/// <summary>A stage on which a world unit is a screen point and the origin is the middle of the screen.</summary>
public abstract class DrawingTest : EngineTest
{
    protected DrawingTest() =>
        Camera = new SceneObject("Camera") { Position = new Vector3(0, 0, -500) }.Add(new Camera { Size = Screen.Height / 2 });

    protected Camera Camera { get; }

    /// <summary>A square of 100 points: red, green along the top, and blue, white along the bottom.</summary>
    protected static Sprite Quarters(Edges border = default) => Square(border, canvas =>
    {
        foreach (var (i, color) in new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White }.Index())
            canvas.DrawRect(i % 2 * 100, i / 2 * 100, 100, 100, new SKPaint { Color = color });
    });

    protected static SpriteRenderer Tile(Color color, Vector3 position = default, SceneObject? parent = null) =>
        new SceneObject("Tile", parent) { Position = position }
            .Add(new SpriteRenderer { Sprite = Square(default, canvas => canvas.Clear(SKColors.White)), Color = color });

    /// <summary>Adds a renderer that draws whatever the test wants.</summary>
    protected static Renderer Paint(Action<Painter> draw) => new SceneObject("Sketch").Add(new Sketch(draw));

    protected static void AssertColorAt(Color expected, float x = 0, float y = 0)
    {
        var actual = Screen.Capture(new Rect(Screen.Size / 2 + new Vector2(x, y), Vector2.One))[0, 0];
        var gap = new Vector3(expected.R - actual.R, expected.G - actual.G, expected.B - actual.B);
        Assert.True(gap.Length() < 0.03f, $"Expected {expected} at ({x}, {y}), found {actual}.");
    }

    /// <summary>The pixels of a picture or a capture of the screen: red, green, blue and alpha, from the lowest byte.</summary>
    protected static uint[] Pixels(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var copy = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(pixels.ReadPixels(copy.PeekPixels()));
        return MemoryMarshal.Cast<byte, uint>(copy.GetPixelSpan()).ToArray();
    }

    static Sprite Square(Edges border, Action<SKCanvas> paint) =>
        new("square", new Picture(Picture.Paint(200, 200, paint)), new Vector2(100)) { PixelsPerUnit = 1, Border = border };

    sealed class Sketch(Action<Painter> draw) : Renderer
    {
        protected internal override void Draw(Painter painter) => draw(painter);
    }
}
