namespace Tessaly.Client.Battle;

/// <summary>The stick of a battle. It hands its finger to the launcher, which tells moves, swipes and taps apart.</summary>
public sealed class VirtualJoyStick : VirtualStick<VirtualJoyStick>
{
    /// <summary>Spans the stick's units, with the origin in its middle.</summary>
    [Wired] Box stickRect;
    [Wired] SkillLauncher m_SkillLauncher;

    bool isDoTouch;

    public SkillLauncher SkillLauncher => m_SkillLauncher;
    public bool isActiveJoystick => isPressing;
    public float moveDistance => stickDirection.Length();

    public override float GetStickDistance() => moveDistance;

    // The battle's stick neither moves the camera nor acts by itself: the launcher turns its touches into moves and attacks.
    public void MoveCameraStick() { }

    public void InitCameraParams() { }

    public void DoFlick() { }

    public void DoAttack() { }

    public void DoCharge() { }

    public override Vector2 TouchPointToScreenPosition(Vector2 touchPos) =>
        ((touchPos / Screen.Size) - new Vector2(0.5f)) * stickRect.Size;

    public void OnShortTap(TouchGesture g) => m_SkillLauncher.OnShortTapDelegate?.Invoke(g);

    /// <summary>Lifts the first finger, if it holds the stick.</summary>
    public void ResetTouch() => OnTouchUp(default);

    /// <summary>The fixed stick must be taken by its knob.</summary>
    protected override bool CanGrab(Vector2 position) =>
        base.CanGrab(position) && (!PowerController.IsFixed || Util.IsOverDownUI(position, PowerController.m_FingerLight.Object));

    protected override void OnGrabbed(TouchGesture g)
    {
        m_SkillLauncher.ControlOnTouchDown(g);
        isDoTouch = false;
    }

    protected override void OnHeld(TouchGesture g)
    {
        isDoTouch = true;
        m_SkillLauncher.ControlOnTouch(g);
    }

    protected override void OnLifting(TouchGesture g)
    {
        // The launcher needs at least one held step, however quick the touch.
        if (!isDoTouch)
            OnTouch(g);

        m_SkillLauncher.ControlOnTouchUp(g);
    }
}
