using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Tessaly.Client.Net;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// What a hostile client may send past what the game ever does: a name of any length, a parameter of any size, a value
/// given twice, or markup in words that other players read. The servers hold each request to the bounds of its command
/// before a handler runs, keep and print nothing of it whole, and pass on words cleaned.
/// </summary>
public sealed class RequestBoundTests : SandboxTest
{
    const string TooMuch = "That request carries more than the game ever sends.";

    // The longest line that the servers may keep or print of what a request brought.
    const int LongestLine = 300;

    // As much as one sealed frame of the game holds in one parameter.
    const int Huge = 400_000;

    readonly ConcurrentQueue<string> printed = new();

    protected override SandboxOptions ServerOptions => base.ServerOptions with { Print = printed.Enqueue, HasTestCommands = true };

    [Fact]
    public void Every_parameter_of_every_command_and_every_name_has_a_declared_bound()
    {
        var unbounded = from route in Route.Every
                        from parameter in route.Parameters
                        where route.BoundOf(parameter.Name!) is null
                        select $"{route.Name}: {parameter.ParameterType.Name} {parameter.Name}";
        Assert.Empty(unbounded);

        Assert.Empty(Bounds.WithOwnLines.Except(Route.Every.Select(route => route.Name)));
        Assert.All(Route.Every, route => Assert.InRange(route.Name.Length, 1, route.Name.StartsWith('/') ? Bounds.LongestPath : Bounds.LongestName));
    }

    [Fact]
    public void What_a_request_brings_past_its_bounds_is_refused_and_neither_kept_nor_printed_whole()
    {
        LogIn();
        Assert.Equal(TooMuch, Refused("Gift.feedBack", new() { ["info"] = new string('f', Huge) }));
        Assert.Equal(TooMuch, Refused("Social.Search", new() { ["keys"] = new string('k', Huge) }));
        Assert.Equal(["Gift.feedBack", "Social.Search"], Server.Heard.TakeLast(2));

        // A sealed request for a command that no server has, and plain town messages from links that never prove themselves.
        using (var link = LoopbackLinks.Connect(Server.GamePort))
        {
            var answer = LoopbackLinks.Exchange(link, $"{new string('U', 500_000)}.x", """{"sig":"t_1"}""", Server.ClientSettings);
            Assert.Contains("Unknown command UUU", answer, StringComparison.Ordinal);
            Assert.InRange(answer.Length, 1, LongestLine);
        }

        var strangers = Enumerable.Range(0, 3).Select(_ => LoopbackLinks.Connect(Server.GamePort)).ToList();
        strangers.ForEach(link => LoopbackLinks.SendPlain(link, $"{new string('T', 700_000)}.B", "{}"));
        StepUntil(() => Server.Faults.Count(fault => fault.StartsWith("Unknown town message", StringComparison.Ordinal)) == strangers.Count);
        strangers.ForEach(link => link.Dispose());

        // Frames that no server can read, each around a long name: one that names it twice, one that breaks off after it.
        var name = new string('N', 500_000);
        using (var link = LoopbackLinks.Connect(Server.GamePort))
        {
            var faults = Server.Faults.Count;
            link.Send(LoopbackLinks.Frame($$"""{"{{name}}":1,"{{name}}":2,"A":"x.B","P":"{}"}"""));
            link.Send(LoopbackLinks.Frame($$"""{"A":"x.B","P":"{}","{{name}}":tru}"""));
            StepUntil(() => Server.Faults.Count == faults + 2);
        }

        var kept = Server.Faults.Concat(Server.Heard).Concat(Server.CarriedOut).Concat(printed).ToList();
        Assert.All(kept, line => Assert.True(line.Length <= LongestLine, $"A line of {line.Length:N0} characters: {line[..Math.Min(line.Length, 80)]}…"));
        ExpectedFaults = Server.Faults.Count;
    }

