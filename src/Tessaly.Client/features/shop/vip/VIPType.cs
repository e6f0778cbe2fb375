namespace Tessaly.Client.Features.Shop;

/// <summary>The two pages of the VIP view.</summary>
public enum VIPType { OrdinaryVip, DailyVip }
