using System.Text.Json.Nodes;
using Tessaly.Sandbox;

namespace Tessaly.Benchmarks;

/// <summary>
/// A login name that a client asks the account service about, beside twenty thousand accounts, to its answer: the servers
/// find the account by its name, whatever the number of accounts. Bound: 1 ms, where a look through the accounts took some
/// 200 ms. Beside it, finding whose account a player is and checking a login's key, each as a request of its own.
/// </summary>
public sealed class LoginBesideAccounts() : Figure("login-beside-accounts", "ms")
{
    const int Accounts = ManyAccounts.Count;

    public override double Measure()
    {
        var (servers, owner) = ManyAccounts.Start(account => $"many{account}");
        using var host = servers;
        var first = int.Parse(owner.OpenId, System.Globalization.CultureInfo.InvariantCulture);

        var port = new Uri(host.WebAddress).Port;
        var asked = 0;
        double Named() => Timing.Milliseconds(() =>
        {
            var name = $"many{1 + (++asked * 7919 % Accounts)}";
            var answer = JsonNode.Parse(LoopbackLinks.Ask(port, $"/?api=User2.checkName2&username={name}&channelid=1"));
            if (answer?["err"] is { } refused)
                throw new InvalidOperationException($"The account {name} was not found: {refused}");
        });

        var player = 0;
        Beside("player", Timing.Median(201, () => Timing.Milliseconds(() =>
        {
            var account = 1 + (++player * 7919 % Accounts);
            if (host.Run(world => world.Use<Accounts>().PacedAs(ManyAccounts.PlayerOf(account))) != $"account {first + account}")
                throw new InvalidOperationException($"The player of account {account} was not found.");
        })));
        Beside("key", Timing.Median(201, () => Timing.Milliseconds(() =>
        {
            if (host.Run(world => world.Use<Accounts>().Verify(owner.OpenId, owner.SessionKey)) is null)
                throw new InvalidOperationException("The owner's key was refused.");
        })));
        return Timing.Median(201, Named);
    }
}
