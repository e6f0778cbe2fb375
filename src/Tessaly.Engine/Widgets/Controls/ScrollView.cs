namespace Tessaly.Engine.Widgets;

/// <summary>
/// A window on a larger content, moved by dragging, by the wheel or by scroll bars. A drag across its axis goes to whatever
/// takes drags around it, so views can be nested.
/// </summary>
[Needs(typeof(Image)), Needs(typeof(Mask))]
public partial class ScrollView : Widget
{
    /// <summary>A distance below this is as good as none.</summary>
    const float Negligible = 0.5f;

    [Wired] Box? content;

    (Vector2 At, Vector2 Travel)? reported;
    bool isContentAnchored, isMovingBars;

    [Wired] public ScrollAxes Axes { get; set; } = ScrollAxes.Vertical;

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    [Wired] public bool Elastic { get; set; } = true;

    /// <summary>Whether the content glides on when it is let go.</summary>
    [Wired] public bool Inertia { get; set; } = true;

    /// <summary>Keeps the player from moving the content. Drags and the wheel then go to whatever is around it.</summary>
    [Wired] public bool Locked { get; set; }

    /// <summary>The bars to keep in step with the content, each along its own axis.</summary>
    [Wired] public List<ScrollBar> Bars { get; } = [];

    /// <summary>Raised with <see cref="Progress"/> late in every frame in which the content moved or changed its size.</summary>
    [Wired] public Signal<Vector2> Changed { get; } = new();

    /// <summary>
    /// Raised with any scroll view whose content has moved or changed its size, by a finger, the wheel, a glide, a spring
    /// back or code: for what stands over lists and must follow what they bring under it.
    /// </summary>
    public static event Action<ScrollView>? Scrolled;

    public bool Horizontal => Axes != ScrollAxes.Vertical;

    public bool Vertical => Axes != ScrollAxes.Horizontal;

    /// <summary>What is scrolled: the box that was set, or the first child, or else an empty one that is made now.</summary>
    public Box Content
    {
        get
        {
            content ??= (Object.Children.Count > 0 ? Object.Children[0] : new SceneObject("Content", Object)).Box;
            if (!isContentAnchored && content.Anchor == Anchor.Center)
                content.Anchor = Horizontal ? Vertical ? Anchor.TopLeft : Anchor.FillLeft : Anchor.FillTop;
            isContentAnchored = true;
            return content;
        }
    }

    /// <summary>The window through which the content is seen: its parent.</summary>
    public Box Viewport => Content.Parent ?? Box;

    /// <summary>How far the view is scrolled: 0 at the left and bottom ends, 1 at the right and top.</summary>
    public Vector2 Progress
    {
        get
        {
            var (least, most) = Range();
            var done = most - Content.At;
            return new(Part(done.X, most.X - least.X), Part(done.Y, most.Y - least.Y));
        }
        set
        {
            var (least, most) = Range();
            StopMovement();
            MoveContent(Vector2.Lerp(most, least, value));
        }
    }

    Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Scrolls to the bottom, or the right end.</summary>
    public void ScrollToEnd() => Progress = new(1, 0);

    protected override void OnActivated()
    {
        reported = null;
        foreach (var bar in Bars)
            bar.Changed.Add(FollowBar(bar));
    }

    protected override void OnDeactivated()
    {
        foreach (var bar in Bars)
            bar.Changed.Remove(FollowBar(bar));
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        if (Time.UnscaledDelta > 0)
            Move(Time.UnscaledDelta);
        Report();
    }

    static float Part(float done, float travel) => travel > Negligible ? done / travel : 0;

    Action<float> FollowBar(ScrollBar bar) => bar.Vertical ? ScrollVertically : ScrollHorizontally;

    void ScrollHorizontally(float progress) => ScrollAlong(0, progress);

    void ScrollVertically(float progress) => ScrollAlong(1, progress);

    void ScrollAlong(int axis, float progress)
    {
        if (!isMovingBars)
            Progress = Progress.WithElement(axis, progress);
    }

    /// <summary>The least and the greatest offset of the content at which it still covers the viewport.</summary>
    (Vector2 Least, Vector2 Most) Range()
    {
        var view = Viewport.Rect;
        var pivot = Content.Pivot;

        // Content that is smaller than the view has one place: where it would be if it were as large.
        var size = Vector2.Max(Content.Size * Content.Object.LocalScale.AsVector2(), view.Size);
        var anchorPoint = Content.Object.LocalPosition.AsVector2() - Content.At;
        var most = view.Min + (size * pivot) - anchorPoint;
        return (most - (size - view.Size), most);
    }

    Vector2 Confine(Vector2 at)
    {
        var (least, most) = Range();
        return OnFreeAxes(Vector2.Clamp(at, least, most), at);
    }

    Vector2 OnFreeAxes(Vector2 free, Vector2 locked) => new(Horizontal ? free.X : locked.X, Vertical ? free.Y : locked.Y);

    void MoveContent(Vector2 at) => Content.At = OnFreeAxes(at, Content.At);

    void Report()
    {
        var (least, most) = Range();
        var now = (Content.At, Travel: most - least);
        if (reported is { } last && Vector2.Distance(last.At, now.At) + Vector2.Distance(last.Travel, now.Travel) < 0.01f)
            return;

        reported = now;
        var progress = Progress;
        var shown = Viewport.Size / Vector2.Max(Viewport.Size + now.Travel, Vector2.One);
        isMovingBars = true;
        foreach (var bar in Bars)
        {
            var axis = bar.Vertical ? 1 : 0;
            bar.HandleLength = shown[axis];
            bar.Value = MathF.Round(progress[axis], 5);
        }

        isMovingBars = false;
        Changed.Raise(progress);
        Scrolled?.Invoke(this);
    }
}

/// <summary>The directions in which a view scrolls.</summary>
public enum ScrollAxes
{
    Vertical,
    Horizontal,
    Both,
}
