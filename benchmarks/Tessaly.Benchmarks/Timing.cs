using System.Diagnostics;

namespace Tessaly.Benchmarks;

/// <summary>Measures in ways that a busy machine disturbs little.</summary>
public static class Timing
{
    static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(2);

    /// <summary>Runs the work until the compiler has had time to optimize it.</summary>
    public static void WarmUp(Action work)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUpTime;)
            work();
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The middle one of many samples, taken after warming up.</summary>
    public static double Median(int count, Func<double> sample)
    {
        WarmUp(() => sample());
        return Enumerable.Range(0, count).Select(_ => sample()).Order().ElementAt(count / 2);
    }

    /// <summary>The bytes that this thread allocates in one run of the work, on average, once it is warm.</summary>
    public static double BytesAllocated(int runs, Action work)
    {
        WarmUp(work);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
            work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }

    /// <summary>The processor time that every thread of this process has taken so far.</summary>
    public static double ProcessorMilliseconds()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime.TotalMilliseconds;
    }

    /// <summary>The sample below which the given share of all samples lie.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(share * samples.Count) - 1);
}
