namespace Tessaly.Sandbox;

/// <summary>
/// The ranks of the ladder: bots hold the first forty from the start, each newcomer joins at the bottom, and a won challenge
/// against a better rank swaps the two.
/// </summary>
public sealed class LadderBoard : Handler
{
    public const int BotCount = 40;
    const int TopLevel = 62, FightPerLevel = 160, HeroesPerBot = 3;

    // The top bot is trained somewhat beyond a veteran, so that the first places are a real contest for one.
    const double TopTraining = 1.4, ClaimedPerTraining = 0.7;

    static readonly string[] Names =
    [
        "Aldwin", "Brisa", "Cobble", "Dorrit", "Edda", "Fable", "Garnet", "Hazel", "Isolde", "Jasper", "Kipling", "Lark", "Mabel",
        "Nimble", "Odessa", "Perrin", "Quince", "Rosalind", "Sprocket", "Thistle", "Umber", "Violet", "Wick", "Yolanda", "Zephyr",
        "Acorn", "Bramwell", "Clover", "Dapple", "Elowen", "Fitch", "Gossamer", "Heath", "Ivy", "Juno", "Kettle", "Lupin",
        "Marlow", "Nutmeg", "Oswin",
    ];

    static readonly int[] BotHeroes = [2001, 2002, 2003, 2004, 2005, 2006, 2007, 2008, 2009, 2010, 2011, 2012];

    IReadOnlyList<LadderPlace> Places => World.Shared.All<LadderPlace>();

    /// <summary>Puts the player at the bottom of the ladder, filling it with its bots first.</summary>
    public void Join(Player player)
    {
        if (Places.Count == 0)
            for (var rank = 1; rank <= BotCount; rank++)
                Place(Bot(rank), rank);

        var standing = player.One<LadderStanding>();
        if (standing.Rank == 0)
            Place(player, Places.Max(place => place.Rank) + 1);
    }

    public Player HolderOf(int rank) => World.Player(Places.First(place => place.Rank == rank).Holder);

    /// <summary>Lets the two players change places.</summary>
    public void Swap(Player winner, Player loser)
    {
        var (up, down) = (winner.One<LadderStanding>(), loser.One<LadderStanding>());
        World.Shared.Get<LadderPlace>(place => place.Rank == down.Rank).Holder = winner.Uid;
        World.Shared.Get<LadderPlace>(place => place.Rank == up.Rank).Holder = loser.Uid;
        (up.Rank, down.Rank) = (down.Rank, up.Rank);
    }

    /// <summary>
    /// Three opponents above the rank (or the nearest below, at the top), then the lowest-ranked of all. Without dice the
    /// three are spread over the reach; with dice they are drawn from it.
    /// </summary>
    public List<int> Opponents(Player player, Random? dice)
    {
        var rank = player.One<LadderStanding>().Rank;
        var others = Places.Where(place => place.Holder != player.Uid).ToList();
        var above = others.Where(place => place.Rank < rank).OrderByDescending(place => place.Rank)
            .Take(LadderRules.Reach(rank)).ToList();
        var chosen = dice is null ? Spread(above) : [.. above.OrderBy(_ => dice.Next()).Take(LadderRules.Opponents - 1)];
        chosen.AddRange(others.Where(place => place.Rank > rank).OrderBy(place => place.Rank)
            .Take(LadderRules.Opponents - 1 - chosen.Count));

        var weakest = others.Except(chosen).MaxBy(place => place.Rank);
        return [.. chosen.OrderBy(place => place.Rank).Append(weakest).OfType<LadderPlace>().Select(place => place.Holder)];
    }

    static List<LadderPlace> Spread(List<LadderPlace> above) =>
        above.Count <= LadderRules.Opponents - 1 ? above : [above[0], above[above.Count / 2], above[^1]];

    void Place(Player player, int rank)
    {
        World.Shared.Add(new LadderPlace { Rank = rank, Holder = player.Uid });
        var standing = player.One<LadderStanding>();
        (standing.Rank, standing.OldMaxRank) = (rank, rank);
    }

    /// <summary>
    /// A bot whose level and training fall with its rank: at the top its team is trained as a veteran's is (growth, cards,
    /// divinity and skills), at the bottom it is fresh. Its fourth hero stands in reserve.
    /// </summary>
    [NamesOurOwn]
    Player Bot(int rank)
    {
        var bot = World.NewPlayer();
        var lv = TopLevel - rank;
        var training = TopTraining * (BotCount - rank) / (BotCount - 1);
        int Trained(double most, int least = 0) => Math.Max(least, (int)Math.Round(most * training));

        (bot.User.Name, bot.User.RoleId, bot.User.Lv) = (PlayerName.OurOwn(Names[(rank - 1) % Names.Length]), User.MainRoles[rank % 2], lv);
        var (first, others, last) = (Trained(15, 1), Trained(20, 1), Trained(20));
        bot.Add(new Hero
        {
            Pid = bot.User.RoleId,
            Lv = lv,
            Grow = Math.Max(lv / 10, Trained(10)),
            Card = Trained(40),
            PositionLadder = 1,
            Skill = $"{first},{others},{others},{last}|4,1,2,{(last > 0 ? 3 : 0)}",
        });
        for (var i = 0; i < HeroesPerBot; i++)
        {
            var pid = BotHeroes[(rank + i * 5) % BotHeroes.Length];
            var heroLv = lv - i;
            var skills = string.Join(',', Tables.Get<HeroRow>(row => row.Id == pid).Skill.Split(',').Select(_ => Trained(heroLv / 4.0, 1)));
            bot.Add(new Hero
            {
                Pid = pid,
                Lv = heroLv,
                Grow = Math.Max(lv / 12, Trained(10 - i)),
                Card = Trained(30),
                Skill = skills,
                God = [.. Enumerable.Repeat(Trained(heroLv / 5.0), 4)],
                PositionLadder = i + 2,
            });
        }

        // The power that the bot claims follows what its training adds, close to what a client counts of its team.
        bot.User.Fight = bot.User.LadderFight = (int)(lv * FightPerLevel * HeroesPerBot * (1 + ClaimedPerTraining * training));
        return bot;
    }
}
