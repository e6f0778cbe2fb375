namespace Tessaly.Client.Battle;

/// <summary>A buff that shows nothing and only keeps time for somebody else.</summary>
public sealed class TimeHandleBuff : BaseBuff<TimeHandleBuffData>
{
    public override void CreateEffect(BaseBuffData data) { }
}

/// <summary>Calls back at every step, and once when it ends.</summary>
public sealed class TimeHandleBuffData : BaseBuff.BaseBuffData
{
    public Action<float>? processBuff { get; set; }
    public Action? removeBuff { get; set; }

    public override bool ProcessData(BaseBuff buff, float deltaTime)
    {
        processBuff?.Invoke(deltaTime);
        return base.ProcessData(buff, deltaTime);
    }

    public override void RemoveBuffData(BaseBuff buff) => removeBuff?.Invoke();
}
