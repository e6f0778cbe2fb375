using System.Diagnostics;
using Tessaly.Engine.Bundles;

namespace Tessaly.Benchmarks;

/// <summary>
/// From the request until the first frame that shows the view is on the screen, when it opens for the second time: the 99th
/// percentile over every view of every feature. Beside it, the median view, the processor time that all threads took for an
/// opening on average, which others' work on the machine moves least, and the five slowest by name.
/// </summary>
public class OpenView : Figure
{
    const int Slowest = 5;

    readonly string? language;

    public OpenView()
        : this("open-view", language: null)
    {
    }

    /// <param name="language">The player's language, such as "zh-CN"; by default the edition's own.</param>
    protected OpenView(string name, string? language)
        : base(name, "ms") => this.language = language;

    public override double Measure()
    {
        using var visit = new Visit(language);
        var seconds = visit.Views.Select(view =>
        {
            visit.OpenAndClose(view);
            return (View: view, Time: visit.OpenAndClose(view), Processor: visit.LastOpenProcessorMilliseconds);
        }).ToList();

        var times = seconds.ConvertAll(second => second.Time);
        Beside("median", Timing.Percentile(times, 0.5));
        Beside("cpu", seconds.Average(second => second.Processor));
        foreach (var (view, time, _) in seconds.OrderByDescending(second => second.Time).Take(Slowest))
            Beside($"{view.Feature}-{view.Name}", time);
        return Timing.Percentile(times, 0.99);
    }
}

/// <summary>
/// <see cref="OpenView"/> in simplified Chinese, whose texts draw glyphs by the thousand from the East Asian face, each
/// measured and rasterized for the first time when a view first shows it.
/// </summary>
public sealed class OpenViewInChinese() : OpenView("open-view-zh-CN", "zh-CN");

/// <summary>
/// The resident memory of the game after a visit to every feature, each of whose views is opened once, and ten fights.
/// Beside it, what the collector has taken of that.
/// </summary>
public sealed class Memory() : Figure("memory", "MB")
{
    const int Fights = 10;

    public override double Measure()
    {
        using var visit = new Visit();
        foreach (var view in visit.Views)
            visit.OpenAndClose(view);
        for (var fight = 0; fight < Fights; fight++)
            visit.Fight(10, seconds: 2);

        var resident = Resident.Now();
        Beside("managed", Resident.Managed);
        return resident;
    }
}

/// <summary>
/// The resident memory after a long session: the town's views opened again and again, and fights between. Beside it, how much of that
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
            foreach (var view in Visit.TownViews)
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
/// What the game holds after 50 fights and every view opened twice, against what it held after 5 fights and every view opened
/// once: the larger of the ratios of the managed heap and of the live objects of the scenes.
/// </summary>
public sealed class Leak() : Figure("leak", "x")
{
    public override double Measure()
    {
        // Most frames go undrawn, or this would take minutes; what drawing keeps is still seen.
        using var visit = new Visit { DrawEvery = 10 };
        Play(visit, fights: 5);
        var (heap, objects) = Held();
        Play(visit, fights: 45);
        var (laterHeap, laterObjects) = Held();
        Beside("heap", laterHeap / heap);
        Beside("objects", laterObjects / objects);
        return Math.Max(laterHeap / heap, laterObjects / objects);
    }

    static void Play(Visit visit, int fights)
    {
        foreach (var view in visit.Views)
            visit.OpenAndClose(view);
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
