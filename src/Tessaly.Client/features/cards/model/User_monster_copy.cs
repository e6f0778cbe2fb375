namespace Tessaly.Client.Features.Cards;

/// <summary>A chapter of monster cards.</summary>
[Pending]
public sealed class User_monster_copy : IJsonRecord
{
    public void SetData(JsonValue data) { }
}
