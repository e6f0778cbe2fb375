using SkiaSharp;

namespace Tessaly.Engine.Drawing;

public sealed partial class Painter
{
    // The canvas takes whole arrays only, so stamps go in batches of a few fixed lengths, padded with empty ones.
    readonly StampBatch[] batches = [new(4), new(16), new(64)];

    /// <summary>Draws a mesh in the colours of its vertices, multiplied by the sprite's picture if there is one.</summary>
    public void DrawMesh(Mesh mesh, Sprite? sprite, in Ink ink, Vector2 textureOffset = default)
    {
        if (mesh.Triangles.Length == 0 || ink.Tint.A * Alpha < FaintestAlpha || (isNoting && !Note(clip)))
            return;

        var (buffers, picture) = (mesh.Buffers, sprite?.Picture);
        if (!buffers.Fill(mesh, localToPixels, new Vector2(picture?.Width ?? 0, picture?.Height ?? 0), textureOffset))
            return;

        var paint = brush.For(ink, Alpha);
        paint.Shader = picture?.Shader(repeat: textureOffset != default, graphics);
        canvas.ResetMatrix();
        canvas.DrawVertices(
            SKVertexMode.Triangles, buffers.Points, buffers.Texels, buffers.Colors, SKBlendMode.Modulate, buffers.Indices, paint);
        paint.Shader = null;
    }

    /// <summary>Draws many copies of one sprite, each around its pivot, for little more than the price of one.</summary>
    public void DrawStamps(Sprite sprite, ReadOnlySpan<Stamp> stamps, in Ink ink)
    {
        if (stamps.IsEmpty)
            return;

        // However a stamp turns about its pivot, it reaches no further from its place than the corner farthest from the pivot.
        var reachPerWidth = (Vector2.Max(sprite.Pivot, Vector2.One - sprite.Pivot) * sprite.Size / sprite.Size.X).Length();
        var (least, most, widest) = (stamps[0].Position, stamps[0].Position, 0f);
        var (nearest, farthest) = (least, most);
        foreach (var stamp in stamps)
        {
            (least, most) = (Vector2.Min(least, stamp.Position), Vector2.Max(most, stamp.Position));
            widest = Math.Max(widest, stamp.Width);
            var reach = new Vector2(reachPerWidth * stamp.Width);
            (nearest, farthest) = (Vector2.Min(nearest, stamp.Position - reach), Vector2.Max(farthest, stamp.Position + reach));
        }

        var extent = sprite.Size * (widest / sprite.Size.X);
        var area = SKRect.Inflate(new SKRect(least.X, -most.Y, most.X, -least.Y), extent.Length(), extent.Length());
        if (!Shows(area, ink, notes: false))
            return;

        // Where they may touch is noted as that, not as the larger area over which the picture's size is measured: a still
        // camera keeps what stands beside stamps that change, such as the houses under a chimney's smoke.
        if (isNoting && !Note(PixelBounds(new SKRect(nearest.X, -farthest.Y, farthest.X, -nearest.Y))))
            return;

        var image = LevelOf(sprite, area, extent, out var size);
        var paint = brush.For(ink, Alpha);
        canvas.SetMatrix(in plane);
        while (!stamps.IsEmpty)
        {
            var batch = BatchFor(stamps.Length);
            stamps = stamps[batch.Fill(stamps, size, sprite.Pivot)..];
            canvas.DrawAtlas(image, batch.Sources, batch.Poses, batch.Colors, SKBlendMode.Modulate, Smooth, paint);
        }
    }

    StampBatch BatchFor(int count)
    {
        foreach (var batch in batches)
        {
            if (batch.Poses.Length >= count)
                return batch;
        }

        return batches[^1];
    }

    sealed class StampBatch(int length)
    {
        public SKRect[] Sources { get; } = new SKRect[length];
        public SKRotationScaleMatrix[] Poses { get; } = new SKRotationScaleMatrix[length];
        public SKColor[] Colors { get; } = new SKColor[length];

        /// <summary>Takes as many stamps as fit and tells how many that was.</summary>
        public int Fill(ReadOnlySpan<Stamp> stamps, Vector2 size, Vector2 pivot)
        {
            var count = Math.Min(stamps.Length, length);
            Array.Fill(Sources, SKRect.Create(size.X, size.Y));
            Array.Clear(Poses, count, length - count);
            for (var i = 0; i < count; i++)
            {
                var (position, width, angle, color) = stamps[i];
                Colors[i] = Brush.ToSkia(color);
                Poses[i] = SKRotationScaleMatrix.CreateDegrees(
                    width / size.X, -angle, position.X, -position.Y, pivot.X * size.X, (1 - pivot.Y) * size.Y);
            }

            return count;
        }
    }
}
