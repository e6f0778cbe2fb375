/*
 * Two freezing buffs that take their behaviour from the shared freeze base; sleep overrides the
 * sparing of immune units, while dizziness keeps what the base decides.
 */
namespace Tessaly.Client.Battle;

/// <summary>The unit reels.</summary>
public sealed class DizzinessBuff : BaseFreezeBuff<DizzinessBuffData>
{
    public override TypyOfPosBuffEff typyOfPosBuffEff => TypyOfPosBuffEff.Top;
}

public sealed class DizzinessBuffData : BaseFreezeBuffData;

/// <summary>The unit sleeps, immune or not.</summary>
public sealed class SleepingBuff : BaseFreezeBuff<SleepingBuffData>
{
    public override TypyOfPosBuffEff typyOfPosBuffEff => TypyOfPosBuffEff.Top;

    protected override bool SparesTheImmune => false;
}

public sealed class SleepingBuffData : BaseFreezeBuffData;
