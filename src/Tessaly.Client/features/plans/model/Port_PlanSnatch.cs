namespace Tessaly.Client.Features.Plans;

/// <summary>The port of the snatch plan.</summary>
[Pending]
public sealed class Port_PlanSnatch
{
    public void LoadUserSnatch(JsonValue value) { }

    public void Load(JsonValue value) { }
}
