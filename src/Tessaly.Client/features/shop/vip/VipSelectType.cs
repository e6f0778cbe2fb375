namespace Tessaly.Client.Features.Shop;

/// <summary>The VIP level whose page the VIP view opens on; -1 for none.</summary>
public sealed record VipSelectType(int selectVip = -1);
