/*
 * Draws the touch stick from grab to release. StartController sets the centre, MoveController
 * turns the finger's distance from it into a pull on the body, and EndController lets go and
 * clears the pull. The filter type picks the behaviour: the fixed stick leans its knob, the gauge
 * fills, and the others stretch the body and carry the knob along the y axis. Centre and finger
 * positions outlive EndController, so the stick distance can still be read afterwards.
 */
using static Tessaly.Client.Battle.SlimeController;

namespace Tessaly.Client.Battle;

/// <summary>The look of the stick: stands where the finger landed, turns towards it, and drives the body and the knob.</summary>
public sealed class PowerController : Behaviour
{
    const string PulseTween = "scale", FadeTween = "color";
    const float m_FingerLightScale = 1, BounceDistance = 5;

    [Wired] SceneObject clickFxObj;
    [Wired] Animator clickFxAni;
    [Wired] SlimeController m_SlimeController;
    [Wired] float crushAnimScale = 1.3f;
    [Wired] float moveToOrigPosWaitTime = 1.5f;

    /// <summary>The home of the fixed stick, and how far from it the finger landed.</summary>
    Vector3 m_originalPos, m_BasePosOffset;

    /// <summary>The centre and the finger.</summary>
    Vector3 m_BasePos, m_ToPos;

    /// <summary>
    /// True from StartController to EndController.
    /// </summary>
    bool isStartController;
    Routine? ieMoveToOriginalPos;

    /// <summary>Holds the body and the knob; its y axis points at the finger.</summary>
    [Wired] public SceneObject m_RotateObj { get; private set; }

    /// <summary>The knob.</summary>
    [Wired] public Image m_FingerLight { get; private set; }

    public Vector3 BasePos => m_BasePos;
    public Vector3 ToPos => m_ToPos;
    public SlimeController slimeController => m_SlimeController;

    /// <summary>The stick stays at home, and only its knob moves.</summary>
    public bool IsFixed => m_SlimeController.m_FilterType == FilterTypes.New2;

    bool IsGauge => m_SlimeController.m_FilterType == FilterTypes.New3;
    SceneObject Knob => m_FingerLight.Object;

    public static Color ColorAlphaChange(Color iColor, float iAlpha) => iColor.WithAlpha(iAlpha);

    public float GetStickDistance() => Vector3.Distance(m_BasePos, m_ToPos);

    public void SetFingerIcon(Sprite sprite) => m_FingerLight.Sprite = sprite;

    public void StartController(Vector3 iBasePos)
    {
        Object.LocalPosition = m_BasePos = m_ToPos = IsFixed ? m_originalPos : iBasePos;
        // Zero unless the stick is fixed. With home at (0, 0) and a landing at (10, 0) it is (-10,
        // 0), so a finger moved to (30, 0) counts as (20, 0) and the pull starts from nothing.
        m_BasePosOffset = m_BasePos - iBasePos;
        isStartController = true;
        m_SlimeController.FadeInAnim();
        (m_RotateObj.LocalRotation, Knob.LocalPosition) = (Quaternion.Identity, Vector3.Zero);
        // Stopped before the scale is reset, or the pulse would overwrite it on its next step.
        Tween.Stop(Object, PulseTween);
        Knob.LocalScale = Vector3.One;

        if (IsGauge)
        {
            m_SlimeController.CancelNew3Sprint();
        }
        else if (IsFixed)
        {
            // A new grab within the waiting time must cancel the pending crush, which would
            // otherwise hit the body while it is held.
            ieMoveToOriginalPos?.Stop();
        }
        else
        {
            Tween.Value(Object, 0, 1, 0.1f, alpha => m_FingerLight.Alpha = alpha).Eased(Ease.Linear).Named(FadeTween);
        }
    }

    public void MoveController(Vector3 iMovePos)
    {
        m_ToPos = iMovePos + m_BasePosOffset;
        if (IsFixed)
            LeanKnob(m_ToPos - m_BasePos);
        else
            Stretch(m_ToPos - m_BasePos);

        m_SlimeController.SetVisible(true);
    }

