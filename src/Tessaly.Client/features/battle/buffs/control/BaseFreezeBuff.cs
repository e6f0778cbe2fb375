namespace Tessaly.Client.Battle;

/// <summary>A buff under which a unit cannot act.</summary>
public abstract class BaseFreezeBuff<TData> : BaseBuff<TData>, IFreezeBuff where TData : BaseFreezeBuffData, new()
{
    /// <summary>An immune unit still cannot act, but it is not interrupted and shows nothing.</summary>
    protected virtual bool SparesTheImmune => true;

    bool IsSpared => SparesTheImmune && Unit.realImmune;

    public override void CreateEffect(BaseBuffData data)
    {
        if (!IsSpared)
            base.CreateEffect(data);
    }

    public void Seize()
    {
        SetFlags(buffController);
        if (!IsSpared)
            Interrupt();
    }

    protected override void SetFlags(BuffController unit) => unit.isFreeze = true;

    protected virtual void Interrupt() => Unit.BuffBreakeSkillAndAttack();
}

/// <summary>An entry that stops its unit as soon as it lands.</summary>
public abstract class BaseFreezeBuffData : BaseBuff.BaseBuffData
{
    protected override void ImmediatelyProcessData(BaseBuff buff) => ((IFreezeBuff)buff).Seize();
}

interface IFreezeBuff
{
    void Seize();
}
