namespace Tessaly.Client.Features.Guild;

/// <summary>The player's guild with its members, log, mercenaries and boss, and the guilds that searches have found.</summary>
public sealed class Port_Guild
{
    const int EvictedText = 23144;
    const int SecondsPerHour = 3600;

    static readonly string[] GuildViews =
    [
        "GuildMember", "GuildPlay", "GuildInformation", "GuildScienceList", "Exchange", "Chat", "GuildBoss", "GameGuess",
        "Manito", "GuildBossReadyFight", "GuildChangeIcon",
    ];

    public event Action? onChangedUserGuild;
    public event Action? onChangedMercenary;
    public event Action<int>? onChangedIcon;

    /// <summary>Raised, without a member, after each member is loaded.</summary>
    public event Action<User_guild_member?>? onValueChangedMember;

    public User_guild? userGuild { get; private set; }
    public User_guild_boss? userGuildBoss { get; private set; }
    public GuildBossPrizeData? guildBossPrizeData { get; private set; }
    public List<User_guild_member> UserMember { get; } = [];
    public List<User_guild_apply> UserApply { get; } = [];
    public List<User_guild_mercenary> listGuildMercenary { get; } = [];
    public User_guild_mercenary? MyMercenary { get; private set; }
    public List<User_guild> userGuildList { get; } = [];
    public List<User_guild_log> UserGuildLog { get; private set; } = [];
    public List<User_guild_boss> userGuildBossList { get; private set; } = [];

    public List<Base_guild_active> listActive => field ??= Db.All<Base_guild_active>();

    static int MyUid => DataPort.user.data.uid;

    public void LoadUserGuild(JsonValue value)
    {
        if (value.IsNull)
            return;

        userGuild = value.Into(userGuild);
        onChangedUserGuild?.Invoke();
    }

    public void LoadUserMember(JsonValue value)
    {
        foreach (var row in value.Rows)
        {
            AddUserMemberData(row);
            onValueChangedMember?.Invoke(null);
        }
    }

    public void LoadGuildList(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddGuildList(row);
    }

    public void LoadUserApply(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserApply(row);
    }

    public void LoadUserGuildLog(JsonValue value) => UserGuildLog = value.IsArray ? value.ToRecords<User_guild_log>() : [];

    public void LoadMercenary(JsonValue value)
    {
        if (value.IsNull)
            return;

        foreach (var row in value.Rows)
        {
            AddMercenaryList(row);
            onChangedMercenary?.Invoke();
        }
    }

    public void AddUserMemberData(JsonValue row) => MergeAll(UserMember, row, member => member.uid, row["uid"].AsInt());

    public void AddGuildList(JsonValue row) => MergeAll(userGuildList, row, guild => guild.id, row["id"].AsInt());

    public void AddUserApply(JsonValue row) => MergeAll(UserApply, row, application => application.gid, row["gid"].AsInt());

    public void AddMercenaryList(JsonValue row)
    {
        var id = row["id"].AsInt();
        if (MyMercenary?.id == id)
            MyMercenary = null;

        MergeAll(listGuildMercenary, row, mercenary => mercenary.id, id);
    }

    public void LoadUserGuildBoss(JsonValue value) => userGuildBoss = value.Into(userGuildBoss);

    public void LoadUserGuildBossList(JsonValue value) => userGuildBossList = value.ToRecords<User_guild_boss>();

    public void LoadGuildBossPrize(JsonValue value) => guildBossPrizeData = value.Into(guildBossPrizeData);

    /// <summary>The server has put the player out of the guild.</summary>
    public void LoadOutGuild(JsonValue push)
    {
        CloseGuildPanel();
        DeleteGuild();
        DataPort.tip.ViewDialog(Language.Get(EvictedText));
    }

    public User_guild_member? GetMyMember() => UserMember.Find(member => member.uid == MyUid);

    /// <summary>The members of the player's guild, or of any guild while the player's own row is missing.</summary>
    public List<User_guild_member> GetDataAllUserMember() => GetMyMember() is { } me
        ? UserMember.FindAll(member => member.gid == me.gid)
        : UserMember.FindAll(member => member.gid != 0);

