namespace Tessaly.Client.Battle;

/// <summary>The first few blows in each span of time heal the unit that takes them.</summary>
public sealed class HurtTimeNum(PassiveRule rule)
{
    int cnum;

    /// <summary>The fight's time at which the open span ends.</summary>
    float MaxTime;

    /// <summary>A span is open.</summary>
    bool IsMaxTime;

    /// <summary>This span has healed as often as it may.</summary>
    bool IsLock;

    public float time { get; } = rule.Json.Float("time");
    public int num { get; } = rule.Json.Int("num");

    /// <summary>The share of its health that each heals.</summary>
    public float hp { get; } = rule.Figure("hp", 0);

    public void Hurt_TimeNum(RoleBase hurt)
    {
        EableTime();
        if (IsLock)
            return;

        var healing = hp * hurt.Data.maxHp;
        hurt.AddHp(healing);
        Log.Info($"AddHP:{healing}");
    }

    /// <summary>Opens a span when none is open or the last is over, and counts the blow in it.</summary>
    public void EableTime()
    {
        var now = FightPause.runTime;
        if (MaxTime < now)
            (cnum, IsLock) = (0, false);
        if (MaxTime < now || !IsMaxTime)
            (IsMaxTime, MaxTime) = (true, now + time);

        if (!IsLock && ++cnum > num)
            IsLock = true;
    }
}
