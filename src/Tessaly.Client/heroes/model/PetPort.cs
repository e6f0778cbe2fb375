/*
 * Gathers keywords, each with a number, until KeyWordClear empties them, and tells subscribers of
 * fight power on each UpdateRolePet.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The port of owned heroes, hero update keywords.</summary>
[Pending]
public sealed class PetPort
{
    public event Action? onUpdateUserFightPower;

    public Dictionary<string, int> UpdateKeyWord { get; } = [];

    public List<Base_exp> ListBaseExp => Db.All<Base_exp>();

    /// <summary>
    /// The first value wins: adding a key with 1 and then with 2 leaves 1 until KeyWordClear.
    /// </summary>
    public void AddKeyWord(string key, int value) => UpdateKeyWord.TryAdd(key, value);

    public void KeyWordClear() => UpdateKeyWord.Clear();

    public void UpdateRolePet(Dictionary<string, int> updateType) => onUpdateUserFightPower?.Invoke();

    public User_pet? GetRoleMain() => null;

    public User_pet? GetUserPetPID(int pid) => null;

    public List<Base_skill> GetListAtk(string? attacks) => [];

    public void Load(JsonValue value) { }
}
