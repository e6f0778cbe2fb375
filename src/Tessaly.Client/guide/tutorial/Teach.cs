/*
 * Offers the tutorial's static calls and one shared instance, which is read through Alive and may
 * be null.
 */
namespace Tessaly.Client.Guide;

/// <summary>The overlay of the forced tutorial.</summary>
[Pending]
public sealed class Teach : Behaviour
{
    public static Teach? instances { get => field.Alive(); set; }

    /// <summary>
    /// Both defaults are -1, so a bare StepNext() reports NoCode.
    /// </summary>
    public static void StepNext(int nextType = SLGTutorialStep.NoCode, int _currentStep = -1) { }

    public static void ShowTeach(Action? _cb = null) { }

    public static void ShowHideFinger(bool isShow) { }

    public static void DestroyTeach() { }

    public static void setNoTouch() { }
}
