using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Tessaly.Client.Net;

/// <summary>Finds the frames in a link's bytes, however they are split, and skips whatever lies between them.</summary>
/// <remarks>
/// A marker may be chance, and a frame may be cut short. So the bytes of a frame are kept until it has proved good; when it
/// does not, the search goes on right behind its marker, and a good frame that it seemed to cover is still found.
/// </remarks>
public sealed class JsonCoder
{
    public const int Marker = 10;
    public const int HeaderSize = 8;

    // Every length then begins with a zero byte, by which a false frame that runs into a true one gives itself away.
    const int LargestBody = 0xFFFFFF;

    // What has been received and not yet dealt with.
    readonly List<byte> byteArrCmdBuf = [];

    // How much of the body being collected is known to be free of zero bytes, which no text contains.
    int curSize;

    static ReadOnlySpan<byte> MarkerBytes => [0, 0, 0, Marker];

    public void ByteDecoder(byte[] datas, int dataSize, MsgQueue<JsonValue> msgQueue)
    {
        byteArrCmdBuf.AddRange(datas.AsSpan(0, dataSize));
        var used = 0;
        while (Consume(CollectionsMarshal.AsSpan(byteArrCmdBuf)[used..], msgQueue) is > 0 and var count)
        {
            used += count;
            curSize = 0;
        }

        byteArrCmdBuf.RemoveRange(0, used);
    }

    /// <summary>Deals with what stands at the front and answers its length; 0 when more bytes must come first.</summary>
    int Consume(ReadOnlySpan<byte> bytes, MsgQueue<JsonValue> msgQueue)
    {
        var start = bytes.IndexOf(MarkerBytes);
        if (start != 0)
            return start > 0 ? start : Math.Max(0, bytes.Length - (MarkerBytes.Length - 1));

        if (bytes.Length < HeaderSize)
            return 0;

        var cmdSize = BinaryPrimitives.ReadInt32BigEndian(bytes[MarkerBytes.Length..]);
        if (cmdSize is <= 0 or > LargestBody)
            return MarkerBytes.Length;

        var body = bytes[HeaderSize..Math.Min(bytes.Length, HeaderSize + cmdSize)];
        if (body[curSize..].Contains((byte)0))
            return MarkerBytes.Length;

        curSize = body.Length;
        if (curSize < cmdSize)
            return 0;

        if (Parse(body) is not { IsObject: true } message)
            return MarkerBytes.Length;

        msgQueue.Enqueue(message);
        return HeaderSize + cmdSize;
    }

    static JsonValue? Parse(ReadOnlySpan<byte> body)
    {
        try
        {
            return body[0] == JZip.Mark ? JZip.unCompress(Encoding.UTF8.GetString(body)) : JsonValue.Parse(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
