namespace Tessaly.Client.Features.Pvp;

/// <summary>The port of the ladder.</summary>
[Pending]
public sealed class Port_Ladder
{
    public void LoadLadderTime(JsonValue value) { }

    public void Load(JsonValue value) { }
}
