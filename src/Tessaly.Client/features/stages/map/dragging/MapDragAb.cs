namespace Tessaly.Client.Features.Stages;

/// <summary>Tilts a map's camera with vertical drags and springs it back. A touch that was no drag is a click.</summary>
public class MapDragAb : Behaviour, IPressTarget
{
    const float LeastDrag = 10;
    const float PixelsPerDegree = -19;

    // The angles under the horizon count down from 360, those over it up from 0.
    const float LowerBand = 300, LowerDragBand = 310, UpperBand = 100;

    [Wired] protected SceneObject cameraCont;

    /// <summary>The camera's place for each chapter.</summary>
    [Wired] Vector3[] vec_position = [];

    /// <summary>How far the camera springs back in a frame.</summary>
    [Wired] protected float dis = 1;

    // The range of rest, and how far beyond it a drag may go.
    [Wired] protected float topValue, topMaxValue, downValue, downMaxValue;

    protected bool isDown;
    bool isCanClick = true;
    Action<SceneObject>? onClickBack;

    float Angle
    {
        get => cameraCont.LocalEuler.X;
        set => cameraCont.LocalEuler = new Vector3(value, 0, 0);
    }

    public void setFuncCB(Action<SceneObject> action) => onClickBack = action;

    public void SetCurPosion(int index)
    {
        if (index < vec_position.Length)
            cameraCont.LocalPosition = vec_position[index];
    }

    public void SetRotate(float d_roate)
    {
        Angle += d_roate;
        if (Angle > LowerDragBand && Angle < downMaxValue)
            Angle = downMaxValue;
        else if (Angle > topMaxValue && Angle < UpperBand)
            Angle = topMaxValue;
    }

    public void OnTouch_Down() => isDown = true;

    public void Tapwell_Up(SceneObject touched)
    {
        if (!isDown)
            return;

        var wasClick = isCanClick;
        (isDown, isCanClick) = (false, true);
        if (wasClick)
            onClickBack?.Invoke(touched);
    }

    void IPressTarget.OnPointerDown(PointerEvent pointer) => OnTouch_Down();

    void IPressTarget.OnPointerUp(PointerEvent pointer) => Tapwell_Up(Object);

    protected override void OnFirstFrame() => Angle = downValue;

    protected override void OnActivated() => Gestures.Drag.Add(Tapwell_Drag);

    protected override void OnDeactivated() => Gestures.Drag.Remove(Tapwell_Drag);

    protected override void OnRemoved() => onClickBack = null;

    protected override void OnFrame()
    {
        if (!isDown)
            SpringBack();
    }

    protected virtual void Follow(float pixels) => SetRotate(pixels / PixelsPerDegree);

    protected virtual void SpringBack()
    {
        if (Angle > LowerBand && Angle < downValue)
            SetRotate(dis);
        else if (Angle > topValue && Angle < UpperBand)
            SetRotate(-dis);
    }

    void Tapwell_Drag(TouchGesture gesture)
    {
        if (TeachStepManage.IsTeach() || MathF.Abs(gesture.position.Y - gesture.startPosition.Y) < LeastDrag)
            return;

        isCanClick = false;
        Follow(gesture.deltaPosition.Y);
    }
}

/// <summary>The tilting drag, by its shorter name.</summary>
public sealed class MapDrag : MapDragAb;
