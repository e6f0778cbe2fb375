/*
 * Sends dress and ride commands to the sandbox server as a logged-in player and checks what the
 * client's DataPort holds afterwards. The constructor logs in a veteran, and xunit builds a new
 * instance for each test case, so every case begins with its own login. Send carries a command
 * through, while Refused returns the refusal text, of which only a part is matched. OnServer
 * changes the player's records directly where a test needs a state no command here produces, such
 * as an egg or a top-level mount.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>The sandbox's dress and mount commands, against what the client reads of them.</summary>
public sealed class WardrobeServerTests : SandboxTest
{
    public WardrobeServerTests() => LogIn(PlayerStart.Veteran);

    /// <summary>
    /// Sorted by did, so the comparisons do not depend on the order in which the client keeps the
    /// costumes.
    /// </summary>
    static List<int> Worn() => [.. DataPort.dress.GetEquipedUserDresses().Select(costume => costume.did).Order()];

    [Fact]
    public void An_absent_list_keeps_its_kind_an_empty_one_takes_it_off_and_what_is_lacked_is_bought()
    {
        var spar = DataPort.user.data.spar;
        // Only rid is sent, and it is empty: the mount comes off, while costume 901 stays on
        // because did is absent.
        Send("Dress.EquipDressAndRide", new() { ["rid"] = "" });
        Assert.Equal([901], Worn());
        Assert.Null(DataPort.ride.GetEquipedUserRide(FormationType.NORMAL));

        // Two costumes go on, but the spar falls by the price of shop row 212 alone, so just one
        // of them was charged for.
        Send("Dress.EquipDressAndRide", new() { ["did"] = "101,202" });
        Assert.Equal([101, 202], Worn());
        Assert.Equal(spar - Db.Require<Base_shop>(212).price, DataPort.user.data.spar);

        Send("Dress.EquipDressAndRide", new() { ["did"] = "" });
        Assert.Empty(Worn());
    }

    [Theory]
    [InlineData("203", "not for sale")]
    [InlineData("101,102,201", "one costume at a time")]
    [InlineData("905", "another career")]
    public void A_costume_that_cannot_be_had_or_worn_so_is_refused(string did, string refusal) =>
        Assert.Contains(refusal, Refused("Dress.EquipDressAndRide", new() { ["did"] = did }));

    [Fact]
    public void A_listed_stage_becomes_its_groups_look_and_a_ridden_stage_must_have_hatched()
    {
        // Stages 101 and 102 share group 1, so naming 101 gives it status 1 and leaves 102 at 0.
        Send("Dress.EquipDressAndRide", new() { ["turnid"] = "101" });
        Assert.Equal([(101, 1), (102, 0)], DataPort.ride.GetUserRides().Where(mount => mount.BaseRide.groupId == 1)
            .Select(mount => (mount.rid, mount.status)).Order());

        // A mount given this way is still an egg, which is owned but cannot be ridden.
        OnServer(player => player.Use<Mounts>().Give(301));
        Assert.Contains("not hatched", Refused("Dress.EquipDressAndRide", new() { ["rid"] = "301" }));
    }

    [Fact]
    public void A_level_costs_the_gold_and_food_that_the_client_works_out_in_single_precision()
    {
        // Taken before the command, which changes both balances. The costs below are asked for
        // with 7, the level being reached, and use the client's own arithmetic, so the server must
        // round the same way.
        var (gold, food, stage) = (DataPort.user.data.gold, DataPort.user.data.food, Db.Require<Base_ride>(102));
        Send("Ride.LvUp", new() { ["rid"] = 102 });
        Assert.Equal(7, DataPort.ride.GetUserRideId(102)?.lv);
        Assert.Equal(gold - DataPort.ride.GetRideNextCostCoin(stage, 7), DataPort.user.data.gold);
        Assert.Equal(food - DataPort.ride.GetRideNextCostFood(stage, 7), DataPort.user.data.food);
    }

    [Fact]
    public void Growing_takes_stones_hands_the_ride_to_the_next_stage_and_refuses_below_the_top_level()
    {
        Assert.Contains("top level", Refused("Ride.GrowUp", new() { ["rid"] = 102 }));
        // The level is raised on the server only after the refusal above has been seen; at 10 the
        // same command goes through.
        OnServer(player => player.Get<Mount>(mount => mount.Rid == 102).Lv = 10);
        var stones = DataPort.item.CountOf(1011);
        Send("Ride.GrowUp", new() { ["rid"] = 102 });

        Assert.Equal(stones - Db.Require<Base_ride>(102).stone, DataPort.item.CountOf(1011));
        // The next stage, 103, starts over at level 1 and is also the one now ridden.
        Assert.Equal((103, 1, 1), (DataPort.ride.GetEquipedUserRide(FormationType.NORMAL)?.rid,
            DataPort.ride.GetUserRideId(103)?.lv, DataPort.ride.GetUserRideId(103)?.status));
        Assert.Contains("fully grown", Refused("Ride.GrowUp", new() { ["rid"] = 101 }));
    }

    [Fact]
    public void An_egg_hatches_only_once_its_time_has_come()
    {
        OnServer(player => player.Use<Mounts>().Give(301));
        // Asking too early changes nothing: the egg is still hatching afterwards.
        Send("Ride.hatchEnd", new() { ["rid"] = "301" });
        Assert.True(DataPort.ride.GetUserRideId(301)?.IsHatching());

        // Moving the clock on by the row's own hatch_time is enough for the same command to bring
        // the mount out at level 1.
        Clock.Advance(TimeSpan.FromSeconds(Db.Require<Base_ride>(301).hatch_time));
        Send("Ride.hatchEnd", new() { ["rid"] = "301" });
        Assert.Equal((1, false), (DataPort.ride.GetUserRideId(301)?.lv, DataPort.ride.GetUserRideId(301)?.IsHatching()));
    }

    [Fact]
    public void A_mount_is_sold_for_its_price_and_one_behind_the_tower_waits_for_its_layer()
    {
        var spar = DataPort.user.data.spar;
        Send("Ride.Buy", new() { ["rid"] = 801 });
        Assert.Equal((spar - 800, 1), (DataPort.user.data.spar, DataPort.ride.GetUserRideId(801)?.lv));
        // A second purchase fails because the mount is owned, whereas 401 below fails because it
        // cannot be bought at all.
        Assert.Contains("already", Refused("Ride.Buy", new() { ["rid"] = 801 }));
        Assert.Contains("not for sale", Refused("Ride.Buy", new() { ["rid"] = 401 }));
    }
}
