namespace Tessaly.Engine.Drawing;

/// <summary>The widths of the four rims of a sliced sprite, which keep their size when it is stretched.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top);

/// <summary>A picture with a size, a pivot and a slice border. Sizes are in logical pixels, however dense the picture.</summary>
public sealed class Sprite(string name, Picture picture, Vector2 size)
{
    public const float DefaultPixelsPerUnit = 100;

    public Sprite(string name, Func<byte[]> read, Vector2 size) : this(name, new Picture(read), size)
    {
    }

    /// <param name="read">Gives bytes in which the picture's file begins at <paramref name="fileStart"/>.</param>
    internal Sprite(string name, Func<byte[]> read, int fileStart, Vector2 size) : this(name, new Picture(read, fileStart), size)
    {
    }

    public string Name => name;
    public Picture Picture => picture;
    public Vector2 Size => size;

    /// <summary>The point that stands on the object's origin: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Edges Border { get; init; }
    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>What the sprite covers around its pivot, in world units.</summary>
    public Rect Bounds => BoundsAt(size / PixelsPerUnit);

    public Rect BoundsAt(Vector2 extent) => new(-Pivot.X * extent.X, -Pivot.Y * extent.Y, extent.X, extent.Y);

    public override string ToString() => name;
}
