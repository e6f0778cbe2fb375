using System.Runtime.InteropServices;
using Tessaly.Engine.Bundles;

namespace Tessaly.Engine.Audio;

/// <summary>Clips are packed as plain 16-bit WAV files, so that any player can open what the build made.</summary>
public sealed class Wave() : AssetKind<AudioClip>(KindName)
{
    public const string KindName = "Sound";

    const int ChannelsOffset = 22;
    const int RateOffset = 24;
    const int DataSizeOffset = 40;
    const int HeaderSize = 44;

    public static byte[] Pack(AudioClip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples);
        var frameSize = clip.Channels * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + data.Length);
        writer.Write("WAVEfmt \x10\0\0\0\x01\0"u8);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write("\x10\0data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    /// <summary>Reads what <see cref="Pack"/> wrote.</summary>
    public static AudioClip Unpack(string name, ReadOnlySpan<byte> file) =>
        new(name, SamplesOf(file), BitConverter.ToInt16(file[ChannelsOffset..]), BitConverter.ToInt32(file[RateOffset..]));

    /// <summary>
    /// Reads only the header now; the samples are read from the bundle when the clip is first played, straight into where
    /// the clip keeps them, as a piece of music is megabytes that a copy would only make garbage of.
    /// </summary>
    protected override AudioClip Read(PackedAsset asset)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        asset.ReadPart(0, header);
        var channels = BitConverter.ToInt16(header[ChannelsOffset..]);
        var samples = BitConverter.ToInt32(header[DataSizeOffset..]) / sizeof(short);
        return new AudioClip(asset.ShortName, samples, channels, BitConverter.ToInt32(header[RateOffset..]),
            into => asset.ReadPart(HeaderSize, MemoryMarshal.AsBytes(into)));
    }

    static short[] SamplesOf(ReadOnlySpan<byte> file) => MemoryMarshal.Cast<byte, short>(file[HeaderSize..]).ToArray();
}
