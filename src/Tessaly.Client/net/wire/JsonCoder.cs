using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Tessaly.Client.Net;

/// <summary>Finds the frames in a link's bytes, however they are split, and skips whatever lies between them.</summary>
/// <remarks>
/// A marker may be chance, and a frame may be cut short. So the bytes of a frame are kept until it has proved good; when it
/// does not, the search goes on right behind its marker, and a good frame that it seemed to cover is still found. A frame
/// longer than the game takes is not kept but passed over as it comes, and then reported in place of its message, with the
/// signature that it answers, so that the request that waits for it fails at once instead of waiting and asking again.
/// </remarks>
public sealed class JsonCoder
{
    public const int Marker = 10;
    public const int HeaderSize = 8;

    /// <summary>The member of a message that stands for a frame too long to take in: its length.</summary>
    public const string TooLong = "tooLong";

    // Every length then begins with a zero byte, by which a false frame that runs into a true one gives itself away.
    public const int LargestBody = 0xFFFFFF;

    // What has been received and not yet dealt with.
    readonly List<byte> byteArrCmdBuf = [];

    // How much of the body being collected is known to be free of zero bytes, which no text contains.
    int curSize;

    // The frame too long to keep that is being passed over.
    OverlongFrame? overlong;

    static ReadOnlySpan<byte> MarkerBytes => [0, 0, 0, Marker];

    public void ByteDecoder(byte[] datas, int dataSize, MsgQueue<JsonValue> msgQueue)
    {
        var incoming = datas.AsSpan(0, dataSize);
        if (overlong is { } passing)
        {
            incoming = incoming[passing.Pass(incoming)..];
            if (!Settle(passing, msgQueue))
                return;

            byteArrCmdBuf.AddRange(passing.Unread);
        }

        byteArrCmdBuf.AddRange(incoming);
        var used = 0;
        while (overlong is null && Consume(CollectionsMarshal.AsSpan(byteArrCmdBuf)[used..], msgQueue) is > 0 and var count)
        {
            used += count;
            curSize = 0;
        }

        byteArrCmdBuf.RemoveRange(0, used);
    }

    /// <summary>Whether the frame being passed over is done with: reported when it came whole, forgotten when it proved false.</summary>
    bool Settle(OverlongFrame passing, MsgQueue<JsonValue> msgQueue)
    {
        if (passing.IsFalse || passing.IsWhole)
            overlong = null;
        if (passing.IsWhole)
            msgQueue.Enqueue(passing.Report());

        return overlong is null;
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
        if (cmdSize > LargestBody)
            return PassOver(bytes, cmdSize, msgQueue);

        if (cmdSize <= 0)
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

    /// <summary>Begins to pass over a frame too long to keep, with what of it has come; a false one goes as a false marker does.</summary>
    int PassOver(ReadOnlySpan<byte> bytes, int length, MsgQueue<JsonValue> msgQueue)
    {
        var passing = overlong = new OverlongFrame(length, bytes[MarkerBytes.Length..HeaderSize].ToArray());
        var passed = passing.Pass(bytes[HeaderSize..]);
        Settle(passing, msgQueue);
        return passing.IsFalse ? MarkerBytes.Length : HeaderSize + passed;
    }

    static JsonValue? Parse(ReadOnlySpan<byte> body)
    {
        try
        {
            return body[0] == JZip.Mark ? JZip.unCompress(Encoding.UTF8.GetString(body)) : PlayerFields.Read(JsonValue.Parse(body));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
