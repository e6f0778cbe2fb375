/*
 * Handles a guild's roster once it exists: who is let in, who holds which office and who goes.
 * Each command first resolves the caller's own guild through Guilds and refuses when the id or the
 * office does not fit, so changes begin only after those checks. Entry and departure go through
 * Guilds.Enrol and Guilds.Release, which keep the member row, the player's guild id, the member
 * list and the count in step. The guild's list of applicants and each player's own applications
 * mirror each other and must be cleared together.
 */
namespace Tessaly.Sandbox;

/// <summary>The members of a guild, its applicants and its offices: appointing, handing over, expelling and leaving.</summary>
public sealed class GuildOffices : Handler
{
    const int Handover = 0, Dismiss = 1, Appoint = 2, Expel = 3;
    /// <summary>
    /// The only answer that turns applicants away; Audit treats any other type as letting them in.
    /// </summary>
    const int Reject = 0;

    Guilds Guilds => Use<Guilds>();

    [Command("Guild.guildMember")]
    void Members(int gid)
    {
        var guild = Guilds.RequireOwn();
        Require(guild.Id == gid, "You are not in that guild.");
        Reply["user_guild_member"] = Guilds.Rows(guild);
    }

    /// <summary>The applications to the guild, and who the applicants are.</summary>
    [Command("Guild.applyMember")]
    void Applicants(int gid)
    {
        var guild = OfficersGuild(gid);
        var applicants = guild.Applicants.Select(World.Player).ToList();
        // A player may have applied to several guilds at once, so the applications are filtered
        // down to this one.
        Reply["applylist"] = applicants.SelectMany(player => player.All<GuildApplication>()).Where(a => a.Gid == gid).ToList();
        Reply["userlist"] = applicants
            .Select(player => new
            {
                uid = player.Uid,
                name = NameOf(player),
                lv = player.User.Lv,
                fight = player.User.Fight,
            })
            .ToList();
    }

    /// <summary>Lets in or turns away one applicant, or all of them when no "fid" is given.</summary>
    [Command("Guild.Audit")]
    void Audit(int type, int fid = 0)
    {
        var guild = OfficersGuild(User.Gid);
        // The list is copied in both cases, because the loop removes entries from guild.Applicants
        // while it runs.
        var answered = fid == 0 ? [.. guild.Applicants] : guild.Applicants.Where(uid => uid == fid).ToList();
        Require(answered.Count > 0, "That application has been answered already.");
        var (added, deleted, members) = (new List<int>(), new List<int>(), new List<GuildMember>());
        foreach (var uid in answered)
        {
            var applicant = World.Player(uid);
            guild.Applicants.Remove(uid);
            // Both sides of the application go before the decision, so an applicant who is turned
            // away can apply again.
            applicant.RemoveAll<GuildApplication>(application => application.Gid == guild.Id);
            // Enrol updates Num, so the cap is tested afresh for each applicant. With a cap of 30
            // and 29 members, accepting two lets in the first and puts the second among the
            // deleted.
            if (type == Reject || applicant.User.Gid != 0 || guild.Num >= Guilds.Cap(guild))
            {
                deleted.Add(uid);
                continue;
            }

            members.Add(Guilds.Enrol(guild, applicant));
            Guilds.Log(guild, GuildLogLine.Joined, $"{applicant.User.Name} joined the guild.", applicant.Uid);
            added.Add(uid);
        }

        Reply["adduid"] = string.Join(",", added);
        Reply["deleteuid"] = string.Join(",", deleted);
        Reply["user_guild_member"] = members;
        Reply["user_guild"] = guild;
    }

