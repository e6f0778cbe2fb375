namespace Tessaly.Client.Battle;

/// <summary>The damage dealt to the world boss for a friend, and the thanks for it.</summary>
public sealed class FRContentBossWorldHelp : FRContent
{
    [Wired] Text txtPoint;
    [Wired] AwardSlots awards;

    public override void Reset(FightEndVo vo)
    {
        base.Reset(vo);
        if (vo is not FightEndBossWorldHelpVo { curPoint: not FightEndBossWorldHelpVo.UnknownPoint } endVo)
            return;

        txtPoint.Value = Language.Get(FRContentBossGuild.PointsText) + Func.ServerFigure(endVo.curPoint);
        awards.Show(endVo.awards);
    }

    public override void Close() => awards.Clear();
}
