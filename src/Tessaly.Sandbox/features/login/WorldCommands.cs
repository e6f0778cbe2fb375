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

    Session Session => Request.Session ?? throw Refusal.LogOut();

    Account Caller => Use<Accounts>().Find(Session.OpenId) ?? throw Refusal.LogOut();

    [Command("World.hello", Access.Anyone)]
    void Hello() { }

    [Command("World.servers", Access.Anyone)]
    void ListZones(string openid, string sessionkey)
    {
        var account = Use<Accounts>().Verify(openid, sessionkey) ?? throw Refusal.LogOut();
        var sessions = World.Memory<Sessions>();
        if (sessions.Of(openid) is { } ended)
        {
            // Nothing can be asked under the ended session's key any more, so its answers go with it.
            World.Memory<Replays>().Forget(ended.Key);
        }

        Reply["dsessionkey"] = sessions.Open(openid, Now).Key;

        // A stranger is offered the first zone, and need not choose.
        Reply["lastzone"] = account.LastZone == "" ? $"{FirstZone}" : account.LastZone;
        Reply["channel"] = new { sids = ChannelFeatures };
        Reply["notice"] = new { baseNotice = Notices.Announcement(Request.Language) };
        Reply["servers"] =
            from zone in Zones
            select new
            {
                id = zone.Key,
                name = Say(zone.Value),
                ip = ZoneHost,
                port = World.GamePort,
                isNew = zone.Key == Zones.Count ? "1" : "0",
            };
        Reply["accounts"] =
            from visit in account.Players
            let player = World.Player(visit.Value)
            where player.HasRole
            select new { zoneid = visit.Key, career = player.User.RoleId, lv = player.User.Lv };
    }

    [Command("World.enterZone", Access.Account)]
    void EnterZone(int zoneid)
    {
        Require(Zones.ContainsKey(zoneid), "There is no such zone.");
        Session.Uid = Use<Accounts>().Enter(Caller, zoneid).Uid;
        Reply["uid"] = $"{Session.Uid}";
    }

    /// <summary>
    /// Binds a user of the publisher to the account. It must be one whose login the web services verified since this session
    /// began, and the request must bring the key that the verification gave: a login that somebody else verified names the
    /// same user, but only its own client holds that key. A verification binds once; replacing a user who is bound already
    /// needs consent.
    /// </summary>
    [Command("World.bind", Access.Account)]
    void Bind(string openid_channel, string sessionkey_channel = "", bool ok = false)
    {
        var account = Caller;
        var verified = World.Memory<VerifiedLogins>();
        var proof = verified.GetValueOrDefault(openid_channel);
        Require(proof is not null && proof.At >= Session.Opened && proof.KeyHash == Accounts.Hash(sessionkey_channel),
            "That login was not verified.");
        var isFree = World.Shared.Find<Account>(other => other.Id != account.Id && other.ChannelUser == openid_channel) is null;
        Require(isFree && openid_channel != "", "That login belongs to another account.");
        if (!ok && account.ChannelUser != "" && account.ChannelUser != openid_channel)
        {
            (Reply["code"], Reply["b_tip"]) = (1, Say("This account is linked to another login. Replace it?"));
            return;
        }

        verified.Remove(openid_channel);
        account.ChannelUser = openid_channel;
        (Reply["code"], Reply["b_tip"]) = (0, Say("Your account is linked."));
    }
}
