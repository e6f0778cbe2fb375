using System.Globalization;

namespace Tessaly.Client.Tools;

/// <summary>The town's frame-rate display: the average of each half second, in a text of the screen.</summary>
public sealed class ShowFPS : Behaviour
{
    [Wired] Text? fps;
    [Wired] float updateInterval = 0.5f;

    readonly FrameAverage average = new();

    protected override void OnCreate() => average.timeleft = updateInterval;

    protected override void OnFrame()
    {
        if (average.Step(updateInterval, carriesOver: true) is { } rate)
            fps?.Value = Func.Bare(rate, "F2") + "fps";
    }
}
