namespace Tessaly.Client.Battle;

/// <summary>Holds a unit on its spot: blows neither move it nor make it flinch.</summary>
public abstract class HoldingBuff<TData> : BaseFreezeBuff<TData> where TData : BaseFreezeBuffData, new()
{
    protected override void SetFlags(BuffController unit) =>
        unit.isFreeze = unit.isCannotAddForce = unit.isCannotChangeAnim = true;

    protected override void Interrupt()
    {
        base.Interrupt();
        Unit.StopAndRemoveAllForce();
    }
}

/// <summary>Holds a unit and also stops its animation.</summary>
public abstract class StatueBuff<TData> : HoldingBuff<TData> where TData : BaseFreezeBuffData, new()
{
    const float Standstill = 0.0001f;

    public override void RemoveBuff()
    {
        base.RemoveBuff();
        if (!buffController.isStopAnimation)
            Unit.SetAnimationSpeed(1);
    }

    protected override void SetFlags(BuffController unit)
    {
        base.SetFlags(unit);
        unit.isStopAnimation = true;
    }

    protected override void Interrupt()
    {
        base.Interrupt();
        Unit.SetAnimationSpeed(Standstill);
    }
}

/// <summary>The unit is tied to the ground.</summary>
public sealed class BoundBuff : HoldingBuff<BoundBuffData>;

public sealed class BoundBuffData : BaseFreezeBuffData;

/// <summary>The unit is encased in ice.</summary>
public sealed class FrozenBuff : StatueBuff<FrozenBuffData>;

public sealed class FrozenBuffData : BaseFreezeBuffData;

/// <summary>The unit turns to stone, immune or not. It has no effect to show.</summary>
public sealed class PetrifactionfBuff : StatueBuff<PetrifactionfBuffData>
{
    protected override bool SparesTheImmune => false;

    public override void CreateEffect(BaseBuffData data) { }
}

public sealed class PetrifactionfBuffData : BaseFreezeBuffData;
