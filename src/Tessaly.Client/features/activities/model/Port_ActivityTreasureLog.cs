namespace Tessaly.Client.Features.Activities;

/// <summary>The port of treasure logs.</summary>
[Pending]
public sealed class Port_ActivityTreasureLog
{
    public void Load(JsonValue value) { }
}
