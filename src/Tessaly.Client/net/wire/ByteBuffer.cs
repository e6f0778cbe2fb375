/*
 * Every write claims its bytes through Take, which advances one shared index, so call order is the
 * layout.
 */
using System.Buffers.Binary;

namespace Tessaly.Client.Net;

/// <summary>Fills a byte array whose final size is known, numbers most significant byte first.</summary>
public sealed class ByteBuffer
{
    readonly byte[] buf;
    int writeIndex;

    ByteBuffer(int capacity) => buf = new byte[capacity];

    public static ByteBuffer Allocate(int capacity) => new(capacity);

    public void WriteByte(byte value) => Take(1)[0] = value;

    public void WriteInt(int value) => BinaryPrimitives.WriteInt32BigEndian(Take(sizeof(int)), value);

    public void WriteBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Take(bytes.Length));

    /// <summary>
    /// A copy of the written part only: capacity 8 after one WriteInt gives 4 bytes.
    /// </summary>
    public byte[] ToArray() => buf[..writeIndex];

    Span<byte> Take(int count)
    {
        // Throws when count exceeds the room left, before the index moves.
        var room = buf.AsSpan(writeIndex, count);
        writeIndex += count;
        return room;
    }
}
