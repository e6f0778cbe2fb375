namespace Tessaly.Client.Features.Guild;

/// <summary>A row of the member view: a member of the guild, or a player who has applied to join it.</summary>
public sealed class Guild_ManageVo
{
    public string name { get; set; } = "";
    public int lv { get; set; }

    /// <summary>An applicant's power; 0 for a member.</summary>
    public int fight { get; set; }

    public int uid { get; set; }

    /// <summary>When the application came, by which applicants are listed.</summary>
    public long time { get; set; }

    public User_guild_member? userMember { get; set; }
    public User_guild_apply? userApply { get; set; }

    public static Guild_ManageVo Of(User_guild_member member) =>
        new() { userMember = member, lv = member.lv, uid = member.uid, name = member.name };

    /// <param name="player">The applicant's entry of the reply's "userlist".</param>
    public static Guild_ManageVo Of(JsonValue player, User_guild_apply application) => new()
    {
        lv = player.Int("lv"),
        fight = player.Int("fight"),
        name = player.Text("name"),
        uid = application.uid,
        time = application.time,
        userApply = application,
    };

    public int duty => userMember?.duty ?? 0;

    /// <summary>The order of the positions page: office first, then today's contribution and power, all as numbers.</summary>
    public (int, int, int) PositionKey => (duty, userMember?.todayDevote ?? 0, fight);

    /// <summary>The order of the activity page: today's contribution, then power.</summary>
    public (int, int) ActivityKey => (userMember?.todayDevote ?? 0, fight);
}
