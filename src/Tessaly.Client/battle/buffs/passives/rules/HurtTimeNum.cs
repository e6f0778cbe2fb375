namespace Tessaly.Client.Battle;

/// <summary>The first few blows in each span of time heal the unit that takes them.</summary>
public sealed class HurtTimeNum(PassiveRule rule)
{
    int cnum;
    float MaxTime = float.NegativeInfinity;

    public float time { get; } = rule.Json.Float("time");
    public int num { get; } = rule.Json.Int("num");

    /// <summary>The share of its health that each heals.</summary>
    public float hp { get; } = rule.Figure("hp", 0);

    public void Hurt_TimeNum(RoleBase hurt)
    {
        if (MaxTime < FightPause.runTime)
            (cnum, MaxTime) = (0, FightPause.runTime + time);
        if (++cnum > num)
            return;

        var healing = hp * hurt.Data.maxHp;
        hurt.AddHp(healing);
        Log.Info($"AddHP:{healing}");
    }
}
