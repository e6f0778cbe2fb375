namespace Tessaly.Client.Battle;

/// <summary>What a won ladder fight brought: honour, spar and a new rank.</summary>
public sealed class FRContentLadder : FRContentExp
{
    const int TitleText = 394, RankText = 44020, BestRankText = 44021;

    [Wired] Text txtHonor, txtSpar, txtCurRank, txtBestRank;
    [Wired] Text? txt_title;

    public override void Reset(FightEndVo vo)
    {
        base.Reset(vo);
        if (vo is not FightEndLadderVo ladderVo)
            return;

        if (ShowGain(ladderVo))
            ShowExp(ladderVo.curExpSum);
        txt_title?.Value = Language.Get(TitleText, Func.Obj2StringNumber(DataPort.BaseInit.ladder_rank_get));
        if (ladderVo.curRank == FightEndVo.Unknown)
            return;

        var before = GameInfo.fightSType.fightStartLadder?.mRank ?? ladderVo.curRank;
        txtHonor.Value = Func.Obj2StringNumber(ladderVo.honor);
        // The honour is the edition's own badge, so its figure wears that badge's icon.
        if (txtHonor.Object.Parent?.Find("Icon")?.Get<Image>() is { } honourIcon)
            honourIcon.Sprite = DataPort.ladder.BadgeIcon() ?? honourIcon.Sprite;
        txtSpar.Value = Func.Obj2StringNumber(ladderVo.spar);
        txtCurRank.Value = Language.Get(RankText) + RankWithChange(ladderVo.curRank, before);
        txtBestRank.Value = Language.Get(BestRankText) + Func.Obj2StringNumber(ladderVo.bestRank);
    }
}
