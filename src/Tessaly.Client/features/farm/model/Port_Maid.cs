/*
 * Takes in maid messages without storing them, starts with an empty list, and answers each bonus
 * query with two new Property objects, whatever the arguments.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>The port of maids.</summary>
[Pending]
public sealed class Port_Maid
{
    public void deleteTravel(JsonValue value) { }

    public void AddUserDataFriend(JsonValue value) { }

    public void Load(JsonValue value) { }

    public void LoadTravel(JsonValue value) { }

    public void LoadLog(JsonValue value) { }

    public List<User_maid> queue { get; } = [];

    public Property[] GetMaidProperty(List<User_maid> maids, bool isPlayer) => [new(), new()];
}
