namespace Tessaly.Client.Battle;

/// <summary>Notes what is left of both teams when a fight between two tournament teams ends.</summary>
public static class FightTypeKingPvp
{
    public static string atkHpStr { get; private set; } = "";
    public static string defHpStr { get; private set; } = "";

    public static void FightEnd()
    {
        if (GameInfo.fightSType.fightStartKingPvp is not { } start)
            return;

        atkHpStr = Shares(start.pets, GameInfo.SelfSideStageObjects);
        defHpStr = Shares(start.enemy, GameInfo.OpponentStageObjects);
    }

    static string Shares(List<User_pet> team, SideStageObject side) =>
        string.Join(',', team.Select(hero => HpShare.OfHero(side, hero.pid)?.ToString("#0.00") ?? "0"));
}
