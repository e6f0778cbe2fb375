namespace Tessaly.Client.Features.Stages;

/// <summary>The port of chapter star chests.</summary>
[Pending]
public sealed class StarBoxPort
{
    public void Load(JsonValue value) { }
}
