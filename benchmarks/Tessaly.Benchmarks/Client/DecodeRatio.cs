/*
 * Times the game's own decoding of a reply against a stock parse of the same bytes, and gives the
 * first time divided by the second, so a lower figure favours the game's decoder. The reply is
 * built, encoded and cut into blocks once, before the timing starts. Each sample then times both
 * ways back to back.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tessaly.Client.Net;
using JsonValue = Tessaly.Client.Net.JsonValue;

namespace Tessaly.Benchmarks;

/// <summary>A reply of 200 KB, from the link's blocks to a value, against the stock parser with every value read.</summary>
public sealed class DecodeRatio() : Figure("decode-ratio", "x")
{
    const int ReplySize = 200_000;

    public override double Measure()
    {
        var frame = ServerCmd.GetByteArray(SampleReply());
        var blocks = frame.Chunk(ClientSocket.BUF_SIZE).ToList();
        // The stock parser takes bare JSON, so the frame's header is skipped for it alone.
        return Timing.Median(200, () => Timing.Milliseconds(() => Decode(blocks))
            / Timing.Milliseconds(() => ReadAll(JsonNode.Parse(frame.AsSpan(JsonCoder.HeaderSize)))));
    }

    static void Decode(List<byte[]> blocks)
    {
        // A new coder and queue for each run keep the count below to this run's one reply.
        var (coder, queue) = (new JsonCoder(), new MsgQueue<JsonValue>());
        blocks.ForEach(block => coder.ByteDecoder(block, block.Length, queue));
        if (queue.size != 1)
            throw new InvalidOperationException("The reply was not decoded.");
    }

    /// <summary>
    /// Anything but a string is read as a long, so a fraction or boolean added to the sample would
    /// throw.
    /// </summary>
    static long ReadAll(JsonNode? node) => node switch
    {
        JsonObject members => members.Sum(member => ReadAll(member.Value)),
        JsonArray items => items.Sum(ReadAll),
        null => 0,
        _ => node.GetValueKind() is JsonValueKind.String ? node.GetValue<string>().Length : node.GetValue<long>(),
    };

    static JsonValue SampleReply()
    {
        // The size is approximate: a hero of 150 bytes would give 1333 heroes, with ids from 0,
        // commas and wrapper uncounted.
        var heroes = Enumerable.Range(0, ReplySize / Hero(1000).ToUtf8().Length).Select(Hero);
        return new() { ["0"] = 8, ["SIG"] = "t_1", ["1"] = new() { ["user_pet"] = JsonValue.NewArray(heroes) } };
    }

    static JsonValue Hero(int id) => new()
    {
        ["id"] = id,
        ["uid"] = 100001,
        ["pid"] = 2001 + id % 40,
        ["lv"] = id % 90,
        ["exp"] = id * 37,
        ["name"] = $"Bramble {id}",
        ["skill"] = "12,9,7,1",
        ["godGem"] = "0,0,0|0,0,0|0,0,0|0,0,0",
        ["equips"] = [id, id + 1, id + 2],
    };
}
