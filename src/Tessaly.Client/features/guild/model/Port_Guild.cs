namespace Tessaly.Client.Features.Guild;

/// <summary>The port of guild, members, boss.</summary>
[Pending]
public sealed class Port_Guild
{
    public void LoadOutGuild(JsonValue data) { }

    public void LoadUserGuild(JsonValue value) { }

    public void LoadUserMember(JsonValue value) { }

    public void LoadGuildList(JsonValue value) { }

    public void LoadUserApply(JsonValue value) { }

    public void LoadUserGuildLog(JsonValue value) { }

    public void LoadMercenary(JsonValue value) { }

    public void LoadUserGuildBoss(JsonValue value) { }

    public void LoadUserGuildBossList(JsonValue value) { }

    public List<User_guild_mercenary> GetMercenaryAll(bool isMy) => [];

    public User_guild_mercenary? GetMercenaryBuyPos(string guildPlayerUid) => null;
}
