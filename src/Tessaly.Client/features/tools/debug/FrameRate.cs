using System.Globalization;

namespace Tessaly.Client.Tools;

/// <summary>Writes the average frame rate of each half second into a text of the scene.</summary>
public sealed class FrameRate : Behaviour
{
    [Wired] float updateInterval = 0.5f;
    [Wired] Text? m_guiTex;

    readonly FrameAverage average = new();

    protected override void OnCreate()
    {
        if (m_guiTex is null)
        {
            Log.Info("FramesPerSecond needs a GUIText component!");
            Enabled = false;
            return;
        }

        average.timeleft = updateInterval;
    }

    protected override void OnFrame()
    {
        if (average.Step(updateInterval, carriesOver: false) is { } rate)
            m_guiTex?.Value = "FrameRate = " + Func.Bare(rate, "F2");
    }
}

/// <summary>Sums the rate of every frame until an interval is over, and then tells the mean.</summary>
sealed class FrameAverage
{
    public float timeleft;
    float accum;
    int frames;

    /// <returns>The mean once an interval is over, else none.</returns>
    public float? Step(float interval, bool carriesOver)
    {
        timeleft -= Time.Delta;
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft > 0)
            return null;

        var rate = accum / frames;
        (timeleft, accum, frames) = (carriesOver ? interval - timeleft : interval, 0, 0);
        return rate;
    }
}
