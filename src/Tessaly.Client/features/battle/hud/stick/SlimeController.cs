namespace Tessaly.Client.Battle;

/// <summary>The squishy body of the stick: a plane that stretches along its y axis, wobbles and fades.</summary>
public sealed partial class SlimeController : Behaviour
{
    public static readonly Vector3 DEFAULT_SCALE = new(130, 130, 1), MAX_SCALE = new(200, 200, 1), MIN_SCALE = new(100, 100, 1);

    const string ScaleTween = "controllerScale", MoveTween = "controllerMove";
    const string FadeTween = "colorAnim", AimFadeTween = "controllerColor";
    const float AimOpacity = 150 / 255f;

    [Wired] MeshRenderer render;

    Vector3 m_Scale;
    Color m_OrgColor;
    bool isPlayingAnim;

    /// <summary>The styles of the whole stick.</summary>
    public enum FilterTypes
    {
        /// <summary>A drop that is pulled by one point.</summary>
        Legacy,

        /// <summary>A thread that springs into a drop when it is pulled far.</summary>
        New,

        /// <summary>A blade over a disc.</summary>
        DaoJian,

        /// <summary>A knob in a ring that stays where it is.</summary>
        New2,

        /// <summary>A gauge that grows towards the finger.</summary>
        New3,
    }

    [Wired] public FilterTypes m_FilterType { get; set; } = FilterTypes.New;

    public FilterTypes FilterType { set => m_FilterType = value; }

    /// <summary>Where the body is pulled to, in its own units; zero at rest.</summary>
    public Vector3 m_TargetVector { get; set; }

    /// <summary>Pulls the body by an offset in its parent's units, turning it that way.</summary>
    public Vector3 TargetVector
    {
        set => (m_TargetVector, Object.LocalRotation) = (new(0, value.Length() / Object.LocalScale.Y, 0), Towards(value));
    }

    public float alpha
    {
        get;
        set => (field, Tint) = (value, m_OrgColor.WithAlpha(m_OrgColor.A * MathEx.Clamp01(value)));
    } = 1;

    Color Tint { get; set { field = value; Paint(); } }

    /// <summary>Dims the body while it aims, apart from the fades of its tint.</summary>
    float Opacity { get; set { field = value; Paint(); } } = 1;

    /// <summary>The turn that points the y axis along a direction.</summary>
    public static Quaternion Towards(Vector3 direction) =>
        Rotations.AboutZ(-float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y)));

    public static Vector3 GetScaleVector(Vector3 vector, Vector3 scale) => vector * scale;

    public void ChangeColor(Color color) => Tint = color;

    public void SetVisible(bool isVisible)
    {
        if (m_FilterType == FilterTypes.New3)
            ShowGauge(isVisible);
        else
            Tint = isVisible || m_FilterType == FilterTypes.New2 ? m_OrgColor : m_OrgColor.WithAlpha(0);
    }

    public void FadeInAnim()
    {
        if (m_FilterType == FilterTypes.DaoJian)
            VirtualUI.KeyDown();

        Settle();
        Tween.Stop(Object, FadeTween);
        SetVisible(true);
        Rescale(DEFAULT_SCALE, MIN_SCALE, 0.1f, Ease.OutQuad).Unscaled()
            .Then(() => Rescale(MIN_SCALE, DEFAULT_SCALE, 0.425f, Ease.OutElastic).Unscaled());
    }

    /// <summary>After a move the body also drops and bounces back.</summary>
    public void FadeOutAnim(bool isMove)
    {
        if (m_FilterType == FilterTypes.DaoJian)
            VirtualUI.KeyUp();

        Settle();
        if (Deforms)
            FadeTint();
        else
            SetVisible(false);

        if (!isMove)
            return;

        Rescale(DEFAULT_SCALE, MIN_SCALE, 0.5f, Ease.OutElastic).Unscaled();
        Shift(new(0, -30, 0), 0.1f, Ease.Linear).Then(() => Shift(Vector3.Zero, 0.4f, Ease.OutElastic));
    }

    public void CrushAnim(float scale)
    {
        Settle();
        CrushPolygon();
        Rescale(Object.LocalScale * scale, Object.LocalScale, 0.5f, Ease.OutElastic);
    }

    public void ButtonAnim(float rate)
    {
        Tween.Stop(Object, ScaleTween);
        Tween.Stop(Object, FadeTween);
        Object.LocalPosition = Vector3.Zero;
        ButtonPolygon(rate);
    }

    [Handler]
    public void ScaleUpDownAnim()
    {
        var (small, large) = (new Vector3(300, 300, 1), new Vector3(800, 800, 1));
        (isPlayingAnim, Object.LocalScale) = (false, DEFAULT_SCALE);
        SetVisible(true);
        Rescale(small, large, 0.2f, Ease.InQuad).Then(() =>
        {
            Rescale(large, small, 0.6f, Ease.OutElastic);
            Tween.Value(Object, AimOpacity, 0, 0.3f, value => Opacity = value).After(0.1f).Eased(Ease.Linear).Named(AimFadeTween);
        });
    }

    [Handler]
    public void ScaleUpAim()
    {
        if (isPlayingAnim)
            return;

        (Opacity, isPlayingAnim) = (AimOpacity, true);
        Rescale(Object.LocalScale, MAX_SCALE, 0.2f, Ease.Linear);
    }

    protected override void OnCreate() => (m_Scale, m_OrgColor, Tint) = (Object.LocalScale, render.Color, render.Color);

    protected override void OnActivated()
    {
        Object.LocalScale = m_Scale;
        ShowGauge(false);
    }

    protected override void OnDeactivated() => Tween.Stop(Object);

    void Paint() => render.Color = Tint.WithAlpha(Tint.A * Opacity);

    void Settle() => (isPlayingAnim, Object.LocalPosition) = (false, Vector3.Zero);

    void FadeTint()
    {
        Tween.Stop(Object, FadeTween);
        Tween.Value(Object, 0, 1, 0.3f, share => Tint = Color.Lerp(Tint, m_OrgColor.WithAlpha(0), share))
            .After(0.2f).Eased(Ease.Linear).Unscaled().Named(FadeTween).Then(() => SetVisible(false));
    }

    Tween Rescale(Vector3 from, Vector3 to, float seconds, Ease ease)
    {
        Tween.Stop(Object, ScaleTween);
        return Tween.Value(Object, from, to, seconds, scale => Object.LocalScale = scale).Eased(ease).Named(ScaleTween);
    }

    Tween Shift(Vector3 to, float seconds, Ease ease)
    {
        Tween.Stop(Object, MoveTween);
        return Tween.MoveLocal(Object, to, seconds).Eased(ease).Unscaled().Named(MoveTween);
    }
}
