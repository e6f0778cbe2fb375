namespace Tessaly.Client.Features.Cards;

/// <summary>The port of monster cards.</summary>
[Pending]
public sealed class Port_monsterCard
{
    public void LoadMonster(JsonValue value) { }

    public void LoadUserInfo(JsonValue value) { }

    public void LoadUserCopy(JsonValue value) { }
}
