/*
 * Keeps no card data: the loaders ignore their values, the chapter lists come back new and empty,
 * and PropertyMonster gives three blank entries whatever its arguments.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>The port of monster cards.</summary>
[Pending]
public sealed class Port_monsterCard
{
    public void LoadMonster(JsonValue value) { }

    public void LoadUserInfo(JsonValue value) { }

    public void LoadUserCopy(JsonValue value) { }

    public List<User_monster_copy> GetCopyAll() => [];

    public List<User_monster_copy> LoadFriendCopy(JsonValue value) => [];

    public void clearFriendCopy() { }

    public Property[] PropertyMonster(List<User_monster_copy> _listCopy, bool IsPlayer) => [new(), new(), new()];
}
