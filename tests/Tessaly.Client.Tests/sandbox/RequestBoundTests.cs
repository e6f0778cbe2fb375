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

    /// <summary>
    /// Every read of every command, as a parameter of its handler or by name anywhere in what the handler calls, has a line
    /// in the table of bounds of the kind that it reads, by a name written where it is read; the reads that no command makes
    /// are of what every request carries.
    /// </summary>
    [Fact]
    public void Every_read_of_every_command_is_declared_in_the_table_of_bounds_of_the_kind_that_it_reads()
    {
        var failures = new List<string>();
        foreach (var route in Route.Every)
        {
            failures.AddRange(from parameter in route.Parameters
                              where route.BoundOf(parameter.Name!) is null
                              select $"{route.Name}: takes {parameter.ParameterType.Name} {parameter.Name}, which has no line");
            failures.AddRange(from read in RequestReads.Of(route.Method)
                              where !IsDeclared(route, read)
                              select $"{route.Name}: {read}, which its lines do not declare so");
            if (RequestReads.ReadsNumbered(route.Method) && !Places(route.Name).Any())
                failures.Add($"{route.Name}: reads numbered places, and its lines declare none");
        }

        var reached = Route.Every.SelectMany(route => RequestReads.Of(route.Method)).ToHashSet();
        failures.AddRange(from read in RequestReads.Everywhere()
                          where !reached.Contains(read) && (read.Name is null || read.Reader.DeclaringType != typeof(Request) || Bounds.Of("", read.Name) is null)
                          select $"{read}, which no command reaches, and which not every request carries");
        Assert.True(failures.Count == 0, string.Join('\n', failures));

        Assert.Empty(Bounds.WithOwnLines.Except(Route.Every.Select(route => route.Name)));
        Assert.All(Route.Every, route => Assert.InRange(route.Name.Length, 1, route.Name.StartsWith('/') ? Bounds.LongestPath : Bounds.LongestName));
    }

    /// <summary>The reads that the table cannot see go around it: a name built as the code runs, or one that no line declares.</summary>
    [Fact]
    public void A_read_by_a_name_built_as_it_runs_or_of_an_undeclared_kind_is_seen()
    {
        var reads = RequestReads.Of(typeof(RequestBoundTests).GetMethod(nameof(ReadsAround), BindingFlags.NonPublic | BindingFlags.Static)!);

        Assert.Equal([null, "pid", "eids"], reads.Select(read => read.Name));
        var setFormation = Route.Commands["Formation.SetFormation"];
        Assert.Equal([false, true, false], reads.Select(read => IsDeclared(setFormation, read)));
        Assert.False(IsDeclared(Route.Commands["Tower.EndFight"], reads[0]));
    }

    static void ReadsAround(Request request, Fields place, int slot) =>
        GC.KeepAlive((request.Text($"blood{slot}"), place.Whole("pid"), request.Whole("eids")));

    static IEnumerable<Bound> Places(string command) =>
        Bounds.OwnLines(command).Where(line => Bounds.IsNumber(line.Key) && line.Value.Kind == BoundKind.Object).Select(line => line.Value);

    /// <summary>Whether a read has a line of its command, of the kind that it reads: in a place's fields, or of the request.</summary>
    static bool IsDeclared(Route route, RequestReads.Read read)
    {
        var kind = read.Reader.Name switch
        {
            nameof(Request.Whole) or nameof(Request.Wholes) => BoundKind.Whole,
            nameof(Request.Decimals) => BoundKind.Decimal,
            _ => (BoundKind?)null,
        };
        var isSeries = read.Reader.Name is nameof(Request.Wholes) or nameof(Request.Decimals);
        var bounds = read.Name is null ? []
            : read.Reader.DeclaringType == typeof(Fields) ? Places(route.Name).Select(place => place.Fields.GetValueOrDefault(read.Name)).ToList()
            : [route.BoundOf(isSeries ? $"{read.Name}1" : read.Name)];
        return bounds.Any(bound => bound is not null && (kind is null || bound.Kind == kind));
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
        StepUntil(() => Server.Mistakes.Count(mistake => mistake.StartsWith("Unknown town message", StringComparison.Ordinal)) == strangers.Count);
        strangers.ForEach(link => link.Dispose());

        // Frames that no server can read, each around a long name: one that names it twice, one that breaks off after it.
        var name = new string('N', 500_000);
        using (var link = LoopbackLinks.Connect(Server.GamePort))
        {
            var mistakes = Server.Mistakes.Count;
            link.Send(LoopbackLinks.Frame($$"""{"{{name}}":1,"{{name}}":2,"A":"x.B","P":"{}"}"""));
            link.Send(LoopbackLinks.Frame($$"""{"A":"x.B","P":"{}","{{name}}":tru}"""));
            StepUntil(() => Server.Mistakes.Count == mistakes + 2);
        }

        var kept = Server.Faults.Concat(Server.Mistakes).Concat(Server.Heard).Concat(Server.CarriedOut).Concat(printed).ToList();
        Assert.All(kept, line => Assert.True(line.Length <= LongestLine, $"A line of {line.Length:N0} characters: {line[..Math.Min(line.Length, 80)]}…"));
        (ExpectedFaults, ExpectedMistakes) = (Server.Faults.Count, Server.Mistakes.Written);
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

    /// <summary>
    /// A value that no game sends, in a place of a team, in a field of one or in a series of a fight's end, is refused in the
    /// words for an impossible amount before the handler reads it, and is no fault of the servers.
    /// </summary>
    [Theory]
    [InlineData("Formation.SetFormation", """{"keystr":"position","1":{"pid":"x"}}""")]
    [InlineData("Formation.SetFormation", """{"keystr":"position","1":{"pid":1e30}}""")]
    [InlineData("Formation.SetFormation", """{"keystr":"positionLadder","12":{"pid":[2001]}}""")]
    [InlineData("Formation.SetFormation", """{"keystr":"position","2":"x"}""")]
    [InlineData("Pet.SetFormation", """{"1":{"pid":"x"}}""")]
    [InlineData("Pet.SetFormation", """{"3":{"pid":-2001,"eids":""}}""")]
    [InlineData("Skill.ChangeSkill", """{"1":{"skillid":"x"}}""")]
    [InlineData("Skill.ChangeSkill", """{"2":{"skillid":1.5}}""")]
    [InlineData("Tower.StartFight", """{"towerid":1,"1":{"pid":"2001x"}}""")]
    [InlineData("Tower.StartFight", """{"towerid":1,"rideid":"NaN"}""")]
    [InlineData("Tower.EndFight", """{"isWin":0,"towerid":1,"pid1":"x"}""")]
    [InlineData("Tower.EndFight", """{"isWin":0,"towerid":1,"pid1":2001,"blood1":"Infinity"}""")]
    [InlineData("Main.GotoTown", """{"town":"1e3"}""")]
    public void A_hostile_value_in_a_place_a_field_or_a_series_is_refused_as_no_amount_and_is_no_fault(string command, string parameters)
    {
        LogIn();

        Assert.Equal("That amount is not possible.", Refused(command, Client.Net.JsonValue.Parse(parameters)));
    }

    /// <summary>
    /// The numbered parameters of a command are as many as its places at most: a request that names thousands of places,
    /// each emptied, or one place in another form of its number, is refused with the words for a place that is not open.
    /// </summary>
    [Theory]
    [InlineData("Formation.SetFormation", 5_000, "")]
    [InlineData("Pet.SetFormation", 5_000, "")]
    [InlineData("Formation.SetFormation", 0, "01")]
    [InlineData("Pet.SetFormation", 0, " 2")]
    public void A_team_of_more_places_than_it_has_is_refused_however_its_numbers_are_written(string command, int places, string odd)
    {
        LogIn();
        var team = Client.Net.JsonValue.Parse("""{"keystr":"position"}""");
        foreach (var place in Enumerable.Range(1, places))
            team[$"{place}"] = Client.Net.JsonValue.NewObject();
        if (odd != "")
            team[odd] = Client.Net.JsonValue.NewObject();
        var before = OnServer(player => player.All<Hero>().Select(hero => (hero.Pid, hero.Position)).ToList());

        Assert.Equal("That place is not open yet.", Refused(command, team));
        Assert.Equal(before, OnServer(player => player.All<Hero>().Select(hero => (hero.Pid, hero.Position)).ToList()));
    }

    /// <summary>The checks of a command's own values stand in its lines of the table, with the words of the command.</summary>
    [Fact]
    public void A_town_that_does_not_exist_and_a_horn_past_its_box_are_refused_by_their_lines()
    {
        LogIn();
        OnServer(player => player.Grant($"i_{ChatCommands.Horn}:1"));
        Assert.Equal("There is no such town.", Refused("Main.GotoTown", new() { ["town"] = 4 }));
        Assert.Equal("There is no such town.", Refused("Main.GotoTown"));
        var horn = new string('h', ChatCommands.LongestHorn + 1);
        Assert.Equal(ChatCommands.TooLong, Refused("Chat.worldChat", new() { ["name"] = "", ["msg"] = horn, ["isWorldTalk"] = 1 }));
        Assert.Equal(horn, Send("Chat.worldChat", new() { ["name"] = "", ["msg"] = horn, ["isWorldTalk"] = 0 }).Text("msg"));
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
