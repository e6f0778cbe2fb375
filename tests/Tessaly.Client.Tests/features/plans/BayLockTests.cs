using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// The game locks one chest of the bay and opens it or fights for it at once. A client that locked every chest and opened
/// none kept all of them from everybody until the next round: a player holds one lock at a time, and a lock that leads to no
/// opening goes back.
/// </summary>
public sealed class BayLockTests : SandboxTest
{
    const int Chests = 22;

    [Fact]
    public void A_player_holds_one_lock_and_a_lock_left_unopened_goes_back_after_a_while()
    {
        Server.Run(world =>
        {
            for (var slot = 1; slot <= Chests; slot++)
                world.Shared.Add(new BayChest { Slot = slot, Cid = 1 });
        });
        var (greedy, other) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        LogIn(greedy);
        Assert.Equal([1], Enumerable.Range(1, Chests).Where(slot => Lock(slot) == 1));
        Assert.Equal([1], Held(greedy));

        LogIn(other);
        Assert.Equal(0, Lock(1));
        Clock.Advance(TimeSpan.FromSeconds(BayChests.LockSeconds - 1));
        Assert.Equal(0, Lock(1));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, Lock(1));
        Assert.Empty(Held(greedy));
    }

    [Fact]
    public void A_chest_opened_or_a_fight_lost_lets_its_player_lock_the_next()
    {
        Server.Run(world =>
        {
            world.Shared.Add(new BayChest { Slot = 1, Cid = 1 });
            world.Shared.Add(new BayChest { Slot = 2, Cid = 1, FightId = 1 });
            world.Shared.Add(new BayChest { Slot = 3, Cid = 1 });
        });
        LogIn();
        Assert.Equal((1, 0), (Lock(2), Lock(3)));
        Send("Chest.OpenBox", new() { ["id"] = 2, ["result"] = 0 });
        Assert.Equal((1, 0), (Lock(1), Lock(3)));
        Send("Chest.OpenBox", new() { ["id"] = 1 });
        Assert.Equal(1, Lock(3));
    }

    /// <summary>A guarded chest's award comes only with the fight's win: a report that leaves the result out is no win.</summary>
    [Fact]
    public void A_guarded_chest_opened_without_a_result_gives_nothing_and_goes_back()
    {
        Server.Run(world => world.Shared.Add(new BayChest { Slot = 1, Cid = 1, FightId = 1 }));
        LogIn();
        var score = OnServer(player => player.One<ChestScore>().Integral);
        Assert.Equal(1, Lock(1));

        var reply = Send("Chest.OpenBox", new() { ["id"] = 1 });

        Assert.False(reply.Has("addWards"), reply.ToJson());
        Assert.Equal(score, OnServer(player => player.One<ChestScore>().Integral));
        Assert.Equal(0, Server.Run(world => world.Shared.All<BayChest>().Single().Status));
    }

    List<int> Held(Credentials player) => Server.Run(world => world.Shared.All<BayChest>()
        .Where(chest => chest.Status == 1 && chest.Holder == player.Uid).Select(chest => chest.Slot).ToList());

    int Lock(int slot) => Send("Chest.LockBox", new() { ["id"] = slot })["ok"].AsInt();
}
