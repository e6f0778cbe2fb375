namespace Tessaly.Client.Battle;

/// <summary>The unit deals more damage to those who suffer from one type of buff.</summary>
public sealed class BuffHurtAddBuff : PropertyBuff<BuffHurtAddData>;

public sealed class BuffHurtAddData : PropertyBuffData
{
    /// <summary>Written by name or number; of several with ":" between them, the last counts.</summary>
    public BaseBuff.BuffType type => Enum.Parse<BaseBuff.BuffType>(buffData.Text(nameof(type), "0").Split(':')[^1]);

    public override void ResolveData(BaseBuff buff)
    {
        base.ResolveData(buff);
        buff.buffController.buffaddhurtTpye = type;
    }

    protected override void AddTo(BuffController sums) => sums.BuffAddHurt += percentageValue;
}
