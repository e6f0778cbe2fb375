namespace Tessaly.Sandbox;

/// <summary>
/// The course of a guild's fights: each meets a bot guild of a like level, and runs through preparation, the fight and the
/// results, after which the next one begins. The phases and their lengths are the sandbox's own, written down in Guilds.md.
/// </summary>
public sealed class GuildWars : Handler
{
    public const int PreparingLength = 20 * 3600, FightingLength = 3 * 3600, EndedLength = 3600;
    public const int FightsASeason = 8;
    const int Nearest = 3, WinScore = 3, DrawScore = 1;

    static int LengthOf(int phase) => phase switch
    {
        GuildWar.Preparing => PreparingLength,
        GuildWar.Fighting => FightingLength,
        _ => EndedLength,
    };

    /// <summary>The fight of the player's guild as it stands now, begun if there is none.</summary>
    public GuildWar Current()
    {
        var guild = Use<Guilds>().RequireOwn();
        var war = Of(guild) ?? Begin(guild, 1, Now);
        while (Now >= war.Ends)
            war = Now - war.Ends > PreparingLength + FightingLength + EndedLength ? Begin(guild, war.Number + 1, Now, war) : Step(war);

        if (war.Phase == GuildWar.Fighting)
            Use<GuildFightBots>().Raid(this, war, Now);

        Flag(war);
        return war;
    }

    /// <summary>The player's flags: a team that the level opens stands empty while the guilds prepare, or the fight is on.</summary>
    void Flag(GuildWar war)
    {
        var unlocked = Tables.Get<GuildFightRow>(row => row.Id == 1).Levels.Count(level => User.Lv >= level);
        var teams = Player.All<GuildFightTeam>().Where(team => team.War == war.Id).ToList();
        User.SetRed(RedFlag.GuildFightTeam, war.Phase == GuildWar.Preparing && teams.Count(team => team.IsFormed) < unlocked);
        User.SetRed(RedFlag.GuildFight, war.Phase == GuildWar.Fighting && teams.Exists(team => team.IsStanding));
    }

    public GuildWar? Of(Guild guild) => World.Shared.Find<GuildWar>(war => war.Home == guild.Id);

    /// <summary>Ends the phase now: the fight starts, is settled, or the next one begins.</summary>
    public GuildWar StepNow()
    {
        var war = Current();
        war.Ends = Now;
        war = Step(war);
        Flag(war);
        return war;
    }

    public IEnumerable<Player> Members(int gid) => World.Shared.Get<Guild>(gid).Members.Select(World.Player);

    /// <summary>The teams of a guild's members in a fight, member by member.</summary>
    public List<GuildFightTeam> Teams(GuildWar war, int gid) =>
        [.. Members(gid).SelectMany(member => member.All<GuildFightTeam>().Where(team => team.War == war.Id))];

    public GuildFightTeam? TeamOf(GuildWar war, int id) =>
        Teams(war, war.Home).Concat(Teams(war, war.Away)).FirstOrDefault(team => team.Id == id);

    /// <summary>Tells the members of both guilds who are online what has changed of the teams.</summary>
    public void Tell(GuildWar war, params GuildFightTeam[] teams)
    {
        foreach (var member in Members(war.Home).Where(member => World.IsOnline(member.Uid)))
        {
            var mine = teams.Where(team => team.Gid == war.Home).ToArray();
            var theirs = teams.Where(team => team.Gid == war.Away).ToArray();
            var push = new Dictionary<string, object?> { ["sigType"] = "GuildFight", ["type"] = war.Phase };
            if (mine.Length > 0)
                push["myteamlist"] = RecordKind.ForClient(mine, World.LanguageOf(member.Uid));
            if (theirs.Length > 0)
                push["enemyteamlist"] = RecordKind.ForClient(theirs, World.LanguageOf(member.Uid));
            member.Push(push);
        }
    }

    GuildWar Step(GuildWar war)
    {
        switch (war.Phase)
        {
            case GuildWar.Preparing:
                (war.Phase, war.Began) = (GuildWar.Fighting, war.Ends);
                break;
            case GuildWar.Fighting:
                Use<GuildFightBots>().Raid(this, war, war.Ends);
                Settle(war);
                war.Phase = GuildWar.Ended;
                break;
            default:
                return Begin(World.Shared.Get<Guild>(war.Home), war.Number + 1, war.Ends, war);
        }

        war.Ends += LengthOf(war.Phase);
        return war;
    }

