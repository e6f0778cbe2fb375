namespace Tessaly.Client.Features.Plans;

/// <summary>The port of the logs of the treasure plan.</summary>
[Pending]
public sealed class Port_PlanTreasureLog
{
    public void Load(JsonValue value) { }
}
