using Tessaly.Client.Data;

namespace Tessaly.Journeys;

/// <summary>What every journey through the shops checks at its end.</summary>
static class ShopChecks
{
    /// <summary>The client's wallet, bag, stamina, VIP level and purchase counts are the server's.</summary>
    public static void AssertInStep(Game game)
    {
        var user = DataPort.user.data;
        var server = game.OnServer(player => (player.User.Gold, player.User.Spar, player.User.Action, player.User.Vip,
            player.User.NumAddAction, player.User.GoldenNum,
            Held: player.All<Sandbox.Item>().Where(item => item.Num > 0).ToDictionary(item => item.Iid, item => item.Num)));
        Assert.Equal((server.Gold, server.Spar, server.Action, server.Vip, server.NumAddAction, server.GoldenNum),
            (user.gold, user.spar, user.action, user.vip, user.numAddAction, user.goldenNum));
        Assert.Equal(server.Held.OrderBy(pair => pair.Key),
            DataPort.item.GetAllUserBag().Select(item => KeyValuePair.Create(item.iid, item.num)).OrderBy(pair => pair.Key));
    }
}
