namespace Tessaly.Sandbox;

/// <summary>Stands for the publisher's own servers: the key that each of its users was given last.</summary>
[Cap(Limits.Players)]
public sealed class PublisherKeys : OrderedDictionary<string, string>;

/// <summary>The accounts whose publisher logins were verified: a client may then bind what it was given.</summary>
[Cap(Limits.Players)]
public sealed class VerifiedLogins : OrderedDictionary<string, VerifiedLogin>;

/// <summary>When a login was verified, and the hash of the key that the client was given with it, which only it holds.</summary>
public sealed record VerifiedLogin(long At, string KeyHash);

/// <summary>A purchase that was handed to the publisher's store.</summary>
[Cap(Limits.NewestDeeds)]
public sealed record StoreOrder : ListRecord
{
    public string Fpid { get; set; } = "";

    /// <summary>The type and id of a limited gift; 0 for anything else.</summary>
    public int Type { get; set; }

    public int Gid { get; set; }
}

/// <summary>What a client with a publisher asks of the web services: to verify a login, and to open an order.</summary>
public sealed class PublisherCalls : Handler
{
    /// <summary>The user gets the account that they are bound to, or else their own.</summary>
    [WebCall("SDK.login")]
    void LogIn(string AC_ID, string openid, string sessionkey)
    {
        Require(World.Memory<PublisherKeys>().GetValueOrDefault(openid) == sessionkey, "The publisher does not know that login.");
        var user = $"{AC_ID}:{openid}";
        var own = World.Shared.Find<Account>(account => account.PublisherUser == user)
            ?? Use<Accounts>().Register(new Account { PublisherUser = user });
        var entered = World.Shared.Find<Account>(account => account.ChannelUser == own.OpenId) ?? own;
        var key = Accounts.IssueKey(entered);
        (Reply["openid"], Reply["sessionkey"]) = (entered.OpenId, key);
        World.Memory<VerifiedLogins>()[entered.OpenId] = new VerifiedLogin(Now, Accounts.Hash(key));
    }

    /// <summary>Answers an order's id, or why there is none, as the store's order scripts do.</summary>
    [WebPath("/payment/GenOrder.php")]
    void OpenOrder(int uid, string sessionkey, string fpid, int type, int gid)
    {
        // By the key, which finds the login at once: a look through the accounts for the player would read every one of them,
        // for whoever asks.
        if (uid == 0 || World.Memory<Sessions>().WithKey(sessionkey)?.Uid != uid)
        {
            Refuse("Please log in again.");
        }
        else if (gid == 0
            ? !ChargeOffer.All.Any(offer => offer.Fpid == fpid)
            : World.Player(uid).Find<ChargeGift>(gift => gift.Gid == gid && gift.Type == type) is null)
        {
            // An order for a gift that is not on offer could never be delivered, and would hold up every order after it.
            Refuse("There is no such product.");
        }
        else
        {
            Reply["id"] = $"{uid}-{World.Player(uid).Add(new StoreOrder { Fpid = fpid, Type = type, Gid = gid }).Id}";
        }
    }

    void Refuse(string why) => (Reply["err"], Reply["msg"]) = (why, why);
}
