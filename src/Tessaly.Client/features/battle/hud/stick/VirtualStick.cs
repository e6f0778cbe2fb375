namespace Tessaly.Client.Battle;

/// <summary>A stick that appears where a finger lands, and belongs to that finger until it is lifted.</summary>
public abstract class VirtualStick<T> : BaseISingleton<T> where T : VirtualStick<T>
{
    public const int EMPTY_FINGER_ID = -1;
    public const float stickMaxRadius = 250;

    /// <summary>The widgets through which a touch still starts the stick.</summary>
    [Wired] SceneObject[] ignoreOverDownUI = [];
    [Wired] PowerController powerController;

    /// <summary>The centre and the finger, in stick units. Unlike the direction, the finger knows no limit.</summary>
    Vector2 miniStickTexturePosition, miniStickTextureMovedPosition;

    int powerControllFingerId = EMPTY_FINGER_ID;
    bool initialUseUIDetection;

    /// <summary>From the centre towards the finger, no longer than <see cref="stickMaxRadius"/>.</summary>
    public Vector2 stickDirection { get; set; }

    public bool IsDispVirtualStick { get; set; }
    public bool IsCharging { get; set; }
    public bool isPressing { get; set; }

    public PowerController PowerController => powerController;
    public Vector2 StickPosition => miniStickTexturePosition;

    public bool IsPowerControlling() => powerControllFingerId != EMPTY_FINGER_ID;

    public bool IsPowerControllFinger(int fingerId) => fingerId == powerControllFingerId;

    /// <summary>Whether a screen point lies on a widget of the stick's own screen, the stick itself apart.</summary>
    public bool IsOverUI(Vector2 position) =>
        Pointers.HitAll(position).Exists(hit => hit.Root == Object.Root && hit.Parent != powerController.m_RotateObj);

    public bool IsOverDownUI(Vector2 position) => Util.IsOverDownUI(position, ignoreOverDownUI);

    public void SetVirtualStickDisp(bool flag)
    {
        IsDispVirtualStick = flag;
        powerController.SetVisible(flag);
    }

    public void UpdatePowerStick()
    {
        if (IsDispVirtualStick)
            powerController.MoveController(miniStickTextureMovedPosition.WithZ());
    }

    public void OnTouchUpArrowAction() => powerController.EndController(isCrushAnimation: false);

    public void HideMoveCircleForced() => powerController.SetVisible(false);

    public virtual float GetStickDistance() => powerController.GetStickDistance();

    public virtual Vector2 TouchPointToScreenPosition(Vector2 touchPos) => touchPos;

    // Hooks for a stick that draws pads of its own around the knob. The base, and the battle's stick, draw none.
    public virtual void OnShortTap(Vector2 position) { }

    public virtual void OnLongTap(TouchGesture g) { }

    public virtual void OnSwipeStart(TouchGesture g) { }

    public virtual void StartSquishpadAnime() { }

    public virtual void UpdateSquishpadChargeSprite() { }

    public virtual void SetSquishpad(int slotNo, bool flag, bool active) { }

    public virtual void SetSquishpadSweep(int slotNo, bool flag) { }

    public virtual void SetSquishpadSpriteColor(int slotNo, Color color) { }

    protected override void OnFirstFrame() => SetVirtualStickDisp(IsDispVirtualStick);

    protected override void OnFrame() => UpdatePowerStick();

    protected override void OnActivated()
    {
        // The stick makes its own test for widgets, which lets some of them through.
        (initialUseUIDetection, Gestures.SkipsWidgets) = (Gestures.SkipsWidgets, false);
        Gestures.TouchDown.Add(OnTouchDown);
        Gestures.TouchHeld.Add(OnTouch);
        Gestures.TouchUp.Add(OnTouchUp);
        Gestures.LongTap.Add(OnLongTap);
        Gestures.SwipeStart.Add(OnSwipeStart);
        miniStickTexturePosition = stickDirection = Vector2.Zero;
    }

    protected override void OnDeactivated()
    {
        Gestures.SkipsWidgets = initialUseUIDetection;
        Gestures.TouchDown.Remove(OnTouchDown);
        Gestures.TouchHeld.Remove(OnTouch);
        Gestures.TouchUp.Remove(OnTouchUp);
        Gestures.LongTap.Remove(OnLongTap);
        Gestures.SwipeStart.Remove(OnSwipeStart);
        Release();
    }

    protected virtual bool CanGrab(Vector2 position) => !IsOverDownUI(position) && !IsPowerControlling();

    // These three hear only of the finger that owns the stick.
    protected abstract void OnGrabbed(TouchGesture g);

    protected abstract void OnHeld(TouchGesture g);

    /// <summary>The direction is still there to be read.</summary>
    protected abstract void OnLifting(TouchGesture g);

    protected void OnTouch(TouchGesture g)
    {
        if (!IsPowerControllFinger(g.fingerIndex) || !isPressing)
            return;

        if (!IsDispVirtualStick)
            SetVirtualStickDisp(true);

        SetVirtualJoyStickTexturePositionOnTouch(g.position);
        OnHeld(g);
    }

    protected void OnTouchUp(TouchGesture g)
    {
        if (!IsPowerControllFinger(g.fingerIndex))
            return;

        OnLifting(g);
        Release();
    }

    void OnTouchDown(TouchGesture g)
    {
        if (!CanGrab(g.position))
            return;

        SetVirtualJoyStickTexturePositionOnTouchDown(g.position);
        powerControllFingerId = g.fingerIndex;
        OnGrabbed(g);
    }

    void SetVirtualJoyStickTexturePositionOnTouchDown(Vector2 pos)
    {
        miniStickTexturePosition = miniStickTextureMovedPosition = TouchPointToScreenPosition(pos);
        powerController.StartController(miniStickTexturePosition.WithZ());
        (stickDirection, isPressing) = (Vector2.Zero, true);
    }

    void SetVirtualJoyStickTexturePositionOnTouch(Vector2 pos)
    {
        miniStickTextureMovedPosition = TouchPointToScreenPosition(pos);
        var pull = miniStickTextureMovedPosition - miniStickTexturePosition;
        stickDirection = pull.Length() < stickMaxRadius ? pull : pull.Direction() * stickMaxRadius;
    }

    void Release()
    {
        powerController.EndController(isCrushAnimation: true);
        (IsDispVirtualStick, isPressing, stickDirection, powerControllFingerId) = (false, false, Vector2.Zero, EMPTY_FINGER_ID);
    }
}
