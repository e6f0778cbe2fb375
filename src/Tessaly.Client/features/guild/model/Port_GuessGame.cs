namespace Tessaly.Client.Features.Guild;

/// <summary>The port of guild dice game.</summary>
[Pending]
public sealed class Port_GuessGame
{
    public void Load(JsonValue value) { }

    public void Destroy() { }
}
