/*
 * Answers each rune query with a blank Property, null or zero, and Load keeps nothing, so callers
 * must cope with null.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>The port of runes.</summary>
[Pending]
public sealed class Port_Rune
{
    public void Load(JsonValue value) { }

    public Property RuneProperty(string _property, User_pet? userPet) => new();

    public User_rune? getUserRune(int runeId) => null;

    public int GetNeedRuneNum(int index, User_pet userPet) => 0;

    public Base_runeUpgrade? SelectFirstBaseRuneUpgrade(int grow, int type) => null;
}
