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
        Assert.All(Enumerable.Range(1, Chests), slot => Assert.Equal(1, Lock(slot)));
        Assert.Equal([Chests], Server.Run(world => world.Shared.All<BayChest>().Where(chest => chest.Holder == greedy.Uid)
            .Select(chest => chest.Slot).ToList()));

        LogIn(other);
        Assert.Equal(1, Lock(1));
        Assert.Equal(0, Lock(Chests));
        Clock.Advance(TimeSpan.FromSeconds(BayChests.LockSeconds - 1));
        Assert.Equal(0, Lock(Chests));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, Lock(Chests));
    }

    int Lock(int slot) => Send("Chest.LockBox", new() { ["id"] = slot })["ok"].AsInt();
}
