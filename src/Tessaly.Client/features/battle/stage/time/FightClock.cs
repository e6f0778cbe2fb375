namespace Tessaly.Client.Battle;

/// <summary>
/// The time of the fight in progress, counted from the moment its loading screen goes, with the fixed steps lined up to it:
/// every run of a fight reads the same times on the same frames, however long the game ran before. Until then it reads 0.
/// The fights of a chain keep the first one's clock.
/// </summary>
public static class FightClock
{
    static readonly LocalClock clock = new();

    /// <summary>Scaled seconds of the fight; within a physics step, those up to that step.</summary>
    public static float Now => clock.Now;

    /// <summary>Seconds of the physics steps of the fight.</summary>
    public static float FixedNow => clock.FixedNow;

    public static float UnscaledNow => clock.UnscaledNow;

    public static bool HasBegun => clock.IsRunning;

    public static void Begin() => clock.Start();

    /// <summary>Reads 0 until the next fight begins.</summary>
    public static void Forget() => clock.Stop();
}
