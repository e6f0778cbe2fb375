namespace Tessaly.Client.Features.Shop;

/// <summary>What the exchange hands a mode shop: its own handler of the shops' clocks.</summary>
public abstract class ModeShopVo
{
    public Action? TimeToUpdate { get; set; }

    public void Clean() => TimeToUpdate = null;
}

public sealed class FightShopVo : ModeShopVo;

public sealed class ChallengerShopVo : ModeShopVo;

public sealed class ExplorerShopVo : ModeShopVo;
