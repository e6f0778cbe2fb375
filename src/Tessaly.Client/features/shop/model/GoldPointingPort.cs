namespace Tessaly.Client.Features.Shop;

/// <summary>The port of gold-pointing records.</summary>
[Pending]
public sealed class GoldPointingPort
{
    public void Load(JsonValue value) { }
}
