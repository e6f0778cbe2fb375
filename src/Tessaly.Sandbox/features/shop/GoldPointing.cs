namespace Tessaly.Sandbox;

/// <summary>One of today's exchanges of spar for gold.</summary>
[ReplyKey("user_gold_pointing", AtLogin = false)]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record GoldExchange : ListRecord
{
    public int Spar { get; set; }
    public int Gold { get; set; }

    /// <summary>What the gold of the exchange was multiplied by; 1 for nothing.</summary>
    public int Multiple { get; set; } = 1;

    public long TimeStamp { get; set; }
}

/// <summary>Turns spar into gold, a number of times a day that the VIP level sets, at the prices of the cost table.</summary>
public sealed class GoldPointing : Handler
{
    const int MostAtOnce = 5;

    /// <summary>Out of a hundred exchanges, how many have their gold multiplied, and by what.</summary>
    static readonly (int Multiple, int Chance)[] Luck = [(5, 2), (3, 4), (2, 14)];

    protected internal override void OnNewDay()
    {
        User.GoldenNum = 0;
        Player.RemoveAll<GoldExchange>();
    }

    [Command("GoldPointing.GetTodayGoldPointingList")]
    void Today() => Reply["user_gold_pointing"] = Player.All<GoldExchange>();

    [Command("GoldPointing.SparExchangeGold")]
    void Exchange(int num)
    {
        var allowed = Tables.Get<LimitRow>(row => row.Lv == User.Vip).GoldenTotal;
        Require(num is > 0 and <= MostAtOnce, "That many cannot be exchanged at once.");
        Require(User.GoldenNum + num <= allowed, "No more exchanges are left today.");
        var gained = 0L;
        for (var made = 0; made < num; made++)
        {
            var step = PriceStep.Next(Tables, Purchase.Gold, User.GoldenNum++);
            Player.Charge($"spar:{step.Cost}");
            var multiple = Roll();
            Player.Add(new GoldExchange { Spar = step.Cost, Gold = step.Get * multiple, Multiple = multiple, TimeStamp = Now });
            gained += step.Get * multiple;
        }

        Player.Grant($"gold:{gained}");
        Reply["addWards"] = $"gold:{gained}";
    }

    int Roll()
    {
        var roll = Dice.Next(100);
        foreach (var (multiple, chance) in Luck)
        {
            if (roll < chance)
                return multiple;

            roll -= chance;
        }

        return 1;
    }

    [Table("base_vip")]
    sealed record LimitRow(int Lv, int GoldenTotal);
}
