/*
 * Runs an Xvfb server for one test, so that real windows can be worked and looked at without a
 * monitor. Start launches the server and learns its display number, which programs and screenshots
 * need to reach it, so an instance is usable only after that. Input goes through xdotool
 * processes, while pixels are read straight from libX11. The two waiting methods look again and
 * again within ChildProcess.Patience.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaly.Desktop.Tests;

/// <summary>An X server without a monitor, with a mouse and a keyboard to work and pixels to read.</summary>
sealed class VirtualScreen : IDisposable
{
    const string Library = "libX11.so.6";
    const int Width = 1000;
    const int Height = 800;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaly-");
    readonly ChildProcess server;
    string display = "";

    /// <summary>
    /// With -displayfd 1 the server picks a free display number itself and writes it to its
    /// standard output, so servers that run side by side do not collide. Without -noreset it would
    /// reset whenever its last client leaves, which can be a single xdotool call.
    /// </summary>
    VirtualScreen() => server = new ChildProcess(
        null, "Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset");

    /// <summary>A folder that goes away with the screen.</summary>
    public string Folder => folder.FullName;

    public static async Task<VirtualScreen> Start()
    {
        var screen = new VirtualScreen();
        screen.display = ":" + await screen.server.ReadLine();
        return screen;
    }

    public ChildProcess Run(string program, params string[] arguments) => new(display, program, arguments);

    public ChildProcess Run(IReadOnlyDictionary<string, string?> environment, string program, params string[] arguments) =>
        new(display, environment, program, arguments);

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public async Task<string> Do(string command)
    {
        // The split knows no quotes, so no argument in the command may contain a space.
        using var tool = Run("xdotool", command.Split(' '));
        var (exitCode, output, errors) = await tool.End();
        Assert.True(exitCode == 0, $"xdotool {command}: {errors}");
        return output.Trim();
    }

    /// <summary>
    /// The window of that title, once it shows. A window that goes away while the search walks the screen's windows, such as
    /// that of a game just killed, fails the search: it is searched again.
    /// </summary>
    public async Task<string> WindowNamed(string title)
    {
        for (var watch = Stopwatch.StartNew(); ; await Task.Delay(100))
        {
            using var tool = Run("xdotool", "search", "--sync", "--onlyvisible", "--name", $"^{title}$");
            var (exitCode, output, errors) = await tool.End();
            if (exitCode == 0)
                return output.Trim();

            Assert.True(errors.Contains("BadWindow", StringComparison.Ordinal) && watch.Elapsed < ChildProcess.Patience,
                $"xdotool search {title}: {errors}");
        }
    }

    public SKBitmap Screenshot()
    {
        const int packedPixels = 2;
        // An XImage starts with four 32-bit integers, which puts its data pointer at byte 16.
        const int dataOffset = 16;
        var connection = XOpenDisplay(display);
        var image = XGetImage(connection, XDefaultRootWindow(connection), 0, 0, Width, Height, nuint.MaxValue, packedPixels);
        var pixels = new int[Width * Height];
        Marshal.Copy(Marshal.ReadIntPtr(image, dataOffset), pixels, 0, pixels.Length);
        XDestroyImage(image);
        XCloseDisplay(connection);
        // The fourth byte of a 24-bit pixel holds no alpha, so it is set to 255; otherwise a
        // comparison with an opaque colour such as SKColors.Red could fail.
        return new SKBitmap(Width, Height) { Pixels = Array.ConvertAll(pixels, rgb => new SKColor((uint)rgb).WithAlpha(255)) };
    }

    public async Task WaitUntilItShows(string what, Func<SKBitmap, bool> shows)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < ChildProcess.Patience; await Task.Delay(50))
        {
            // Each picture is disposed of after its round, so the predicate must not keep it.
            using var picture = Screenshot();
            if (shows(picture))
                return;
        }

        Assert.Fail($"The screen never showed {what}.");
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport(Library)]
    static extern nint XOpenDisplay(string name);

    /// <summary>
    /// Window ids and plane masks are C unsigned longs, as wide as a pointer on Linux, hence nuint.
    /// </summary>
    [DllImport(Library)]
    static extern nuint XDefaultRootWindow(nint connection);

    [DllImport(Library)]
    static extern nint XGetImage(nint connection, nuint window, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport(Library)]
    static extern void XDestroyImage(nint image);

    [DllImport(Library)]
    static extern void XCloseDisplay(nint connection);
}
