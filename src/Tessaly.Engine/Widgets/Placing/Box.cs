namespace Tessaly.Engine.Widgets;

/// <summary>
/// The rectangle of a widget. It drives its object's local position, and follows when that position is written. Everything
/// read from it is up to date: pending layout is worked off first.
/// </summary>
public sealed partial class Box : Behaviour
{
    const float Natural = float.NaN;

    /// <summary>How far along its axes a box is projected to find its plane; far enough to drown rounding.</summary>
    const float Span = 256;

    // These hold what was asked for, so that a copy asks for the same. The properties answer what came of it.
    [Wired] Vector2 at;
    [Wired] Vector2 size = new(Natural);
    [Wired] float width = Natural;
    [Wired] float height = Natural;
    [Wired] Anchor anchor;

    /// <summary>The offset of the pivot from the anchor. A box in a layout goes where the layout puts it instead.</summary>
    public Vector2 At
    {
        get => Fresh().at;
        set
        {
            at = value;
            Object.PlaceAt(anchorPoint + at);
            if (IsLaidOut)
                Invalidate();
        }
    }

    public float X { get => At.X; set => At = At with { X = value }; }

    public float Y { get => At.Y; set => At = At with { Y = value }; }

    /// <summary>The area in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => Fresh().rect;

    /// <summary>The natural size of what is shown, until it is set. Along a stretched axis setting does nothing.</summary>
    public Vector2 Size { get => Rect.Size; set => (Width, Height) = (value.X, value.Y); }

    public float Width { get => Rect.Width; set => Change(ref width, value); }

    public float Height { get => Rect.Height; set => Change(ref height, value); }

    /// <summary>Sets both anchor corners, and the pivot too unless that is set by itself.</summary>
    public Anchor Anchor
    {
        get => anchor;
        set
        {
            Change(ref anchor, value);
            (anchorMin, anchorMax) = (null, null);
        }
    }

    public Vector2 AnchorMin { get => anchorMin ?? anchor.Corners().Min; set => anchorMin = value; }

    public Vector2 AnchorMax { get => anchorMax ?? anchor.Corners().Max; set => anchorMax = value; }

    public Vector2 Pivot { get => pivot ?? anchor.Middle(); set => pivot = value; }

    /// <summary>The room kept from the parent's edges, or from the neighbours in a layout.</summary>
    [Wired]
    public Insets Margin
    {
        get => settings?.Margin ?? default;
        set => ChangeSpare(Margin, value, static spare => ref spare.Margin);
    }

    /// <summary>The axes along which the natural size holds although a size was given.</summary>
    [Wired] public Fit Fit { get => settings?.Fit ?? Fit.None; set => ChangeSpare(Fit, value, static spare => ref spare.Fit); }

    /// <summary>The least that the natural size can be.</summary>
    [Wired]
    public Vector2 MinSize
    {
        get => settings?.MinSize ?? default;
        set => ChangeSpare(MinSize, value, static spare => ref spare.MinSize);
    }

    /// <summary>The most that the natural width can be; a longer text wraps.</summary>
    [Wired]
    public float MaxWidth
    {
        get => settings?.MaxWidth ?? float.PositiveInfinity;
        set => ChangeSpare(MaxWidth, value, static spare => ref spare.MaxWidth);
    }

    /// <summary>This box's share of the room that is left over in a row or column.</summary>
    [Wired] public float Grow { get => settings?.Grow ?? 0; set => ChangeSpare(Grow, value, static spare => ref spare.Grow); }

    /// <summary>Keeps the box out of its parent's layout and natural size; it is placed by its anchor.</summary>
    [Wired] public bool Floating { get; set => Change(ref field, value); }

    public Box? Parent => Object.Parent?.OwnBox;

    /// <summary>The nearest canvas at or above this box.</summary>
    public Canvas? Canvas => Object.GetInParents<Canvas>();

    /// <summary>The upright rectangle around the box as the player sees it.</summary>
    public Rect ScreenRect
    {
        get
        {
            var area = Rect;
            Vector2 a = PointToScreen(area.Min), b = PointToScreen(area.Max);
            Vector2 c = PointToScreen(new(area.Min.X, area.Max.Y)), d = PointToScreen(new(area.Max.X, area.Min.Y));
            return Rect.Between(a, b).Union(Rect.Between(c, d));
        }
    }

    /// <summary>Drops the margin and the offset, so that a stretched box covers its parent exactly.</summary>
    public void ClearOffsets() => (Margin, At) = (default, default);

    public Vector2 PointToScreen(Vector2 local)
    {
        var world = Object.PointToWorld(new Vector3(local, 0));
        return (Canvas?.ViewCamera?.WorldToScreen(world) ?? world).AsVector2();
    }

    /// <summary>The point of the box's plane that lies under a screen point; none when the box is scaled to nothing.</summary>
    public Vector2? ScreenToPoint(Vector2 screen)
    {
        // A flat thing's plane is fixed by its x and y axes alone, so a z scale of 0 does no harm here.
        var origin = PointToScreen(Vector2.Zero);
        Vector2 right = (PointToScreen(new(Span, 0)) - origin) / Span, up = (PointToScreen(new(0, Span)) - origin) / Span;
        var determinant = (right.X * up.Y) - (right.Y * up.X);
        if (MathF.Abs(determinant) < 1e-8f)
            return null;

        var offset = screen - origin;
        return new Vector2((offset.X * up.Y) - (offset.Y * up.X), (offset.Y * right.X) - (offset.X * right.Y)) / determinant;
    }

    public bool Contains(Vector2 screen) => ScreenToPoint(screen) is { } point && Rect.Contains(point);

    // A screen has a thousand boxes, few of which keep a margin, fit their content, set limits or a pivot or corners of their
    // own: those that do keep these beside the box, so that the others are smaller to copy and to carry through collections.
    SpareSettings? settings;

    SpareSettings Settings => settings ??= new();

    // What was asked for, so that a copy asks for the same; unset, the anchor decides. Templates spell them as they are named.
    [Wired]
    Vector2? anchorMin
    {
        get => settings?.AnchorMin;
        set => ChangeSpare(anchorMin, value, static spare => ref spare.AnchorMin);
    }

    [Wired]
    Vector2? anchorMax
    {
        get => settings?.AnchorMax;
        set => ChangeSpare(anchorMax, value, static spare => ref spare.AnchorMax);
    }

    [Wired] Vector2? pivot { get => settings?.Pivot; set => ChangeSpare(pivot, value, static spare => ref spare.Pivot); }

    delegate ref T SpareSetting<T>(SpareSettings spare);

    sealed class SpareSettings
    {
        public Vector2? AnchorMin;
        public Vector2? AnchorMax;
        public Vector2? Pivot;
        public Insets Margin;
        public Fit Fit;
        public Vector2 MinSize;
        public float MaxWidth = float.PositiveInfinity;
        public float Grow;
    }

    /// <summary>Changes a setting kept beside the box, which is made only when the setting differs from its default.</summary>
    void ChangeSpare<T>(T now, T value, SpareSetting<T> setting)
    {
        if (!EqualityComparer<T>.Default.Equals(now, value))
            Change(ref setting(Settings), value);
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsAttached)
            Invalidate();
    }
}

/// <summary>The axes along which a box takes the size of its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
