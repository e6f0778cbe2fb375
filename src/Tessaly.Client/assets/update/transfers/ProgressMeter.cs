namespace Tessaly.Client.Assets;

/// <summary>
/// Turns bytes into a progress that never moves back: when the total grows, the rest of the bar covers what is left.
/// </summary>
sealed class ProgressMeter
{
    int baselineSize;
    float baselineProgress;

    public int Current { get; private set; }

    public int Total { get; private set; }

    public float Progress { get; private set; }

    public void Measure(int current, int total)
    {
        if (total != Total)
            (baselineSize, baselineProgress) = (Current, Progress);

        (Current, Total) = (current, total);
        var share = current >= total ? 1 : MathEx.InverseLerp(Math.Min(baselineSize, current), total, current);
        Progress = Math.Max(Progress, MathEx.Lerp(baselineProgress, 1, share));
    }

    public void Reset() => (baselineSize, baselineProgress, Current, Total, Progress) = (0, 0, 0, 0, 0);
}
