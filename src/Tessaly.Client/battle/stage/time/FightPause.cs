/*
 * Shares pause state statically; setting isPause does not itself invoke onPauseHandle.
 */
namespace Tessaly.Client.Battle;

[Pending]
public static class FightPause
{
    public static Action<bool>? onPauseHandle { get; set; }

    public static bool isPause { get; set; }

    public static int runTime { get; set; }
}
