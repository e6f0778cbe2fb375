using System.Text.Json.Nodes;
using Tessaly.Sandbox;

namespace Tessaly.Benchmarks;

/// <summary>
/// An order that somebody without a login asks of the web services, beside twenty thousand accounts, to its answer: the
/// servers find the login by its key, whatever the number of accounts. Bound: 1 ms, where a look through the accounts
/// took some 160 ms. Beside it, the owner's own order, which opens one.
/// </summary>
public sealed class OrderBesideAccounts() : Figure("order-beside-accounts", "ms")
{
    public override double Measure()
    {
        var (servers, owner) = ManyAccounts.Start(_ => null);
        using var host = servers;
        var key = host.Run(world =>
        {
            var session = world.Memory<Sessions>().Open(owner.OpenId, world.Now);
            session.Uid = owner.Uid;
            return session.Key;
        });

        var port = new Uri(host.WebAddress).Port;
        double Order(string sessionKey) => Timing.Milliseconds(() =>
        {
            var answer = JsonNode.Parse(LoopbackLinks.Ask(
                port, $"/payment/GenOrder.php?uid={owner.Uid}&sessionkey={sessionKey}&fpid={ChargeOffer.All[0].Fpid}&type=0&gid=0"));
            if (answer?["id"] is null && sessionKey == key)
                throw new InvalidOperationException($"The owner's order was refused: {answer?.ToJsonString()}");
        });

        Beside("owner", Timing.Median(51, () => Order(key)));
        return Timing.Median(201, () => Order("nobodys"));
    }
}
