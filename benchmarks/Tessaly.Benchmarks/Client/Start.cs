using System.Diagnostics;

namespace Tessaly.Benchmarks;

/// <summary>From the start of the game's process to its title screen, on a machine where it has been played before.</summary>
public sealed class Start() : Figure("start", "s")
{
    const int Starts = 3;
    const string TitleScreen = "Account.Init is shown.";

    public override double Measure()
    {
        var dataFolder = Directory.CreateTempSubdirectory("tessaly-bench-");
        try
        {
            // The first start unpacks the content into the cache, which happens once on a machine.
            TimeToTitle(dataFolder.FullName);
            return Enumerable.Range(0, Starts).Select(_ => TimeToTitle(dataFolder.FullName)).Order().ElementAt(Starts / 2);
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    static double TimeToTitle(string dataFolder)
    {
        var game = typeof(GameWindow).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [game, "--data", dataFolder, "--developer"]) { RedirectStandardError = true };
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        try
        {
            while (process.StandardError.ReadLine() is { } line)
            {
                if (line.Contains(TitleScreen, StringComparison.Ordinal))
                    return watch.Elapsed.TotalSeconds;
            }

            throw new InvalidOperationException("The game ended before it showed its title screen.");
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }
}
