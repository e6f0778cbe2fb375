namespace Tessaly.Sandbox;

/// <summary>The bots' side of guild fights: their teams, the records their guilds bring along, and the ranking of all guilds.</summary>
public sealed class GuildFightBots : Handler
{
    const int PowerPerLevel = 160;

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
