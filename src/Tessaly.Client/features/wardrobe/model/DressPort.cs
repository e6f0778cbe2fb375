namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The port of costumes.</summary>
[Pending]
public sealed class DressPort
{
    public void Load(JsonValue value) { }

    public void Destroy() { }
}
