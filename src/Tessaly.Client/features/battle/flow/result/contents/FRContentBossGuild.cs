namespace Tessaly.Client.Battle;

/// <summary>The player's rank and points after a fight against a guild or world boss.</summary>
public sealed class FRContentBossGuild : FRContent
{
    internal const int PointsText = 44019;

    const int RankText = 44018;

    [Wired] Text txtRank, txtPoint;

    public override void Reset(FightEndVo vo)
    {
        base.Reset(vo);
        if (vo is not FightEndBossGuildVo { curRank: not FightEndVo.Unknown and var rank } bossVo)
            return;

        // Rank 0 is no rank, and nothing to compare.
        var before = GameInfo.fightSType.fightStartBossGuild is { rank: not 0 } start && rank != 0 ? start.rank : rank;
        txtRank.Value = Language.Get(RankText) + RankWithChange(rank, before);
        txtPoint.Value = Language.Get(PointsText) + Func.ServerFigure(bossVo.curPoint);
    }
}
