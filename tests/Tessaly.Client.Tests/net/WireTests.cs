/*
 * Tests the byte format between client and servers: framing, compact bodies, the wrapping of text,
 * and the queue that decoded messages wait in. Most tests build a byte stream with Header, FrameOf
 * or the client's own GetByteArray, then pass it through Decode, which feeds a fresh JsonCoder in
 * blocks of chosen sizes and hands back what it queued.
 */
using System.Text;
using CsCheck;

namespace Tessaly.Client.Tests.Net;

public sealed class WireTests : ClientTest
{
    static readonly byte[] MarkerBytes = [0, 0, 0, 10];

    /// <summary>
    /// The range ends well below the surrogates, so each generated string survives UTF-8 unchanged
    /// and can be compared after decoding.
    /// </summary>
    static readonly Gen<string> AnyText = Gen.String[Gen.Char['\0', '\u4eff'], 0, 300];

    // Rich in what misleads a reader: markers, zeros, false lengths, frames that are cut short or hold no JSON.
    static readonly Gen<byte[]> Garbage = Gen.OneOf(
            Gen.Byte.Array[0, 12],
            Gen.Const(MarkerBytes),
            Gen.Int[1, 5].Select(count => new byte[count]),
            Gen.Int.Select(Header),
            Gen.Int[-2, 300].Select(Header),
            Gen.Int[1, 20].Select(kept => FrameOf("""{"cut":"short of its end"}""")[..kept]),
            Gen.Const(FrameOf("{not json")))
        .List[0, 4]
        .Select(pieces => pieces.SelectMany(piece => piece).ToArray());

    [Fact]
    public void No_split_and_no_garbage_loses_a_good_frame() =>
        Gen.Select(Gen.Select(Garbage, AnyText).List[1, 6], Gen.Int[1, 80].Array[1, 8]).Sample(
            (parts, blockSizes) =>
            {
                // Garbage stands before each good frame, and a false length in it may reach over
                // that frame, which must still be read.
                var stream = parts.SelectMany(part => part.Item1.Concat(ServerCmd.GetByteArray(new() { ["good"] = part.Item2 })));
                // Garbage may decode to messages of its own, so only those with the good member
                // are compared, in order.
                var read = Decode([.. stream], blockSizes).Where(message => message.Has("good"));
                Assert.Equal(parts.Select(part => part.Item2), read.Select(message => message.Text("good")));
            },
            iter: 20000);

    [Fact]
    public void A_frame_is_a_marker_a_length_and_the_text()
    {
        // The quotes make the text 300 bytes, 0x012C in the length field; with four bytes of
        // marker and four of length the frame has 308.
        var frame = ServerCmd.GetByteArray(new string('x', 298));

        Assert.Equal([0, 0, 0, 0x0A, 0, 0, 0x01, 0x2C, (byte)'"'], frame[..9]);
        Assert.Equal(308, frame.Length);
    }

    [Fact]
    public void A_compact_body_cannot_inject_members()
    {
        // The quote and brace in the body would close the message early if pasted in unescaped,
        // and the signature would become t_1 instead of SR.
        var message = Assert.Single(Decode(FrameOf("""#a#"},"SIG":"t_1"""), [1]));

        Assert.Equal(("SR", """a"},"SIG":"t_1"""), (message.Text("SIG"), message["1"].Text("d")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Equip.RiseLv 剑士")]
    public void Wrapping_puts_the_digest_of_both_keys_before_the_text(string text)
    {
        // The two keys join to "abc", whose digest is the one expected below.
        App.Settings = Settings.Parse("[keys]\ntoken = a\npublicKey = bc");
        var wrapped = MsgCoder.encrypt(text, null);

        // The MD5 of "abc" is a published test vector.
        var expected = "900150983cd24fb0d6963f7d28e17f72" + Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
        Assert.Equal(expected, Encoding.UTF8.GetString(Convert.FromBase64String(wrapped)));
        Assert.Equal(text, MsgCoder.decrypt(wrapped, null));
    }

    /// <summary>
    /// A frame longer than the game takes is passed over as it comes, however it is split, and stands in the queue as a note
    /// of its length and of the signature that it answers; the frame after it is read as ever.
    /// </summary>
    [Theory]
    [InlineData("""{"0":8,"1":{"Chat":"PAD"},"SIG":"t_1767225600123"}""", 7, "t_1767225600123")]
    [InlineData("""{"SIG" : "t_1767225600456","0":8,"1":{"Chat":"PAD"}}""", 65536, "t_1767225600456")]
    [InlineData("""{"0":8,"1":{"Chat":"PAD"}}""", 1 << 20, "")]
    public void A_frame_longer_than_the_game_takes_is_passed_over_and_noted_with_its_signature(string shape, int blockSize, string signature)
    {
        // The padding alone has the largest length taken, so the text around it puts the body over
        // the limit.
        var body = shape.Replace("PAD", new string('x', JsonCoder.LargestBody), StringComparison.Ordinal);
        byte[] stream = [.. FrameOf(body), .. ServerCmd.GetByteArray(new() { ["good"] = "after" })];

        var read = Decode(stream, [blockSize]).ToList();

        Assert.Equal(2, read.Count);
        Assert.Equal((signature, body.Length), (read[0].Text(MsgPos.Signature), read[0].Int(JsonCoder.TooLong)));
        Assert.Equal("after", read[1].Text("good"));
    }

    [Fact]
    public void A_full_queue_drops_its_oldest_entry()
    {
        // Of the entries 0 to 1025 only 0 is dropped, which leaves 1025 with 1 at the head.
        var queue = new MsgQueue<int>();
        for (var i = 0; i < 1026; i++)
            queue.Enqueue(i);

        Assert.Equal(1025, queue.size);
        Assert.True(queue.TryDequeue(out var oldest) && oldest == 1);
    }

    /// <summary>
    /// Reversing the little-endian bytes puts the highest first: 300 becomes 0, 0, 1, 44.
    /// </summary>
    static byte[] Header(int length) => [.. MarkerBytes, .. BitConverter.GetBytes(length).Reverse()];

    /// <summary>
    /// The length counts characters, so it matches the bytes only while the body is ASCII.
    /// </summary>
    static byte[] FrameOf(string body) => [.. Header(body.Length), .. Encoding.ASCII.GetBytes(body)];

    /// <summary>
    /// Runs only as its result is enumerated. Block sizes repeat in turn and must be above zero, or
    /// the loop would not advance.
    /// </summary>
    static IEnumerable<JsonValue> Decode(byte[] stream, int[] blockSizes)
    {
        var (coder, queue) = (new JsonCoder(), new MsgQueue<JsonValue>());
        for (var (at, turn) = (0, 0); at < stream.Length; turn++)
        {
            var size = Math.Min(blockSizes[turn % blockSizes.Length], stream.Length - at);
            // The slice's start is read before the assignment in its end moves the position on.
            coder.ByteDecoder(stream[at..(at += size)], size, queue);
        }

        // Reading starts after the whole stream is in, so a stream of more messages than the queue
        // holds would lose its first ones.
        while (queue.TryDequeue(out var message))
            yield return message;
    }
}
