namespace Tessaly.Client.Features.Plans;

/// <summary>The port of the treasure plan.</summary>
[Pending]
public sealed class Port_planTreasure
{
    public void Load(JsonValue value) { }
}
