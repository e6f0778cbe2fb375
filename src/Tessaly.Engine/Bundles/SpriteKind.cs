using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Bundles;

/// <summary>What a packed sprite holds besides its picture.</summary>
public readonly record struct SpriteShape(Vector2 Size, Vector2 Pivot, Edges Border, float PixelsPerUnit);

/// <summary>Sprites in bundles: the shape, then a PNG file that is decoded when first drawn.</summary>
public sealed class SpriteKind() : AssetKind<Sprite>(KindName)
{
    public const string KindName = "Sprite";

    public static byte[] Pack(SpriteShape shape, ReadOnlySpan<byte> png) => [.. MemoryMarshal.AsBytes([shape]), .. png];

    public static byte[] PictureOf(PackedAsset sprite) => sprite.ReadBytes()[Unsafe.SizeOf<SpriteShape>()..];

    protected override Sprite Read(PackedAsset asset)
    {
        var shape = MemoryMarshal.Read<SpriteShape>(asset.ReadBytes());
        // The file is decoded where it lies in the entry: a copy of it would only be more garbage, of the large kind.
        return new Sprite(asset.ShortName, asset.ReadBytes, Unsafe.SizeOf<SpriteShape>(), shape.Size)
        {
            Pivot = shape.Pivot,
            Border = shape.Border,
            PixelsPerUnit = shape.PixelsPerUnit,
        };
    }
}
