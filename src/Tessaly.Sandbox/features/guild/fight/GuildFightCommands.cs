using System.Globalization;

namespace Tessaly.Sandbox;

/// <summary>The guild fight as a member sees it: the two guilds' teams, attacks, results, thumbs-up and the ranking.</summary>
public sealed class GuildFightCommands : Handler
{
    /// <summary>How long an attacker may take up a fight that it left unfinished.</summary>
    public const int ResumeWindow = 300;

    GuildWars Wars => Use<GuildWars>();

    protected internal override void OnNewDay()
    {
        if (Guilds.Row(Player) is { } me)
            me.Num = 0;
    }

    [Command("GuildFight.open")]
    void Open()
    {
        var war = Wars.Current();
        var (home, away) = (Wars.Members(war.Home).ToList(), Wars.Members(war.Away).ToList());
        Reply["type"] = war.Phase;
        Reply["showtime"] = war.Ends;
        Reply["user_guild_fight"] = new
        {
            id = war.Id,
            weeknum = (war.Number + GuildWars.FightsASeason - 1) / GuildWars.FightsASeason,
            season = (war.Number + GuildWars.FightsASeason - 1) / GuildWars.FightsASeason,
            num = ((war.Number - 1) % GuildWars.FightsASeason) + 1,
        };
        Reply["enemyguild"] = World.Shared.Get<Guild>(war.Away);
        if (war.Phase != GuildWar.Ended)
        {
            Reply["myteamlist"] = Wars.Teams(war, war.Home);
            Reply["enemyteamlist"] = Wars.Teams(war, war.Away);
            return;
        }

        Reply["myteamlist"] = home.Select(Guilds.Row).OfType<GuildMember>().ToList();
        Reply["enemyteamlist"] = away.Select(Guilds.Row).OfType<GuildMember>().ToList();
        Reply["myteamlistOld"] = Wars.Teams(war, war.Home);
        Reply["enemyteamlistOld"] = Wars.Teams(war, war.Away);
        Reply["myuserlist"] = home.Select(member => Icon(member, war)).ToList();
        Reply["enemyuserlist"] = away.Select(member => Icon(member, war)).ToList();
        if (war.Winner == 0)
            Reply["flat"] = 1;
        else
            Reply["win"] = war.Winner == war.Home ? 1 : 0;
    }

    /// <summary>Sets one of the player's teams while the guilds prepare; the team comes back in a push, as it does to the others.</summary>
    [Command("GuildFight.setFormation")]
    void SetFormation(int id, string pid, int ft)
    {
        var war = Wars.Current();
        Require(war.Phase == GuildWar.Preparing, "Teams can be set only while the guilds prepare.");
        Require(id is >= 1 and <= GuildFightTeam.Places, "There is no such team.");
        Require(User.Lv >= Tables.Get<GuildFightRow>(row => row.Id == 1).Levels[id - 1], "Your level does not open that team yet.");
        var pids = pid.Split(',').Select(WholeNumber).ToList();
        Require(pids.Count == GuildFightTeam.Places && pids.All(hero => hero > 0) && pids.Distinct().Count() == pids.Count,
            "A team needs three different heroes.");
        var others = Player.All<GuildFightTeam>().Where(team => team.War == war.Id && team.Teamid != id).SelectMany(team => team.Formation);
        Require(!pids.Intersect(others).Any(), "A hero can stand in one team only.");
        var heroes = pids.Select(hero => Player.Get<Hero>(owned => owned.Pid == hero)).ToList();

        var team = Player.Find<GuildFightTeam>(team => team.War == war.Id && team.Teamid == id)
            ?? Player.Add(new GuildFightTeam { War = war.Id, Teamid = id, Gid = User.Gid });
        (team.Name, team.Formation, team.Fight, team.Initfight) = (User.Name, pids, ft, ft);
        (team.Lv, team.Grow, team.Blood) = ([.. heroes.Select(hero => hero.Lv)], [.. heroes.Select(hero => hero.Grow)], [100, 100, 100]);
        Use<Guilds>().RequireOwnRow().Isgf = true;
        Wars.Tell(war, team);
    }

