namespace Tessaly.Client.Battle;

/// <summary>The session of the current fight.</summary>
[Pending]
public static class GameInfo
{
    public static int BloodSubNum { get; set; }

    public static bool IsBloodSub { get; set; }

    public static bool isStartFight { get; set; }

    public static void LoadBattleScene(bool key, FightStartPve data) { }

    public static void LoadBattleScene(FightStartGuild start) { }

    public static FightStartType? fightSType { get; set; }

    public static bool isHaveNextFight => false;

    public static List<FightRoleVo> listRole { get; } = [];

    public static List<FightRoleVo> _totWaveEmeny { get; } = [];

    public static List<string> resourcesOthers { get; } = [];

    public static bool isLoadFight { get; set; }

    public static void LoadBattleScene(FightStartTower start) { }

    public static void LoadBattleScene(FightStartDespair start, User_copyactivity_despair copy, int myFight) { }

    public static FightStartCommon Copy2FightStart(FightStartDespair start, User_copyactivity_despair copy, int _fightId, int myFight) =>
        start;

    public static void ReFight(FightStartPve start) { }
}
