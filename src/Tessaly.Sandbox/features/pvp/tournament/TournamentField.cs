namespace Tessaly.Sandbox;

/// <summary>
/// The tournament's entrants from the other realms and this one: bots that enrol when the tournament begins, with three teams
/// each whose training falls with their strength, as the ladder's bots' does.
/// </summary>
public sealed class TournamentField : Handler
{
    public const int FirstBot = 9_000_000;
    const int TopLevel = 70, FightPerLevel = 160, HeroesPerTeam = 3, TeamsPerBot = 3;

    // The share of a team's power that its qualifying battle brings as damage, before the dice.
    const double HurtPerPower = 8;

    /// <summary>
    /// The realm of each bot, strongest first, in a round that repeats: this zone sends 9, the next two 12 each, and the last
    /// none, so that its row shows nobody enrolled.
    /// </summary>
    static readonly int[] RealmRound = [1, 2, 0, 1, 2, 0, 1, 2, 0, 1, 2];

    const int BotCount = 33;

    static readonly string[] Names =
    [
        "Alaric", "Berenice", "Corwin", "Delphine", "Emrys", "Fenwick", "Gwendolyn", "Hollis", "Ingrid", "Jory", "Kestrel",
        "Leocadia", "Merrick", "Nerys", "Orrin", "Philippa", "Quillon", "Rhiannon", "Soren", "Tamsin", "Ulric", "Vesper",
        "Wystan", "Xanthe", "Yorick", "Zinnia", "Anselm", "Briony", "Caspian", "Dervla", "Elric", "Fiora", "Gideon",
    ];

    static readonly int[] BotHeroes = [2001, 2002, 2003, 2004, 2005, 2006, 2007, 2008, 2009, 2010, 2011, 2012];

    public static bool IsBot(int uid) => uid >= FirstBot;

    public IReadOnlyList<Entrant> Entrants => World.Shared.All<Entrant>();

    public Entrant? EntrantOf(int uid) => World.Shared.Find<Entrant>(entrant => entrant.Player == uid);

    /// <summary>A player is enrolled by a team with a hero in it; a bot always is.</summary>
    public bool IsEnrolled(Entrant entrant) => entrant.IsBot || HasTeam(entrant.Player);

    public bool HasTeam(int uid) => TeamsOf(uid).Any(team => team.Pets.Any(pid => pid != 0));

    /// <summary>Whether this realm can still take the player: one of its places is free, or the player holds one already.</summary>
    public bool HasPlaceFor(int uid) => (EntrantOf(uid) is { } entrant && IsEnrolled(entrant))
        || Entrants.Count(entrant => entrant.Server == TournamentRules.Realms[0] && IsEnrolled(entrant)) < TournamentRules.RealmPlaces;

    public List<EntrantTeam> TeamsOf(int uid) =>
        [.. World.Shared.All<EntrantTeam>().Where(team => team.Player == uid).OrderBy(team => team.Tid)];

    /// <summary>The sum of the damage of an entrant's teams that have fought, which can pass what one team's number holds.</summary>
    public long HurtOf(int uid) => TeamsOf(uid).Where(team => team.Hurt > 0).Sum(team => (long)team.Hurt);

    public int PowerOf(int uid) => TeamsOf(uid).Sum(team => team.Fight);

    /// <summary>Sends every realm's bots into a new tournament, as fresh entrants.</summary>
    public void Enrol()
    {
        World.Shared.RemoveAll<Entrant>();
        World.Shared.RemoveAll<EntrantTeam>();
        for (var index = 0; index < BotCount; index++)
            AddBot(index, TournamentRules.Realms[RealmRound[index % RealmRound.Length]]);
    }

    /// <summary>The bots' qualifying battles: each team's damage follows its power, give or take a fifth.</summary>
    public void FightQualifying(int num)
    {
        foreach (var team in World.Shared.All<EntrantTeam>().Where(team => IsBot(team.Player)))
            team.Hurt = (int)(team.Fight * HurtPerPower * (0.8 + 0.4 * World.DiceOf(num, team.Player, team.Tid).NextDouble()));
    }

    /// <summary>The heroes of a team as the fight sees them: a bot's made up from its levels, a player's own.</summary>
    public List<Hero> HeroesOf(EntrantTeam team)
    {
        if (!IsBot(team.Player))
        {
            var owned = World.Player(team.Player).All<Hero>();
            return [.. team.Pets.Select(pid => owned.FirstOrDefault(hero => hero.Pid == pid)).OfType<Hero>()];
        }

        return [.. team.Pets.Zip(team.Levels).Where(each => each.First != 0).Select(each => BotHero(team.Player, each.First, each.Second))];
    }

    /// <summary>The hero that stands for an entrant on the podium.</summary>
    public Hero? LeadOf(Entrant entrant) => IsBot(entrant.Player)
        ? BotHero(entrant.Player, entrant.Rid, entrant.Lv)
        : World.Player(entrant.Player).All<Hero>().FirstOrDefault(hero => hero.Pid == entrant.Rid);

    [NamesOurOwn]
    void AddBot(int index, string realm)
    {
        var uid = FirstBot + index;
        var lv = TopLevel - index;
        var training = 1 - (double)index / Names.Length;
        var role = User.MainRoles[index % 2];
        var face = BotHeroes[(index * 5) % BotHeroes.Length];
        World.Shared.Add(new Entrant { Player = uid, Name = PlayerName.OurOwn(Names[index]), Server = realm, Rid = face, Lv = lv, IsBot = true });
        for (var tid = 1; tid <= TeamsPerBot; tid++)
        {
            List<int> pets = [.. Enumerable.Range(0, HeroesPerTeam).Select(slot => BotHeroes[(index + tid * 4 + slot) % BotHeroes.Length])];
            if (tid == 1)
                pets[0] = role;

            World.Shared.Add(new EntrantTeam
            {
                Player = uid,
                Tid = tid,
                Pets = pets,
                Levels = [.. Enumerable.Range(0, HeroesPerTeam).Select(slot => lv - slot - tid)],
                Fight = (int)(lv * FightPerLevel * HeroesPerTeam * (1 + 0.7 * training) * (1 - 0.05 * tid)),
            });
        }
    }

    Hero BotHero(int uid, int pid, int lv)
    {
        var skills = Tables.Find<HeroRow>(row => row.Id == pid)?.Skill.Split(',').Length ?? 1;
        var level = Math.Max(1, lv / 4);
        var skill = User.MainRoles.Contains(pid)
            ? $"{level},{level},{level},{level}|4,1,2,3"
            : string.Join(',', Enumerable.Repeat(level, skills));
        return new Hero { Uid = uid, Pid = pid, Lv = lv, Grow = lv / 12, Skill = skill, God = [.. Enumerable.Repeat(lv / 6, 4)] };
    }
}
