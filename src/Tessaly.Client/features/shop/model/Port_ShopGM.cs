namespace Tessaly.Client.Features.Shop;

/// <summary>The port of the GM shop.</summary>
[Pending]
public sealed class Port_ShopGM
{
    public void LoadBaseData(JsonValue value) { }

    public void Load(JsonValue value) { }
}
