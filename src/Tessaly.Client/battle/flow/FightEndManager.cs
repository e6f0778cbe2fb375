/*
 * Keeps waitToNextFight static, so it holds its value until other code sets it.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightEndManager : BaseISingleton<FightEndManager>
{
    public static bool waitToNextFight { get; set; }
    public static void InitData() { }
    public void FightEnd(bool win, bool passNextFight = false) { }
}