    /// <summary>
    /// Parameters nested far deeper than the game ever writes them, sealed or plain, in a parameter or in a place of a team:
    /// the sealed request is refused in words under its own signature, the plain one is let go, and neither is a fault.
    /// </summary>
    [Fact]
    public void A_request_nested_ten_thousand_deep_is_refused_in_words_and_leaves_no_fault()
    {
        var lists = new string('[', 10_000) + new string(']', 10_000);
        var objects = string.Concat(Enumerable.Repeat("{\"a\":", 10_000)) + "1" + new string('}', 10_000);
        using var link = LoopbackLinks.Connect(Server.GamePort);

        foreach (var (command, parameters) in new[]
                 {
                     ("Gift.feedBack", $$"""{"sig":"t_4","info":"x","extra":{{lists}}}"""),
                     ("Formation.SetFormation", $$$"""{"sig":"t_5","keystr":"position","1":{"pid":{{{objects}}} }}"""),
                 })
        {
            var answer = LoopbackLinks.Exchange(link, command, parameters, Server.ClientSettings);
            Assert.Contains(TooMuch, answer, StringComparison.Ordinal);
            Assert.Contains("t_", answer, StringComparison.Ordinal);
        }

        LoopbackLinks.SendPlain(link, "W.B", $$"""{"d":{{objects}}}""");
        link.Send(LoopbackLinks.Frame($$$"""{"A":"W.B","P":{"d":{{{lists}}} },"extra":{{{objects}}} }"""));
        Assert.Contains(TooMuch, LoopbackLinks.Exchange(link, "Gift.feedBack", $$"""{"sig":"t_6","x":{{lists}}}""", Server.ClientSettings), StringComparison.Ordinal);
        Assert.Empty(Server.Faults);
    }

    /// <summary>A handler that reads a parameter in its text form gets no say in which of two values counts.</summary>
    [Fact]
    public void A_parameter_given_twice_is_refused_also_where_a_handler_reads_it_as_text()
    {
        LogIn();
        OnServer(player => player.User.Town = 1);
        using var link = LoopbackLinks.Connect(Server.GamePort);
        var session = $"\"uid\":\"{UserVO.uid}\",\"openid\":\"{UserVO.openid}\",\"dsessionkey\":\"{UserVO.dsessionkey}\",\"sig\":\"t_2\"";

        var answer = LoopbackLinks.Exchange(link, "Main.GotoTown", $$"""{{{session}},"town":3,"town":2}""", Server.ClientSettings);

        Assert.Contains("That request gives one value twice.", answer, StringComparison.Ordinal);
        Assert.Equal(1, OnServer(player => player.User.Town));
    }

    /// <summary>
    /// A guild's notice reaches every member: it keeps its colours, its bold and its italics, but no other tag, whatever its
    /// name and however it is hidden, and no pile of tags that change nothing. What only looks like a tag is words.
    /// </summary>
    [Theory]
    [InlineData("<size=500>Huge</size> red", "Huge red")]
    [InlineData("<si<size=1>ze=300>x</size>", "x")]
    [InlineData("<SIZE=90>loud</Size>", "loud")]
    [InlineData("<b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b><b>", "<b>")]
    [InlineData("<b><b><i>so</i></b> bold</b> <b>again</b>", "<b><i>so</i> bold</b> <b>again</b>")]
    [InlineData("<color=#ff0000>red</color> and <b>bold</b> and <i>italic</i>", "<color=#ff0000>red</color> and <b>bold</b> and <i>italic</i>")]
    [InlineData("<link=http://x>tap</link>", "tap")]
    [InlineData("<LINK=http://x>tap</Link> <li<link>nk=y>here</link>", "tap here")]
    [InlineData("<u>under</u> <sprite=3> <font=x>f</font> <mark=#ff0>m</mark>", "under  f m")]
    [InlineData("<COLOR=red>loud</Color> <B>b</B>", "<COLOR=red>loud</Color> <B>b</B>")]
    [InlineData("<3 and a < b > c and < b>", "<3 and a < b > c and < b>")]
    public void A_guild_notice_keeps_no_tags_but_colour_bold_and_italics(string note, string kept)
    {
        LogIn();
        var gid = OnServer(player => player.User.Gid);

        Send("Guild.changeNote", new() { ["gid"] = gid, ["note"] = note });

        Assert.Equal(kept, Server.Run(world => world.Shared.Find<Guild>(guild => guild.Id == gid)!.Note));
    }

