using System.Diagnostics;
using Tessaly.Benchmarks;

if (args is [AllViews.ListOption])
{
    AllViews.Print();
    return 0;
}

// Frames drawn whole every time, for comparing with what a still camera keeps: TESSALY_KEEP_STILL=0.
Painter.KeepsStillPart = Environment.GetEnvironmentVariable("TESSALY_KEEP_STILL") != "0";

var wanted = Figure.All.Where(figure => args.Length == 0 || args.Contains(figure.Name)).ToList();
if (wanted.Count < args.Length)
{
    Console.Error.WriteLine($"The figures are: {string.Join(", ", Figure.All.Select(figure => figure.Name))}.");
    return 2;
}

return wanted is [var only] ? Report(only) : wanted.Max(RunApart);

static int Report(Figure figure)
{
    var errors = 0;
    Log.Written += entry =>
    {
        if (entry.Level == LogLevel.Error && errors++ == 0)
            Console.Error.WriteLine(entry);
    };

    Console.WriteLine($"{figure.Name} {figure.Measure():0.###} {figure.Unit}");
    foreach (var (name, value, unit) in figure.Besides)
        Console.WriteLine($"{name} {value:0.###} {unit}");
    return errors == 0 ? 0 : 1;
}

// The engine and the game keep their state in statics, which one figure must not leave to the next.
static int RunApart(Figure figure)
{
    using var process = Process.Start("dotnet", [typeof(Figure).Assembly.Location, figure.Name]);
    process.WaitForExit();
    return process.ExitCode;
}
