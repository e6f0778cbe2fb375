namespace Tessaly.Client.Features.Guild;

/// <summary>The places and the guild's damage that the last reply about the guild's boss brought.</summary>
public sealed class RankData
{
    /// <summary>The player's place among the guild's members.</summary>
    public string? memberRank { get; set; }

    /// <summary>The guild's place among guilds.</summary>
    public string? guildRank { get; set; }

    /// <summary>The guild's damage in all.</summary>
    public string? guildHurt { get; set; }
}
