/*
 * Answers statically for fight changes, with IsChange fixed at false.
 */
namespace Tessaly.Client.Battle;

[Pending]
public static class FightChangeManage
{
    public static bool IsChange => false;
    /// <summary>
    /// Null until assigned, whereas listBeforeChange starts empty.
    /// </summary>
    public static List<FightChange>? listMyChange { get; set; }
    public static Dictionary<int, RoleBase?> listBeforeChange { get; set; } = [];
    public static void ShowChangeEff(bool start, List<GameInfo.HelpRole> help) { }
    /// <summary>
    /// Returns the same instance, so writing to the result also alters before.
    /// </summary>
    public static FightRoleVo Change2FightRoleVo(FightRoleVo before, FightChange change) => before;
}