    /// <summary>The chat's words come in under the same rule as every other field that others read.</summary>
    [Fact]
    public void A_world_message_goes_out_without_tags_that_change_the_size_of_its_letters()
    {
        LogIn();

        var reply = Send("Chat.worldChat", new() { ["name"] = "", ["msg"] = "<size=90>LOUD</size> <si<size=1>ze=60>hello</size> all", ["isWorldTalk"] = 0 });

        Assert.Equal("LOUD hello all", reply.Text("msg"));
    }

    /// <summary>A player's move goes to everybody else in the room, its looks only as the game names them.</summary>
    [Fact]
    public void A_move_in_town_is_passed_on_within_its_bound_and_with_looks_that_name_no_path()
    {
        var heard = new ConcurrentQueue<string>();
        Server.Overhear((_, body) => heard.Enqueue(body));
        LogIn();
        SocketController.api2("W.B", new() { ["d"] = "1|0|0|0|||1" });
        StepUntil(() => Server.CarriedOut.Contains("W.B"));
        var walker = Server.CreateAccount(PlayerStart.Veteran).Uid;

        foreach (var dress in new[] { new string('x', 600_000), "../../../../etc/passwd", "Harvest,Starlight" })
            SocketController.api2("W.B2", new() { ["uid"] = $"{walker}", ["d"] = $"1|5|0|5|0|{dress}|1" });
        SocketController.api2("W.B", new() { ["d"] = $"1|1|0|1|0|{new string('x', 600_000)}|1" });
        StepUntil(() => heard.Any(body => body.Contains("Harvest,Starlight", StringComparison.Ordinal)));
        SocketController.api2("W.B", new() { ["d"] = "1|2|0|2|0|../../../../etc/passwd|1" });
        StepUntil(() => Server.Heard.Count(command => command == "W.B") == 2);
        var mine = Server.Run(world => world.Memory<Streets>().Players.Values.Concat(world.Memory<Streets>().Held.Values)
            .Where(move => move.Uid == UserVO.uid).Select(move => move.Dress).ToList());
        Assert.All(mine, dress => Assert.Equal("", dress));

        var moves = heard.Where(body => body.StartsWith($"#B@{walker}|", StringComparison.Ordinal)).ToList();
        Assert.All(moves, move => Assert.InRange(move.Length, 1, LongestLine));
        Assert.DoesNotContain(moves, move => move.Contains("..", StringComparison.Ordinal) || move.Contains('/', StringComparison.Ordinal));
        Assert.Equal(2, moves.Count);
    }
}

/// <summary>How the servers read a request's parameters into a handler's.</summary>
public sealed class RequestReaderTests
{
    /// <summary>
    /// A handler's parameter of a type that the reader cannot fill is a fault of the servers' own, which must show as one, not
    /// be answered to the player as a count that no game could send.
    /// </summary>
    [Theory]
    [InlineData("stream")]
    [InlineData("twoWays")]
    public void A_parameter_that_the_reader_cannot_fill_is_a_fault_and_no_refusal(string name)
    {
        var parameter = typeof(RequestReaderTests).GetMethod(nameof(Takes), BindingFlags.NonPublic | BindingFlags.Static)!
            .GetParameters().Single(parameter => parameter.Name == name);
        var request = new Request("Test.takes", new JsonObject { [name] = new JsonObject { ["a"] = 1 } });

        var error = Record.Exception(() => request.Argument(parameter));

        Assert.NotNull(error);
        Assert.IsNotType<Refusal>(error);
    }

    static void Takes(Stream stream, TwoWays twoWays) => GC.KeepAlive((stream, twoWays));

    sealed class TwoWays
    {
        [JsonConstructor]
        public TwoWays(int a) => GC.KeepAlive(a);

        [JsonConstructor]
        public TwoWays(string b) => GC.KeepAlive(b);
    }
}
