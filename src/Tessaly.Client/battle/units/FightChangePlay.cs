/*
 * Lets any role update, and holds the rage that ChangeToAoyi compares with RoleBase.MaxRage.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightChangePlay : BaseISingleton<FightChangePlay>
{
    public static float rage { get; set; }

    public static bool CanOnUpdate(RoleBase role) => true;
    public static void AddRole(RoleBase unit) { }
    public static void EndLoadProgress() { }
}
