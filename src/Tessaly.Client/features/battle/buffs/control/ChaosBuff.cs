namespace Tessaly.Client.Battle;

/// <summary>The unit's skills strike friend and foe alike.</summary>
public sealed class ChaosBuff : BaseBuff<ChaosBuffData>
{
    public override TypyOfPosBuffEff typyOfPosBuffEff => TypyOfPosBuffEff.Top;

    protected override void SetFlags(BuffController unit) => unit.isChaos = true;
}

public sealed class ChaosBuffData : BaseBuff.BaseBuffData;
