namespace Tessaly.Client.Features.Social;

/// <summary>What another player's tip shows.</summary>
[Pending]
public sealed class TipUserInfoVo
{
    /// <summary>The player, as the decimal text of the uid.</summary>
    public string uid { get; set; } = "";
}
