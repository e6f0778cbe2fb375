namespace Tessaly.Client.Net;

/// <summary>
/// Makes request signatures from the time; an instance hands out the numbers of a range in turn, for the old protocol.
/// </summary>
public sealed class SigMaker(int min, int max)
{
    static long oldnum;
    int lastPlace = -1;

    public SigMaker(int only = 0) : this(only, only) { }

    /// <summary>Strictly rising, even within one millisecond or when the clock is set back.</summary>
    public static string SigTime()
    {
        var curnum = Math.Max(TimerUtil.millisecond, oldnum + 1);
        oldnum = curnum;
        return $"t_{curnum}";
    }

    public static bool IsSigTime(string sig) => sig is "t" or ['t', '_', ..];

    public int GetSig() => min + (lastPlace = (lastPlace + 1) % (max - min + 1));

    public bool HasSig(int sig) => sig >= min && sig <= max;
}
