namespace Tessaly.Client.Features.Activities;

/// <summary>The port of carnival events.</summary>
[Pending]
public sealed class Port_ActivityCrazy
{
    public void Load7th(JsonValue value) { }

    public void LoadPAData(JsonValue value) { }
}
