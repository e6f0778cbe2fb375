using System.Runtime.InteropServices;
using SkiaSharp;
using Tessaly.Engine.Drawing;
using Tessaly.Engine.Platform;
using Tessaly.Engine.Templates;
using Tessaly.Engine.Widgets;

namespace Tessaly.Desktop.Tests;

/// <summary>A small program on the real host: a button that turns the screen green, and a field that prints its text.</summary>
public static class Probe
{
    public static readonly Vector2 ButtonPlace = new(160, 1040);
    public static readonly Vector2 FieldPlace = new(360, 340);

    const string Stage = """
        <Canvas>
          <Image name="Back" anchor="fill" color="red"/>
          <Button name="Button" at="-200,400" size="200,80" color="blue"><Text text="Press" at="50,0"/></Button>
          <InputField name="Field" at="0,-300" size="400,80" color="black" label="Label">
            <Text name="Label" anchor="fill"/>
          </InputField>
        </Canvas>
        """;

    /// <summary>Draws a single green frame, waits until it is shown, says so, and draws nothing more until told to end.</summary>
    static void ShowOneFrame()
    {
        using var toldToEnd = new ManualResetEventSlim();
        using var ending = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            toldToEnd.Set();
        });
        using var window = new GameWindow(new WindowPlan(nameof(Probe)));
        window.Draw((canvas, area) => canvas.DrawRect(area, new SKPaint { Color = SKColors.Lime }));
        window.WaitUntilShown();
        Console.WriteLine("shown");
        toldToEnd.Wait(TimeSpan.FromMinutes(2));
    }

    /// <summary>Shows the button, and prints a numbered line for each click on it.</summary>
    static void CountClicks()
    {
        using var window = new GameWindow(new WindowPlan(nameof(Probe)));
        new GameLoop(window).Run(() =>
        {
            var clicks = 0;
            var stage = TemplateBuilder.Parse(Stage).Copy();
            stage.GetInChildren<Button>()?.Click.Add(() => Console.WriteLine($"click {++clicks}"));
        });
    }

    /// <summary>
    /// Prints the bytes that the window's own thread allocates over many frames of a still screen, among which the window
    /// sweeps graphics memory and gives memory back several times, once it has run as many to warm up.
    /// </summary>
    static void MeasureStillFrames()
    {
        const int StillFrames = 1200;
        using var window = new GameWindow(new WindowPlan(nameof(Probe)) { WaitsForDisplay = false });
        TemplateBuilder.Parse(Stage).Copy();
        var loop = new GameLoop(window);
        for (var frame = 0; frame < StillFrames; frame++)
            loop.RunFrame(1f / Time.DefaultFrameRate);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < StillFrames; frame++)
            loop.RunFrame(1f / Time.DefaultFrameRate);
        Console.Write(GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Prints how many whole collections the window made over many still frames, in the frame after a place came in, and
    /// over as many still frames after that.
    /// </summary>
    static void CountCollections()
    {
        const int StillFrames = 300;
        using var window = new GameWindow(new WindowPlan(nameof(Probe)) { WaitsForDisplay = false });
        TemplateBuilder.Parse(Stage).Copy();
        var loop = new GameLoop(window);
        void Run(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                loop.RunFrame(1f / Time.DefaultFrameRate);
        }

        Run(StillFrames);
        var counts = new List<int> { GC.CollectionCount(GC.MaxGeneration) };
        Run(StillFrames);
        counts.Add(GC.CollectionCount(GC.MaxGeneration));
        Scenes.Arrive();
        Run(1);
        counts.Add(GC.CollectionCount(GC.MaxGeneration));
        Run(StillFrames);
        counts.Add(GC.CollectionCount(GC.MaxGeneration));
        Console.Write(string.Join(' ', counts.Zip(counts.Skip(1), (before, after) => after - before)));
    }

    public static void Main(string[] arguments)
    {
        Log.Written += entry => Console.Error.WriteLine(entry);
        if (arguments is ["pictures"])
        {
            PictureProbe.Run();
            return;
        }

        if (arguments is ["quiet pictures"])
        {
            PictureProbe.RunQuiet();
            return;
        }

        if (arguments is ["pictures after a scene"])
        {
            PictureProbe.RunAfterScene();
            return;
        }

        if (arguments is ["unwanted picture"])
        {
            PictureProbe.RunUnwanted();
            return;
        }

        if (arguments is ["picture in two memories"])
        {
            PictureProbe.RunInTwoMemories();
            return;
        }

        if (arguments is ["quiet compiler"])
        {
            PictureProbe.RunQuietCompiler();
            return;
        }

        if (arguments is ["steps"])
        {
            PictureProbe.RunSteps();
            return;
        }

        if (arguments is ["fading panels"])
        {
            PictureProbe.RunFadingPanels();
            return;
        }

        if (arguments is ["fading rows"])
        {
            PictureProbe.RunFadingPanels(ofRows: true);
            return;
        }

        if (arguments is ["still camera"])
        {
            PictureProbe.RunStill();
            return;
        }

        if (arguments is ["one frame"])
        {
            ShowOneFrame();
            return;
        }

        if (arguments is ["still frames"])
        {
            MeasureStillFrames();
            return;
        }

        if (arguments is ["collections"])
        {
            CountCollections();
            return;
        }

        if (arguments is ["clicks"])
        {
            CountClicks();
            return;
        }

        using var window = new GameWindow(new WindowPlan(nameof(Probe)) { InSoftware = arguments[0] == "software" });
        new GameLoop(window).Run(() =>
        {
            Screen.Quality = float.Parse(arguments[1]);
            var stage = TemplateBuilder.Parse(Stage).Copy();
            stage.GetInChildren<Button>()?.Click.Add(() => stage.GetInChildren<Image>()?.Color = Color.Green);
            stage.GetInChildren<InputField>()?.Submitted.Add(text =>
            {
                Console.Write(text);
                App.Quit();
            });
        });
    }
}
