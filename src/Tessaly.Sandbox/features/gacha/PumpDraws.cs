namespace Tessaly.Sandbox;

/// <summary>Heroes that the limited pump box advertises: 1 its featured heroes, 0 the rest of its pool.</summary>
[ReplyKey("user_box_show")]
[Cap(2, OnePer = nameof(Type))]
public sealed record PoolShow : ListRecord
{
    public int Type { get; set; }
    [Worded]
    public string Time { get; set; } = "";
    public string Pid { get; set; } = "";
}

/// <summary>How many pump-box draws a VIP level allows in a day.</summary>
[Table("base_vip")]
public sealed record DrawAllowance(int Lv, int Boxnum);

/// <summary>The normal and the limited pump box. The odds are in odds.md beside this file.</summary>
public sealed class PumpDraws : Handler
{
    public const int NormalTicket = 1218, LimitedTicket = 1219;

    /// <summary>The featured heroes of the limited pool, and the rest of it.</summary>
    public const string Featured = "2011", Regulars = "2009,2010,2007,2008";

    /// <summary>The chance that a draw's hero comes whole rather than as soul stones.</summary>
    const float WholeHero = 0.25f;

    /// <summary>In the limited pool, the chance that a draw's hero is a featured one.</summary>
    const float FeaturedChance = 0.35f;

    /// <summary>What each draw adds to the score that the draw score shop takes.</summary>
    public const string ScorePerDraw = "pumpScore:10";

    /// <summary>What the second entry of a draw can be.</summary>
    static readonly string[] Keepsakes = ["gold:5000", "i_1010:3", "i_1001:2", "i_1218:1"];

    PumpBox Box => Player.One<PumpBox>();

    protected internal override void StartNewcomer()
    {
        Player.Add(new PoolShow { Type = 1, Time = "Until the new moon", Pid = Featured });
        Player.Add(new PoolShow { Type = 0, Time = "Until the new moon", Pid = Regulars });
    }

    [Command("BoxPump.normalBox")]
    void DrawNormal(int type)
    {
        var draws = type == 1 ? 10 : 1;
        Require(draws == 1 || Box.IsGetFirstPrize, "Draw once first to open the tenfold draw.");
        var allowed = Tables.Find<DrawAllowance>(row => row.Lv == User.Vip)?.Boxnum ?? 0;
        Require(Box.Boxnum + draws <= allowed, "No draws are left today.");
        if (draws == 1 && Box.OneET <= Now)
            Box.OneET = Now + HeroDraws.HeroFreeEvery;
        else
            Pay(NormalTicket, draws);

        Box.Boxnum += draws;
        Box.IsGetFirstPrize = true;
        Give(draws, Tables.All<DrawnHero>().Where(hero => hero.DrawnRatio > 0).ToList(), () => Box.Num, num => Box.Num = num, featured: false);
    }

    [Command("BoxPump.limitBox")]
    void DrawLimited(int type)
    {
        var draws = type == 1 ? 10 : 1;
        Pay(LimitedTicket, draws);
        var pool = Tables.All<DrawnHero>().Where(hero => $",{Featured},{Regulars},".Contains($",{hero.Id},")).ToList();
        Give(draws, pool, () => Box.Limitnum, num => Box.Limitnum = num, featured: true);
    }

    /// <summary>Tells what the limited pool shows.</summary>
    [Command("BoxPump.open")]
    void Open()
    {
        foreach (var show in Player.All<PoolShow>())
            Reply.AddRow("user_box_show", show);
    }

    /// <summary>Pays with the pool's tickets while there are enough, and otherwise with their price in spar.</summary>
    void Pay(int ticket, int draws)
    {
        var tickets = $"i_{ticket}:{draws}";
        if (Player.CanPay(tickets))
        {
            Player.Charge(tickets);
            return;
        }

        var price = Tables.Get<ItemRow>(row => row.Id == ticket).Option("cost") ?? throw new Refusal("This ticket has no price.");
        Player.Charge(price, draws);
    }

    /// <summary>Two entries a draw: a hero, whole or as soul stones, and a keepsake.</summary>
    void Give(int draws, List<DrawnHero> pool, Func<int> lucky, Action<int> storeLucky, bool featured)
    {
        List<string> awards = [];
        for (var i = 0; i < draws; i++)
        {
            var left = lucky() - 1;
            storeLucky(left <= 0 ? DrawBox.LuckyDraw : left);
            var rare = left <= 0;
            var hero = PickHero(rare ? [.. pool.Where(row => row.Quality >= HeroDraws.RareQuality)] : pool, featured);
            awards.Add(rare || Dice.NextSingle() < WholeHero ? $"p_{hero.Id}:1" : $"pf_{hero.Id}:{SoulStones(hero)}");
            awards.Add(Keepsakes[Dice.Next(Keepsakes.Length)]);
        }

        var text = string.Join(',', awards);
        Player.Grant(text);
        Reply["awards"] = text;
        Reply["awards_extra"] = string.Join(',', Enumerable.Repeat(HeroDraws.HeroExtra, draws));
        Player.Grant(HeroDraws.HeroExtra, draws);
        Player.Grant(ScorePerDraw, draws);
    }

    DrawnHero PickHero(List<DrawnHero> pool, bool featured)
    {
        if (featured && Dice.NextSingle() < FeaturedChance)
            return pool.First(hero => hero.Id.ToString() == Featured);

        var roll = Dice.NextSingle() * pool.Sum(hero => hero.DrawnRatio);
        foreach (var hero in pool)
        {
            roll -= hero.DrawnRatio;
            if (roll < 0)
                return hero;
        }

        return pool[^1];
    }

    /// <summary>A handful of soul stones: fewer of the rarer heroes.</summary>
    int SoulStones(DrawnHero hero) => Math.Max(2, 12 - (2 * hero.Quality)) + Dice.Next(3);
}
