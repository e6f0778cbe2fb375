using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class FarmServerTests : SandboxTest
{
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
        Assert.Equal(1, OnServer(player => player.One<SocialState>().WaterNum));
    }

    [Fact]
    public void ASnatchFightEndsOnlyAfterItStartedAgainstThatMaid()
    {
        LogIn(PlayerStart.Veteran);
        Assert.Contains("No fight", Refused("Maid.MaidFightEnd", new() { ["ouid"] = Juniper, ["num"] = 1, ["result"] = 1 }));
        Send("Maid.SnatchMaid", new() { ["ouid"] = Juniper });
        Assert.Contains("guards first", Refused("Maid.MaidFightStart", new() { ["ouid"] = Stranger }));
        Send("Maid.MaidFightStart", new() { ["ouid"] = Juniper });
        Send("Maid.MaidFightEnd", new() { ["ouid"] = Juniper, ["num"] = 1, ["result"] = 1 });
        Assert.Contains("No fight", Refused("Maid.MaidFightEnd", new() { ["ouid"] = Juniper, ["num"] = 1, ["result"] = 1 }));
        Assert.Equal(1, OnServer(player => player.User.HeadoffNum));
    }
}
