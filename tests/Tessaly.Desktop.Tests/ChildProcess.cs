using System.Diagnostics;

namespace Tessaly.Desktop.Tests;

/// <summary>A program run on a given display, or on none. It is ended with the test.</summary>
sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    public ChildProcess(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11,offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        errors = process.StandardError.ReadToEndAsync();
    }

    public Task<string?> ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience);

    public async Task<(int ExitCode, string Output, string Errors)> End()
    {
        var output = await process.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, output, await errors);
    }

    /// <summary>Asks the program to end, as a desktop that shuts down would.</summary>
    public void AskToEnd()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            AskToEnd();
        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
            process.Kill();
        process.Dispose();
    }
}
