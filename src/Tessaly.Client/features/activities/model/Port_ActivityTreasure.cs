namespace Tessaly.Client.Features.Activities;

/// <summary>The port of treasure activity.</summary>
[Pending]
public sealed class Port_ActivityTreasure
{
    public void Load(JsonValue value) { }
}
