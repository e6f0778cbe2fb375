namespace Tessaly.Client.Battle;

/// <summary>The outcome of a guild fight.</summary>
/// <param name="teamHp">The heroes' shares of hit points: after a win the own and then the enemy's, else the enemy's.</param>
public sealed record FightTypeGuildVo(bool win, string teamHp);

/// <summary>Notes what is left of both teams when a guild fight ends.</summary>
public static class FightTypeGuild
{
    public static FightTypeGuildVo fightEndVo { get; private set; } = new(false, "");

    public static void FightEnd()
    {
        if (GameInfo.fightSType.fightStartGuild is not { } start)
            return;

        var own = Shares(GameInfo.isWin ? start.petsSort : [], GameInfo.SelfSideStageObjects);
        fightEndVo = new(GameInfo.isWin, string.Join(',', own.Concat(Shares(start.enemysSort, GameInfo.OpponentStageObjects))));
    }

    static IEnumerable<float> Shares(List<int> heroIds, SideStageObject side) =>
        heroIds.Select(id => HpShare.OfHero(side, id) ?? 0);
}
