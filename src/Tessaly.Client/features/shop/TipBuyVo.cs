namespace Tessaly.Client.Features.Shop;

/// <summary>What the buying dialog offers.</summary>
[Pending]
public sealed class TipBuyVo;
