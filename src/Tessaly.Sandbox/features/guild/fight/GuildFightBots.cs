namespace Tessaly.Sandbox;

/// <summary>The bots' side of guild fights: their teams, the records their guilds bring along, and the ranking of all guilds.</summary>
public sealed class GuildFightBots : Handler, IListener<Tick>
{
    const int PowerPerLevel = 160;
    const int RaidEvery = 20 * 60;

    static readonly int[] Heroes = [2001, 2002, 2003, 2004, 2005, 2006, 2007, 2008, 2009, 2010, 2011, 2012];

    /// <summary>One to three teams of three heroes each, of about the bot's level.</summary>
    public void Form(Player bot, GuildWar war)
    {
        var teams = 1 + (bot.Uid % GuildFightTeam.Places);
        for (var teamid = 1; teamid <= teams; teamid++)
        {
            var heroes = Enumerable.Range(0, GuildFightTeam.Places)
                .Select(place => Hero(bot, Heroes[(bot.Uid + (teamid * GuildFightTeam.Places) + place) % Heroes.Length], place)).ToList();
            bot.Add(new GuildFightTeam
            {
                War = war.Id,
                Name = bot.User.Name,
                Gid = bot.User.Gid,
                Teamid = teamid,
                Formation = [.. heroes.Select(hero => hero.Pid)],
                Lv = [.. heroes.Select(hero => hero.Lv)],
                Grow = [.. heroes.Select(hero => hero.Grow)],
                Fight = heroes.Sum(hero => hero.Lv * PowerPerLevel),
                Initfight = heroes.Sum(hero => hero.Lv * PowerPerLevel),
            });
        }
    }

    /// <summary>
    /// The bots' guild strikes back as the fight phase goes on: one attack every twenty minutes, its strongest free team
    /// against the weakest free team of the players' guild, the stronger more likely to win. The health that each side keeps
    /// and the scores follow the same rules as a player's attack.
    /// </summary>
    public void Raid(GuildWars wars, GuildWar war, long until)
    {
        var due = Math.Clamp((until - war.Began) / RaidEvery, 0, GuildWars.FightingLength / RaidEvery);
        while (war.Raids < due)
        {
            war.Raids++;
            RaidOnce(wars, war);
        }
    }

    /// <summary>Attacks fall due while members watch, not only when somebody asks.</summary>
    public void On(Tick happening) => World.OnItsOwn(() =>
    {
        foreach (var war in World.Shared.All<GuildWar>().Where(war => war.Phase == GuildWar.Fighting && Now < war.Ends))
            Raid(Use<GuildWars>(), war, Now);
    });

    void RaidOnce(GuildWars wars, GuildWar war)
    {
        var attacker = wars.Teams(war, war.Away).Where(Free).OrderByDescending(team => team.Fight).ThenBy(team => team.Id).FirstOrDefault();
        var target = wars.Teams(war, war.Home).Where(Free).OrderBy(team => team.Fight).ThenBy(team => team.Id).FirstOrDefault();
        if (attacker is null || target is null)
            return;

        var odds = (double)attacker.Fight / Math.Max(1, attacker.Fight + target.Fight);
        var (winner, loser) = Dice.NextDouble() < odds ? (attacker, target) : (target, attacker);
        winner.Blood = [.. winner.Blood.Select(health => health == 0 ? 0 : Math.Max(1, health * winner.Fight / Math.Max(1, winner.Fight + loser.Fight)))];
        loser.Blood = [0, 0, 0];
        (loser.Beat, loser.Beatuid, loser.Beatname) = (winner.Id, winner.Uid, winner.Name);

        var bot = winner == attacker;
        if (Guilds.Row(World.Player(attacker.Uid)) is { } raider)
            raider.Score = [raider.Score[0] + (bot ? 1 : 0), raider.Score[1] + (bot ? 0 : 1), raider.Score[2]];
        if (Guilds.Row(World.Player(target.Uid)) is { } defender)
            defender.Score = [defender.Score[0], defender.Score[1] + (bot ? 1 : 0), defender.Score[2] + (bot ? 0 : 1)];

        wars.Tell(war, attacker, target);
    }

    static bool Free(GuildFightTeam team) => team.IsStanding && !team.Isfight;

    /// <summary>Guilds of bots come with fights of their own behind them, more for a higher level.</summary>
    public void Record(IEnumerable<Guild> guilds)
    {
        foreach (var guild in guilds.Where(guild => guild.Createuid < 0 && guild.Win + guild.Fail == 0))
            (guild.Win, guild.Fail, guild.Allwin, guild.Score) = (guild.Lv, 10 - guild.Lv, guild.Lv / 3, guild.Lv * 3);

        Rank(guilds);
    }

    /// <summary>Places the guilds that have fought by score, then by wins; the others have no place.</summary>
    public void Rank(IEnumerable<Guild> guilds)
    {
        var fought = guilds.Where(guild => guild.Win + guild.Fail > 0 || guild.Score > 0)
            .OrderByDescending(guild => guild.Score).ThenByDescending(guild => guild.Win).ThenBy(guild => guild.Id).ToList();
        foreach (var guild in guilds)
            guild.Fightrank = fought.IndexOf(guild) + 1;
    }

    static Hero Hero(Player bot, int pid, int place) =>
        bot.Find<Hero>(hero => hero.Pid == pid)
        ?? bot.Add(new Hero { Pid = pid, Lv = Math.Max(1, bot.User.Lv - place), Grow = Math.Max(1, bot.User.Lv / 12) });
}
