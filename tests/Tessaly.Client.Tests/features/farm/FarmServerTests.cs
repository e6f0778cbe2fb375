/*
 * Plays farm, wish and snatching requests against the sandbox server and checks both its answers
 * and the state it keeps. Send expects a request to succeed, Refused returns the refusal text, and
 * OnServer reads the player as the server holds it. Time moves only through the Clock, which
 * stands in for waiting on crops and wishes. The requests build on each other, so their order
 * within a test matters.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class FarmServerTests : SandboxTest
{
    /// <summary>
    /// Juniper is a friend of the veteran player and Stranger is not, which the refusals below rely
    /// on.
    /// </summary>
    const int Juniper = 1, Stranger = 4;

    [Fact]
    public void OnlyAFriendsGrowingCropCanBeWateredAndOnlyOnceByEach()
    {
        LogIn(PlayerStart.Veteran);
        Send("Farm.VisitOneFriend", new() { ["fid"] = Juniper });
        // A neighbour's farm begins with its first crop ripe and the next two half grown.
        const int growing = 2;

        Assert.Contains("not one of your friends", Refused("Farm.Watering", new() { ["farmid"] = growing, ["fid"] = Stranger }));
        Assert.Contains("not one of your friends", Refused("Farm.VisitOneFriend", new() { ["fid"] = Stranger }));
        Send("Farm.Watering", new() { ["farmid"] = growing, ["fid"] = Juniper });
        Assert.Contains("already", Refused("Farm.Watering", new() { ["farmid"] = growing, ["fid"] = Juniper }));
        // The refused attempts must not count, so only the one successful watering is recorded.
        Assert.Equal(1, OnServer(player => player.One<SocialState>().WaterNum));
    }

    [Fact]
    public void ASnatchFightEndsOnlyAfterItStartedAgainstThatMaid()
    {
        LogIn(PlayerStart.Veteran);
        Assert.Contains("No fight", Refused("Maid.MaidFightEnd", new() { ["ouid"] = Juniper, ["num"] = 1, ["result"] = 1 }));
        // A snatch runs in a fixed order: SnatchMaid picks the target, MaidFightStart opens the
        // fight and MaidFightEnd settles it. Starting against anyone but the picked target is
        // refused.
        Send("Maid.SnatchMaid", new() { ["ouid"] = Juniper });
        Assert.Contains("guards first", Refused("Maid.MaidFightStart", new() { ["ouid"] = Stranger }));
        Send("Maid.MaidFightStart", new() { ["ouid"] = Juniper });
        Send("Maid.MaidFightEnd", new() { ["ouid"] = Juniper, ["num"] = 1, ["result"] = 1 });
        // Ending the fight uses it up, so a repeated end cannot be rewarded again, and HeadoffNum
        // stays at 1.
        Assert.Contains("No fight", Refused("Maid.MaidFightEnd", new() { ["ouid"] = Juniper, ["num"] = 1, ["result"] = 1 }));
        Assert.Equal(1, OnServer(player => player.User.HeadoffNum));
    }

    [Fact]
    public void PlotsOpenInOrderAndACropIsGatheredOnlyOnceRipe()
    {
        LogIn(PlayerStart.Veteran);
        // Plot 5 is the next to open. While it is closed, plot 6 is refused for the order; once it
        // is open, the level is what stands in the way.
        Assert.Contains("order", Refused("Farm.UnlockField", new() { ["farmid"] = 6 }));
        Send("Farm.UnlockField", new() { ["farmid"] = 5 });
        Assert.Contains("level is too low", Refused("Farm.UnlockField", new() { ["farmid"] = 6 }));

        const int turnip = 4001, fresh = 5;
        Send("Farm.Crop", new() { ["farmid"] = fresh, ["seedid"] = turnip });
        Assert.Contains("already", Refused("Farm.Crop", new() { ["farmid"] = fresh, ["seedid"] = turnip }));
        Assert.Contains("not ripe", Refused("Farm.Gather", new() { ["farmid"] = fresh }));

        // Ten minutes are enough to ripen the turnip that was refused as not ripe just before.
        Clock.Advance(TimeSpan.FromMinutes(10));
        var gold = OnServer(player => player.User.Gold);
        Assert.Equal("gold:3000", Send("Farm.Gather", new() { ["farmid"] = fresh }).Text("addWards"));
        Assert.Equal(gold + 3000, OnServer(player => player.User.Gold));
        // Gathering empties the plot, so the same crop cannot pay twice.
        Assert.Contains("Nothing grows", Refused("Farm.Gather", new() { ["farmid"] = fresh }));
    }

    [Fact]
    public void AWishIsHurriedForEveryBegunMinuteLeft()
    {
        LogIn(PlayerStart.Veteran);
        Send("Farm.Wish", new() { ["wishType"] = 1 });
        Assert.Contains("under way", Refused("Farm.Wish", new() { ["wishType"] = 1 }));
        Assert.Contains("come true", Refused("Farm.GetWishAward"));

        // A wish lasts two hours, and the clock stops 61 seconds before its end, just past a whole
        // minute, to show the rounding up.
        Clock.Advance(TimeSpan.FromSeconds((2 * 3600) - 61));
        // Spar is read before the finish because the fee and the award are both booked in that one
        // request.
        var spar = OnServer(player => player.User.Spar);
        var award = Send("Farm.WishFinish").Text("addWards");

        // 61 seconds are two begun minutes at 2 spar; the wish itself brings 20 to 60 spar.
        var got = int.Parse(award.Split(',').Single(entry => entry.StartsWith("spar:", StringComparison.Ordinal))[5..]);
        Assert.InRange(got, 20, 60);
        Assert.Equal(spar - 4 + got, OnServer(player => player.User.Spar));
        // Finishing also clears the wish, so that a new one can be made.
        Assert.Equal((0, 0), OnServer(player => (player.One<Tessaly.Sandbox.FarmWish>().Wid, player.One<Tessaly.Sandbox.FarmWish>().WishEt)));
    }
}
