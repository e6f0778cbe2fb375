namespace Tessaly.Client.Battle;

/// <summary>A shield of a share of the unit's health takes damage first. The newest entry sets its size.</summary>
public sealed class ShieldBuff : PropertyBuff<ShieldBuffData>;

public sealed class ShieldBuffData : PropertyBuffData
{
    public override void ResolveData(BaseBuff buff)
    {
        base.ResolveData(buff);
        buff.Unit.addShild(percentageValue + addValue);
    }

    public override bool ProcessData(BaseBuff buff, float deltaTime) =>
        (deltaTime < 0 || buff.Unit.ShieldBlood > 0) && base.ProcessData(buff, deltaTime);

    public override void RemoveBuffData(BaseBuff buff) => buff.Unit.addShild(0);
}
