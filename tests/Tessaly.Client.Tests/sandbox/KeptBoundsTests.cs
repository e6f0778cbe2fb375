using System.Net;
using System.Net.Sockets;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>What the servers keep of what clients make them do stays within its bounds, however much a client makes.</summary>
public sealed class KeptBoundsTests : SandboxTest
{
    /// <summary>
    /// What the servers keep for a guild, each kind within its cap for every guild, goes with the guild: one founded and
    /// left again and again would otherwise leave its science donations, its days against the boss and its fights behind.
    /// </summary>
    [Fact]
    public void A_guild_that_is_no_more_leaves_nothing_of_its_own_behind()
    {
        LogIn();
        OnServer(player =>
        {
            var guilds = player.Use<Guilds>();
            guilds.Release(guilds.RequireOwn(), player);
            Guilds.Row(player)!.ExitTime = 0;
        });
        Send("Guild.createGuild", new() { ["name"] = "Owl Lodge", ["iconid"] = 1 });
        var gid = OnServer(player => player.User.Gid);
        Server.Run(world =>
        {
            world.Shared.Add(new ScienceDonation { Gid = gid });
            world.Shared.Add(new GuildInspiration { Gid = gid });
            world.Shared.Add(new GuildWar { Home = gid });
        });

        Send("Guild.exitGuild", new() { ["gid"] = gid });

        var left = Server.Run(world => RecordKind.All.Values.Where(kind => world.Store.Rows(0, kind.Name).Count > 0)
            .SelectMany(kind => world.Store.Texts(0, kind.Name).Select(row => (kind, Record: kind.Read(row.Json))))
            .Where(kept => new[] { "Gid", "Home" }.Any(member => kept.kind.Member(member)?.GetValue(kept.Record) is int of && of == gid))
            .Select(kept => kept.kind.Name).ToList());
        Assert.Empty(left);
    }

    /// <summary>
    /// What the world keeps in memory is held to the caps that it declares whoever writes it, as the world hands it out: the
    /// newest stay of a list and of a state that is a map.
    /// </summary>
    [Fact]
    public void A_state_kept_in_memory_keeps_its_newest_within_its_cap()
    {
        const int Past = 50;
        Server.Run(world =>
        {
            var owed = world.Memory<Chatter>().Owed;
            var known = world.Memory<PacedSenders>();
            for (var at = 0; at < Limits.NewestDeeds + Past; at++)
                owed.Add((at, at));

            for (var uid = 0; uid < PacedSenders.MostKept + Past; uid++)
                known[uid] = $"player {uid}";
        });

        var (owed, known) = Server.Run(world => (world.Memory<Chatter>().Owed.ToList(), world.Memory<PacedSenders>().Keys.ToList()));
        Assert.Equal(Enumerable.Range(Past, Limits.NewestDeeds).Select(at => (at, at)), owed);
        Assert.Equal(Enumerable.Range(Past, PacedSenders.MostKept), known);
    }

    /// <summary>
    /// However many clients a flood brings, the paces follow no more than their cap, and let go first of those nearest to
    /// whole again: a client that has spent its burst is still held to its pace.
    /// </summary>
    [Fact]
    public void A_flood_of_clients_keeps_the_paces_within_their_cap_and_a_spent_client_paced()
    {
        var (paces, pace, now) = (new Paces(), new Pace(3, TimeSpan.FromMinutes(1)), DateTimeOffset.UnixEpoch);
        while (paces.Allows(pace, "spent", now))
        {
        }

        for (var client = 0; client < Limits.PacedClients + 1000; client++)
            paces.Allows(pace, $"{client}", now);

        var followed = (System.Collections.IDictionary)typeof(Paces).GetField("whole", MethodCalls.Declared)!.GetValue(paces)!;
        Assert.InRange(followed.Count, 1, Limits.PacedClients);
        Assert.False(paces.Admits(pace, "spent", now));
    }

