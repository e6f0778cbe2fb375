namespace Tessaly.Client.Battle;

/// <summary>Who has paused the fight: the player, or a boss that makes its entrance.</summary>
public enum PauseType { Handle, BossAppear }

/// <summary>The fight's clock in whole seconds, and the sources that can each hold the whole fight still.</summary>
public static class FightPause
{
    /// <summary>The sources that are set.</summary>
    static readonly List<PauseType> listData = [];

    static int startTime;
    static int runTimeInPause;
    static bool isPauseFightTime;

    /// <summary>The fight as a whole was paused or resumed.</summary>
    public static event Action<bool>? onPause;

    /// <summary>The player's pause was set or cleared, whether that changed anything or not.</summary>
    public static event Action<bool>? onPauseHandle;

    public static bool isPause => listData.Count > 0;

    /// <summary>The seconds fought so far, over all fights of a chain.</summary>
    public static int runTime => isPauseFightTime ? runTimeInPause : Now - startTime;

    static int Now => (int)FightClock.FixedNow;

    /// <summary>Holds the clock for a fight that is about to begin; the first of a chain resets it.</summary>
    public static void Init(bool reset)
    {
        if (reset)
            (startTime, runTimeInPause) = (Now, 0);
        ClearSources();
        PauseFightTime(true);
    }

    public static void StartFight() => PauseFightTime(false);

    public static void PauseFightTime(bool pause)
    {
        runTimeInPause = runTime;
        startTime = Now - runTimeInPause;
        isPauseFightTime = pause;
    }

    public static void Pause(bool pause, PauseType type)
    {
        var wasPaused = isPause;
        listData.Remove(type);
        if (pause)
            listData.Add(type);
        if (type == PauseType.Handle)
            onPauseHandle?.Invoke(pause);
        if (isPause == wasPaused)
            return;

        FightTimeScale.Update();
        PauseFightTime(isPause);
        onPause?.Invoke(isPause);
    }

    public static void Resume()
    {
        while (listData is [var source, ..])
            Pause(false, source);
    }

    public static void Destroy()
    {
        (onPause, onPauseHandle) = (null, null);
        ClearSources();
    }

    static void ClearSources()
    {
        listData.Clear();
        FightTimeScale.Update();
    }
}
