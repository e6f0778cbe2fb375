namespace Tessaly.Client.Features.Equipment;

/// <summary>The port of gems.</summary>
[Pending]
public sealed class Port_gem
{
    public void Load(JsonValue value) { }

    public void Destroy() { }
}