    /// <summary>
    /// Each unknown town message is a client's mistake, and a hostile process can send them without end from a link that
    /// never proves itself: the world keeps its newest mistakes, each cut short, and counts them all.
    /// </summary>
    [Fact]
    public void The_world_keeps_its_newest_mistakes_each_cut_short()
    {
        const int sent = 300;
        using var link = LoopbackLinks.Connect(Server.WorldPort);
        var unknown = LoopbackLinks.Frame($$"""{"A":"X.{{new string('x', 100_000)}}","P":"{}"}""");
        for (var frame = 0; frame < sent; frame++)
            link.Send(unknown);

        LoopbackLinks.Exchange(link, "World.hello", """{"lang":1}""", Server.ClientSettings);
        var mistakes = Server.Mistakes;
        ExpectedMistakes = mistakes.Written;
        Assert.Equal(sent, mistakes.Written);
        Assert.Equal(Limits.MistakesKept, mistakes.Count);
        Assert.All(mistakes, mistake => Assert.InRange(mistake.Length, 1, Limits.LongestFault + 1));
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_cut_to_its_length_and_goes_on_from_what_a_reader_has_seen()
    {
        var log = new RecentLines(most: 3, longest: 4);
        foreach (var line in new[] { "a", "b", "c", "d", "longer" })
            log.Add(line);

        Assert.Equal(["c", "d", "long…"], log);
        Assert.Equal((5, 3), (log.Written, log.Count));
        Assert.Equal(["d", "long…"], log.Since(3));
        Assert.Equal(["c", "d", "long…"], log.Since(0));
        Assert.Empty(log.Since(5));

        log.Clear();
        log.Add("e");
        Assert.Equal(["e"], log);
        Assert.Equal((6, 1), (log.Written, log.Count));
    }

    /// <summary>
    /// A link whose other end never reads was answered into memory without end. What waits to go out is counted, and past
    /// the bound the link is closed.
    /// </summary>
    [Fact]
    public async Task A_link_that_never_reads_is_closed_once_its_outbox_is_past_the_bound()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var deaf = LoopbackLinks.Connect(((IPEndPoint)listener.LocalEndpoint).Port);
        deaf.ReceiveBufferSize = 64 << 10;
        var options = ServerOptions with { ProofDeadline = TimeSpan.FromMinutes(1), IdleDeadline = TimeSpan.FromMinutes(1) };
        var link = new Connection(await listener.AcceptSocketAsync(), isGameServer: true, options);
        using var closing = new CancellationTokenSource();
        var running = link.Run(_ => { }, closing.Token);

        var answer = new string('a', 100_000);
        var sent = 0L;
        while (!link.IsCut && sent < 4 * Limits.Outbox)
        {
            link.Send(answer);
            sent += 2 * answer.Length;
        }

        Assert.True(link.IsCut, $"The link held {sent >> 20} MB waiting and stayed open.");
        Assert.InRange(sent, Limits.Outbox, 2 * Limits.Outbox);
        await closing.CancelAsync();
        await running;
    }

    /// <summary>
    /// Each partner who writes opens a conversation of up to its lines; 150 partners gave 151 conversations, some 3.8 KB each
    /// in the answer that lists them, so that a few thousand would pass what the game takes in. The newest are kept.
    /// </summary>
    [Fact]
    public void A_player_keeps_the_newest_conversations_and_the_lines_of_those_only()
    {
        const int partners = 150;
        LogIn();
        var me = OnServer(player => player.Uid);
        var writers = Server.Run(world => Enumerable.Range(1, partners).Select(writer =>
        {
            var player = world.NewPlayer();
            player.Start(PlayerName.OurOwn($"Writer{writer}"), Tessaly.Sandbox.User.MainRoles[0]);
            return player.Uid;
        }).ToList());
        foreach (var (writer, when) in writers.Select((writer, at) => (writer, at)))
        {
            Server.Run(world => ChatCommands.Deliver(
                world, Speaker.Of(world.Player(writer)), me, "Writer,12:00,p_1001:0,0", "Hello", world.Now + when));
        }

        var newest = writers[^Limits.Conversations..];
        Assert.Equal(newest, OnServer(player => player.All<PrivateTalk>().Select(talk => talk.Partner).Order().ToList()));
        Assert.Equal(newest, OnServer(player => player.All<PrivateLine>().Select(line => line.Partner).Distinct().Order().ToList()));
        Assert.Equal(Limits.Conversations, Send("Chat.getPrivateChat")["Chat"].Count);
    }
    /// <summary>
    /// Each ask for stamina left a row with every friend who is a player, and all of them went out with the friend's social
    /// page: 3,000 asks from one friend answered 319,105 bytes. A friend's ask is kept once, the latest.
    /// </summary>
    [Fact]
    public void Asks_for_stamina_from_one_friend_are_kept_once_however_often_they_come()
    {
        var (asker, friend) = Friends();
        LogIn(asker);
        for (var ask = 0; ask < 30; ask++)
            Send("Social.AskForAction");

        Assert.Equal(1, Server.With(friend.Uid, player => player.All<StaminaAsk>().Count(ask => ask.From == asker.Uid)));
        LogIn(friend);
        var asks = Send("Social.Get")["actionApply"]["uActionApply"];
        Assert.Single(asks.Rows, row => row.Int("fid") == asker.Uid);
    }

    /// <summary>
    /// Each visit to a friend's farm left a line in the owner's log, and the visitor's list of farms seen today named the
    /// friend once a visit. The log keeps a visitor's latest visit, and the list each friend once.
    /// </summary>
    [Fact]
    public void Visits_to_a_friends_farm_leave_the_owner_one_line_for_the_visitor()
    {
        var (visitor, owner) = Friends();
        LogIn(visitor);
        for (var visit = 0; visit < 30; visit++)
            Send("Farm.VisitOneFriend", new() { ["fid"] = owner.Uid });

        Assert.Equal(1, Server.With(owner.Uid, player => player.All<FarmVisit>().Count(line => line.Visitor == visitor.Uid)));
        Assert.Equal([owner.Uid], OnServer(player => player.One<FarmDay>().Visited.ToList()));
    }

    (Credentials One, Credentials Other) Friends()
    {
        var (one, other) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        Server.With(one.Uid, player => player.One<SocialState>().Fids.Add(other.Uid));
        Server.With(other.Uid, player => player.One<SocialState>().Fids.Add(one.Uid));
        return (one, other);
    }
}
