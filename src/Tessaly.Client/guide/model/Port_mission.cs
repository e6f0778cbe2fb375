namespace Tessaly.Client.Guide;

/// <summary>The port of main and branch missions.</summary>
[Pending]
public sealed class Port_mission
{
    public List<User_mission> GetAllMissionBuyType(int type) => [];

    public void Load(JsonValue value) { }

    public void RemoveUserMission(int id) { }
}
