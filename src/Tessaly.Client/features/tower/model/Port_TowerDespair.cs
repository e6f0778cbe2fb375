namespace Tessaly.Client.Features.Tower;

/// <summary>The port of the despair tower.</summary>
[Pending]
public sealed class Port_TowerDespair
{
    public void Load(JsonValue value) { }
}
