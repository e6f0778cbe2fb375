namespace Tessaly.Client.Battle;

/// <summary>The disc under the blade-style stick, and the streak of its sprint.</summary>
public sealed class VirtualUI : BaseISingleton<VirtualUI>
{
    const string STATE_HOLD = "Base Layer.Hold", STATE_APPEAR = "Base Layer.Appear";
    const string STATE_DISAPPEAR = "Base Layer.Disappear", STATE_SPRINT = "Base Layer.Sprint";

    [Wired] SceneObject bg;
    [Wired] SceneObject sprint;
    [Wired] Animator anBg;
    [Wired] Animator anSprint;

    KeyState state = KeyState.UpEnd;

    enum KeyState { Down, Up, UpEnd }

    public static void KeyDown() => Current?._KeyDown();

    public static void KeyUp() => Current?._KeyUp();

    public static void Sprint(float ratationZ, float dis) => Current?._Sprint(ratationZ, dis);

    protected override void OnCreate()
    {
        bg.SetActive(false);
        anBg.UpdateMode = anSprint.UpdateMode = AnimUpdate.Unscaled;
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        if (state != KeyState.Up || !anBg.Current.Is(STATE_DISAPPEAR) || anBg.Current.NormalizedTime < 1)
            return;

        // Rewound and posed at once, so that the disc does not flash its last frame when it is next shown.
        state = KeyState.UpEnd;
        anBg.Play(STATE_DISAPPEAR, 0);
        anBg.Advance(0);
        bg.SetActive(false);
    }

    void _KeyDown()
    {
        state = KeyState.Down;
        bg.SetActive(true);
        anBg.Play(STATE_APPEAR);
    }

    /// <summary>A disc that has not quite appeared turns back from where it is.</summary>
    void _KeyUp()
    {
        if (state != KeyState.Down)
            return;

        state = KeyState.Up;
        anBg.Play(STATE_DISAPPEAR, anBg.Current.Is(STATE_HOLD) ? 0 : MathEx.Clamp01(1 - anBg.Current.NormalizedTime));
    }

    void _Sprint(float ratationZ, float dis)
    {
        sprint.SetActive(true);
        anSprint.Play(STATE_SPRINT, 0);
        (sprint.Euler, sprint.LocalPosition) = (new(0, 0, ratationZ), new(0, dis, 0));
    }
}
