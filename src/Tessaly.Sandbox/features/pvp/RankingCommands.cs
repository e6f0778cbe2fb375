namespace Tessaly.Sandbox;

/// <summary>The zone's rankings of everybody on the ladder: by power, by ladder rank and by level, the first fifty,
/// each with the ladder points of the rank held.</summary>
public sealed class RankingCommands : Handler
{
    const int Shown = 50;

    [Command("Ranking.getRanking")]
    void GetRanking(string type)
    {
        var players = World.Shared.All<LadderPlace>().Select(place => World.Player(place.Holder));
        var ordered = type switch
        {
            "Fight" => players.OrderByDescending(player => player.User.Fight),
            "Pk" => players.OrderBy(player => player.One<LadderStanding>().Rank),
            "Lv" => players.OrderByDescending(player => player.User.Lv).ThenByDescending(player => player.User.Fight),
            _ => throw new Refusal($"There is no ranking of {type}."),
        };
        var list = ordered.ThenBy(player => player.Uid).ToList();
        Reply["ranking"] = list.Take(Shown).Select(player => new
        {
            uid = player.Uid,
            name = NameOf(player),
            lv = player.User.Lv,
            fight = type == "Pk" ? player.User.LadderFight : player.User.Fight,
            lp = $"{LadderRules.Points(player.One<LadderStanding>().Rank)}",
        }).ToArray();
        Reply["myRank"] = list.FindIndex(player => player.Uid == Player.Uid) + 1;
    }
}
