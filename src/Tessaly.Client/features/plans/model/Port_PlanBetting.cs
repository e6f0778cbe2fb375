namespace Tessaly.Client.Features.Plans;

/// <summary>The port of turntable and secret-turntable rows.</summary>
[Pending]
public sealed class Port_PlanBetting
{
    public void Load(JsonValue value) { }

    public void LoadNew(JsonValue value) { }
}
