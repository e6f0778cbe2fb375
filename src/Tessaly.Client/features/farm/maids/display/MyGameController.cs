namespace Tessaly.Client.Features.Farm;

/// <summary>
/// Sits on the camera of the maid view and passes the touches that begin on the maid's touch area to the puppets, with
/// whether that camera is flat or in perspective.
/// </summary>
[Needs(typeof(Camera))]
public sealed class MyGameController : Behaviour
{
    /// <summary>The name of the button that lies over the maid and takes her touches.</summary>
    public const string TouchPanelName = "MaidDown_D";

    const float NoTouch = -1;

    float lastX = NoTouch, lastY = NoTouch;
    bool isTouchPanel;

    /// <summary>The camera that the puppets' touches are mapped through; none while no maid view is up.</summary>
    public static Camera? mainCamera { get => field.Alive(); private set; }

    protected override void OnCreate()
    {
        if ((mainCamera = Object.Get<Camera>()) is not { } camera)
            return;

        if (!camera.Orthographic)
            Log.Info("The maid's camera is in perspective.");
        LAppFlexi2DManager.Instance.SetTouchMode2D(camera.Orthographic);
    }

    protected override void OnFrame()
    {
        if (!FollowTouch())
            return;

        // A phone's back key, which a desktop does not have: Escape is the game's own back.
        if (OperatingSystem.IsAndroid() && Input.IsHeld(Key.Escape))
            App.Quit();
    }

    /// <returns>Whether the frame's other work goes on.</returns>
    bool FollowTouch()
    {
        var pointer = Input.PointerPosition;
        var position = new Vector3(pointer, 0);
        if (Input.PointerWentDown)
        {
            if (Input.Selected is not { } selected)
                return true;
            if (selected.Name != TouchPanelName || selected.Get<Button>() is null)
                return false;

            (lastX, lastY, isTouchPanel) = (pointer.X, pointer.Y, true);
            LAppFlexi2DManager.Instance.TouchesBegan(position);
        }
        else if (isTouchPanel && Input.PointerHeld)
        {
            if (pointer.X == lastX && pointer.Y == lastY)
                return false;

            (lastX, lastY) = (pointer.X, pointer.Y);
            LAppFlexi2DManager.Instance.TouchesMoved(position);
        }
        else if (isTouchPanel && Input.PointerWentUp)
        {
            (isTouchPanel, lastX, lastY) = (false, NoTouch, NoTouch);
            LAppFlexi2DManager.Instance.TouchesEnded(position);
        }

        return true;
    }

    protected override void OnRemoved()
    {
        mainCamera = null;
        LAppFlexi2DManager.Clear();
    }
}
