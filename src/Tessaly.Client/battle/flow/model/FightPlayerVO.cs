namespace Tessaly.Client.Battle;

/// <summary>Another player's heroes, built from a reply.</summary>
[Pending]
public sealed class FightPlayerVO
{
    public List<User_pet> listUserPets { get; } = [];

    public void SetData(JsonValue data, FightStartTypeEnum fightstartType) { }
}
