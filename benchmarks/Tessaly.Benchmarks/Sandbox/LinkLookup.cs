using System.Net.Sockets;
using Tessaly.Sandbox;

namespace Tessaly.Benchmarks;

/// <summary>
/// Whether a player is connected, and the language of the link that speaks for the player, as every push asks, among twenty
/// thousand links: found by the player, whatever the number of links. Bound: 1 µs, where a look through the links took
/// some 200 µs.
/// </summary>
public sealed class LinkLookup() : Figure("link-lookup", "µs")
{
    const int Links = 20_000, Looks = 10_000;

    public override double Measure()
    {
        using var host = SandboxHost.Start(Arrival.LocalServers with { Seed = 1, Print = _ => { } });
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        return host.Run(world =>
        {
            for (var link = 1; link <= Links; link++)
                world.Connections.Add(new Connection(socket, true, world.Options) { Uid = link % 2 == 0 ? 0 : 60_000_000 + link });

            var heard = 0;
            return Timing.Median(51, () => Timing.Milliseconds(() =>
            {
                for (var look = 0; look < Looks; look++)
                    heard += world.IsOnline(60_000_001 + look) && world.LanguageOf(60_000_001 + look) == Tongue.English ? 1 : 0;
            })) * 1000 / Looks;
        });
    }
}
