namespace Tessaly.Client.Battle;

/// <summary>Hurts at intervals, by the attributes of whoever caused it. Without such a unit it does nothing.</summary>
public abstract class DamageOverTimeData : TickingBuffData
{
    protected override void Tick(RoleBase unit)
    {
        if (!unit.realInvincible && owner?.Get<RoleBase>() is { HasData: true } dealer)
            unit.HpWithoutStatus(percentageValue, addValue, dealer, true, usb);
    }
}

/// <summary>The unit is poisoned.</summary>
public sealed class PoisoningBuff : BaseBuff<PoisoningBuffData>;

public sealed class PoisoningBuffData : DamageOverTimeData;

/// <summary>The unit bleeds.</summary>
public sealed class HemorrhageBuff : BaseBuff<HemorrhageBuffData>;

public sealed class HemorrhageBuffData : DamageOverTimeData;

/// <summary>The unit burns.</summary>
public sealed class BurningBuff : BaseBuff<BurningBuffData>;

public sealed class BurningBuffData : DamageOverTimeData;
