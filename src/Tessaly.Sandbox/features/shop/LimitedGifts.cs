namespace Tessaly.Sandbox;

/// <summary>A pack offered to one player for money and for a time.</summary>
[ReplyKey("user_charge_gift", Sends = Sending.WholeList)]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record ChargeGift : ListRecord
{
    public int Gid { get; set; }
    public int Ggid { get; set; }
    public int Type { get; set; } = 1;
    public int Sort { get; set; }
    [Worded]
    public string Title { get; set; } = "";

    [Worded(Whose = WordedAttribute.NoCharacter)]
    public string Name { get; set; } = "";
    public string Pic { get; set; } = "0";
    public string Awards { get; set; } = "";
    public int Spar { get; set; }
    public float Price { get; set; }
    public float PriceOrg { get; set; }
    public string Symbol { get; set; } = "$";
    public string Fpid { get; set; } = "";
    public long TimeEnd { get; set; }
}

/// <summary>The limited gifts: offered at the first login for a few days, each bought once; see Shops.md.</summary>
public sealed class LimitedGifts : Handler
{
    const int Day = 86400;

    static readonly ChargeGift[] Catalogue =
    [
        new() { Gid = 101, Ggid = 1, Sort = 1, Title = "Starter", Name = "Traveller's Bundle", Pic = "0", Spar = 300, Price = 1.99f,
            PriceOrg = 9.99f, Awards = "i_1010:20,i_1002:5,gold:200000", Fpid = "tessaly.gift.101" },
        new() { Gid = 201, Ggid = 2, Sort = 2, Title = "Forge", Name = "Smith's Chest", Pic = "1", Spar = 600, Price = 4.99f,
            PriceOrg = 19.99f, Awards = "i_1015:5,i_1020:2,i_1063:3", Fpid = "tessaly.gift.201" },
        new() { Gid = 301, Ggid = 3, Sort = 3, Title = "Feast", Name = "Harvest Feast", Pic = "2", Spar = 100, Price = 0.99f,
            PriceOrg = 4.99f, Awards = "action:120,gold:100000", Fpid = "tessaly.gift.301" },
    ];

    /// <summary>How long each gift stays on offer, from the start: the feast ends with its day.</summary>
    long EndOf(ChargeGift gift) => gift.Ggid == 3 ? World.DayZero + Day : Now + (3 * Day);

    protected internal override void StartNewcomer()
    {
        foreach (var gift in Catalogue)
            Player.Add(gift with { TimeEnd = EndOf(gift) });
    }

    protected internal override void OnLogin()
    {
        DropEnded();
        var offered = Player.All<ChargeGift>();
        Reply["cGift_ggid"] = offered.Select(gift => gift.Ggid);
        Reply["cGift_timeEnd"] = offered.Count == 0 ? -1 : offered.Max(gift => gift.TimeEnd);
        Reply["cGift_sdkKey"] = offered.Select(gift => gift.Fpid);
        Reply["user_charge_gift"] = offered;
    }

    [Command("RechargeGift.GetData")]
    void GetData()
    {
        DropEnded();
        Reply["user_charge_gift"] = Player.All<ChargeGift>();
    }

    [Command("RechargeGift.TestBuy")]
    void TestBuy(int type, int gid)
    {
        DropEnded();
        Deliver(type, gid);
        Reply["giftBuySuccess"] = 1;
    }

    /// <summary>Gives a gift that was paid for, and takes it off the offer.</summary>
    public void Deliver(int type, int gid)
    {
        var gift = Player.Find<ChargeGift>(gift => gift.Gid == gid && gift.Type == type)
            ?? throw new Refusal("That gift is no longer on offer.");
        Player.Remove(gift);
        Player.Grant($"{gift.Awards},spar:{gift.Spar}");
        (User.RMBTotal, User.TotalCharge) = (User.RMBTotal + gift.Price, User.TotalCharge + 1);
        Reply["addWards"] = $"{gift.Awards},spar:{gift.Spar}";
        Reply["user_charge_gift"] = Player.All<ChargeGift>();
    }

    // A gift past its end is gone, or the client would ask for fresh data without end.
    void DropEnded() => Player.RemoveAll<ChargeGift>(gift => gift.TimeEnd > 0 && gift.TimeEnd <= Now);
}
