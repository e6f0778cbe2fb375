namespace Tessaly.Client.Battle;

/// <summary>The session of the current fight.</summary>
[Pending]
public static class GameInfo
{
    public static bool isStartFight { get; set; }

    public static void LoadBattleScene(bool key, FightStartPve data) { }
}