    /// <summary>Brings the player's teams up to the heroes' present levels, and with that into the fight.</summary>
    [Command("GuildFight.refresh")]
    void Refresh()
    {
        var war = Wars.Current();
        var teams = Player.All<GuildFightTeam>().Where(team => team.War == war.Id).ToArray();
        foreach (var team in teams)
        {
            var heroes = team.Formation.Select(pid => Player.Find<Hero>(hero => hero.Pid == pid)).ToList();
            (team.Lv, team.Grow) = ([.. heroes.Select(hero => hero?.Lv ?? 0)], [.. heroes.Select(hero => hero?.Grow ?? 0)]);
        }

        Use<Guilds>().RequireOwnRow().Isgf = true;
        if (teams.Length > 0)
            Wars.Tell(war, teams);
    }

    /// <summary>Sends one of the player's teams against an enemy team; the client plays the fight.</summary>
    [Command("GuildFight.startFight")]
    void StartFight(int id, int enemyid)
    {
        var war = Fighting();
        var own = Player.Get<GuildFightTeam>(team => team.War == war.Id && team.Id == id);
        var enemy = Enemy(war, enemyid);
        Require(own.IsStanding, "That team has been beaten.");
        Require(!own.Isfight, "That team is in a fight already.");
        Require(!enemy.IsBeaten, "That team has been beaten already.");
        Require(!enemy.Isfight, "That team is being attacked already.");
        (own.Isfight, own.Fightuid, own.Fightname, own.Fightid, own.Starttime) = (true, enemy.Uid, enemy.Name, enemy.Id, Now + ResumeWindow);
        (enemy.Isfight, enemy.Fightuid, enemy.Fightname, enemy.Fightid, enemy.Activeid) = (true, Player.Uid, User.Name, own.Id, own.Id);
        Reply["players"] = Opponent(enemy);
        Wars.Tell(war, own, enemy);
    }

    /// <summary>Takes an unfinished attack up again (type 1), or lets it go (type 0).</summary>
    [Command("GuildFight.ask")]
    void Ask(int id, int type)
    {
        var war = Fighting();
        var own = Player.Get<GuildFightTeam>(team => team.War == war.Id && team.Id == id);
        var enemy = Wars.TeamOf(war, own.Fightid);
        if (type == 1)
        {
            Require(enemy is { Isfight: true } && enemy.Activeid == own.Id, "That fight is over.");
            Require(Now < own.Starttime, "The time to take that fight up again has run out.");
            Reply["players"] = Opponent(enemy);
            return;
        }

        own.Release();
        if (enemy is null || enemy.Activeid != own.Id)
        {
            Wars.Tell(war, own);
            return;
        }

        enemy.Release();
        Wars.Tell(war, own, enemy);
    }

    /// <summary>The end of a fight: both teams keep the health that the client reports.</summary>
    /// <param name="blood">After a win the own heroes' shares and then the enemy's; after a loss only the enemy's.</param>
    [Command("GuildFight.endFight")]
    void EndFight(int id, int enemyid, int win, string blood)
    {
        var war = Fighting();
        var own = Player.Get<GuildFightTeam>(team => team.War == war.Id && team.Id == id);
        var enemy = Enemy(war, enemyid);
        Require(own.Isfight && own.Fightid == enemy.Id, "That fight was never started.");
        var shares = new Queue<float>(blood.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Share));
        own.Blood = win == 1 ? Healths(own, shares) : [0, 0, 0];
        enemy.Blood = Healths(enemy, shares);
        if (enemy.IsBeaten)
            (enemy.Beat, enemy.Beatuid, enemy.Beatname) = (own.Id, Player.Uid, User.Name);
        if (own.IsBeaten)
            (own.Beat, own.Beatuid, own.Beatname) = (enemy.Id, enemy.Uid, enemy.Name);

        var (beaten, lost) = (enemy.IsBeaten ? 1 : 0, own.IsBeaten ? 1 : 0);
        var me = Use<Guilds>().RequireOwnRow();
        me.Score = [me.Score[0] + beaten, me.Score[1] + lost, me.Score[2]];
        if (Guilds.Row(World.Player(enemy.Uid)) is { } them)
            them.Score = [them.Score[0], them.Score[1] + beaten, them.Score[2] + lost];

