namespace Tessaly.Client.Battle;

/// <summary>Reads the touches on the stick as gestures: a move, a quick swipe, a tap or a charge.</summary>
/// <remarks>Distances are the stick's own; times count one physics step for each report of the finger.</remarks>
public sealed partial class SkillLauncher : Behaviour
{
    static readonly string[] SlotNames = ["Skill1", "Skill2", "Skill3", "Skill4"];

    [Wired] float EnableSwiftMoveTime = 0.25f;
    [Wired] float EnableTapTime = 0.5f;
    [Wired] float enableChargeTime = 0.5f;

    /// <summary>The rest zone: a smaller displacement is no movement.</summary>
    [Wired] public float zeroMinDistance { get; set; } = 20;

    [Wired] float swiftMoveDistance = 35;

    // Timings that a screen dressing the stick may read; the gestures themselves do not.
    [Wired] public float ChargeShortTime { get; set; } = 0.18f;
    [Wired] public float ChargeLongTime { get; set; } = 1;
    [Wired] public float ComboStiffTime { get; set; } = 0.3f;

    // Touch time since the finger went down, for the swipe's window and the tap's.
    float currentEnableSwiftMoveTime, currentEnableTapTime;

    /// <summary>Touch time towards the charge. It runs on across touches until a charge is used or given up.</summary>
    float curretnChargeTime;

    bool isInZeroDistance;

    /// <summary>A move was reported during this touch.</summary>
    bool isDoMove;

    /// <summary>The launcher of the battle screen, while there is one.</summary>
    public static SkillLauncher? Current { get => field.Alive(); private set; }

    public event Action<TouchGesture>? OnControlTouchDown;
    public event Action<TouchGesture>? OnControlTouch;

    /// <summary>Ends every touch, after whichever gesture it was.</summary>
    public event Action<TouchGesture>? OnControlTouchUp;

    public event Action<TouchGesture>? OnControlTap;
    public event Action<TouchGesture, Vector3>? OnControlSwiftMove;

    /// <summary>With the direction, and whether a charge is being held.</summary>
    public event Action<TouchGesture, Vector3, bool>? OnControlMove;

    // Each with the seconds for which the charge has been complete.
    public event Action<float>? OnChargeDown;
    public event Action<float>? OnCharge;
    public event Action<float>? OnChargeUp;

    public event Action? OnResetControllerUpData;

    /// <summary>The finger is inside the rest zone.</summary>
    public event Action? OnControlTouchMinRoundingOffMagnitude;

    public Action<TouchGesture> OnShortTapDelegate { get; set; } = _ => { };
    public bool isChargeDone { get; private set; }

    VirtualJoyStick virtualStick => VirtualJoyStick.I;
    float Displacement => virtualStick.stickDirection.Length();
    float Overcharge => curretnChargeTime - enableChargeTime;

    public void ControlOnTouchDown(TouchGesture gesture)
    {
        (currentEnableSwiftMoveTime, currentEnableTapTime) = (0, 0);
        (isChargeDone, isInZeroDistance, isDoMove) = (false, true, false);
        OnControlTouchDown?.Invoke(gesture);
    }

    public void ControlOnTouch(TouchGesture gesture)
    {
        OnControlTouch?.Invoke(gesture);
        UpdateOnTouchTime();
        if (isChargeDone)
            OnCharge?.Invoke(Overcharge);
        if (Displacement < zeroMinDistance)
            OnTouchMinRoundingOffMagnitude();
        else
            LeaveRestZone(gesture);
    }

    public void ControlOnTouchUp(TouchGesture gesture)
    {
        if (!isDoMove && Displacement > zeroMinDistance)
            LeaveRestZone(gesture);

        if (isChargeDone)
        {
            var held = Overcharge;
            ControlInvokeSkill(gesture.position);
            OnChargeUp?.Invoke(held);
        }
        else
        {
            InvalidateSquishpad();
            if (!isInZeroDistance && Displacement > swiftMoveDistance && currentEnableSwiftMoveTime < EnableSwiftMoveTime)
                Swipe(gesture);
            else if (isInZeroDistance && Displacement < zeroMinDistance && currentEnableTapTime < EnableTapTime)
                Tap(gesture);
        }

        OnControlTouchUp?.Invoke(gesture);
    }

    public void Move(TouchGesture gesture, bool isSkillCharging) =>
        OnControlMove?.Invoke(gesture, GetMoveVector().Direction(), isSkillCharging);

    /// <summary>The stick's direction, as long as its share of a full pull beyond the rest zone.</summary>
    public Vector3 GetMoveVector()
    {
        var pull = Math.Max(0, virtualStick.GetStickDistance() - zeroMinDistance);
        var fullPull = SlimeController.DEFAULT_SCALE.Length();
        return new Vector3(virtualStick.stickDirection.X, virtualStick.stickDirection.Y, 0).Direction() * Math.Min(pull / fullPull, 1);
    }

    public void ResetCharge()
    {
        isChargeDone = false;
        virtualStick.HideMoveCircleForced();
        InvalidateSquishpad();
    }

    /// <summary>Gives the charge up.</summary>
    public void InvalidateSquishpad()
    {
        curretnChargeTime = 0;
        virtualStick.OnTouchUpArrowAction();
        SetSkillVisible(false);
    }

    public void ResetControllerUpData() => OnResetControllerUpData?.Invoke();

    /// <summary>A charge was let go over the slot of that name.</summary>
    public void InvokeSkill(string name) => InvokeSkillAction?.Invoke();

    protected override void OnCreate() => Current = this;

    protected override void OnFirstFrame() => ResetCharge();

    void UpdateOnTouchTime()
    {
        currentEnableSwiftMoveTime += Time.FixedStep;
        currentEnableTapTime += Time.FixedStep;
        curretnChargeTime += Time.FixedStep;
    }

    void OnTouchMinRoundingOffMagnitude()
    {
        OnControlTouchMinRoundingOffMagnitude?.Invoke();
        if (isChargeDone)
            return;

        isChargeDone = Overcharge >= 0;
        if (isChargeDone)
            OnChargeDown?.Invoke(0);
        else
            virtualStick.IsCharging = true;
    }

    void LeaveRestZone(TouchGesture gesture)
    {
        (isInZeroDistance, isDoMove) = (false, true);
        virtualStick.UpdatePowerStick();
        Move(gesture, isChargeDone);
        if (!virtualStick.IsDispVirtualStick)
            virtualStick.SetVirtualStickDisp(true);
    }

    void Swipe(TouchGesture gesture)
    {
        var (way, power) = (gesture.position - gesture.startPosition, virtualStick.PowerController);
        var angle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        if (power.slimeController.m_FilterType == SlimeController.FilterTypes.DaoJian)
            VirtualUI.Sprint(angle, power.GetStickDistance());
        else if (power.slimeController.m_FilterType == SlimeController.FilterTypes.New3)
            power.slimeController.ProcessNew3Sprint(angle, power.GetStickDistance());
        OnControlSwiftMove?.Invoke(gesture, GetMoveVector());
    }

    void Tap(TouchGesture gesture)
    {
        if (virtualStick.PowerController.slimeController.m_FilterType == SlimeController.FilterTypes.New3)
            virtualStick.PowerController.DoTapFx();
        OnControlTap?.Invoke(gesture);
    }

    /// <summary>Uses the charge up, on the skill slot under the finger if there is one.</summary>
    void ControlInvokeSkill(Vector2 position)
    {
        if (Pointers.HitAll(position).Find(widget => SlotNames.Contains(widget.Name)) is { } slot)
            InvokeSkill(slot.Name);
        ResetCharge();
    }
}
