namespace Tessaly.Client.Features.Shop;

/// <summary>The port of recharge offers.</summary>
[Pending]
public sealed class Port_Charge
{
    public void Load(JsonValue value) { }
}
