/*
 * Receives each unit passed to OnAppear and leaves it unchanged.
 */
namespace Tessaly.Client.Battle;

[Pending]
public static class FightMission
{
    public static void OnAppear(RoleBase unit) { }
}
