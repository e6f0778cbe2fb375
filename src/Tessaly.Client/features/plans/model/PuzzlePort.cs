namespace Tessaly.Client.Features.Plans;

/// <summary>The port of picture puzzle.</summary>
[Pending]
public sealed class PuzzlePort
{
    public void Load(JsonValue value) { }
}
