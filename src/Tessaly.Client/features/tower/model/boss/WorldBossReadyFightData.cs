namespace Tessaly.Client.Features.Tower;

/// <summary>Whose world-boss fight the player is about to join.</summary>
public sealed class WorldBossReadyFightData
{
    /// <summary>The player who called for help.</summary>
    public int fid { get; set; }
}
