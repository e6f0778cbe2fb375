using SkiaSharp;

namespace Tessaly.Desktop.Tests;

public class WindowTests
{
    [LinuxTheory]
    [InlineData("gl", "1")]
    [InlineData("gl", "0.5")]
    [InlineData("software", "1")]
    public async Task ARealClickAndRealKeysReachTheWidgetsOfAResizedWindow(string surface, string quality)
    {
        using var screen = await VirtualScreen.Start();
        using var probe = screen.Run("dotnet", typeof(Probe).Assembly.Location, surface, quality);
        var window = await screen.WindowNamed(nameof(Probe));
        await screen.WaitUntilItShows("the first frame", picture => picture.GetPixel(500, 400) == SKColors.Red);

        // At 800 x 640 the game is half its size, between two bars of 220 pixels.
        await screen.Do($"windowmove {window} 0 0 windowsize {window} 800 640 windowfocus {window}");
        await screen.WaitUntilItShows("the game between its bars", picture =>
            picture.GetPixel(219, 10) == SKColors.Black && picture.GetPixel(220, 10) == SKColors.Red
            && picture.GetPixel(579, 639) == SKColors.Red && picture.GetPixel(280, 120) == SKColors.Blue);

        await screen.Do(ClickAt(Probe.ButtonPlace));
        await screen.WaitUntilItShows("the answer to the click", picture => picture.GetPixel(400, 320) == SKColors.Lime);

        // Text input starts a frame after the click, which the caret tells.
        await screen.Do(ClickAt(Probe.FieldPlace));
        await screen.WaitUntilItShows("a caret", picture =>
            Enumerable.Range(390, 20).Any(x => picture.GetPixel(x, 470).Red > 30));
        await screen.Do("key H i x BackSpace ctrl+a ctrl+c End ctrl+v Return");

        Assert.Equal((0, "HiHi", ""), await probe.End());
    }

    /// <summary>A light click or a quick tap presses and lets go within one frame; each one still clicks, once.</summary>
    [LinuxFact]
    public async Task EveryClickWhosePressAndReleaseComeWithinOneFrameCounts()
    {
        const int Clicks = 12;
        using var screen = await VirtualScreen.Start();
        using var probe = screen.Run("dotnet", typeof(Probe).Assembly.Location, "clicks");
        var window = await screen.WindowNamed(nameof(Probe));
        await screen.Do($"windowmove {window} 0 0 windowsize {window} 800 640 windowfocus {window}");
        await screen.WaitUntilItShows("the game between its bars", picture => picture.GetPixel(280, 120) == SKColors.Blue);

        for (var click = 1; click <= Clicks; click++)
        {
            await screen.Do($"{MoveTo(Probe.ButtonPlace)} mousedown 1 mouseup 1");
            Assert.Equal($"click {click}", await probe.ReadLine());
        }
    }

    [LinuxFact]
    public async Task AFrameThatTheWindowWaitedForIsOnTheScreenWithoutAnotherAfterIt()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = screen.Run("dotnet", typeof(Probe).Assembly.Location, "one frame");
        Assert.Equal("shown", await probe.ReadLine());

        // A software driver shows a frame only when the next one is handed over, unless the window waits for it.
        await screen.WaitUntilItShows("the one frame", picture => picture.GetPixel(500, 400) == SKColors.Lime);
    }

    /// <summary>Frames of a still screen make no garbage, not even those after which the window gives memory back.</summary>
    [LinuxFact]
    public async Task StillFramesMakeNoGarbage()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = screen.Run("dotnet", typeof(Probe).Assembly.Location, "still frames");

        Assert.Equal((0, "0", ""), await probe.End());
    }

    /// <summary>A place that has come in is collected and compacted once, in the frame that follows; a still screen never.</summary>
    [LinuxFact]
    public async Task OnlyAnArrivalCollectsEverything()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = screen.Run("dotnet", typeof(Probe).Assembly.Location, "collections");

        Assert.Equal((0, "0 1 0", ""), await probe.End());
    }

    static string ClickAt(Vector2 point) => $"{MoveTo(point)} click 1";

    static string MoveTo(Vector2 point) => $"mousemove {220 + point.X / 2} {640 - point.Y / 2}";
}
