namespace Tessaly.Client.Features.Guild;

/// <summary>The port of guild worship.</summary>
[Pending]
public sealed class Manito_port
{
    public void LoadManitoUser(JsonValue value) { }

    public void LoadManitoList(JsonValue value) { }
}
