namespace Tessaly.Client.Battle;

/// <summary>Takes every buff of one state off its unit as it lands. An instant or endless one takes nothing.</summary>
public abstract class CleansingData(int removedState) : BaseBuff.BaseBuffData
{
    const float Endless = 99999;

    protected override void ImmediatelyProcessData(BaseBuff buff)
    {
        if (duration is <= 0 or >= Endless)
            return;

        foreach (var other in buff.buffController.buffs.ToList())
            other.RemoveEntries(entry => entry.state == removedState && entry != this);
    }
}

/// <summary>Strips the unit of what helps it.</summary>
public sealed class DisperseBuff : BaseBuff<DisperseBuffData>;

public sealed class DisperseBuffData() : CleansingData(BuffState.Beneficial);

/// <summary>Rids the unit of what harms it. Its effect plays out, however short the buff.</summary>
public sealed class BecuredBuff : BaseBuff<BecuredBuffData>
{
    public override void CreateEffect(BaseBuffData data) => BuffEffects.PlayOn(Unit, data.effPath);
}

public sealed class BecuredBuffData() : CleansingData(BuffState.Harmful);
