namespace Tessaly.Client.Features.Bag;

/// <summary>The port of gifts.</summary>
[Pending]
public sealed class GiftPort
{
    public void Load(JsonValue value) { }
}
