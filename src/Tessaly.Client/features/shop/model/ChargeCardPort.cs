namespace Tessaly.Client.Features.Shop;

/// <summary>The port of month cards.</summary>
[Pending]
public sealed class ChargeCardPort
{
    public void Load(JsonValue value) { }
}
