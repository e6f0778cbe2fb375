using System.Collections.Concurrent;
using System.Net.Sockets;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// Every push speaks for somebody: the request's sender, the player for whom the servers act, or the servers themselves,
/// and it goes out only from the world's own work under its lock. The sites here are written as a feature would write them
/// without knowing the rule; each meets the check that now holds it.
/// </summary>
public sealed class PushSenderTests : SandboxTest
{
    World world = null!;
    Credentials watcher = null!;
    Socket watching = null!;
    readonly ConcurrentQueue<string> heard = [];

    void Watch()
    {
        world = Server.Run(world => world);
        watcher = Server.CreateAccount(PlayerStart.Veteran);
        (_, watching) = LoopbackLinks.HoldSession(Server, watcher);
        Server.Overhear((_, body) =>
        {
            if (body.Contains("\"sigType\":\"planted\"", StringComparison.Ordinal))
                heard.Enqueue(body);
        });
    }

    void PushToWatcher() => world.Player(watcher.Uid).Push(new { sigType = "planted" });

    public override void Dispose()
    {
        watching?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A web call that pushes to a player, as a reader wrote one: it named no sender, and 50 calls delivered 50. The web router
    /// now makes the call's web client its sender, whose pace the pushes keep, decided before each call's work.
    /// </summary>
    [Fact]
    public void A_web_call_that_pushes_keeps_its_web_clients_pace()
    {
        Watch();
        var pace = Limits.ForOthers;
        var refused = 0;
        for (var call = 0; call < 5 * pace.Burst; call++)
        {
            var request = new Request("User2.planted", []) { Client = "0123456789abcdef0123456789abcdef" };
            world.Locked(() => refused += world.Attempt(request, PushToWatcher) is null ? 0 : 1);
        }

        Assert.Equal(pace.Burst, heard.Count);
        Assert.Equal(4 * pace.Burst, refused);
    }

    /// <summary>
    /// A web address is found by the part of the path that it names, whatever stands around it: the pace of what a call there
    /// tells others is the address's, so that a path written five ways spends one pace and not five.
    /// </summary>
    [Fact]
    public void A_web_address_keeps_one_pace_however_its_path_is_written()
    {
        Watch();
        var pace = Limits.ForOthers;
        for (var call = 0; call < 5 * pace.Burst; call++)
        {
            var request = new Request($"/{call % 5}/payment/GenOrder.php", []) { Client = "0123456789abcdef0123456789abcdef" };
            world.Locked(() => world.Attempt(request, PushToWatcher));
        }

        Assert.Equal(pace.Burst, heard.Count);
    }

    /// <summary>
    /// Work that is no request, such as a tick's listener delivering what a request left for it, names no sender unless it
    /// says whom it acts for or that it is the servers' own: the push is refused as the servers' fault. On behalf of the player
    /// whose request it delivers, it keeps that player's pace.
    /// </summary>
    [Fact]
    public void A_push_from_work_that_names_no_sender_is_a_fault_and_one_on_a_players_behalf_keeps_the_pace()
    {
        Watch();
        var sender = Server.CreateAccount(PlayerStart.Veteran).Uid;
        world.Locked(() => world.Attempt("A tick", PushToWatcher));
        Assert.Contains("names no sender", Assert.Single(Server.Faults));
        ExpectedFaults = 1;

        var pace = Limits.ForOthers;
        for (var tick = 0; tick < 5 * pace.Burst; tick++)
            world.Locked(() => world.Attempt("A tick", () => world.OnBehalfOf(sender, "Planted.queue", PushToWatcher)));

        Assert.Equal(pace.Burst, heard.Count);
    }

    /// <summary>
    /// A push from a task that runs on after its request's transaction, or from anywhere else that does not hold the world,
    /// once passed as the servers' own: now it throws where it is made.
    /// </summary>
    [Fact]
    public async Task A_push_outside_the_worlds_work_throws()
    {
        Watch();
        var later = Server.Run(world => Task.Run(() => world.Player(watcher.Uid).Push(new { sigType = "planted" })));
        await Assert.ThrowsAsync<InvalidOperationException>(() => later);
        Assert.Throws<InvalidOperationException>(PushToWatcher);
        Server.Run(_ => { });
        Assert.Empty(heard);
    }

    /// <summary>A ready-made account, which no pace holds, is the host's alone: a client's call that asks for one fails.</summary>
    [Fact]
    public void Only_the_host_makes_ready_made_accounts()
    {
        world = Server.Run(world => world);
        int Accounts() => Server.Run(world => world.Shared.All<Tessaly.Sandbox.Account>().Count());
        var before = Accounts();
        var request = new Request("User2.planted", []) { Client = "0123456789abcdef0123456789abcdef" };
        Refusal? refusal = null;
        world.Locked(() => refusal = world.Attempt(request, () => world.Use<Accounts>().CreateReady(PlayerStart.Veteran)));
        ExpectedFaults = 1;

        Assert.NotNull(refusal);
        Assert.Equal(before, Accounts());
        Assert.Contains("Only the host", Assert.Single(Server.Faults));

        var callers = typeof(World).Assembly.GetTypes().SelectMany(MethodCalls.Bodies)
            .Where(method => MethodCalls.Of(method).Any(called => called.Name is nameof(Tessaly.Sandbox.Accounts.CreateReady) or "ForHost"))
            .Select(method => MethodCalls.Outermost(method.DeclaringType!).Name)
            .Distinct();
        Assert.Equal([nameof(SandboxHost)], callers);
    }

    /// <summary>
    /// The work that says it is the servers' own, which no player's pace holds, is listed here with its reason, so that a
    /// feature cannot pass a player's doing for it unseen.
    /// </summary>
    [Fact]
    public void Only_the_servers_own_work_speaks_for_the_servers()
    {
        var own = typeof(World).GetMethod(nameof(World.OnItsOwn))!;
        var speaking = typeof(World).Assembly.GetTypes().SelectMany(MethodCalls.Bodies)
            .Where(method => MethodCalls.Of(method).Contains(own))
            .Select(method => $"{MethodCalls.Outermost(method.DeclaringType!).Name}.{Unwrapped(method.Name)}")
            .Distinct()
            .Order(StringComparer.Ordinal);

        Assert.Equal(
        [
            // The bay's round, its bots and its lapsed locks.
            "BayChests.On",

            // The bots' raids in a guild war.
            "GuildFightBots.On",

            // The townsfolk's chatter, which nobody asked for.
            "NeighbourTalk.On",

            // A departure when a link drops.
            "SocketRouter.Serve",

            // The strollers of the town.
            "TownCommands.On",
        ], speaking);
    }

    /// <summary>The method that a compiled lambda stands in, as "&lt;Serve&gt;b__0" stands in Serve.</summary>
    static string Unwrapped(string name) => name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end ? rest[..end] : name;
}
