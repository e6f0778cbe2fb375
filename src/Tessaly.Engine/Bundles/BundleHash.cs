using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Tessaly.Engine.Bundles;

/// <summary>The 128-bit hash of a bundle file, written as 32 hexadecimal digits.</summary>
public readonly record struct BundleHash(UInt128 Value)
{
    public bool IsValid => Value != 0;

    public static BundleHash Of(ReadOnlySpan<byte> file) => new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(file)));

    /// <summary>The hash of what is left of a stream, read a block at a time.</summary>
    public static BundleHash Of(Stream file) => new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(file)));

    /// <summary>A text that is no hash gives one that matches no file.</summary>
    public static BundleHash Parse(string? text) =>
        UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? new(value)
            : default;

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
