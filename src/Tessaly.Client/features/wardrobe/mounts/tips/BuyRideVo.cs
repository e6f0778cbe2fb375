namespace Tessaly.Client.Features.Wardrobe;

/// <summary>What the mount buy tip sells, and whom it tells.</summary>
public sealed class BuyRideVo
{
    public Base_ride ride { get; set; } = new();
    public Action<Base_ride>? OnSucceed { get; set; }
    public Action<Base_ride>? OnCostNotEnough { get; set; }
}

/// <summary>What the mount unlock tip unlocks, and whom it tells.</summary>
public sealed class TipRideUnlockVo
{
    public Base_ride ride { get; set; } = new();
    public Action<Base_ride>? OnSucceed { get; set; }
}
