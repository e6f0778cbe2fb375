/*
 * Takes the start and the end of a boss's entrance as two separate calls, each for the unit passed
 * in.
 */
namespace Tessaly.Client.Battle;

[Pending]
public static class AppearManager
{
    public static void BossAppear(RoleBase role) { }

    public static void BossAppearEnd(RoleBase role) { }
}
