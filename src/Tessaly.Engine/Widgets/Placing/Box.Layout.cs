namespace Tessaly.Engine.Widgets;

// Layout is pulled, not pushed: a change marks the box and its ancestors stale, and the next read walks down the stale paths.
public sealed partial class Box
{
    static long changeCount;
    static bool isArranging;

    long freshAt = -1;
    bool isStale = true;
    Rect rect;
    Vector2 anchorPoint;
    // Not a number until measured.
    float naturalWidth = float.NaN;
    (float ForWidth, float Height) naturalHeight = (float.NaN, 0);

    /// <summary>The width that was given, or else the natural one.</summary>
    public float PreferredWidth => GivenWidth ?? NaturalWidth;

    internal float? GivenWidth => (Fit & Fit.Width) != 0 ? null : Given(width) ?? Given(size.X);

    internal float? GivenHeight => (Fit & Fit.Height) != 0 ? null : Given(height) ?? Given(size.Y);

    internal bool StretchesX => AnchorMin.X != AnchorMax.X;

    internal bool StretchesY => AnchorMin.Y != AnchorMax.Y;

    /// <summary>Whether the box counts in its parent's layout and natural size.</summary>
    internal bool TakesRoom => !Floating && Object.ActiveSelf;

    bool IsLaidOut => TakesRoom && Parent?.Layout is not null;

    Layout? Layout => Object.Get<Layout>() is { Enabled: true } layout ? layout : null;

    float NaturalWidth
    {
        get
        {
            if (float.IsNaN(naturalWidth))
                naturalWidth = MathF.Max(MinSize.X, MathF.Min(MaxWidth, MeasureWidth()));
            return naturalWidth;
        }
    }

    /// <summary>The height that was given, or else the natural one at that width.</summary>
    public float PreferredHeight(float forWidth) => GivenHeight ?? NaturalHeight(forWidth);

    /// <summary>Says that what the box shows has changed its natural size, or that its layout must run again.</summary>
    public void Invalidate()
    {
        changeCount++;
        for (var box = this; box is not null; box = box.Parent)
            (box.isStale, box.naturalWidth, box.naturalHeight.ForWidth) = (true, float.NaN, float.NaN);
    }

    /// <summary>Works off the pending layout that bears on this box. It costs one comparison when nothing has changed.</summary>
    internal Box Fresh()
    {
        if (freshAt == changeCount || isArranging)
            return this;

        isArranging = true;
        try
        {
            Update();
        }
        finally
        {
            isArranging = false;
        }

        return this;
    }

    /// <summary>Follows a write to the object's local position.</summary>
    internal void MoveTo(Vector2 localPosition) => At = localPosition - Fresh().anchorPoint;

    /// <summary>Takes over from an object that was placed before it had a box.</summary>
    internal void StartAt(Vector2 localPosition)
    {
        at = localPosition;
        Invalidate();
    }

    /// <summary>Puts the box on an area of its parent's space.</summary>
    internal void Occupy(Rect area, Rect parentRect)
    {
        anchorPoint = AnchorPointIn(Margin.Shrink(parentRect));
        at = area.Min + (area.Size * Pivot) - anchorPoint;
        Settle(area.Size);
    }

    static float? Given(float length) => float.IsNaN(length) ? null : length;

    void Update()
    {
        if (freshAt == changeCount)
            return;

        freshAt = changeCount;
        var parent = Parent;
        parent?.Update();
        if (isStale)
            HangIn(parent?.rect ?? (Object.Get<Canvas>() is null ? default : Rect.Around(default, Screen.Size)));
    }

    void HangIn(Rect parentRect)
    {
        var room = Margin.Shrink(parentRect);
        var stretched = room.Size * (AnchorMax - AnchorMin);
        var newWidth = StretchesX ? stretched.X : PreferredWidth;
        anchorPoint = AnchorPointIn(room);
        Settle(new(newWidth, StretchesY ? stretched.Y : PreferredHeight(newWidth)));
    }

    Vector2 AnchorPointIn(Rect room) => room.Min + (room.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));

    void Settle(Vector2 newSize)
    {
        Object.PlaceAt(anchorPoint + at);
        newSize = Vector2.Max(newSize, Vector2.Zero);
        var newRect = new Rect(-newSize.X * Pivot.X, -newSize.Y * Pivot.Y, newSize.X, newSize.Y);
        if (!isStale && newRect == rect)
            return;

        (rect, isStale) = (newRect, false);
        ArrangeChildren();
    }

    void ArrangeChildren()
    {
        var layout = Layout;
        layout?.ArrangeIn(rect);
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].OwnBox is not { } child)
                continue;

            // A hidden child is left for whoever reads or shows it next.
            if (!child.Object.ActiveSelf)
                child.isStale = true;
            else if (layout is null || child.Floating || child.isStale)
                child.HangIn(rect);
        }
    }

    float NaturalHeight(float forWidth)
    {
        // A width that is not a number is never equal to the one measured for, as it was never taken for known either.
        if (naturalHeight.ForWidth != forWidth)
            naturalHeight = (forWidth, MathF.Max(MinSize.Y, MeasureHeight(forWidth)));
        return naturalHeight.Height;
    }

    bool HugsChildren(Graphic? graphic) => graphic is not { IsBackground: false } && Object.Get<ScrollView>() is null;

    float MeasureWidth()
    {
        if (Layout is { } layout)
            return layout.OuterWidth();

        var graphic = Object.Get<Graphic>();
        var widest = graphic?.NaturalWidth ?? 0;
        for (var i = 0; HugsChildren(graphic) && i < Object.Children.Count; i++)
        {
            if (Object.Children[i].OwnBox is { TakesRoom: true } child)
                widest = MathF.Max(widest, child.PreferredWidth + child.Margin.Size.X);
        }

        return widest;
    }

    float MeasureHeight(float forWidth)
    {
        if (Layout is { } layout)
            return layout.OuterHeight(forWidth);

        var graphic = Object.Get<Graphic>();
        var tallest = graphic?.NaturalHeight(forWidth) ?? 0;
        for (var i = 0; HugsChildren(graphic) && i < Object.Children.Count; i++)
        {
            if (Object.Children[i].OwnBox is not { TakesRoom: true } child)
                continue;

            var childWidth = child.StretchesX ? forWidth - child.Margin.Size.X : child.PreferredWidth;
            tallest = MathF.Max(tallest, child.PreferredHeight(childWidth) + child.Margin.Size.Y);
        }

        return tallest;
    }
}
