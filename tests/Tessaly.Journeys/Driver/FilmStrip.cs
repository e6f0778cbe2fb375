/*
 * Keeps each shot of one screen area as encoded bytes in memory, until Save draws them row by row
 * into a single PNG; Save needs at least one Shoot before it.
 */
using SkiaSharp;

namespace Tessaly.Journeys;

/// <summary>Pictures of one part of the screen at several moments, saved side by side.</summary>
public sealed class FilmStrip(string name, Rect area, int columns = 4, float density = 0.6f)
{
    readonly List<byte[]> frames = [];

    string FilePath => Path.Combine(Directory.CreateDirectory(Game.PictureFolder).FullName, name + ".png");

    public void Shoot()
    {
        // The file only passes the picture on: the next shot, and finally the sheet, overwrite it.
        Screen.Capture(area, null, density).Save(FilePath);
        frames.Add(File.ReadAllBytes(FilePath));
    }

    public void Save()
    {
        var size = SKBitmap.DecodeBounds(frames[0]);
        // Rows round up: with 4 columns, 4 frames give 3 / 4 + 1 = 1 row and 5 give 2.
        using var sheet = SKSurface.Create(size.WithSize(size.Width * columns, size.Height * ((frames.Count - 1) / columns + 1)));
        foreach (var (index, frame) in frames.Index())
        {
            using var image = SKImage.FromEncodedData(frame);
            sheet.Canvas.DrawImage(image, index % columns * size.Width, index / columns * size.Height, SKSamplingOptions.Default);
        }

        using var whole = sheet.Snapshot();
        using var png = whole.Encode();
        File.WriteAllBytes(FilePath, png.ToArray());
    }
}
