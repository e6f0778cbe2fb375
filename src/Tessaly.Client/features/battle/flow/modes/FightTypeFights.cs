namespace Tessaly.Client.Battle;

/// <summary>Leads through a stage that is a chain of battles.</summary>
public static class FightTypeFights
{
    const int TransferPosition = 4;

    public static int curFightId { get; private set; }
    public static int maxFight { get; private set; }

    /// <summary>The rage that is carried from one battle into the next.</summary>
    public static float rage { get; set; }

    public static void OnLoadBattleScene(int curFightId, int maxFight)
    {
        (FightTypeFights.curFightId, FightTypeFights.maxFight) = (curFightId, maxFight);
        if (curFightId == 0)
            rage = 0;
    }

    /// <summary>In a chain the team comes in from the left, and every battle but the last has a way out on the right.</summary>
    public static void OnInitBaseFight(FightData d, int id, int max)
    {
        if (max < 2)
            return;

        d.rolePos = RoleAppearPos.Left;
        if (id + 1 < max)
            d.listThing.Add(new() { key = FightThing.Transfer, pos = TransferPosition });
    }

    public static void OnEndOnceFight() => FightEntrance.MainPlayer.Alive()?.ForwardAI();

    /// <summary>Between two battles, sends the main unit on its way again and answers true.</summary>
    public static bool OnEndHoldAI()
    {
        if (FightEndManager.waitToNextFight)
            OnEndOnceFight();
        return FightEndManager.waitToNextFight;
    }

    /// <inheritdoc cref="OnEndHoldAI"/>
    public static bool OnControlRoleAtk() => OnEndHoldAI();
}
