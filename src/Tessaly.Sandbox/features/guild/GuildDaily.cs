namespace Tessaly.Sandbox;

/// <summary>The guild's day: signing in and the chests that the guild's sign-ins open, the notice and the log.</summary>
public sealed class GuildDaily : Handler
{
    const int SignExp = 20;
    /// <summary>The longest notice, which the table of bounds holds every notice to.</summary>
    public const int NoticeLimit = 120;
    const int SignActivity = 0;

    Guilds Guilds => Use<Guilds>();

    /// <summary>Sends the guild and the own row afresh, with the guild's day begun if it has not been.</summary>
    [Command("Guild.openSign")]
    void Open()
    {
        Reply["user_guild"] = Guilds.Today(Guilds.RequireOwn());
        Player.Resend<GuildMember>();
    }

    /// <summary>Signs in once a day: the sign-in's awards, raised by the guild's second science, and experience for the guild.</summary>
    [Command("Guild.sign")]
    void Sign(int gid)
    {
        var guild = Guilds.Today(Guilds.RequireOwn());
        var me = Guilds.RequireOwnRow();
        Require(guild.Id == gid, "You are not in that guild.");
        Require(me.SignTime < World.DayZero, "You have signed in today already.");
        var row = Tables.Get<GuildSignRow>(_ => true);
        var awards = Guilds.Raised(row.SignAward, Guilds.ScienceCount(guild, 2));
        Player.Grant(awards);
        (me.SignTime, guild.SignNum) = (Now, guild.SignNum + 1);
        me.Active[SignActivity]++;
        Guilds.AddExp(guild, SignExp);
        Reply["addWards"] = awards;
        Reply["user_guild"] = guild;
    }

    /// <summary>Opens a chest whose count of the guild's sign-ins today has been reached.</summary>
    [Command("Guild.AddAward")]
    void Claim(int index)
    {
        var guild = Guilds.Today(Guilds.RequireOwn());
        var me = Guilds.RequireOwnRow();
        var row = Tables.Get<GuildSignRow>(_ => true);
        var needs = row.SignNum.Split(',').Select(int.Parse).ToList();
        var awards = row.Award.Split('|');
        Require(index >= 0 && index < awards.Length && index < needs.Count, "There is no such chest.");
        Require(guild.SignNum >= needs[index], "Not enough members have signed in yet.");
        while (me.SignAward.Count <= index)
            me.SignAward.Add(0);

        Require(me.SignAward[index] == 0, "You have opened that chest already.");
        me.SignAward[index] = 1;
        Player.Grant(awards[index]);
        Reply["addWards"] = awards[index];
    }

    [Command("Guild.changeNote")]
    void ChangeNote(int gid, string note)
    {
        var guild = Guilds.RequireOwn();
        Require(guild.Id == gid && Guilds.RequireOwnRow().Duty == GuildMember.Leader, "Only the leader may change the notice.");
        guild.Note = note;
        Reply["user_guild"] = guild;
    }

    /// <summary>The log, the newest line first.</summary>
    [Command("Guild.guildLog")]
    void Log(int gid)
    {
        var guild = Guilds.RequireOwn();
        Require(guild.Id == gid, "You are not in that guild.");
        Reply["user_guild_log"] = World.Shared.All<GuildLogLine>().Where(line => line.Gid == gid).Reverse().ToList();
    }

    [Table("base_guild_sign")]
    sealed record GuildSignRow(string SignAward, string SignNum, string Award);
}
