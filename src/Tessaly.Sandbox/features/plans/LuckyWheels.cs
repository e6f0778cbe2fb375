using System.Globalization;

namespace Tessaly.Sandbox;

/// <summary>A spin of a lucky wheel that the wheel's logs keep: who won what, and how notable it was.</summary>
[Cap(Kept, Per = nameof(Pid))]
public sealed record WheelSpin : ListRecord
{
    /// <summary>The spins that each wheel keeps, the newest, from which its logs and every spinner's own log are read.</summary>
    public const int Kept = 1_000;

    [Names(typeof(PlanOffer))] public int Pid { get; set; }
    public int Spinner { get; set; }
    public PlayerName Name { get; set; }
    public int Type { get; set; }
    public long Time { get; set; }
    public string Content { get; set; } = "";
}

/// <summary>The crystals in a wheel's pool, shared by everybody who spins it.</summary>
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record WheelPool : ListRecord
{
    public int Pid { get; set; }
    public long Total { get; set; }
}

/// <summary>
/// The lucky wheel. Its ten slots and their odds, in thousandths: 20000 gold 300, two sturdy potions 200, a fifth of the pool
/// 20, 50 spar 150, a summoning scroll 80, 50000 gold 120, five sturdy potions 80, 100 spar 35, five of Marigold's soul
/// stones 14, the whole pool 1. A fifth of the pool, the soul stones and 100 spar are notable (class 2) and the whole pool is
/// the great prize (class 3): everybody online hears of those. Each spin adds 20 spar to the pool, which never falls below
/// 2000. Three spins a day are free; after them one costs 100 spar, and ten always cost 900.
/// </summary>
public sealed class LuckyWheels : Handler
{
    public const string Pool = "gold:20000,i_1002:2,pool:20,spar:50,i_1218:1,gold:50000,i_1002:5,spar:100,pf_2007:5,pool:100";
    // The wheel's settings: its pool, its slots, the free spins, and the prices of one spin and of ten.
    public const string PlanProperty = $"wheel#{Pool}#10#3#1:100,10:900";
    const string PlayerProperty = $"wheel#{Pool}#10#3#1:100#10:900";
    const int FreeSpins = 3, OnePrice = 100, TenPrice = 900;
    const int PerSpin = 20, Least = 2000;
    const int OwnKept = 30, NotableKept = 20;
    static readonly int[] Odds = [300, 200, 20, 150, 80, 120, 80, 35, 14, 1];
    static readonly int[] Classes = [1, 1, 2, 1, 1, 1, 1, 2, 2, 3];

    /// <summary>The wheel as the player finds it: the free spins, the pool and the logs.</summary>
    public void Open(PlanOffer plan)
    {
        Reply["user_plan"] = new[] { Progress(plan) };
        Tell(plan);
    }

    protected internal override void OnNewDay()
    {
        foreach (var progress in Player.All<PlanProgress>().Where(row => PlanCatalogue.Find(row.Pid)?.Type == PlanCatalogue.LuckyWheel))
            progress.Sum = 0;
    }

    [Command("Plan.getWheelPrize")]
    void GetWheelPrize(int type, int pid)
    {
        var plan = Use<PlanGoals>().Running(pid, PlanCatalogue.LuckyWheel);
        var progress = Progress(plan);
        var spins = type == 1 ? 10 : 1;
        if (type == 1)
            Player.Charge($"spar:{TenPrice}");
        else if (progress.Sum < FreeSpins)
            progress.Sum++;
        else
            Player.Charge($"spar:{OnePrice}");

        List<int> slots = [];
        List<string> won = [];
        List<int> classes = [];
        List<WheelSpin> notable = [];
        for (var i = 0; i < spins; i++)
        {
            var slot = Roll();
            PoolOf(plan).Total += PerSpin;
            var award = Award(plan, slot);
            Player.Grant(award);
            slots.Add(slot);
            won.Add(award);
            classes.Add(Classes[slot]);
            var spin = World.Shared.Add(new WheelSpin
            {
                Pid = plan.Id,
                Spinner = Player.Uid,
                Name = User.Name,
                Type = Classes[slot],
                Time = Now,
                Content = Describe(award),
            });
            if (spin.Type > 1)
                notable.Add(spin);
        }

        Reply["nums"] = string.Join(',', slots);
        Reply["wheelAwards"] = string.Join(',', won);
        Reply["types"] = string.Join(',', classes);
        Reply["user_plan"] = new[] { progress };
        Tell(plan);
        if (notable.Count > 0)
            Announce(notable);
    }

