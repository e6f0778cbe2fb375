using System.Diagnostics;
using System.Globalization;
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
    /// Twenty thousand accounts, each with a name, an email, and some a number: the account service finds one by any of
    /// them, and the servers find whose a player is and check a login's key, each reading no other account, where each read
    /// them all under the world's lock.
    /// </summary>
    [Fact]
    public async Task An_account_is_found_by_its_login_or_its_player_among_many()
    {
        var made = Server.CreateAccount(PlayerStart.Veteran);
        Server.Run(world =>
        {
            for (var account = 1; account <= Many; account++)
            {
                world.Shared.Add(new Account
                {
                    Name = $"many{account}",
                    Email = $"many{account}@example.org",
                    Mobile = account % 2 == 0 ? $"137{account:D8}" : "",
                    Players = { [WorldCommands.FirstZone] = 50_000_000 + account },
                });
            }
        });

        using var web = new HttpClient();
        (string Method, string Key, string Value, string Answer)[] asks =
        [
            ("checkName2", "username", "MANY17", "ok"), ("checkName2", "username", $"137{Many:D8}", "ok"),
            ("checkName2", "username", "nobody", "1003"), ("checkMail", "email", "Many5@example.org", "1010"),
            ("checkMobile", "mobile", "13700000001", "ok"),
        ];
        foreach (var (method, key, value, answer) in asks)
            Assert.Equal(answer, await AskAccounts(web, method, (key, value)));

        // Each as a request of its own, as the servers look them up: one that read them all read them afresh each time.
        static async Task<double> Median(Func<int, Task<bool>> look)
        {
            var times = new List<double>();
            for (var asked = 1; asked <= 9; asked++)
            {
                var clock = Stopwatch.StartNew();
                Assert.True(await look(asked * 997));
                times.Add(clock.Elapsed.TotalMilliseconds);
            }

            return times.Order().ElementAt(times.Count / 2);
        }

        var firstId = int.Parse(made.OpenId, CultureInfo.InvariantCulture);
        var byName = await Median(async at => await AskAccounts(web, "checkName2", ("username", $"many{at}")) == "ok");
        var byPlayer = await Median(at => Task.FromResult(Server.Run(world =>
            world.Use<Accounts>().PacedAs(50_000_000 + at) == $"account {firstId + at}")));
        var byKey = await Median(_ => Task.FromResult(Server.Run(world => world.Use<Accounts>().Verify(made.OpenId, made.SessionKey) is not null)));

        output.WriteLine($"Among {Many} accounts, a name asked for: {byName:0.##} ms; a player's account: {byPlayer:0.##} ms; " +
            $"a login's key checked: {byKey:0.##} ms.");
        Assert.All([byName, byPlayer, byKey], median => Assert.True(median < 10, $"A lookup took {median:0.#} ms among {Many} accounts."));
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
