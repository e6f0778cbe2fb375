namespace Tessaly.Client.Features.Shop;

/// <summary>The VIP level whose page the VIP view opens on.</summary>
public sealed record VipSelectType(int lv);
