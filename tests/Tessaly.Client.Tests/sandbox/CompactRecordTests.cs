using System.Collections.Concurrent;
using System.Net.Sockets;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// The compact records of the town's pushes keep their shape whatever a field holds: a name that was saved before names
/// were held to the rule, with a separator of the records in it, ends no field or record and opens no part.
/// </summary>
public sealed class CompactRecordTests : SandboxTest
{
    const int GulfRoom = 101;

    /// <summary>
    /// How many fields each part's records have: a move, a hit of a wolf, or nobody in the room; a chest; the ends and the
    /// buyers.
    /// </summary>
    static readonly Dictionary<string, int[]> Shapes = new()
    {
        ["B"] = [12, 2, 0],
        ["D"] = [7],
        ["E"] = [1],
        ["R1"] = [0],
        ["R2"] = [1],
        ["R3"] = [2],
    };

    public static TheoryData<char> Separators => [.. CompactText.Separators];

    [Theory]
    [MemberData(nameof(Separators))]
    public void Every_compact_record_keeps_its_shape_with_a_separator_in_a_field(char separator)
    {
        var (watcher, walker) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        var name = $"E{separator}1{separator}D{separator}2";
        Server.With(walker.Uid, player => (player.User.Name, player.User.Vip, player.User.Spar) = (PlayerName.OurOwn(name), 15, 1000));
        var texts = new ConcurrentQueue<string>();
        Server.Overhear((_, body) =>
        {
            if (CompactOf(body) is { } text)
                texts.Enqueue(text);
        });
        var (watcherWorld, watching, _) = LoopbackLinks.EnterZone(Server, watcher);
        var (walkerWorld, walking, proof) = LoopbackLinks.EnterZone(Server, walker);
        using var links = new Links(watcherWorld, watching, walkerWorld, walking);
        (Socket Link, int Room)[] moves = [(watching, 1), (walking, 1), (walking, GulfRoom), (watching, GulfRoom)];
        foreach (var ((link, room), made) in moves.Select((move, index) => (move, index + 1)))
        {
            link.Send(Move(room, made));
            Assert.True(SpinWait.SpinUntil(() => Server.CarriedOut.Count(heard => heard == "W.B") == made, TimeSpan.FromSeconds(20)));
        }

        LoopbackLinks.Exchange(walking, "Chest.Rain", proof, Server.ClientSettings);
        Assert.True(SpinWait.SpinUntil(() => Server.CarriedOut.Contains("Chest.Rain"), TimeSpan.FromSeconds(20)));

        var records = texts.SelectMany(Records).ToList();
        Assert.Contains(records, record => record.Tag == "R3");
        Assert.All(records, record => Assert.True(
            Shapes.TryGetValue(record.Tag, out var shapes) && shapes.Contains(record.Fields.Length),
            $"{record.Tag}@{string.Join('|', record.Fields)} in:\n{string.Join('\n', texts)}"));
        var written = name.Replace(separator, '_');
        var named = records.Where(record => record.Fields.Contains(written)).GroupBy(record => record.Tag)
            .ToDictionary(tag => tag.Key, tag => tag.Count());
        Assert.Equal(new Dictionary<string, int> { ["B"] = 2, ["R2"] = 2, ["R3"] = 2 }, named);
    }

    /// <summary>The writer refuses a tag that is not one, as only the servers' own code gives tags.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("B@")]
    [InlineData("D^E")]
    public void A_part_is_opened_only_by_a_tag(string tag) => Assert.Throws<ArgumentException>(() => new CompactText().Part(tag));

    [Fact]
    public void A_part_without_records_is_its_tag_alone_and_numbers_are_written_invariantly()
    {
        var text = new CompactText().Part("D").Record(1, 2.5f, -3L).Record("a,b").Part("E").Part("R1").Record().Part("R2");

        Assert.Equal("D@1|2.5|-3^a,b^E@^R1@^R2@", $"{text}");
    }

    /// <summary>The text of a compact push, in its compact form or in the town's push "SR"; null for any other message.</summary>
    static string? CompactOf(string body)
    {
        if (body.StartsWith(CompactText.Mark))
            return body[1..];

        var message = JsonValue.Parse(body);
        return message.Text("SIG") == "SR" ? message["1"].Text("d") : null;
    }

    /// <summary>The records of a compact text, each under the last tag that opened a part before it, as the game reads them.</summary>
    static IEnumerable<(string Tag, string[] Fields)> Records(string text)
    {
        var tag = "";
        foreach (var record in text.Split('^'))
        {
            var rest = record;
            while (Shapes.Keys.FirstOrDefault(known => rest.StartsWith($"{known}@", StringComparison.Ordinal)) is { } opened)
                (tag, rest) = (opened, rest[(opened.Length + 1)..]);

            yield return (tag, rest == "" ? [] : rest.Split('|'));
        }
    }

    static byte[] Move(int room, int x) => LoopbackLinks.Frame($$$"""{"A":"W.B","P":{"d":"{{{room}}}|{{{x}}}|0.4|-15||,,,|1","1":1}}""");

    sealed class Links(params Socket[] links) : IDisposable
    {
        public void Dispose()
        {
            foreach (var link in links)
                link.Dispose();
        }
    }
}
