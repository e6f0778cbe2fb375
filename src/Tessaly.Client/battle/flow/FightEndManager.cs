namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightEndManager : BaseISingleton<FightEndManager>
{
    public static bool waitToNextFight { get; set; }
}
