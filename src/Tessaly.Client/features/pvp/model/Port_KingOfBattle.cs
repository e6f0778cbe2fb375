namespace Tessaly.Client.Features.Pvp;

/// <summary>The port of the cross-server tournament.</summary>
[Pending]
public sealed class Port_KingOfBattle
{
    public void Load(JsonValue reply) { }
}
