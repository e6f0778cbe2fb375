using System.Diagnostics;

namespace Tessaly.Benchmarks;

/// <summary>From a change to one file of the client to one of its tests running, as a developer works.</summary>
public sealed class Rebuild() : Figure("rebuild", "s")
{
    const string ChangedFile = "src/Tessaly.Client/ClientApp.cs";
    const string Tests = "tests/Tessaly.Client.Tests";

    public override double Measure()
    {
        var root = Repository.Root;
        var file = Path.Combine(root, ChangedFile);
        var source = File.ReadAllText(file);

        // Once before, so that what is measured is the build of a change and not of everything.
        Run(root, "build", Tests, "-v", "q", "--nologo");
        try
        {
            File.WriteAllText(file, source + "\n// A change.\n");
            var watch = Stopwatch.StartNew();
            Run(root, "build", Tests, "-v", "q", "--nologo");
            Run(root, "test", Tests, "--no-build", "--nologo", "--filter", "FullyQualifiedName~FormattingTests");
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            File.WriteAllText(file, source);
        }
    }

    static void Run(string root, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"dotnet {string.Join(' ', arguments)} failed:\n{output.Result}{errors}");
    }
}
