namespace Tessaly.Client.UI;

/// <summary>A progress bar that resizes its own image, whose size in the template is that of a full bar.</summary>
public sealed class UISliderController : Widget
{
    [Wired] bool isHorizontal = true;
    [Wired] bool isDownToUp = true;

    float initSliderWidth, initSliderHeight;

    // The size last applied.
    float curSliderWidth, curSliderHeight;
    bool isStretched;
    bool isFristStart = true;

    /// <summary>The fill: 1 is full, and more is longer still. Before the bar's first frame it is only stored.</summary>
    [Wired]
    public float fillAmount
    {
        get;
        set
        {
            field = value;
            if (!isFristStart)
                Apply();
        }
    }

    int Axis => isHorizontal ? 0 : 1;
    bool GrowsDown => !isHorizontal && !isDownToUp;

    protected override void OnCreate()
    {
        isStretched = Box.AnchorMin[Axis] != Box.AnchorMax[Axis];
        var full = isStretched ? default : Box.Size;
        (initSliderWidth, initSliderHeight) = (full.X, full.Y);

        // The pivot goes to the edge that stays, and the edge stays where it is.
        var edge = GrowsDown ? 1 : 0;
        var at = Box.At[Axis] + ((edge - Box.Pivot[Axis]) * full[Axis]);
        (Box.Pivot, Box.At) = (Box.Pivot.WithElement(Axis, edge), Box.At.WithElement(Axis, at));
    }

    protected override void OnFirstFrame()
    {
        isFristStart = false;
        Apply();
    }

    void Apply()
    {
        // Callers divide by totals that can be 0.
        var fill = float.IsFinite(fillAmount) ? MathF.Max(fillAmount, 0) : fillAmount > 0 ? 1 : 0;
        if (isHorizontal)
            Box.Width = initSliderWidth * fill;
        else
            Box.Height = initSliderHeight * fill;

        (curSliderWidth, curSliderHeight) = (Box.Width, Box.Height);

        // A bar that is stretched over its parent has no length of its own, and moves its free anchor instead.
        if (isStretched && GrowsDown)
            Box.AnchorMin = Box.AnchorMin.WithElement(Axis, 1 - fill);
        else if (isStretched)
            Box.AnchorMax = Box.AnchorMax.WithElement(Axis, fill);
    }
}
