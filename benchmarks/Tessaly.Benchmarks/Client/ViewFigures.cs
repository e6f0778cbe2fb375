using System.Diagnostics;
using Tessaly.Engine.Bundles;

namespace Tessaly.Benchmarks;

/// <summary>
/// From the request until the first frame that shows the view is on the screen, when it opens for the second time; of the slowest of
/// the town's views. Beside it, the slowest view's median over its second and later openings, which others' work on the machine
/// moves far less.
/// </summary>
public sealed class OpenView() : Figure("open-view", "ms")
{
    const int Openings = 5;

    public override double Measure()
    {
        using var visit = new Visit();
        var (seconds, medians) = (new List<double>(), new List<double>());
        foreach (var view in Visit.Views)
        {
            visit.Open(view);
            visit.Close(view);
            var times = Enumerable.Range(0, Openings).Select(_ =>
            {
                var time = visit.Open(view);
                visit.Close(view);
                return time;
            }).ToList();
            seconds.Add(times[0]);
            medians.Add(Timing.Percentile(times, 0.5));
        }

        Beside("median", medians.Max());
        return seconds.Max();
    }
}

/// <summary>The resident memory of the game after ten fights. Beside it, what the collector has taken of that.</summary>
public sealed class Memory() : Figure("memory", "MB")
{
    const int Fights = 10;

    public override double Measure()
    {
        using var visit = new Visit();
        for (var fight = 0; fight < Fights; fight++)
            visit.Fight(10, seconds: 2);

        var resident = Resident.Now();
        Beside("managed", Resident.Managed);
        return resident;
    }
}

/// <summary>
/// The resident memory after a long session: every view opened again and again, and fights between. Beside it, how much of that
/// the second half of the session added to the first, which a game that holds only what it shows does not grow by.
/// </summary>
public sealed class LongMemory() : Figure("memory-long", "MB")
{
    const int Rounds = 6;
    const int FightsARound = 2;

    public override double Measure()
    {
        using var visit = new Visit();
        var halfway = 0.0;
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var view in Visit.Views)
            {
                visit.Open(view);
                visit.Close(view);
            }

            for (var fight = 0; fight < FightsARound; fight++)
                visit.Fight(10, seconds: 2);

            if (round == Rounds / 2 - 1)
                halfway = Resident.Now();
        }

        var end = Resident.Now();
        Beside("managed", Resident.Managed);
        Beside("growth", end - halfway);
        return end;
    }
}

/// <summary>
/// What each further copy of all the content adds to the resident memory, while none of its assets is opened, as content for
/// more features would. Beside it, the size of the files of one copy.
/// </summary>
public sealed class ContentMemory() : Figure("memory-content", "MB")
{
    const int Copies = 4;

    public override double Measure()
    {
        Package.Open();
        var files = new[] { Bundle.KitName, Bundle.ResourcesName }
            .Select(name => Path.Combine(Package.Folder, Package.BuiltInFolder, name))
            .Concat(Bundles().Select(name => Path.Combine(Package.Folder, Package.BundleFolder, name)))
            .ToList();

        var before = Resident.Now();
        for (var copy = 0; copy < Copies; copy++)
            files.ForEach(file => Bundle.Open(file));
        var added = (Resident.Now() - before) / Copies;

        Beside("files", files.Sum(file => new FileInfo(file).Length) / 1024.0 / 1024);
        Runtime.Reset();
        return added;
    }

    static string[] Bundles()
    {
        var manifest = Bundle.Open(Path.Combine(Package.Folder, Package.BundleFolder, BundleManifest.AssetName));
        return manifest.Load<BundleManifest>(BundleManifest.AssetName)?.Names ?? [];
    }
}

/// <summary>The resident memory of the whole process, in megabytes, once the collector has done what it can.</summary>
static class Resident
{
    public static double Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1024.0 / 1024;
    }

    /// <summary>What the collector has taken of it at the last collection.</summary>
    public static double Managed => GC.GetGCMemoryInfo().TotalCommittedBytes / 1024.0 / 1024;
}

/// <summary>
/// What the game holds after 50 fights and 200 views, against what it held after 5 and 20: the larger of the ratios of the
/// managed heap and of the live objects of the scenes.
/// </summary>
public sealed class Leak() : Figure("leak", "x")
{
    public override double Measure()
    {
        // Most frames go undrawn, or this would take minutes; what drawing keeps is still seen.
        using var visit = new Visit { DrawEvery = 10 };
        Play(visit, fights: 5, views: 20);
        var (heap, objects) = Held();
        Play(visit, fights: 45, views: 180);
        var (laterHeap, laterObjects) = Held();
        return Math.Max(laterHeap / heap, laterObjects / objects);
    }

    static void Play(Visit visit, int fights, int views)
    {
        for (var view = 0; view < views; view++)
        {
            var name = Visit.Views[view % Visit.Views.Count];
            visit.Open(name);
            visit.Close(name);
        }

        for (var fight = 0; fight < fights; fight++)
            visit.Fight(3, seconds: 0.5f);
    }

    static (double Heap, double Objects) Held()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (GC.GetTotalMemory(forceFullCollection: true), Scenes.Objects(includeInactive: true).Count);
    }
}
