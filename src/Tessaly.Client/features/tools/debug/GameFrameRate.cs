/*
 * Sets the target frame rate and shows the measured one, through a single instance that outlives
 * scene changes. The first live object claims Instance in OnCreate, and a later one destroys
 * itself. Only the claimed instance counts frames and creates the label.
 */
using System.Globalization;

namespace Tessaly.Client.Tools;

/// <summary>Holds the game at 30 frames a second while present, and shows how many it really makes.</summary>
public sealed class GameFrameRate : Behaviour
{
    const int FixedRate = 30;

    [Wired] float f_UpdateInterval = 0.5f;

    float f_LastInterval;
    int i_Frames;
    float f_Fps;
    Text? label;

    public static GameFrameRate? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.Alive() is null)
        {
            Instance = this;
            Object.KeepAcrossScenes();
        }
        else
        {
            Object.Destroy();
        }

        Time.TargetFrameRate = FixedRate;
        (f_LastInterval, i_Frames) = (Time.SinceStart, 0);
    }

    protected override void OnFrame()
    {
        if (Instance != this)
            return;

        i_Frames++;
        var now = Time.SinceStart;
        // Uses the real span, not the nominal interval: 16 frames in 0.64 s give 25.
        if (now > f_LastInterval + f_UpdateInterval)
            (f_Fps, i_Frames, f_LastInterval) = (i_Frames / (now - f_LastInterval), 0, now);

        label ??= CornerText.Place(Object, new Rect(0, 100, 200, 200));
        label.Value = "FPS:" + Func.Bare(f_Fps, "F2");
    }

    protected override void OnRemoved()
    {
        // A destroyed duplicate must not clear the survivor's claim.
        if (Instance == this)
            Instance = null;
    }
}
