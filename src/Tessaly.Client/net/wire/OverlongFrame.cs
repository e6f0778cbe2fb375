using System.Text;
using System.Text.RegularExpressions;

namespace Tessaly.Client.Net;

/// <summary>
/// A frame longer than the game takes in, passed over as its bytes come. Only its two ends are kept, as the signature of the
/// request that it answers stands at one of them.
/// </summary>
/// <remarks>
/// A body is text, which holds no zero byte: one that comes early shows that the marker was chance. A true marker may then
/// have begun among the zero bytes of the false length, and its own length, which begins with a zero byte, among the first
/// bytes passed over; so those are given back to be read again.
/// </remarks>
public sealed partial class OverlongFrame(int length, byte[] lengthBytes)
{
    const int EndKept = 256;

    readonly List<byte> head = new(EndKept);
    readonly Queue<byte> tail = new(EndKept);
    int passed;

    public bool IsWhole => passed == length;

    public bool IsFalse { get; private set; }

    /// <summary>What a false frame took that must be read again: its length and what was passed over behind it.</summary>
    public byte[] Unread => IsFalse && passed < EndKept ? [.. lengthBytes, .. head[..passed]] : [];

    /// <summary>Passes over what belongs to the frame and answers how much that was; it stops before a zero byte.</summary>
    public int Pass(ReadOnlySpan<byte> bytes)
    {
        var wanted = bytes[..Math.Min(bytes.Length, length - passed)];
        var zero = wanted.IndexOf((byte)0);
        if (zero >= 0)
        {
            wanted = wanted[..zero];
            IsFalse = true;
        }

        if (head.Count < EndKept)
            head.AddRange(wanted[..Math.Min(wanted.Length, EndKept - head.Count)]);
        foreach (var one in wanted[Math.Max(0, wanted.Length - EndKept)..])
        {
            if (tail.Count == EndKept)
                tail.Dequeue();
            tail.Enqueue(one);
        }

        passed += wanted.Length;
        return wanted.Length;
    }

    /// <summary>What stands in the frame's place: its length, and the signature that it carried when one can be read.</summary>
    public JsonValue Report()
    {
        var signature = Signature().Matches(Encoding.UTF8.GetString([.. tail])) is { Count: > 0 } atEnd ? atEnd[^1]
            : Signature().Match(Encoding.UTF8.GetString([.. head]));
        return new JsonValue
        {
            [MsgPos.GO_CMD] = MsgCmd.CMD_SEND,
            [MsgPos.Signature] = signature.Success ? signature.Groups["sig"].Value : "",
            [JsonCoder.TooLong] = length,
        };
    }

    [GeneratedRegex("\"SIG\"\\s*:\\s*\"(?<sig>[^\"\\\\]*)\"")]
    private static partial Regex Signature();
}
