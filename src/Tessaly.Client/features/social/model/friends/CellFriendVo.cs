/*
 * Copies one player's details out of a JSON object at construction, taking power from the key
 * "fight" and pets through PetPort; afterwards isSelect is the one property that can be
 * reassigned.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>A player who can be taken along into a stage.</summary>
public sealed class CellFriendVo(JsonValue data)
{
    public string name { get; } = data["name"].AsString();
    public int love { get; } = data["love"].ToInt();
    public int uid { get; } = data["uid"].ToInt();
    public int power { get; } = data["fight"].ToInt();
    public int roleID { get; } = data["roleId"].ToInt();
    public bool isFriend { get; } = data["isFriend"].AsBool();
    public List<User_pet> listPet { get; } = PetPort.GetUserPetsFromJson(data["user_pet"]);
    public bool isSelect { get; set; }
}
