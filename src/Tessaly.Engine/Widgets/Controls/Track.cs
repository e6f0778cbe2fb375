namespace Tessaly.Engine.Widgets;

/// <summary>A control whose value is dragged along one axis.</summary>
public abstract class Track : Control, IDragTarget
{
    [Wired] float value;

    protected Track() => Dips = false;

    /// <summary>Whether the value grows upwards in place of rightwards.</summary>
    [Wired] public bool Vertical { get; set; }

    /// <summary>The part that is dragged. It travels over its parent.</summary>
    [Wired] public Box? Handle { get; set; }

    /// <summary>Raised on every real change, whether the player or the code made it.</summary>
    [Wired] public Signal<float> Changed { get; } = new();

    public float Value
    {
        get => Limit(value);
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    protected int Axis => Vertical ? 1 : 0;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float newValue)
    {
        value = Limit(float.IsNaN(newValue) ? 0 : newValue);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsPressed && FractionAt(pointer) is { } fraction)
            Grab(fraction);
    }

    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsPressed && FractionAt(pointer) is { } fraction)
            DragTo(fraction);
    }

    public virtual void OnEndDrag(PointerEvent pointer) { }

    protected override void OnActivated() => Show();

    protected abstract float Limit(float wanted);

    protected abstract void Show();

    protected virtual void Grab(float fraction) => DragTo(fraction);

    protected abstract void DragTo(float fraction);

    /// <summary>Anchors the handle between two fractions of the track.</summary>
    protected void SpanHandle(float from, float to)
    {
        if (Handle is null)
            return;

        Handle.AnchorMin = Handle.AnchorMin.WithElement(Axis, from);
        Handle.AnchorMax = Handle.AnchorMax.WithElement(Axis, to);
    }

    float? FractionAt(PointerEvent pointer)
    {
        var rail = Handle?.Parent ?? Box;
        var area = (Handle?.Margin ?? default).Shrink(rail.Rect);
        return area.Size[Axis] > 0 && rail.ScreenToPoint(pointer.Position) is { } point
            ? (point - area.Min)[Axis] / area.Size[Axis]
            : null;
    }
}