    public void EndController(bool isCrushAnimation)
    {
        // A release can arrive with no touch under way, for example when the stick is deactivated.
        // Going on would schedule another crush.
        if (IsFixed && !isStartController)
            return;

        if (IsFixed)
        {
            Knob.LocalPosition = Vector3.Zero;
            SetVisible(false);
            ieMoveToOriginalPos = Run(IEMoveToOriginalPos(moveToOrigPosWaitTime));
        }
        else if (IsGauge)
        {
            SetVisible(false);
        }
        else
        {
            // Runs before the pull is cleared below, and reads the distance left by the last move.
            LetBodyGo(isCrushAnimation);
            SetKnobAlpha(0);
        }

        (m_SlimeController.m_TargetVector, m_BasePosOffset, isStartController) = (Vector3.Zero, Vector3.Zero, false);
    }

    public void SetVisible(bool isVisible)
    {
        if (IsFixed)
        {
            // The fixed knob is always there, and looks pressed instead.
            SetKnobAlpha(isVisible ? 0.7f : 1);
            Knob.LocalScale = isVisible ? new(0.9f, 0.9f, 1) : Vector3.One;
        }
        else
        {
            SetKnobAlpha(isVisible ? 1 : 0);
            // Without a pull the body can relax to its rest shape.
            if (!isVisible)
                m_SlimeController.m_TargetVector = Vector3.Zero;
        }

        m_SlimeController.SetVisible(isVisible);
    }

    public void DoTapFx()
    {
        clickFxObj.SetActive(true);
        clickFxObj.LocalPosition = new(0, GetStickDistance(), 0);
        clickFxAni.Play("Start", 0);
    }

    /// <summary>
    /// Taken before StartController first moves the object, so it is the placed position.
    /// </summary>
    protected override void OnCreate() => m_originalPos = Object.LocalPosition;

    protected override void OnFirstFrame()
    {
        clickFxObj.SetActive(false);
        if (!IsFixed)
            Tween.Value(Object, 0, 1, 0.4f, Pulse).Eased(Ease.InOutQuart).Yoyo().Named(PulseTween);
    }

    /// <summary>
    /// Phase 0 to 1 gives a scale from 0.875 to 1.125.
    /// </summary>
    void Pulse(float phase) => Knob.LocalScale = new(((phase - 0.5f) * 0.25f) + m_FingerLightScale);

    void LeanKnob(Vector3 pull)
    {
        // The body's scale multiplies its mesh, so the pull is divided by it: 65 at scale 130
        // becomes 0.5.
        m_SlimeController.m_TargetVector = pull / m_SlimeController.Object.LocalScale;
        // The knob stops at 65, half the default body size, while the body's pull keeps the full
        // length.
        Knob.LocalPosition = pull.Direction() * Math.Min(pull.Length(), DEFAULT_SCALE.X / 2);
    }

    void Stretch(Vector3 pull)
    {
        var distance = pull.Length();
        // Only the length goes into the pull, since the rotation below carries the direction: (30,
        // 40) becomes 50 along y, before scaling.
        m_SlimeController.m_TargetVector = new(0, distance / m_SlimeController.Object.LocalScale.Y, 0);
        m_RotateObj.LocalRotation = Towards(pull);
        if (IsGauge)
        {
            // Reads the pull set above, so it must come after it. The gauge's knob stays at the
            // centre.
            m_SlimeController.ProcessNew3();
            return;
        }

        m_FingerLight.Alpha = 1;
        Knob.LocalPosition = new(0, distance, 0);
    }

    void LetBodyGo(bool isCrushed)
    {
        if (isCrushed)
            m_SlimeController.CrushAnim(crushAnimScale);

        // A crushed body must not also bounce: the bounce would stop the crush's scale tween, as
        // both use the same name.
        m_SlimeController.FadeOutAnim(isMove: !isCrushed && GetStickDistance() > BounceDistance);
    }

    IEnumerable<Wait> IEMoveToOriginalPos(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        LetBodyGo(isCrushed: true);
        Object.LocalPosition = m_originalPos;
    }

    void SetKnobAlpha(float alpha)
    {
        // A fade still running would overwrite the alpha set here.
        Tween.Stop(Object, FadeTween);
        m_FingerLight.Color = ColorAlphaChange(Color.White, alpha);
    }
}
