namespace Tessaly.Client.Battle;

/// <summary>Changes attack of either kind; the flat amount reaches only fighters and archers.</summary>
public sealed class ATKBuff : PropertyBuff<ATKBuffData>;

public sealed class ATKBuffData() : PropertyBuffData("Buff_Attack")
{
    protected override void AddTo(BuffController sums)
    {
        sums.ATKPercentage += percentageValue;
        sums.PATKAdd += addValue;
    }
}

/// <summary>Changes the attack of a fighter or an archer.</summary>
public sealed class PATKBuff : PropertyBuff<PATKBuffData>;

public sealed class PATKBuffData() : PropertyBuffData("Buff_Physical")
{
    protected override void AddTo(BuffController sums)
    {
        sums.PATKPercentage += percentageValue;
        sums.PATKAdd += addValue;
    }
}

/// <summary>Changes the attack of a mage.</summary>
public sealed class MATKBuff : PropertyBuff<MATKBuffData>;

public sealed class MATKBuffData() : PropertyBuffData("Buff_Magic")
{
    protected override void AddTo(BuffController sums)
    {
        sums.MATKPercentage += percentageValue;
        sums.MATKAdd += addValue;
    }
}
