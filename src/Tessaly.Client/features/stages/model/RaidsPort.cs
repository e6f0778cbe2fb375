namespace Tessaly.Client.Features.Stages;

/// <summary>The port of sweeps.</summary>
[Pending]
public sealed class RaidsPort
{
    public void Load(JsonValue value) { }
}
