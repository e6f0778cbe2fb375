namespace Tessaly.Client.Battle;

[Pending]
public static class FightChangePlay
{
    public static float rage { get; set; }

    public static bool CanOnUpdate(RoleBase role) => true;
}
