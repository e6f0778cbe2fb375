namespace Tessaly.Sandbox;

/// <summary>The world server: greets a client, lists the zones and lets it into one.</summary>
public sealed class WorldCommands : Handler
{
    public const int FirstZone = 1;

    // Not the loopback address itself, which a client takes for "no zone entered".
    const string ZoneHost = "localhost";

    // Recharge, and gift codes.
    const string ChannelFeatures = "1,4";

    static readonly Dictionary<int, string> Zones =
        new() { [FirstZone] = "Amberfield", [2] = "Mistral Coast", [3] = "Thornwood" };

    [Command("World.hello", Access.Anyone)]
    void Hello() { }

    [Command("World.servers", Access.Anyone)]
    void ListZones(string openid, string sessionkey)
    {
        var account = Use<Accounts>().Verify(openid, sessionkey) ?? throw Refusal.LogOut();
        Reply["dsessionkey"] = World.Memory<Sessions>().Open(openid).Key;
        Reply["lastzone"] = account.LastZone;
        Reply["channel"] = new { sids = ChannelFeatures };
        Reply["servers"] = Zones.Select(zone => new { id = zone.Key, name = zone.Value, ip = ZoneHost, port = World.GamePort });
        Reply["accounts"] =
            from visit in account.Players
            let player = World.Player(visit.Value)
            where player.HasRole
            select new { zoneid = visit.Key, career = CareerOf(player.User.RoleId), lv = player.User.Lv };
    }

    [Command("World.enterZone", Access.Account)]
    void EnterZone(int zoneid)
    {
        Require(Zones.ContainsKey(zoneid), "There is no such zone.");
        var session = Request.Session ?? throw Refusal.LogOut();
        var account = Use<Accounts>().Find(session.OpenId) ?? throw Refusal.LogOut();
        session.Uid = Use<Accounts>().Enter(account, zoneid).Uid;
        Reply["uid"] = $"{session.Uid}";
    }

    int CareerOf(int roleId) => Tables.Find<RoleRow>(role => role.Id == roleId)?.Career ?? 1;

    [Table("base_pet")]
    sealed record RoleRow(int Id, int Career);
}
