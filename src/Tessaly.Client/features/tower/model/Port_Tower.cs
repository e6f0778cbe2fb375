namespace Tessaly.Client.Features.Tower;

/// <summary>The port of the tower.</summary>
[Pending]
public sealed class Port_Tower
{
    public void LoadUserTowerFight(JsonValue value) { }

    public void Load(JsonValue value) { }

    public void LoadTower(JsonValue value) { }

    public void LoadzUserTower(JsonValue value) { }

    public void LoadzUserPet(JsonValue value) { }

    public User_tower? GetMainTower() => null;
}
