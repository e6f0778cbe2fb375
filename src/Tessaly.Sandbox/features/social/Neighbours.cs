namespace Tessaly.Sandbox;

/// <summary>
/// Everybody the chat and the friend screens can name: the players, and the townsfolk who stroll the streets, who are bots
/// with the same ids and names. The townsfolk's names are words, and are put into the language that the neighbours are
/// named in.
/// </summary>
sealed class Neighbours(World world, Tongue language)
{
    const int FightPerLevel = 420, HeroesShown = 5;

    static readonly int[] BotHeroes = [2001, 2002, 2003, 2004, 2005];

    /// <summary>The bots who talk: the strollers that are people.</summary>
    public IEnumerable<Speaker> Bots => world.Memory<Streets>().Strollers.Select(stroller => stroller.Walker)
        .Where(walker => walker.Model != Walker.Wolf)
        .Select(walker => new Speaker(walker.Uid, CharacterNames.Shown(world, walker.Uid, walker.Name, language), walker.Lv, walker.Vip, walker.RolePid,
            walker.Lv * FightPerLevel, IsBot: true));

    public Speaker? Bot(int uid) => Bots.FirstOrDefault(bot => bot.Uid == uid);

    /// <summary>
    /// A bot, a guild's bot member or a player with a role; none for anybody else. The bots that hold places, such as those
    /// of the ladder, have roles too, and are named as the servers' own characters are.
    /// </summary>
    public Speaker? Speaker(int uid) => Bot(uid) ?? (uid >= Player.FirstUid && world.Player(uid) is var player
        ? player.HasRole ? Sandbox.Speaker.Of(player) with { Name = CharacterNames.Shown(world, uid, player.User.Name, language) } : Guildmate(player)
        : null);

    /// <summary>
    /// The name that a record keeps of a neighbour: a player's as the player gave it, one of the townsfolk's in the English of
    /// the servers' own list, to be put into the language of whoever reads it.
    /// </summary>
    [NamesOurOwn]
    public PlayerName Kept(Speaker neighbour) => neighbour.Uid >= Player.FirstUid && world.Player(neighbour.Uid).HasRole
        ? world.Player(neighbour.Uid).User.Name
        : PlayerName.OurOwn(new Neighbours(world, Tongue.English).Bot(neighbour.Uid)?.Name ?? neighbour.Name);

    /// <summary>
    /// A guild's bot member, who has a record but never played: it answers as the townsfolk do, with the look of the hero that
    /// stands for it in the guild's hall.
    /// </summary>
    Speaker? Guildmate(Player player) => Guilds.Row(player) is null
        ? null
        : new(player.Uid, CharacterNames.Shown(world, player.Uid, player.User.Name, language), player.User.Lv, player.User.Vip,
            Worship.LeaderOf(player)?.Pid ?? GuildBots.FigureOf(player.Uid), player.User.Fight, IsBot: true);

    /// <summary>What the player tips show: the name, power, head and the strongest heroes.</summary>
    public Dictionary<string, object>? Card(int uid)
    {
        if (Speaker(uid) is not { } who)
            return null;

        // Whole hero records, as the client reads a hero; a neighbour's are made up on the spot.
        var team = who.IsBot
            ? BotTeam(who)
            : world.Player(uid).All<Hero>().Where(hero => hero.Lv > 0).OrderByDescending(hero => hero.Lv).Take(HeroesShown).ToList();
        return new()
        {
            ["name"] = who.Name,
            ["fight"] = $"{who.Fight}",
            ["captain"] = $"{who.Pid}",
            ["lv"] = $"{who.Lv}",
            ["pets"] = team,
        };
    }

    /// <summary>
    /// A neighbour's heroes, each once: its role first, whose head the card shows, then the hero that stands for it where that
    /// is another, and a few more. A guild's bot member stands by a hero that is no role, so it leads with a role of its own.
    /// </summary>
    static List<Hero> BotTeam(Speaker who)
    {
        var role = User.MainRoles.Contains(who.Pid) ? who.Pid : User.MainRoles[who.Uid % User.MainRoles.Count];
        int[] pids = [role, who.Pid, .. BotHeroes.Take(1 + (who.Uid % 3))];
        return [.. pids.Distinct().Take(HeroesShown).Select(pid => Made(pid, who.Lv))];
    }

    static Hero Made(int pid, int lv) => new() { Pid = pid, Lv = lv, Grow = 1, Skill = "1,1,1" };
}
