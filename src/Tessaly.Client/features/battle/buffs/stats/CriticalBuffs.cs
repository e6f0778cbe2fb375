namespace Tessaly.Client.Battle;

/// <summary>Changes the chance of a critical hit.</summary>
public sealed class CritRateBuff : PropertyBuff<CritRateBuffData>;

public sealed class CritRateBuffData() : PropertyBuffData("Buff_Crit")
{
    protected override void AddTo(BuffController sums) => sums.CritRatePercentage += percentageValue;
}

/// <summary>Changes the damage of the critical hits that the unit deals.</summary>
public sealed class CritHurtBuff : PropertyBuff<CritHurtBuffData>;

public sealed class CritHurtBuffData() : PropertyBuffData("Buff_Crit_damage")
{
    protected override void AddTo(BuffController sums) => sums.CritHurtAdd += addValue;
}

/// <summary>Changes how much of a critical hit the unit shrugs off.</summary>
public sealed class CritHurtSubBuff : PropertyBuff<CritHurtSubBuffData>;

public sealed class CritHurtSubBuffData() : PropertyBuffData("Buff_Crit_damage")
{
    protected override void AddTo(BuffController sums) => sums.CritHurtSub += addValue;
}
