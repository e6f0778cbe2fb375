namespace Tessaly.Client.Battle;

/// <summary>The unit cannot use skills.</summary>
public sealed class SilenceBuff : BaseBuff<SilenceBuffData>
{
    public override TypyOfPosBuffEff typyOfPosBuffEff => TypyOfPosBuffEff.Top;
}

/// <summary>Silences also in the step in which it runs out.</summary>
public sealed class SilenceBuffData : BaseBuff.BaseBuffData
{
    public override bool ProcessData(BaseBuff buff, float deltaTime)
    {
        buff.buffController.isSilence = true;
        return base.ProcessData(buff, deltaTime);
    }
}
