namespace Tessaly.Client.Features.Plans;

/// <summary>The port of the logs of the snatch plan.</summary>
[Pending]
public sealed class Port_PlanSnatchLog
{
    public void Load(JsonValue value) { }

    public void LoadMy(JsonValue value) { }
}
