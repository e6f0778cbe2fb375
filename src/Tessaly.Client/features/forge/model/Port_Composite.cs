namespace Tessaly.Client.Features.Forge;

/// <summary>The port of compose counts.</summary>
[Pending]
public sealed class Port_Composite
{
    public void Load(JsonValue value) { }
}
