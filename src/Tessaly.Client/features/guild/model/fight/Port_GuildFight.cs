namespace Tessaly.Client.Features.Guild;

/// <summary>The current guild fight: its phase, the teams of both guilds and, once it is over, their members' scores.</summary>
public sealed class Port_GuildFight
{
    public const int Preparing = 1;
    public const int Fighting = 2;
    public const int Ended = 3;

    const int NoOpponentText = 31049;

    Base_guild_fight? baseF;
    List<Base_guild_active>? _listActive;

    /// <summary>Raised after a push has been loaded.</summary>
    public event Action? onValueChangedRadio;

    /// <summary>The phase.</summary>
    public int statusType { get; set; } = Preparing;

    /// <summary>The guild level that opens the guild fight.</summary>
    public int openLv => 2;

    // The teams of all members of each guild.
    public List<User_guild_fight_team> UserMyFightTeam { get; } = [];
    public List<User_guild_fight_team> UserEnemyFightTeam { get; } = [];

    // Filled only once the fight has ended.
    public List<User_guild_member> UserMyMenber { get; } = [];
    public List<User_guild_member> UserEnemyMenber { get; } = [];

    public List<User_guild_fight_team> ListMyTeam => UserMyFightTeam;
    public List<User_guild_fight_team> ListEnemyTeam => UserEnemyFightTeam;
    public List<User_guild_member> ListMyMenber => UserMyMenber;
    public List<User_guild_member> ListEnemyMenber => UserEnemyMenber;

    public List<Base_guild_active> listActive => _listActive ??= Db.All<Base_guild_active>("1", "");

    /// <summary>The health, in percent, that a team's lists give a hero; 0 for one who is not in it.</summary>
    public static int getHP(string[] pet, string[] hps, int pid) =>
        Array.IndexOf(pet, $"{pid}") is >= 0 and var place ? int.Parse(hps[place]) : 0;

    public void ClearData()
    {
        UserMyFightTeam.Clear();
        UserEnemyFightTeam.Clear();
        UserMyMenber.Clear();
        UserEnemyMenber.Clear();
    }

    public void LoadUserData(JsonValue data)
    {
        statusType = data.Int("type", statusType);
        LoadSide(data.Get("myteamlist"), data.Get("myteamlistOld"), UserMyFightTeam, UserMyMenber);
        LoadSide(data.Get("enemyteamlist"), data.Get("enemyteamlistOld"), UserEnemyFightTeam, UserEnemyMenber);
    }

    /// <summary>Pushes matter only while the fight is on and the player is watching.</summary>
    public void LoadRadioData(JsonValue push)
    {
        if (GuildFightList.instance is null || statusType == Ended)
            return;

        LoadUserData(push);
        onValueChangedRadio?.Invoke();
    }

    public User_guild_fight_team? GetTeamBuyID(bool isMy, int id) =>
        (isMy ? UserMyFightTeam : UserEnemyFightTeam).Find(team => team.id == id);

    public List<User_guild_fight_team> GetMyTeams() => UserMyFightTeam.FindAll(team => team.uid == DataPort.user.data.uid);

    public Base_guild_active? GetActiveByType(string type) => listActive.Find(row => row.type == type);

    /// <summary>The player's team and its target, if an attack was left unfinished.</summary>
    public List<User_guild_fight_team>? AgainFight()
    {
        foreach (var enemy in UserEnemyFightTeam.Where(team => team.isfight))
        {
            if (GetMyTeams().Find(team => team.id == enemy.activeid) is { } attacker)
                return [attacker, enemy];
        }

        return null;
    }

    /// <summary>Whether the player could still set up a team.</summary>
    public bool myTeamHasEmpty()
    {
        var user = DataPort.user.data;
        if (user.gid == 0)
            return false;

        baseF ??= Db.Get<Base_guild_fight>(1);
        var usable = baseF is null ? 0 : UsableTeams(baseF, user.lv);
        var teams = GetMyTeams();
        return teams.Exists(team => team.IsEmptyFormat) || teams.Count < usable;
    }

    /// <summary>The teams a player of a level may set: the highest team whose level the player has reached.</summary>
    public static int UsableTeams(Base_guild_fight row, int level)
    {
        var levels = row.team.ToInts();
        for (var team = Math.Min(levels.Length, 3); team >= 1; team--)
        {
            if (level >= levels[team - 1])
                return team;
        }

        return 0;
    }

    /// <summary>Starts the battle of two teams, each hero with the health left from earlier fights.</summary>
    public void GoToFight(User_guild_fight_team myData, User_guild_fight_team enemyData, FightPlayerVO? fightPlayerVo)
    {
        var heroes = myData.formation.ToInts().Select(DataPort.pet.GetUserPetPID).OfType<User_pet>().ToList();
        if (heroes is [])
            return;

        if (fightPlayerVo is null)
        {
            DataPort.tip.ViewSysText(NoOpponentText);
            return;
        }

        CarryHealthOver(heroes, myData);
        CarryHealthOver(fightPlayerVo.listUserPets, enemyData);
        GameInfo.LoadBattleScene(new FightStartGuild
        {
            enemyid = enemyData.id,
            eName = enemyData.name,
            right = fightPlayerVo.listUserPets,
            enemyFight = enemyData.fight,
            id = myData.id,
            mName = DataPort.user.data.name,
            myFight = myData.fight,
            left = heroes,
            rid = DataPort.ride.GetUserRides().Find(mount => mount.equipGuild == myData.teamid)?.rid ?? 0,
        });
    }

    /// <summary>Updates every team of the list that has the object's id, or appends a new one.</summary>
    public static void AddUserTeam(JsonValue data, List<User_guild_fight_team> teams)
    {
        var id = data.Int("id");
        var known = teams.FindAll(team => team.id == id);
        known.ForEach(team => team.SetData(data));
        if (known is [])
            teams.Add(data.Into<User_guild_fight_team>(null));
    }

    /// <summary>Updates every member of the list that has the object's user id, or appends a new one.</summary>
    public static void AddUserMenber(JsonValue data, List<User_guild_member> members)
    {
        var uid = data.Int("uid");
        var known = members.FindAll(member => member.uid == uid);
        known.ForEach(member => member.SetData(data));
        if (known is [])
            members.Add(data.Into<User_guild_member>(null));
    }

    /// <summary>Merges one team, or an array of them, into a list.</summary>
    public static void setUserData(JsonValue value, List<User_guild_fight_team> teams)
    {
        foreach (var row in value.Rows)
            AddUserTeam(row, teams);
    }

    /// <summary>Merges one member, or an array of them, into a list.</summary>
    public static void setUserMenberData(JsonValue value, List<User_guild_member> members)
    {
        foreach (var row in value.Rows)
            AddUserMenber(row, members);
    }

    static void CarryHealthOver(List<User_pet> heroes, User_guild_fight_team team)
    {
        foreach (var hero in heroes)
            hero.hpPStart = getHP(team.formation.ToArray(), team.blood.ToArray(), hero.pid) / 100f;
    }

    // Once the fight has ended, the main list holds members and the teams come in a second one.
    void LoadSide(JsonValue? list, JsonValue? finalTeams, List<User_guild_fight_team> teams, List<User_guild_member> members)
    {
        if (list is null)
            return;

        if (statusType == Ended)
        {
            teams.Clear();
            setUserMenberData(list, members);
            setUserData(finalTeams ?? [], teams);
        }
        else
        {
            members.Clear();
            setUserData(list, teams);
        }

        teams.RemoveAll(team => team.IsEmptyFormat);
    }
}
