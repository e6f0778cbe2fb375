namespace Tessaly.Client.Features.Stages;

/// <summary>The port of stage progress.</summary>
[Pending]
public sealed class Port_copy
{
    public void Load(JsonValue value) { }
}
