using Tessaly.Engine.Puppets;

namespace Tessaly.Client.Features.Farm;

/// <summary>
/// Turns one model's touches into gestures: where a touch went down and on which hit area, strokes longer than 100
/// canvas units, one flick a touch, taps that never moved, and the head following the finger.
/// </summary>
public sealed class LAppView(LAppModel model, PuppetRenderer renderer)
{
    /// <summary>Canvas units a touch must travel before it strokes or flicks.</summary>
    public const float StrokeDistance = 100;

    const float ShakeThreshold = 1.5f;

    readonly TouchTracker touchMgr = new();
    Vector2 canvasSize = new(1);
    bool isMove;

    public float lastX { get; private set; }
    public float lastY { get; private set; }

    /// <summary>The touch on the model's plane, 0 to 1 across and down.</summary>
    public Vector2 touchPos_onPlane { get; private set; }

    public Vector2 touchPos_onModelCanvas { get; private set; }

    /// <summary>The hit area that the touch went down on; empty outside them all or once it is over.</summary>
    public string isTouchDownModule { get; private set; } = "";

    public void SetUp(float width, float height) => canvasSize = new Vector2(width, height);

    public void TouchesBegan(Vector3 position)
    {
        if (!Locate(position, out var x, out var y))
            return;

        (lastX, lastY) = (touchPos_onModelCanvas.X, touchPos_onModelCanvas.Y);
        touchMgr.TouchBegan(touchPos_onModelCanvas);
        isTouchDownModule = model.IsTouchModule(x, y);
        if (PuppetKit.TouchLog)
            PuppetKit.DebugWrite($"touch down x:{x} y:{y} on \"{isTouchDownModule}\"");
    }

    public void TouchesMoved(Vector3 position)
    {
        if (!Locate(position, out var x, out var y))
            return;

        touchMgr.TouchMoved(touchPos_onModelCanvas);
        model.Drag.Set(x, y);
        var distance = touchMgr.FlickDistance;
        if (distance > StrokeDistance && isTouchDownModule.Length > 0)
            model.TouchMoveEvent(isTouchDownModule);
        if (touchMgr.IsSingleTouch && touchMgr.IsFlickAvailable && distance > StrokeDistance)
        {
            model.FlickEvent(x, y);
            touchMgr.DisableFlick();
        }

        if (touchPos_onModelCanvas.X != lastX && touchPos_onModelCanvas.Y != lastY)
            isMove = true;
    }

    public void TouchesEnded(Vector3 position)
    {
        isTouchDownModule = "";
        model.Drag.Set(0, 0);
        if (!isMove && Locate(position, out var x, out var y))
            model.TapEvent(x, y);
        else
            isMove = false;

        model.TouchEndEvent();
    }

    /// <summary>Reads the device's acceleration, and shakes the model when it jolts hard enough.</summary>
    public void UpdateAccel()
    {
        model.Acceleration.Update();
        if (model.Acceleration.Shake <= ShakeThreshold)
            return;

        model.ShakeEvent();
        model.Acceleration.ResetShake();
        PuppetKit.DebugWrite("shake event");
    }

    /// <summary>Finds a screen point on the plane and the canvas, and gives it in view coordinates, -1 to 1 with y up.</summary>
    bool Locate(Vector3 screen, out float x, out float y)
    {
        (x, y) = (0, 0);
        if (MyGameController.mainCamera is not { } camera
            || PuppetPlane.Locate(camera, renderer, new Vector2(screen.X, screen.Y), LAppFlexi2DManager.Instance.IsTouchMode2D()) is not { } plane)
            return false;

        touchPos_onPlane = plane;
        touchPos_onModelCanvas = plane * canvasSize;
        (x, y) = ((2 * plane.X) - 1, 1 - (2 * plane.Y));
        return true;
    }
}
