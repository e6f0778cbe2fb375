/*
 * Covers three parts of the older protocol: the map that shortens JSON fragments to codes and
 * back, the maker of cycling numeric signatures, and the dispatcher that hands a binary reply to
 * the callback signed for it.
 */
using Tessaly.Client.Net.OldAPI;

namespace Tessaly.Client.Tests.Net;

public sealed class OldProtocolTests : ClientTest
{
    [Fact]
    public void Every_fragment_has_a_code_of_its_own_and_comes_back_from_it()
    {
        const string text = """{"id":1,"A":"Main.login","award":{"gType":"sys","iid":"gold","num":5},"tsig":0}""";
        var compact = CodeMapper.EnMacthStringMap(text);

        Assert.Equal(510, CodeMapper.mapStringCode.DistinctBy(row => row.Code).Count());
        // Only mapped fragments shrink; "A": passes through as it is.
        Assert.Equal("""{^0^1,"A":^A5^,^a^{^V0^5},^U0^0}""", compact);
        Assert.Equal(text, CodeMapper.MacthStringMap(compact));
    }

    [Fact]
    public void Numeric_signatures_cycle_through_their_range()
    {
        var maker = new SigMaker(100, 102);

        // Both ends belong to the range, so the fourth call starts again at 100.
        Assert.Equal([100, 101, 102, 100], Enumerable.Range(0, 4).Select(_ => maker.GetSig()));
    }

    [Fact]
    public void A_binary_reply_reaches_the_callback_of_its_number()
    {
        var received = "";
        var sig = MainDispatcher.Sign([], content => received = content.ToJson()).Text("sig");
        var record = new MemoryStream();
        var writer = new BinaryWriter(record);
        writer.Write(new byte[8 + 2]); // The five numbers, and two empty texts.
        writer.Write(sig);
        writer.Write(new byte[1 + 4 + 2]);
        writer.Write(2);
        // The JSON goes in as two pieces, neither of which parses alone, so the callback's result
        // shows that they were joined in order.
        Array.ForEach([MsgCoder.encrypt("{\"n\"", null), MsgCoder.encrypt(":3}", null), "", ""], writer.Write);

        MainDispatcher.Dispatcher(new Dictionary<string, object> { ["0"] = MsgCmd.CMD_SEND, ["1"] = record.ToArray() });
        Assert.Equal("""{"n":3}""", received);
    }
}