    [Command("Guild.manageGuild")]
    void Manage(int type, int gid, int fid)
    {
        var guild = Guilds.RequireOwn();
        var me = Guilds.RequireOwnRow();
        Require(guild.Id == gid && guild.Members.Contains(fid) && fid != Player.Uid, "That player is not in your guild.");
        var other = World.Player(fid);
        var row = Guilds.Row(other) ?? throw new Refusal("That player is not in your guild.");
        // Offices compare by rank: member 0, elder 1, leader 2. An elder can thus expel a member
        // but no other elder, while the other actions need the leader.
        Require(me.Duty > row.Duty && (me.Duty == GuildMember.Leader || type == Expel), "Your office does not allow that.");
        switch (type)
        {
            case Handover:
                // The old leader drops to plain member, not elder, so the guild keeps one leader
                // and an elder's place comes free.
                Require(row.Duty == GuildMember.Elder, "Only an elder can take over the guild.");
                (row.Duty, me.Duty) = (GuildMember.Leader, GuildMember.Member);
                Guilds.Log(guild, GuildLogLine.Office, $"{row.Name} now leads the guild.", row.Uid);
                break;
            case Dismiss:
                Require(row.Duty == GuildMember.Elder, "That member is no elder.");
                row.Duty = GuildMember.Member;
                break;
            case Appoint:
                // Counted from the members' current rows, as the guild stores no number of elders;
                // the limit depends on the guild's level.
                var elders = Guilds.Rows(guild).Count(member => member.Duty == GuildMember.Elder);
                Require(row.Duty == GuildMember.Member && elders < Tables.Get<GuildLevelRow>(level => level.Lv == guild.Lv).Elders,
                    "The guild has all the elders it may have.");
                row.Duty = GuildMember.Elder;
                Guilds.Log(guild, GuildLogLine.Office, $"{row.Name} is now an elder.", row.Uid);
                break;
            case Expel:
                // Release clears the row's guild id and office but leaves its name, which the log
                // line still needs.
                Guilds.Release(guild, other);
                Guilds.Log(guild, GuildLogLine.Left, $"{row.Name} was dismissed from the guild.", row.Uid);
                other.Push(new { sigType = "evict" });
                break;
            default:
                throw new Refusal("Unknown office.");
        }

        Reply["user_guild_member"] = new List<GuildMember> { row, me };
        Reply["user_guild"] = guild;
    }

    /// <summary>Leaves the guild; a leader may leave only alone, and then the guild is no more.</summary>
    [Command("Guild.exitGuild")]
    void Leave(int gid)
    {
        var guild = Guilds.RequireOwn();
        var me = Guilds.RequireOwnRow();
        Require(guild.Id == gid, "You are not in that guild.");
        // Checked before Release, which resets the office to plain member.
        Require(me.Duty != GuildMember.Leader || guild.Members.Count == 1, "Hand the guild over before you leave.");
        Guilds.Release(guild, Player);
        if (guild.Members.Count == 0)
        {
            // Applications still open are withdrawn before the guild is removed, or they would
            // name a guild that is gone and keep counting toward the applicant's limit.
            foreach (var applicant in guild.Applicants.Select(World.Player))
                applicant.RemoveAll<GuildApplication>(application => application.Gid == guild.Id);

            World.Shared.Remove(guild);
            Reply["deletguild"] = 1;
            return;
        }

        Guilds.Log(guild, GuildLogLine.Left, $"{User.Name} left the guild.", Player.Uid);
    }

    /// <summary>Changes the claims and the automatic entry; only the values that the request names.</summary>
    [Command("Guild.changeClaim")]
    void ChangeClaims(int gid, string? lv = null, string? fight = null, bool? auto = null)
    {
        // Null leaves a value as it is, while an empty text sets that claim to 0.
        var guild = OfficersGuild(gid);
        guild.Lvclaim = lv is null ? guild.Lvclaim : Claim(lv);
        guild.Fightclaim = fight is null ? guild.Fightclaim : Claim(fight);
        guild.Auto = auto ?? guild.Auto;
        Reply["user_guild"] = guild;
    }

    static int Claim(string text)
    {
        // "" gives 0 and "25" gives 25; "-1", "abc" and numbers too large for an int are refused.
        Require(int.TryParse(text.Length == 0 ? "0" : text, out var value) && value >= 0, "A claim is a whole number.");
        return value;
    }

    Guild OfficersGuild(int gid)
    {
        var guild = Guilds.RequireOwn();
        // Elders and the leader pass. Audit hands in the caller's own guild id, so there only the
        // office decides.
        Require(guild.Id == gid && Guilds.RequireOwnRow().Duty != GuildMember.Member, "Only officers may do that.");
        return guild;
    }
}
