using System.Diagnostics;
using System.Text;
using System.Threading.Channels;

namespace Tessaly.Desktop.Tests;

/// <summary>A program run on a given display, or on none. It is ended with the test.</summary>
sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly StringBuilder errors = new();
    readonly Channel<string> errorLines = Channel.CreateUnbounded<string>();
    readonly Task readingErrors;

    public ChildProcess(string? display, string program, params string[] arguments)
        : this(display, new Dictionary<string, string?>(), program, arguments)
    {
    }

    /// <param name="environment">Variables set for the program beyond those of the test, such as a locale.</param>
    public ChildProcess(string? display, IReadOnlyDictionary<string, string?> environment, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11,offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        readingErrors = ReadErrors();
    }

    public Task<string?> ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience);

    /// <summary>
    /// Waits for a line of the error stream that contains <paramref name="text"/>, passing over those before it.
    /// </summary>
    /// <returns>The line, or none if the program did not print it in time.</returns>
    public async Task<string?> WaitForError(string text, TimeSpan patience)
    {
        var deadline = Task.Delay(patience);
        while (true)
        {
            var arrival = errorLines.Reader.WaitToReadAsync().AsTask();
            if (await Task.WhenAny(arrival, deadline) == deadline || !await arrival)
                return null;

            while (errorLines.Reader.TryRead(out var line))
            {
                if (line.Contains(text, StringComparison.Ordinal))
                    return line;
            }
        }
    }

    public async Task<(int ExitCode, string Output, string Errors)> End()
    {
        var output = await process.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
        await process.WaitForExitAsync().WaitAsync(Patience);
        await readingErrors.WaitAsync(Patience);
        lock (errors)
            return (process.ExitCode, output, errors.ToString());
    }

    /// <summary>Asks the program to end, as a desktop that shuts down would.</summary>
    public void AskToEnd()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Ends the program at once, as a crash or a pulled plug would: it gets no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit(Patience);
    }

    public void Dispose()
    {
        if (!process.HasExited)
            AskToEnd();
        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
            process.Kill();
        process.Dispose();
    }

    async Task ReadErrors()
    {
        while (await process.StandardError.ReadLineAsync() is { } line)
        {
            lock (errors)
                errors.AppendLine(line);
            errorLines.Writer.TryWrite(line);
        }

        errorLines.Writer.Complete();
    }
}
