namespace Tessaly.Client.Features.Social;

/// <summary>What another player's tip shows.</summary>
[Pending]
public sealed class TipUserInfoVo;
