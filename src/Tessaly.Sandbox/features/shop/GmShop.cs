/*
 * Sells a fixed list of goods and keeps, for each player, how many of every limited good are left.
 * UserData sends the goods, worded for the asking game, together with the player's GmPurchases
 * rows. Buy looks the good up by id, checks the count, the VIP level and the remainder in that
 * order, and only then charges and grants.
 */
namespace Tessaly.Sandbox;

/// <summary>What a player may still buy of a limited good of the VIP shop.</summary>
[ReplyKey("user_shop_gm", AtLogin = false)]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record GmPurchases : ListRecord
{
    public int Gmid { get; set; }
    /// <summary>
    /// Starts at the good's max and falls with each purchase; a good not yet bought has no row.
    /// </summary>
    public int Surplus { get; set; }
}

/// <summary>The VIP shop of the second edition: goods grouped by GM level, bought once the VIP level reaches it.</summary>
public sealed class GmShop : Handler
{
    /// <summary>The goods; "max" 0 is unlimited.</summary>
    static readonly object[] Goods =
    [
        Good(1, "i_1002", 20, 0, 0, "Bottle of Wisdom", "spar"), Good(2, "i_1010", 15, 10, 0, "Hero Stone", "spar"),
        Good(3, "i_1019", 60, 3, 1, "Moon Charm", "spar"), Good(4, "pf_2009", 45, 20, 1, "Sorrel's soul stone", "spar"),
        Good(5, "i_1004", 150, 2, 2, "Elixir of Wisdom", "spar"), Good(6, "i_1021", 300, 1, 3, "Phoenix Charm", "spar"),
    ];

    static object Good(int id, string award, int price, int max, int group, string info, string payType) =>
        new { id, award, price, max, group_gm = group, info, payType, type = 1, isShow = 1 };

    /// <summary>A good with its name in the language of the game that asks.</summary>
    JsonObject Worded(object good)
    {
        var shown = Json.ToNode(good)!.AsObject();
        shown["info"] = Say(shown["info"]!.GetValue<string>());
        return shown;
    }

    [Command("GMShop.gmUserData")]
    void UserData()
    {
        Reply["base_shop_gm"] = Goods.Select(Worded).ToArray();
        Reply["user_shop_gm"] = Player.All<GmPurchases>();
    }

    [Command("GMShop.buy")]
    void Buy(string gmid, string gmNum)
    {
        var (id, count) = (WholeNumber(gmid), WholeNumber(gmNum));
        var good = Json.ToNode(Goods.FirstOrDefault(good => Json.ToNode(good)!["id"]!.GetValue<int>() == id)
            ?? throw new Refusal("The VIP shop has no such good."))!;
        var (max, group) = (good["max"]!.GetValue<int>(), good["group_gm"]!.GetValue<int>());
        // The lowest VIP level whose GmLv equals the good's group: if levels 4 and 5 both had GmLv
        // 2, a good of group 2 would need level 4.
        var needed = Tables.All<GmLevel>().Where(level => level.GmLv == group).Select(level => level.Lv).DefaultIfEmpty(0).Min();
        Require(count > 0, "Nothing is bought.");
        Require(group == 0 || User.Vip >= needed, "Your VIP level is too low for that.");
        var bought = Player.Find<GmPurchases>(record => record.Gmid == id);
        if (max > 0)
        {
            // The first purchase makes the row with the full allowance. Good 3 has max 3: buying 2
            // leaves 1, and asking for 2 more is then refused.
            bought ??= Player.Add(new GmPurchases { Gmid = id, Surplus = max });
            Require(count <= bought.Surplus, "That many are not left.");
            bought.Surplus -= count;
        }

        // The price is for one piece and the count goes in separately: 3 of good 2 charge
        // "spar:15" three times over and grant "i_1010:3".
        Player.Charge($"{good["payType"]}:{good["price"]}", count);
        var award = $"{good["award"]}:{count}";
        Player.Grant(award);
        (Reply["addWards"], Reply["gm_state"]) = (award, 200);
    }

    [Table("base_vip")]
    sealed record GmLevel(int Lv, int GmLv);
}
