namespace Tessaly.Client.Battle;

/// <summary>The speed of game time: the slowest that a pause, a freeze-frame or an armour break asks for.</summary>
public static class FightTimeScale
{
    /// <summary>Call after any of the three has changed.</summary>
    public static void Update()
    {
        var slowest = Math.Min(FixedMirrorManager.Current?.fixedMirrorSpeed ?? 1, ArmorBreak.TimeScale);
        Singleton.SetTimeScale(FightPause.isPause ? Singleton.PausedTimeScale : slowest);
    }
}
