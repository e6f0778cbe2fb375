using Tessaly.Sandbox;

namespace Tessaly.Benchmarks;

/// <summary>The local servers with a veteran of their own beside twenty thousand accounts that nobody plays.</summary>
static class ManyAccounts
{
    public const int Count = 20_000;

    /// <summary>The player of the other account numbered from 1 to <see cref="Count"/>.</summary>
    public static int PlayerOf(int account) => 50_000_000 + account;

    /// <summary>Starts the servers, makes the veteran, and adds the others, each written by <paramref name="named"/>.</summary>
    public static (SandboxHost Host, Credentials Owner) Start(Func<int, string?> named)
    {
        var host = SandboxHost.Start(Arrival.LocalServers with { Seed = 1, Print = _ => { } });
        var owner = host.CreateAccount(PlayerStart.Veteran);
        host.Run(world =>
        {
            for (var account = 1; account <= Count; account++)
            {
                var other = new Account { Players = { [WorldCommands.FirstZone] = PlayerOf(account) } };
                if (named(account) is { } name)
                    other.Name = name;
                world.Shared.Add(other);
            }
        });
        return (host, owner);
    }
}
