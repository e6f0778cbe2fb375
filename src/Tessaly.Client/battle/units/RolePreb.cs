namespace Tessaly.Client.Battle;

/// <summary>Keeps the battle figures of heroes ready between fights.</summary>
[Pending]
public static class RolePreb
{
    public static void AddPet(User_pet pet) { }
}
