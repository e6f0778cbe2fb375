namespace Tessaly.Client.Battle;

/// <summary>An entry that acts every "t" seconds of its time, the first time one interval after it lands.</summary>
public abstract class TickingBuffData : BaseBuff.BaseBuffData
{
    float interval;
    float lastTime;

    protected float percentageValue => buffData.Float(percentageKey);
    protected float addValue => buffData.Float(defaultKey);

    public override void ResolveData(BaseBuff buff)
    {
        (interval, lastTime) = (buffData.Float("t", 1), 0);
        base.ResolveData(buff);
    }

    public override bool ProcessData(BaseBuff buff, float deltaTime)
    {
        var goesOn = base.ProcessData(buff, deltaTime);
        if (currentTime - lastTime >= interval)
        {
            lastTime = currentTime;
            Tick(buff.Unit);
        }

        return goesOn;
    }

    protected abstract void Tick(RoleBase unit);
}
