using System.Collections.Concurrent;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>What the servers do on their own every second, feature by feature, each whole or not at all.</summary>
public sealed class TickTests : SandboxTest
{
    /// <summary>
    /// The townsfolk owe an answer to a player whose saved game cannot be read, which refuses their part of every tick: the
    /// strollers of the town still walk for the player who watches them, second after second.
    /// </summary>
    [Fact]
    public void A_feature_refused_on_a_tick_leaves_what_the_others_did_on_it()
    {
        var (watcher, unreadable) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran).Uid);
        var strollers = Server.Run(world => world.Memory<Streets>().Strollers
            .Where(stroller => stroller.Walker.Room == 1).Select(stroller => stroller.Walker.Uid).ToList());
        var walks = new ConcurrentQueue<string>();
        Server.Overhear((_, body) =>
        {
            if (strollers.Exists(uid => body.StartsWith($"#B@{uid}|", StringComparison.Ordinal)))
                walks.Enqueue(body);
        });
        var (world, game) = LoopbackLinks.HoldSession(Server, watcher);
        using var worldLink = world;
        using var gameLink = game;
        LoopbackLinks.SendPlain(game, "W.B", "{\"d\":\"1|0|0.4|-15||,,,|1\"}");
        Assert.True(SpinWait.SpinUntil(() => Server.Heard.Contains("W.B"), TimeSpan.FromSeconds(20)));

        Server.Run(world =>
        {
            world.Store.Write(unreadable, nameof(PrivateTalk), 1, "{\"Partner\":");
            world.Memory<Chatter>().Owed.Add((strollers[0], unreadable));
        });
        walks.Clear();
        for (var second = 0; second < 60 && walks.IsEmpty; second++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            Server.Tick();
        }

        Assert.NotEmpty(walks);
    }
}