    [Command("Plan.quitWheel")]
    void QuitWheel() => Reply["ok"] = 1;

    int Roll()
    {
        var roll = Dice.Next(Odds.Sum());
        for (var slot = 0; slot < Odds.Length; slot++)
        {
            roll -= Odds[slot];
            if (roll < 0)
                return slot;
        }

        return 0;
    }

    /// <summary>What a slot gives: its award, or its share of the pool, paid in spar and taken from the pool.</summary>
    string Award(PlanOffer plan, int slot)
    {
        var entry = Pool.Split(',')[slot];
        if (!entry.StartsWith("pool:", StringComparison.Ordinal))
            return entry;

        var pool = PoolOf(plan);
        var share = pool.Total * int.Parse(entry["pool:".Length..]) / 100;
        pool.Total = Math.Max(Least, pool.Total - share);
        return $"spar:{share}";
    }

    /// <summary>A prize in words, its count grouped as the game writes its figures: "20,000 gold".</summary>
    static string Describe(string award) => award.Split(':') switch
    {
        ["spar", var count] => $"{Grouped(count)} spar",
        ["gold", var count] => $"{Grouped(count)} gold",
        ["i_1002", var count] => $"{Grouped(count)} sturdy potions",
        ["i_1218", var count] => $"{Grouped(count)} summoning scroll",
        ["pf_2007", var count] => $"{Grouped(count)} of Marigold's soul stones",
        _ => award,
    };

    static string Grouped(string count) => long.Parse(count, CultureInfo.InvariantCulture).ToString("N0", CultureInfo.InvariantCulture);

    void Tell(PlanOffer plan)
    {
        var spins = World.Shared.All<WheelSpin>().Where(spin => spin.Pid == plan.Id).OrderByDescending(spin => spin.Time).ToList();
        Reply["total"] = PoolOf(plan).Total;
        object Shown(WheelSpin spin) => Row(spin, Request.Language);
        Reply["myLog"] = spins.Where(spin => spin.Spinner == Player.Uid).Take(OwnKept).Select(Shown).ToArray();
        Reply["luckLog"] = spins.Where(spin => spin.Type == 2 && spin.Spinner != Player.Uid).Take(NotableKept).Select(Shown).ToArray();
        Reply["specialLog"] = spins.Where(spin => spin.Type == 3 && spin.Spinner != Player.Uid).Take(NotableKept).Select(Shown).ToArray();
    }

    /// <summary>Everybody online, the spinner too, hears of the notable spins.</summary>
    void Announce(List<WheelSpin> notable)
    {
        foreach (var uid in World.Online)
            World.Player(uid).Push(new { sigType = "Wheel", wheel_log = notable.Select(spin => Row(spin, World.LanguageOf(uid))).ToArray() });
    }

    /// <summary>A spin of the log: what it won is kept in English and put into the language of the game that reads it.</summary>
    static object Row(WheelSpin spin, Tongue language) => new
    {
        id = spin.Id,
        pid = spin.Pid,
        uid = spin.Spinner,
        name = spin.Name,
        type = spin.Type,
        time = spin.Time,
        content = Words.In(spin.Content, language),
    };

    WheelPool PoolOf(PlanOffer plan) =>
        World.Shared.Find<WheelPool>(pool => pool.Pid == plan.Id) ?? World.Shared.Add(new WheelPool { Pid = plan.Id, Total = Least * 3 });

    PlanProgress Progress(PlanOffer plan) =>
        Player.Find<PlanProgress>(row => row.Pid == plan.Id) ?? Player.Add(new PlanProgress { Pid = plan.Id, Property = PlayerProperty });
}
