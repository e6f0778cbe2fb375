using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>A grid of pixels, decoded when first needed.</summary>
public sealed class Picture
{
    const int SmallestLevel = 4;
    const int JpegQuality = 92;

    // A level is used once it is no more than slightly coarser than the screen.
    const float LevelSlack = 0.95f;

    readonly Func<SKImage> load;
    readonly SKImage?[] levels = new SKImage?[SmallestLevel + 1];
    SKShader? clamped;
    SKShader? repeated;

    /// <param name="read">Gives the bytes of a PNG, JPEG or WebP file.</param>
    public Picture(Func<byte[]> read) => load = () => Decode(read());

    internal Picture(SKImage image) => load = () => image;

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
    internal SKImage LevelFor(Vector2 pixelsOnScreen, out Vector2 size)
    {
        var level = 0;
        size = new Vector2(Width, Height);
        var wanted = pixelsOnScreen * LevelSlack * 2;
        for (; level < SmallestLevel && size.X >= wanted.X && size.Y >= wanted.Y; level++)
            size = new Vector2(HalfOf((int)size.X), HalfOf((int)size.Y));
        return Level(level);
    }

    internal SKImage Level(int level) => levels[level] ??= level == 0 ? load() : Halve(Level(level - 1));

    internal SKShader Shader(bool repeat) =>
        repeat ? repeated ??= NewShader(SKShaderTileMode.Repeat) : clamped ??= NewShader(SKShaderTileMode.Clamp);

    internal static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1)));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    SKShader NewShader(SKShaderTileMode mode) => Level(0).ToShader(mode, mode, Painter.Smooth);

    static SKImage Decode(byte[] file)
    {
        using var encoded = SKImage.FromEncodedData(file);
        if (encoded is not null)
            return Paint(encoded.Width, encoded.Height, canvas => canvas.DrawImage(encoded, 0, 0, SKSamplingOptions.Default));

        Log.Error("A picture could not be decoded.");
        return Paint(1, 1, _ => { });
    }

    static int HalfOf(int length) => (length + 1) / 2;

    static SKImage Halve(SKImage image)
    {
        var (width, height) = (HalfOf(image.Width), HalfOf(image.Height));
        return Paint(width, height, canvas => canvas.DrawImage(image, new SKRect(0, 0, width, height), Painter.Smooth));
    }
}
