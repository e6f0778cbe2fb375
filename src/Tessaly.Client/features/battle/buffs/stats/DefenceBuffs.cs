namespace Tessaly.Client.Battle;

/// <summary>Changes the health that the damage formula and healing reckon with.</summary>
public sealed class HpMaxBuff : PropertyBuff<HpMaxBuffData>;

public sealed class HpMaxBuffData() : PropertyBuffData("Buff_Life")
{
    protected override void AddTo(BuffController sums)
    {
        sums.HPMaxPercentage += percentageValue;
        sums.HPMaxAdd += addValue;
    }
}

/// <summary>Changes both defences.</summary>
public sealed class DefBuff : PropertyBuff<DefBuffData>;

public sealed class DefBuffData() : PropertyBuffData("Buff_Defense")
{
    protected override void AddTo(BuffController sums)
    {
        sums.DefPercentage += percentageValue;
        sums.DefAdd += addValue;
    }
}

/// <summary>Changes the defence against weapons.</summary>
public sealed class PdefBuff : PropertyBuff<PdefBuffData>;

public sealed class PdefBuffData() : PropertyBuffData("Buff_Physical_defense")
{
    protected override void AddTo(BuffController sums)
    {
        sums.PdefPercentage += percentageValue;
        sums.PdefAdd += addValue;
    }
}

/// <summary>Changes the defence against magic.</summary>
public sealed class MdefBuff : PropertyBuff<MdefBuffData>;

public sealed class MdefBuffData() : PropertyBuffData("Buff_Magic_defense")
{
    protected override void AddTo(BuffController sums)
    {
        sums.MdefPercentage += percentageValue;
        sums.MdefAdd += addValue;
    }
}

/// <summary>Changes the chance to dodge.</summary>
public sealed class MissRateBuff : PropertyBuff<MissRateBuffData>;

public sealed class MissRateBuffData() : PropertyBuffData("Buff_Crit")
{
    protected override void AddTo(BuffController sums) => sums.MissRate += percentageValue;
}

/// <summary>Changes the damage that is thrown back at an attacker.</summary>
public sealed class ReflexHurtBuff : PropertyBuff<ReflexHurtBuffData>;

public sealed class ReflexHurtBuffData : PropertyBuffData
{
    protected override void AddTo(BuffController sums)
    {
        sums.ReflexHurtPercentage += percentageValue;
        sums.ReflexHurtAdd += addValue;
    }
}
