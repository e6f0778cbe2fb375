namespace Tessaly.Client.Guide;

/// <summary>The port of daily missions and liveness boxes.</summary>
[Pending]
public sealed class Port_missionDaily
{
    public void Load(JsonValue value) { }

    public void LoadBox(JsonValue value) { }
}
