namespace Tessaly.Engine.Widgets;

/// <summary>Shows and sets how far a view is scrolled: 0 at the left or bottom end, 1 at the right or top.</summary>
public class ScrollBar : Track
{
    const float ShortestHandle = 0.08f;

    float grip;

    /// <summary>The handle's length, as a part of the bar's.</summary>
    public float HandleLength
    {
        get;
        set
        {
            field = Math.Clamp(value, ShortestHandle, 1);
            Show();
        }
    } = 0.2f;

    float HandleStart => Value * (1 - HandleLength);

    protected override float Limit(float wanted) => Math.Clamp(wanted, 0, 1);

    protected override void Show() => SpanHandle(HandleStart, HandleStart + HandleLength);

    protected override void Grab(float fraction)
    {
        grip = fraction - HandleStart;
        if (grip >= 0 && grip <= HandleLength)
            return;

        grip = HandleLength / 2;
        DragTo(fraction);
    }

    protected override void DragTo(float fraction)
    {
        if (HandleLength < 1)
            Value = (fraction - grip) / (1 - HandleLength);
    }
}
