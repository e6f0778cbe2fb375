using System.Runtime.InteropServices;

namespace Tessaly.Desktop;

/// <summary>Runs the engine in a window until the player or the game ends it.</summary>
public sealed class GameLoop(GameWindow window)
{
    readonly WindowEvents events = new(window);
    readonly MemoryUpkeep upkeep = new();

    /// <param name="start">Sets the first scene going, once the desktop's services are there.</param>
    public void Run(Action start)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var audio = new AudioDevice();
        App.Desktop = new NativeDesktop();
        App.SystemLanguage = NativeDesktop.Language;
        App.SystemRegion = NativeDesktop.Region;
        start();

        var pacer = new FramePacer();
        while (!App.IsQuitRequested)
            RunFrame(pacer.WaitForFrame());
        Runtime.Shutdown();
    }

    public void RunFrame(float seconds)
    {
        events.Pump();
        Runtime.Step(seconds);
        upkeep.AfterStep();
        if (!window.IsHidden)
            window.DrawScene();
        upkeep.AfterFrame();
    }

    /// <summary>Lets the game save before it ends. A second signal ends it at once.</summary>
    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.IsQuitRequested;
        App.Quit();
    }
}
