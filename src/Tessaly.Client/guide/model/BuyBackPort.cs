namespace Tessaly.Client.Guide;

/// <summary>The port of missed-reward buy-back.</summary>
[Pending]
public sealed class BuyBackPort
{
    public void Load(JsonValue value) { }
}
