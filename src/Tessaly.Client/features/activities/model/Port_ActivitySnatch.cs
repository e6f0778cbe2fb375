namespace Tessaly.Client.Features.Activities;

/// <summary>The port of snatch activity.</summary>
[Pending]
public sealed class Port_ActivitySnatch
{
    public void Load(JsonValue value) { }
}
