namespace Tessaly.Client.Battle;

/// <summary>The energy ball of the rune-tower fight: a building that nothing knocks about, and whose end feeds the tower.</summary>
public sealed class EnergyBall : RoleBase
{
    public override bool realSteelBody => true;

    public override void ResetAI() { }

    public override void AddListRole(bool enemy) =>
        (enemy ? GameInfo.OpponentStageObjects : GameInfo.SelfSideStageObjects).AddBuilding(this);

    public override IEnumerable<Wait> OnDie()
    {
        if (GameInfo.fightSType is { isTowerRune: true } rune)
            rune.fightStartTowerRune?.typeData?.OnEnergyBallDie();

        foreach (var wait in base.OnDie())
            yield return wait;
    }

    /// <summary>The ball does not flash when struck.</summary>
    public override IEnumerable<Wait> RedBody(int attackId = 0) => [];
}
