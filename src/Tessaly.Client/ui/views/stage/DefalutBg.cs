/*
 * Paints black behind everything with a camera of its own that outlives scene changes. In each
 * late frame with other than one camera listed, it looks for another that clears to a colour:
 * without one, Switch turns this camera on at once; with one, it turns it off half a second later.
 * View makes the same switch on request, and a later frame may reverse it.
 */
namespace Tessaly.Client.UI;

/// <summary>A camera that paints the screen black for as long as no other one clears it.</summary>
public sealed class DefalutBg : BaseISingleton<DefalutBg>
{
    const float SwitchOffDelay = 0.5f;
    const float FarAway = 99999;
    const float BeforeAllOthers = -9999;

    bool isDelayIng;

    Camera camera => field ??= Object.GetOrAdd<Camera>();

    public static void CreatBg()
    {
        var root = new SceneObject("DefaultBg") { Position = new Vector3(FarAway) };
        root.KeepAcrossScenes();
        var eye = root.Add<DefalutBg>().camera;
        var canvas = new SceneObject("Canvas", root).Add(new Canvas { Camera = eye, TakesPointer = false });
        new SceneObject("Bg", canvas.Object).Add(new Image { Color = Color.Black }).Box.Anchor = Anchor.Fill;
    }

    /// <summary>Switches the camera on at once, or off in a moment.</summary>
    public static void View(bool view) => Current?.Switch(view);

    protected override void Init() =>
        (camera.Clear, camera.Background, camera.Depth) = (CameraClear.Color, Color.Black, BeforeAllOthers);

    protected override void OnLateFrame()
    {
        if (Camera.All.Count == 1)
            return;

        var isNeeded = !DoesAnotherClear();
        // A pending switch-off must not be asked for again: Switch restarts the wait on each call,
        // so the camera would never go off.
        if (isNeeded ? !camera.Enabled : camera.Enabled && !isDelayIng)
            Switch(isNeeded);
    }

    void Switch(bool view)
    {
        // Otherwise an earlier switch-off could still fire after the camera was asked to come on.
        CancelCalls();
        isDelayIng = !view;
        if (view)
            camera.Enabled = true;
        else
            CallLater(SwitchOffDelay, delayEnabled);
    }

    bool DoesAnotherClear()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] != camera && Camera.All[i].Clear == CameraClear.Color)
                return true;
        }

        return false;
    }

    void delayEnabled() => (isDelayIng, camera.Enabled) = (false, false);
}
