namespace Tessaly.Client.Features.Activities;

/// <summary>The port of snatch logs.</summary>
[Pending]
public sealed class Port_ActivitySnatchLog
{
    public void Load(JsonValue value) { }

    public void LoadMy(JsonValue value) { }
}
