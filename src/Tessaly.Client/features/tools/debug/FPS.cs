/*
 * Counts frames until a one-second countdown of frame time runs out, then shows that count.
 */
namespace Tessaly.Client.Tools;

/// <summary>Shows the frames of the last second, counted by frame time.</summary>
public sealed class FPS : Behaviour
{
    const float HeaderSize = 14;

    float timeleft;
    float fps;
    int frames;
    Text? guiStyleHeader;

    protected override void OnCreate() => guiStyleHeader = CornerText.Place(Object, new Rect(0, 0, 30, 30), HeaderSize);

    protected override void OnFrame()
    {
        timeleft -= Time.Delta;
        frames++;
        // timeleft starts at 0, so the first frame already ends a countdown and shows 1.
        if (timeleft <= 0)
            (fps, timeleft, frames) = (frames, 1, 0);

        guiStyleHeader?.Value = $"FPS: {Func.Bare((int)fps)}";
    }
}
