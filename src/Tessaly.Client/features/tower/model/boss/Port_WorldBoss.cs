namespace Tessaly.Client.Features.Tower;

/// <summary>Today's world boss, the ranking by damage, and the help asked for and given. Each load replaces its part.</summary>
public sealed class Port_WorldBoss
{
    const int Unranked = 666;

    /// <summary>The ranking, in the server's order.</summary>
    public List<WorldBossRank> queueNotSort { get; private set; } = [];

    /// <summary>The help that others gave the player.</summary>
    public List<User_worldboss> queueNotSortLog { get; set; } = [];

    public List<User_worldboss_invite> queueNotSortInviteLog { get; set; } = [];
    public WorldBossRank? userWorldBossRank { get; private set; }
    public Base_worldboss? baseWorldbossToday { get; private set; }

    public List<Base_worldboss> ListBaseWorldboss => field ??= Db.All<Base_worldboss>();
    public List<Base_worldboss_award> ListBaseWorldbossAward => field ??= Db.All<Base_worldboss_award>();

    public int FightsLeft => baseWorldbossToday?.times - userWorldBossRank?.times ?? 0;
    public int InvitationsLeft => baseWorldbossToday?.invite - userWorldBossRank?.invite ?? 0;

    public void Load(JsonValue value) =>
        queueNotSort = RowsOf(value)?.Select((row, index) => new WorldBossRank(row, index + 1)).ToList() ?? queueNotSort;

    public void LoadUser(JsonValue value)
    {
        var user = DataPort.user.data;
        userWorldBossRank = value.IsNull
            ? new WorldBossRank([], Unranked) { id = 1, uid = user.uid, lv = user.lv, roleId = user.roleId }
            : new WorldBossRank(value, 1);
    }

    public void LoadLog(JsonValue value) => queueNotSortLog =
        RowsOf(value)?.ToRecords<User_worldboss>().FindAll(help => help.fid != DataPort.user.data.uid) ?? queueNotSortLog;

    public void LoadInviteLog(JsonValue value) =>
        queueNotSortInviteLog = RowsOf(value)?.ToRecords<User_worldboss_invite>() ?? queueNotSortInviteLog;

    public void LoadBossToday(int bossId) => baseWorldbossToday = ListBaseWorldboss.Find(row => row.id == bossId);

    public void RemoveInviteLog(int id)
    {
        if (queueNotSortInviteLog.Find(invitation => invitation.id == id) is { } first)
            queueNotSortInviteLog.Remove(first);
    }

    /// <summary>Null leaves a list as it is; anything else that is not an array empties it.</summary>
    static JsonValue? RowsOf(JsonValue value) => value.IsNull ? null : value.IsArray ? value : JsonValue.NewArray();
}
