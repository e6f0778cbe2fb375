namespace Tessaly.Sandbox;

/// <summary>
/// A festival that the zone runs: its type chooses the client's panel. Start and end are days of the zone's festival season
/// (<see cref="PlanSeason"/>); <see cref="Goals"/> are the award lines of a goal plan,
/// "amount#awards#title" with a fourth part for the uses of a single-recharge line.
/// </summary>
public sealed record PlanOffer(int Id, int Type, [property: Worded(Whose = WordedAttribute.NoCharacter)] string Name, string Prize, int Pic, int StartDay = 0, int EndDay = 26)
{
    public string Property { get; init; } = "";
    public string Goals { get; init; } = "";
    public string Info { get; init; } = "";
    public string Info2 { get; init; } = "";
}

/// <summary>The festivals of the zone, one of every type that the client can show.</summary>
public static class PlanCatalogue
{
    public const int Snatch = 4, LimitShop = 5, MonthSign = 6, Treasure = 11, RecruitShop = 16, CardDraws = 20, Target = 21;
    public const int Ladder = 22, SingleRecharge = 23, Tower = 24, Gulf = 25, Notice = 26, Recharged = 1, Spent = 2;
    public const int LuckyWheel = 8, Eggs = 12, Betting = 13, Puzzle = 17, Secret = 19;

    public static readonly IReadOnlyList<PlanOffer> All =
    [
        new(101, Recharged, "Harvest Top-up", "spar:60,i_1002:5,gold:20000", 1)
        {
            Goals = "60#spar:60,gold:20000#Top up 60 spar\n300#i_1002:10,gold:50000#Top up 300 spar\n"
                + "1000#i_1218:5,spar:200#Top up 1000 spar\n3000#pf_2007:10,i_1218:10#Top up 3000 spar",
            Info = "Every spar you top up while the harvest lasts counts towards these gifts.",
        },
        new(102, RecruitShop, "Recruiter's Purse", "i_1218:3", 2)
        {
            Goals = "100#i_1218:1#Spend 100 spar\n500#i_1218:3#Spend 500 spar",
            Info = "Spar spent on anything fills the recruiter's purse.",
        },
        new(103, CardDraws, "Summoning Week", "i_1002:8,gold:30000", 3)
        {
            Goals = "1#gold:20000#Summon once\n10#i_1002:5#Summon 10 times\n30#i_1218:3#Summon 30 times",
            Info = "Each summoning in the card hall counts.",
        },
        new(104, Target, "Spendthrift's Road", "gold:50000", 4)
        {
            Goals = "200#gold:30000#Spend 200 spar\n800#gold:80000,i_1002:5#Spend 800 spar",
            Info = "Every spar spent while the road is open counts.",
        },
        new(105, Ladder, "Arena Fortnight", "i_1002:5,gold:20000", 5)
        {
            Goals = "3#gold:20000#Fight 3 arena bouts\n10#i_1002:5#Fight 10 arena bouts",
            Info = "Each bout of the arena ladder counts, won or lost.",
        },
        new(106, SingleRecharge, "Lucky Purses", "spar:120,i_1218:2", 6)
        {
            Goals = "60#spar:30,gold:10000#One top-up of 60 spar#3\n300#spar:120,i_1218:2#One top-up of 300 spar#2",
            Info = "Each single top-up of at least the amount fills one purse of its line.",
        },
        new(107, Tower, "Tower Challenge", "i_1002:6", 1)
        {
            Goals = "5#gold:30000#Fight 5 tower floors\n15#i_1002:6#Fight 15 tower floors",
            Info = "Every fight in the tower counts.",
        },
        new(108, Gulf, "Treasure Bay", "gold:40000,i_1218:2", 2)
        {
            Goals = "1#gold:20000#Open a chest in the bay\n5#i_1218:2#Open 5 chests in the bay",
            Info = "Every chest you open in the treasure bay counts.",
        },
        new(109, Notice, "Fair Notice", "", 3)
        {
            Property = """{"jump":"ExchangeItem","name":"To the exchange"}""",
            Info = "The travelling fair has come to town! Its stalls trade odd goods for odd coins.",
            Info2 = "Bring your tokens to the exchange before the fair moves on.",
        },
        new(110, Snatch, "Grand Raffle", "i_1218:1,pf_2007:10", 4)
        {
            Property = "1#spar:100#10#5#0\n2#i_1218:2#20#4#0\n3#pf_2007:10#30#6#2\n4#gold:500000#5#10#0",
        },
        new(111, LimitShop, "Midnight Market", "i_1218:2,i_1002:5", 5) { Property = """{"reTime":86400}""" },
        new(112, MonthSign, "Moon Calendar", "spar:50", 6),
        new(113, Treasure, "Wishing Well", "spar:300", 6),
        new(114, Spent, "Winter Spending Fair", "gold:60000", 2, StartDay: 3, EndDay: 12)
        {
            Goals = "300#gold:60000#Spend 300 spar",
            Info = "Spar spent during the fair counts.",
        },

        // The mini-games' festivals: the lucky wheel, the two turntables, the egg hunt and the picture puzzle.
        new(120, LuckyWheel, "Wheel of Fortune", "pool:100,pf_2007:5,spar:100", 3) { Property = LuckyWheels.PlanProperty },
        new(121, Betting, "Gambler's Turntable", "gold:100000,pf_2007:5,i_1218:2,spar:150", 4) { Property = "" },
        new(122, Secret, "Secret Turntable", "spar:300,i_1218:2", 5) { Property = Turntables.SecretProperty },
        new(123, Eggs, "Egg Hunt", "pf_2007:10,spar:200", 6),
        new(124, Puzzle, "Festival Portrait", "p_2009:1", 1) { Property = Puzzles.PlanProperty },
    ];

    public static PlanOffer? Find(int id) => All.FirstOrDefault(plan => plan.Id == id);
}

/// <summary>
/// The zone's festival season: it began at a midnight and lasts four weeks, then the festivals begin again, so that however far
/// the clock is moved there is a season on.
/// </summary>
[Cap(1, Past = PastCap.Refused)]
public sealed record PlanSeason : ListRecord
{
    public const int Days = 28;

    public long Start { get; set; }

    /// <summary>The start of the season that is on now; the first one starts two days before the day it is first asked for.</summary>
    public static long Of(World world)
    {
        var season = world.Shared.Find<PlanSeason>(_ => true) ?? world.Shared.Add(new PlanSeason { Start = world.DayZero - (2 * World.SecondsPerDay) });
        const int Length = Days * World.SecondsPerDay;
        if (world.Now >= season.Start + Length)
            season.Start += (world.Now - season.Start) / Length * Length;

        return season.Start;
    }
}
