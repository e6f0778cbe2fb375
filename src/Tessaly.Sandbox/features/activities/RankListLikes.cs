namespace Tessaly.Sandbox;

/// <summary>The likes that a player has given today to the three rankings of the list: 0 still to give, 1 given.</summary>
[ReplyKey("user_newRank")]
public sealed record RankLikes : SoleRecord
{
    public string Type { get; set; } = "0,1,2";
    public string Status { get; set; } = "0,0,0";
    public long Datetime { get; set; }
}

/// <summary>
/// The ranking list: the zone's mightiest players, its guilds by the day's damage to their bosses, and the players
/// most given flowers. A like a day for each is rewarded.
/// </summary>
public sealed class RankListLikes : Handler
{
    const int Leaders = 3;
    const string LikeAward = "gold:20000";

    RankLikes Likes => Player.One<RankLikes>();

    protected internal override void OnNewDay() => (Likes.Status, Likes.Datetime) = ("0,0,0", Now);

    [Command("NewRank.init")]
    void Init()
    {
        var residents = NewZoneRankings.Residents(World).ToList();
        Reply["rankList"] = new object[]
        {
            residents.OrderByDescending(player => player.User.Fight).Take(Leaders)
                .Select(player => Entry(player, "fight", player.User.Fight)).ToArray(),
            Use<GuildBosses>().RankedGuilds().Take(Leaders)
                .Select(entry => new { uid = entry.Guild.Createuid, name = NameOf(entry.Guild.Namer, entry.Guild.Name), count = $"{entry.Hurt}", iconid = $"{entry.Guild.Iconid}" }).ToArray(),
            residents.OrderByDescending(player => player.User.Flower).Take(Leaders)
                .Select(player => Entry(player, "flower", player.User.Flower)).ToArray(),
        };
        Player.Resend<RankLikes>();
    }

    [Command("NewRank.award_NewRank")]
    void AwardNewRank(int type)
    {
        var states = Likes.Status.Split(',').ToList();
        Require(type >= 0 && type < states.Count, "There is no such ranking.");
        Require(states[type] == "0", "You have liked that ranking today.");
        states[type] = "1";
        (Likes.Status, Likes.Datetime) = (string.Join(',', states), Now);
        Player.Grant(LikeAward);
        Reply["addWards"] = LikeAward;
    }

    static Dictionary<string, object> Entry(Player player, string key, int value)
    {
        var entry = new Dictionary<string, object> { ["uid"] = player.Uid, ["name"] = player.User.Name, [key] = value };
        if (player.All<Hero>().FirstOrDefault(hero => hero.Pid == player.User.RoleId) is { } role)
            entry["pets"] = role;
        return entry;
    }
}
