namespace Tessaly.Client.Features.Guild;

/// <summary>The screen of the guild's boss.</summary>
[Pending]
public sealed class GuildBossController : Behaviour
{
    public static RankData rankData { get; } = new();
}
