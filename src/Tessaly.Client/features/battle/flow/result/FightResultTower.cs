namespace Tessaly.Client.Battle;

/// <summary>The result of a tower fight, which can go on to the next layer by itself, while there is one.</summary>
public sealed class FightResultTower : FightResultCommon
{
    FRBtnTower? frBtnTower;

    public override void Init(FightEndVo vo)
    {
        base.Init(vo);
        if (!TowerPanel.isNextAuto || GlobalData.IsStoreReview)
            return;

        frBtnTower = Show<FRBtnTower>("FRBtnTower");
        (frBtnTower.onCancel, frBtnTower.onNextTower) = (OnCancel, OnNextTower);
    }

    public override void Reset(FightEndVo vo)
    {
        base.Reset(vo);
        // Past the last layer there is nothing to go on to.
        if (frBtnTower is null || !vo.win || DataPort.tower.IsClimbed)
            return;

        btns?.Object.SetActive(false);
        frBtnTower.Reset(vo);
    }

    public void OnCancel() => btns?.Object.SetActive(true);

    public void OnNextTower()
    {
        OnCancel();
        if (DataPort.tower.CanFight(null, tip: true))
            DataPort.tower.Fight(null);
        else
            btns?.OnClick(ResultBtnState.NextTower);
    }
}
