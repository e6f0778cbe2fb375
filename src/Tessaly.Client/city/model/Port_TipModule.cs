namespace Tessaly.Client.City;

/// <summary>The port of timed module tips.</summary>
[Pending]
public sealed class Port_TipModule
{
    public void Load(JsonValue value) { }
}
