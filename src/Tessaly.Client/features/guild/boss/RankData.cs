namespace Tessaly.Client.Features.Guild;

/// <summary>The ranks of the last reply about the guild's boss.</summary>
[Pending]
public sealed class RankData
{
    public string? memberRank { get; set; }
}
