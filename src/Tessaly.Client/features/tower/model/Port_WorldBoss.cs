/*
 * Takes in world boss data through five load methods, whose empty bodies drop the values they are
 * given.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>The port of the world boss.</summary>
[Pending]
public sealed class Port_WorldBoss
{
    public void LoadLog(JsonValue value) { }

    public void LoadUser(JsonValue value) { }

    public void Load(JsonValue value) { }

    public void LoadInviteLog(JsonValue value) { }

    public void LoadBossToday(int id) { }
}
