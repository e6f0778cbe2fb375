using System.Diagnostics;
using System.Net.Sockets;
using Tessaly.Sandbox;
using Xunit.Abstractions;
using Account = Tessaly.Sandbox.Account;
using ChargeOffer = Tessaly.Sandbox.ChargeOffer;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// What the servers look up for every request, beside as many accounts and links as they hold: an order's login, a player's
/// link, whether a player is connected. Each is found at once, and the time of one does not grow with their number. The
/// bounds are some ten times what a lookup takes on a busy machine, and a tenth of what a look through all of them took.
/// </summary>
public sealed class LookupTests(ITestOutputHelper output) : SandboxTest
{
    const int Many = 20_000;

    /// <summary>
    /// An order asked for by somebody who holds no login, and the owner's own, beside twenty thousand accounts: neither
    /// reads them, where each read them all under the world's lock.
    /// </summary>
    [Fact]
    public async Task An_order_is_answered_beside_many_accounts_as_fast_as_beside_one()
    {
        LogIn();
        Server.Run(world =>
        {
            for (var account = 1; account <= Many; account++)
                world.Shared.Add(new Account { Players = { [WorldCommands.FirstZone] = 50_000_000 + account } });
        });
        using var web = new HttpClient { BaseAddress = new Uri(Server.WebAddress) };
        async Task<JsonValue> Order(string key) => JsonValue.Parse(await web.GetStringAsync(
            $"/payment/GenOrder.php?uid={UserVO.uid}&sessionkey={key}&fpid={ChargeOffer.All[0].Fpid}&type=0&gid=0"));

        Assert.Equal("Please log in again.", (await Order("nobodys")).Text("err"));
        var times = new List<double>();
        for (var asked = 0; asked < 9; asked++)
        {
            var clock = Stopwatch.StartNew();
            Assert.Equal("Please log in again.", (await Order($"nobodys{asked}")).Text("err"));
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        var median = times.Order().ElementAt(times.Count / 2);
        output.WriteLine($"An order by nobody beside {Many} accounts: {median:0.##} ms.");
        Assert.True(median < 10, $"An order by nobody took {median:0.#} ms beside {Many} accounts.");
        Assert.StartsWith($"{UserVO.uid}-", (await Order(UserVO.dsessionkey)).Text("id"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Twenty thousand links, and a player among them on two: the player's later link is the one that speaks for the
    /// player, and a thousand looks at who is connected, and in which language, take no time to speak of.
    /// </summary>
    [Fact]
    public void A_players_link_is_found_at_once_among_many()
    {
        var player = Server.CreateAccount(PlayerStart.Veteran).Uid;
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        var looked = Server.Run(world =>
        {
            var options = world.Options;
            world.Connections.Add(new Connection(socket, true, options) { Uid = player, Language = Tongue.SimplifiedChinese });
            for (var link = 1; link <= Many; link++)
                world.Connections.Add(new Connection(socket, true, options) { Uid = link % 2 == 0 ? 0 : 60_000_000 + link });
            world.Connections.Add(new Connection(socket, true, options) { Uid = player, Language = Tongue.TraditionalChinese });

            var clock = Stopwatch.StartNew();
            var found = Enumerable.Range(0, 1000).Count(look => world.IsOnline(player + look) && world.LanguageOf(player) == Tongue.TraditionalChinese);
            return (found, clock.Elapsed.TotalMilliseconds);
        });

        output.WriteLine($"A thousand looks among {Many} links: {looked.TotalMilliseconds:0.##} ms.");
        Assert.Equal(1, looked.found);
        Assert.True(looked.TotalMilliseconds < 20, $"A thousand looks took {looked.TotalMilliseconds:0.#} ms among {Many} links.");
        Assert.Equal(1 + (Many / 2), Server.Run(world => world.Online.Count()));
    }
}
