namespace Tessaly.Client.Features.Shop;

/// <summary>The port of exchange shops and the GM shop.</summary>
[Pending]
public sealed class Port_Exchange
{
    public Port_ShopGM shopGM { get; } = new();

    public void LoadExchangeItemVo(JsonValue value) { }

    public void LoadShopExchargeOpen(int value) { }
}
