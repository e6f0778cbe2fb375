namespace Tessaly.Client.Guide;

/// <summary>Keeps the tutorial's hole, and all that points at it, on the step's target.</summary>
public sealed class SLGRectOverlay : Behaviour
{
    /// <summary>Fixed targets are points of the world, not of the overlay.</summary>
    [Wired] bool isMainCamera = false;

    [Wired] Camera? viewCamera;
    [Wired] Vector3 posTargetOff = default, posRectOff = default;

    SLGTutorialStep? step;
    SceneObject? followObj;

    /// <summary>The widget that the hole follows now, if it follows one and it is there.</summary>
    public SceneObject? Followed => step is { findContTrans: not "" } followed ? Find(followed) : null;

    public void Follow(SLGTutorialStep next)
    {
        (step, viewCamera, followObj) = (next, next.camera ?? viewCamera, null);
        Object.Box.At = GetRectPosition(next);
    }

    protected override void OnLateFrame()
    {
        if (step is null)
            return;

        if (step.findContTrans == "")
            Object.Box.At = GetRectPosition(step);
        else if (Find(step) is { } target && FromScreen(target.Box.ScreenRect.Center) is { } point)
            Object.Box.At = point + (posTargetOff + posRectOff).AsVector2();
    }

    SceneObject? Find(SLGTutorialStep sought)
    {
        if (followObj.IsAlive())
            return followObj;

        if (sought.findContFunc is { } finder)
            finder(found => followObj = found);
        else
            followObj = Scenes.Find(sought.findContTrans);

        return followObj.Alive();
    }

    Vector2 GetRectPosition(SLGTutorialStep followed) => setPos(followed.followTagPos, posTargetOff, posRectOff);

    Vector2 setPos(Vector3 _followTagPos, Vector3 targetOff, Vector3 rectOff)
    {
        var target = _followTagPos + targetOff;
        var seen = isMainCamera && (viewCamera.Alive() ?? Camera.Main) is { } camera
            ? FromScreen(camera.WorldToScreen(target).AsVector2())
            : null;
        return (seen ?? target.AsVector2()) + rectOff.AsVector2();
    }

    Vector2? FromScreen(Vector2 point) => Object.Box.Parent?.ScreenToPoint(point);
}
