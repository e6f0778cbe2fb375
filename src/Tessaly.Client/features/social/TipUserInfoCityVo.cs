namespace Tessaly.Client.Features.Social;

/// <summary>What the tip of a player in the town shows.</summary>
[Pending]
public sealed class TipUserInfoCityVo;
