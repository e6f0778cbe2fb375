/*
 * Ranks the zone's players afresh on each request and keeps no standings. Login enters a player as
 * a resident in the shared records, and Residents turns those entries back into players. Rankings
 * defines what is ranked: Open lists the entries still running, and GetRank sorts the residents by
 * the value that a ranking's Key selects. That Key is also the name of the value's field in the
 * reply.
 */
namespace Tessaly.Sandbox;

/// <summary>
/// The rankings of a new zone: each ranks the zone's players by one value, from the zone's opening until its end, ten days
/// later for the first and fourteen for the second.
/// </summary>
public sealed class NewZoneRankings : Handler
{
    const int Leaders = 10;

    static readonly Ranking[] Rankings =
    [
        new(14, "Highest Levels", "The players who have climbed the highest levels. Prizes go out when the ranking closes.", 10, "lv"),
        new(5, "Starriest Heroes", "Who has raised the most hero stars? The top hundred are rewarded.", 14, "petstar"),
    ];

    sealed record Ranking(int Type, [property: Worded(Whose = WordedAttribute.NoCharacter)] string Name, string Info, int Days, string Key);

    protected internal override void OnLogin()
    {
        // The search keeps one entry per player; a second would list that player twice in the
        // standings.
        if (World.Shared.Find<ZoneResident>(resident => resident.Resident == Player.Uid) is null)
            World.Shared.Add(new ZoneResident { Resident = Player.Uid });
    }

    /// <summary>Everybody who has played in the zone.</summary>
    public static IEnumerable<Player> Residents(World world) =>
        world.Shared.All<ZoneResident>().Select(resident => world.Player(resident.Resident)).Where(player => player.HasRole);

    [Command("NewRanking.open")]
    void Open()
    {
        var opening = World.Shared.One<ZoneOpening>().Day;
        // Numbering comes after the filter, so sort has no gaps: once the ten-day ranking has
        // ended, the fourteen-day one moves from 2 to 1.
        Reply["base_newranking"] = Rankings
            .Where(ranking => Now < opening + (ranking.Days * World.SecondsPerDay))
            .Select((ranking, i) => new
            {
                sort = i + 1,
                od = 1,
                ed = ranking.Days,
                type = ranking.Type,
                endtime = opening + (ranking.Days * World.SecondsPerDay),
                name = Say(ranking.Name),
                info = Say(ranking.Info),
            }).ToArray();
    }

    [Command("NewRanking.getRank")]
    void GetRank(int type)
    {
        var ranking = Rankings.FirstOrDefault(ranking => ranking.Type == type) ?? throw new Refusal("There is no such ranking.");
        // Uid breaks ties, so players with equal values keep the same order from one request to
        // the next.
        var players = Residents(World)
            .OrderByDescending(player => ValueOf(player, ranking)).ThenBy(player => player.Uid).ToList();
        Reply["ranklist"] = players.Take(Leaders).Select((player, place) => Entry(player, ranking, place < 3)).ToArray();
        // FindIndex gives -1 for a player who is not among the residents, so the rank becomes 0;
        // the first place becomes 1.
        var own = players.FindIndex(player => player.Uid == Player.Uid) + 1;
        Reply["rank"] = new Dictionary<string, object> { ["rankNum"] = $"{own}", [ranking.Key] = ValueOf(Player, ranking) };
    }

    /// <summary>
    /// A key other than petstar ranks by level, so a new kind of value needs its own case here.
    /// </summary>
    static long ValueOf(Player player, Ranking ranking) => ranking.Key switch
    {
        "petstar" => player.All<Hero>().Sum(hero => hero.Grow),
        _ => player.User.Lv,
    };

    static Dictionary<string, object> Entry(Player player, Ranking ranking, bool isLeader)
    {
        var entry = new Dictionary<string, object> { ["name"] = player.User.Name, [ranking.Key] = ValueOf(player, ranking) };
        if (isLeader && player.All<Hero>().FirstOrDefault(hero => hero.Pid == player.User.RoleId) is { } role)
            entry["pets"] = role;
        return entry;
    }
}

/// <summary>A player who has played in the zone, and so takes part in its rankings.</summary>
[Cap(Limits.Players, Past = PastCap.Refused)]
public sealed record ZoneResident : ListRecord
{
    public int Resident { get; set; }
}
