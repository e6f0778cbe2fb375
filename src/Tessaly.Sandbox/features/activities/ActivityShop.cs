using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tessaly.Sandbox;

/// <summary>How many of an offer of the activity shop the player has bought in this period.</summary>
[ReplyKey("user_activity_shop")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record ShopPurchases : ListRecord
{
    public int Aid { get; set; }
    public int Cur { get; set; }
}

/// <summary>
/// The pedlar's cart: offers for spar, each with a limit. Type 1 counts the sales of the whole zone, type 2 the player's own;
/// both start again with each period of the shop.
/// </summary>
public sealed class ActivityShop : Handler
{
    const int ShopCounted = 1;

    static readonly Offer[] Offers =
    [
        new(1, "Baker's Basket", ShopCounted, 50, "action:60,gold:30000", 200, 120, 0),
        new(2, "Smith's Crate", ShopCounted, 20, "i_1015:3,gold:60000", 400, 300, 1),
        new(3, "Wanderer's Pack", 2, 3, "i_1010:5,action:30", 150, 80, 0),
        new(4, "Royal Hamper", 2, 1, "spar:100,i_1010:10,gold:200000", 1000, 750, 3),
    ];

    sealed record Offer(int Id, string Content, int Type, int Max, string Awards, int OriginalPrice, int CurPrice, int Vip);

    /// <summary>What the zone has sold of each offer counted for all, in this period.</summary>
    sealed class ZoneSales
    {
        [Cap(Limits.RowsOfATable)] public OrderedDictionary<int, int> Sold { get; } = [];
        public int Period { get; set; } = -1;
    }

    ZoneSales Sales => World.Memory<ZoneSales>();

    [Command("Activity_shop.getData")]
    void GetData(bool isReset)
    {
        StartPeriod();
        Reply["base_activity_shop"] = Offers.Select(offer => new
        {
            id = offer.Id,
            content = Say(offer.Content),
            type = offer.Type,
            step = 0,
            cur = Sales.Sold.GetValueOrDefault(offer.Id),
            max = offer.Max,
            awards = offer.Awards,
            originalPrice = offer.OriginalPrice,
            curPrice = offer.CurPrice,
            vip = offer.Vip,
        }).ToArray();
        Player.Resend<ShopPurchases>();
    }

    [Command("Activity_shop.buy")]
    void Buy(int aid)
    {
        StartPeriod();
        var offer = Offers.FirstOrDefault(offer => offer.Id == aid) ?? throw new Refusal("There is no such offer.");
        Require(User.Vip >= offer.Vip, "Your VIP level is too low for that offer.");
        if (offer.Type == ShopCounted)
        {
            Require(Sales.Sold.GetValueOrDefault(aid) < offer.Max, "That offer is sold out.");
            Sales.Sold[aid] = Sales.Sold.GetValueOrDefault(aid) + 1;
        }
        else
        {
            var bought = Player.Get<ShopPurchases>(row => row.Aid == aid);
            Require(bought.Cur < offer.Max, "You have bought all you may of that offer.");
            bought.Cur++;
        }

        Player.Charge($"spar:{offer.CurPrice}");
        Player.Grant(offer.Awards);
        Reply["addWards"] = offer.Awards;

        // The client counts a player's own purchase itself, and must not hear of it twice.
        Reply["user_activity_shop"] = Array.Empty<object>();
    }

    /// <summary>A new period of the shop forgets what was bought in the last one.</summary>
    void StartPeriod()
    {
        foreach (var offer in Offers.Where(offer => offer.Type != ShopCounted && Player.Find<ShopPurchases>(row => row.Aid == offer.Id) is null))
            Player.Add(new ShopPurchases { Aid = offer.Id });

        var period = PeriodOf(Now);
        if (Player.One<ShopPeriod>().Period != period)
        {
            Player.One<ShopPeriod>().Period = period;
            foreach (var bought in Player.All<ShopPurchases>())
                bought.Cur = 0;
        }

        if (Sales.Period != period)
        {
            Sales.Period = period;
            Sales.Sold.Clear();
        }
    }

    int PeriodOf(long time)
    {
        var row = Tables.Get<ActivityRow>(row => row.Id == 11);
        var local = DateTime.ParseExact(row.TimeS, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var opening = new DateTimeOffset(local, TimeSpan.Zero).ToUnixTimeSeconds() - (World.Options.TimeZone * 3600);
        var length = JsonNode.Parse(row.Property)!["1"]!["reTime"]!.GetValue<int>();
        return (int)((time - opening) / length);
    }

    [Table("base_activity")]
    sealed record ActivityRow(int Id, string Property, [property: JsonPropertyName("time_s")] string TimeS);
}

/// <summary>The period of the activity shop in which the player last bought.</summary>
public sealed record ShopPeriod : SoleRecord
{
    public int Period { get; set; } = -1;
}