    public void DeleteMenberOther() => UserMember.RemoveAll(member => member.uid != MyUid);

    public User_guild_apply? GetMyApplyBuyGID(int gid) => GetApplyBuyGIDAndUID(gid, MyUid);

    public User_guild_apply? GetApplyBuyGIDAndUID(int gid, int uid) =>
        UserApply.Find(application => application.gid == gid && application.uid == uid);

    public void DeleteMyApply() => UserApply.Clear();

    public List<User_guild_log> GetUserGuildLog() => UserGuildLog;

    public List<User_guild_boss> GetUserGuildBossList() => userGuildBossList;

    /// <summary>The hero the player lends, looked up once and kept until a row of its id comes again.</summary>
    public User_guild_mercenary? GetMercenaryMy() =>
        MyMercenary ??= listGuildMercenary.Find(mercenary => mercenary.uid == MyUid);

    /// <param name="isMy">Whether to include the player's own.</param>
    public List<User_guild_mercenary> GetMercenaryAll(bool isMy) =>
        isMy ? listGuildMercenary : listGuildMercenary.FindAll(mercenary => mercenary.uid != MyUid);

    /// <summary>Another member's mercenary, for a player who has a mercenary row too.</summary>
    public User_guild_mercenary? GetMercenaryBuyPos(string guildPlayerUid) => GetMercenaryMy() is null
        ? null
        : GetMercenaryAll(false).Find(mercenary => mercenary.uid == int.Parse(guildPlayerUid));

    public Base_guild_active? GetActiveByType(string type) => listActive.Find(row => row.type == type);

    public float GetInSpireAddd() => 0.1f;

    public void changeIcon(int id) => onChangedIcon?.Invoke(id);

    /// <summary>Whether the player has signed in at the guild today.</summary>
    public bool IsChectSignComplete() =>
        GetMyMember() is { } me && Func.GetTime(me.signTime).Date == Func.GetTime(Singleton.Instance.curServerTime).Date;

    public bool IsCanGetGuildSignBox()
    {
        if (GetMyMember() is not { } me || userGuild is not { } guild || Db.First<Base_guild_sign>() is not { } boxes)
            return false;

        return boxes.signNum.ToInts().Zip(me.signAward.ToInts(), (needed, taken) => guild.signNum >= needed && taken == 0)
            .Contains(true);
    }

    /// <summary>0 in a guild; out of one, 1 when the player may join another and 2 during the wait after leaving.</summary>
    public int IsOutGuild()
    {
        var user = DataPort.user.data;
        if (user.gid != 0)
            return 0;

        return Singleton.Instance.curServerTime - user.exitTime > GameConfig.EXIT_GUILD_TIME_REFRESH * SecondsPerHour ? 1 : 2;
    }

    /// <summary>Forgets the guild. Loads only merge, so whatever stayed would turn up in the next one.</summary>
    public void DeleteGuild()
    {
        DataPort.chat.guildChat.Clear();
        (userGuild, userGuildBoss, guildBossPrizeData, userGuildBossList) = (null, null, null, []);
        UserMember.Clear();
        listGuildMercenary.Clear();
        MyMercenary = null;
        DataPort.redMessage.UpdateMessageByName("guild", null);
    }

    /// <summary>Merges a row into every record it names, since a list may hold one twice; a row that names none is added.</summary>
    static void MergeAll<T>(List<T> records, JsonValue row, Func<T, int> idOf, int id) where T : class, IJsonRecord, new()
    {
        var known = records.FindAll(record => idOf(record) == id);
        foreach (var record in known)
            record.SetData(row);

        if (known.Count == 0)
            records.Add(row.Into<T>(null));
    }

    public void CloseGuildPanel()
    {
        foreach (var view in GuildViews)
            MainController.CloseUIToView(view, isAdd: true, queued: true, instant: false);

        GuildMain.instance?.OnClickClose();
    }
}
