namespace Tessaly.Client.Features.Guild;

/// <summary>One mercenary of the guild's list.</summary>
public sealed class GuildSoldiersCell_VO(User_guild_mercenary userGuildMer)
{
    public User_guild_mercenary userGuildMer { get; } = userGuildMer;
}