    /// <summary>
    /// Pairs the guild with a bot guild of a like level, taking turns among the three nearest. The players keep their teams,
    /// healed, and the bots form theirs anew.
    /// </summary>
    GuildWar Begin(Guild guild, int number, long start, GuildWar? before = null)
    {
        var bots = World.Shared.All<Guild>().Where(other => other.Createuid < 0)
            .OrderBy(other => Math.Abs(other.Lv - guild.Lv)).ThenBy(other => other.Id).Take(Nearest).ToList();
        Require(bots.Count > 0, "There is no guild to fight.");
        Use<GuildFightBots>().Record(World.Shared.All<Guild>());

        var war = World.Shared.Add(new GuildWar
        {
            Home = guild.Id,
            Away = bots[(number - 1) % bots.Count].Id,
            Number = number,
            Ends = start + PreparingLength,
        });
        foreach (var member in Members(war.Home).Concat(Members(war.Away)))
            Enlist(member, war, before);

        if (before is not null)
            World.Shared.Remove(before);

        return war;
    }

    void Enlist(Player member, GuildWar war, GuildWar? before)
    {
        var kept = member.All<GuildFightTeam>().Where(team => team.War == before?.Id).ToList();
        member.RemoveAll<GuildFightTeam>(team => team.War != war.Id);
        if (Guilds.Row(member) is { } row)
        {
            (row.ThumbsBefore, row.Thumbs, row.Score) = (row.ThumbsBefore + row.Thumbs.Count, [], [0, 0, 0]);
            row.Isgf = !member.HasRole;
        }

        if (!member.HasRole)
        {
            Use<GuildFightBots>().Form(member, war);
            return;
        }

        foreach (var team in kept)
        {
            member.Add(team with
            {
                Id = 0,
                War = war.Id,
                Gid = member.User.Gid,
                Blood = [.. team.Formation.Select(pid => pid == 0 ? 0 : GuildFightTeam.FullHealth)],
                Beat = 0,
                Beatname = PlayerName.None,
            }).Release();
        }
    }

    /// <summary>The guild with more teams standing wins; the winner's members and the others get their awards by mail.</summary>
    void Settle(GuildWar war)
    {
        foreach (var team in Teams(war, war.Home).Concat(Teams(war, war.Away)))
            team.Release();

        var (home, away) = (Teams(war, war.Home).Count(team => team.IsStanding), Teams(war, war.Away).Count(team => team.IsStanding));
        war.Winner = home == away ? 0 : home > away ? war.Home : war.Away;
        foreach (var gid in (int[])[war.Home, war.Away])
        {
            var guild = World.Shared.Get<Guild>(gid);
            var won = war.Winner == gid;
            (guild.Win, guild.Fail) = (guild.Win + (won ? 1 : 0), guild.Fail + (war.Winner != 0 && !won ? 1 : 0));
            guild.Allwin = won ? guild.Allwin + 1 : 0;
            guild.Score += won ? WinScore : war.Winner == 0 ? DrawScore : 0;
        }

        Use<GuildFightBots>().Rank(World.Shared.All<Guild>());
        var awards = Tables.Get<GuildFightRow>(row => row.Id == 1);
        foreach (var member in Members(war.Home).Where(member => member.HasRole))
        {
            var won = war.Winner == war.Home;
            member.Add(new Letter
            {
                Sender = "The Guild Herald",
                Title = won ? "Victory in the guild fight" : "The guild fight is over",
                Content = won
                    ? "Your guild held the field. Here is your share of the spoils."
                    : "Your guild fought bravely. Here is something for the effort.",
                Prizes = won ? awards.Award1 : awards.Award2,
                Expires = Now + 7 * World.SecondsPerDay,
            });
        }
    }
}

[Table("base_guild_fight")]
sealed record GuildFightRow(int Id, string Team, string Award1, string Award2)
{
    /// <summary>The role level that opens each of a member's teams.</summary>
    public int[] Levels => [.. Team.Split(',').Select(int.Parse)];
}