        own.Release();
        enemy.Release();
        Wars.Tell(war, own, enemy);
    }

    /// <summary>A thumbs-up for a member of the own guild once the fight is over; it brings the giver a little stamina.</summary>
    [Command("GuildFight.thumbs")]
    void Thumbs(int eid)
    {
        var war = Wars.Current();
        Require(war.Phase == GuildWar.Ended, "Thumbs-up are given once the guild fight is over.");
        Require(eid != Player.Uid, "You cannot give yourself a thumbs-up.");
        var me = Use<Guilds>().RequireOwnRow();
        var other = Guilds.Row(World.Player(eid));
        Require(other is not null && other.Gid == me.Gid, "That player is not in your guild.");
        Require(!other.Thumbs.Contains(Player.Uid), "You have given that member a thumbs-up already.");
        Require(me.Num < Tables.Get<ThumbsVipRow>(row => row.Lv == User.Vip).Thumbs, "You have no thumbs-up left today.");
        me.Num++;
        other.Thumbs = [.. other.Thumbs, Player.Uid];
        Player.Grant(BaseInit.Values.Addthumb);
    }

    /// <summary>Who gave the player a thumbs-up after this fight, and how many came in all fights.</summary>
    [Command("GuildFight.getThumb")]
    void GetThumb()
    {
        var me = Use<Guilds>().RequireOwnRow();
        var war = Wars.Current();
        Reply["userlist"] = me.Thumbs.Select(uid =>
        {
            var giver = World.Player(uid);
            var figure = Figure(giver, war);
            return new { uid, name = NameOf(giver), lv = figure?.Lv ?? giver.User.Lv, grow = figure?.Grow ?? 0, pid = figure?.Pid ?? 0, rid = 0 };
        }).ToList();
        Reply["totalNum"] = me.ThumbsBefore + me.Thumbs.Count;
    }

    [Command("GuildFight.ranking")]
    void Ranking()
    {
        Wars.Current();
        Reply["ranklist"] = World.Shared.All<Guild>().Where(guild => guild.Fightrank > 0).OrderBy(guild => guild.Fightrank).ToList();
    }

    /// <summary>For the developer: the phase ends at once.</summary>
    [Command("GuildFight.nextPhase")]
    void NextPhase()
    {
        Require(World.Options.HasClockCommand, "The clock is not yours to move.");
        var war = Wars.StepNow();
        World.Options.Print($"The guild fight has moved on to phase {war.Phase}.");
    }

    GuildWar Fighting()
    {
        var war = Wars.Current();
        Require(war.Phase == GuildWar.Fighting, "The guild fight is not on now.");
        return war;
    }

    GuildFightTeam Enemy(GuildWar war, int id) =>
        Wars.Teams(war, war.Away).FirstOrDefault(team => team.Id == id) ?? throw new Refusal("That team is not in the enemy guild.");

    /// <summary>A hero's share of health as the client writes it; what is no number is refused, and the fight stays open.</summary>
    static float Share(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var share) && float.IsFinite(share)
        ? share
        : throw new Refusal(Refusal.ImpossibleAmount);

    /// <summary>The health of each place from the shares of the heroes who stood in it, in order; empty places stay at 0.</summary>
    static List<int> Healths(GuildFightTeam team, Queue<float> shares) =>
    [
        .. team.Formation.Select(pid => pid == 0 ? 0 : shares.TryDequeue(out var share) ? (int)Math.Ceiling(Math.Clamp(share, 0, 1) * 100) : 0),
    ];

    /// <summary>The enemy team's owner and heroes, as the client starts the fight from them.</summary>
    object Opponent(GuildFightTeam team)
    {
        var owner = World.Player(team.Uid);
        var heroes = team.Formation.Where(pid => pid != 0).Select(pid => owner.Get<Hero>(hero => hero.Pid == pid)).ToList();
        return new { pid = team.Uid, name = NameOf(team.Uid, team.Name), fight = team.Fight, plv = owner.User.Plv, pets = heroes };
    }

    /// <summary>The hero who stands for a member in the results: the main role, or the first of its teams.</summary>
    static Hero? Figure(Player member, GuildWar war) =>
        member.All<Hero>().FirstOrDefault(hero => member.HasRole && hero.Pid == member.User.RoleId)
        ?? member.All<GuildFightTeam>().Where(team => team.War == war.Id).SelectMany(team => team.Formation)
            .Select(pid => member.Find<Hero>(hero => hero.Pid == pid)).FirstOrDefault(hero => hero is not null);

    static object Icon(Player member, GuildWar war)
    {
        var figure = Figure(member, war);
        return new { uid = member.Uid, pid = figure?.Pid ?? 0, lv = figure?.Lv ?? member.User.Lv, grow = figure?.Grow ?? 0 };
    }

    [Table("base_vip")]
    sealed record ThumbsVipRow(int Lv, int Thumbs);
}
