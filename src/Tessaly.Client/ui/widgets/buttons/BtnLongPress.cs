/*
 * Turns a held press into repeated calls. The pointer events only set or clear isDown and the two
 * times; OnFrame compares those times with the clock and raises callBack, then callBackFunc.
 * Release, leaving the object and deactivation end the hold, and re-entering does not resume it.
 */
namespace Tessaly.Client.UI;

/// <summary>Repeats an action while its object is held. A button's own click still comes on release.</summary>
public sealed class BtnLongPress : Behaviour, IPressTarget, IHoverTarget
{
    bool isDown;
    [InputTiming] float startDownTime, lastIsDownTime;

    /// <summary>The seconds before the first repeat.</summary>
    [Wired] public float delay { get; set; } = 0.5f;

    /// <summary>The seconds between repeats.</summary>
    [Wired] public float speed { get; set; } = 0.1f;

    [Wired] public bool interactable { get; set; } = true;
    [Wired] public Signal callBack { get; } = new();
    public Action? callBackFunc { get; set; }

    public void OnPointerDown(PointerEvent pointer) => (isDown, startDownTime, lastIsDownTime) = (true, Time.Now, Time.Now);

    public void OnPointerUp(PointerEvent pointer) => isDown = false;

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) => isDown = false;

    protected override void OnFrame()
    {
        // Both comparisons are strict. With the defaults, a press at 10.0 repeats in the first
        // frame after 10.5, then in the first frame more than 0.1 later, so slow frames lose
        // repeats.
        var isDue = isDown && Time.Now - startDownTime > delay && Time.Now - lastIsDownTime > speed;
        // Being disabled skips repeats without ending the hold, so they resume if the control is
        // enabled again while still held.
        if (!isDue || !interactable || Object.Get<Button>() is { Interactable: false })
            return;

        lastIsDownTime = Time.Now;
        callBack.Raise();
        callBackFunc?.Invoke();
    }

    protected override void OnDeactivated() => isDown = false;

    protected override void OnRemoved()
    {
        callBack.Clear();
        callBackFunc = null;
    }
}
