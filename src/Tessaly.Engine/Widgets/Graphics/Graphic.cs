namespace Tessaly.Engine.Widgets;

/// <summary>A widget that a canvas draws, and that the pointer can hit.</summary>
public abstract class Graphic : Widget, IColored
{
    [Wired] public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Drains the colours. It says nothing about whether a control answers.</summary>
    [Wired] public bool Grey { get; set; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    [Wired] public bool Additive { get; set; }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    [Wired] public bool BlocksPointer { get; set; } = true;

    /// <summary>How far beyond its box the graphic can be hit, so that a small thing is easy to tap.</summary>
    [Wired] public float Reach { get; set; }

    protected internal virtual float NaturalWidth => 0;

    /// <summary>Whether the box, left to its natural size, also makes room for its children.</summary>
    protected internal virtual bool IsBackground => true;

    private protected virtual bool TakesHits => BlocksPointer;

    /// <summary>Override this to cut holes: it is asked about screen points inside the box.</summary>
    public virtual bool AcceptsHit(Vector2 screenPoint) => true;

    protected internal virtual float NaturalHeight(float width) => 0;

    /// <summary>Draws into the box's area; the painter already has the object's transform.</summary>
    protected internal abstract void Draw(Painter painter, Rect area, in Ink ink);

    internal bool IsHitAt(Vector2 screen) =>
        TakesHits && Box.ScreenToPoint(screen) is { } point
        && new Insets(-Reach).Shrink(Box.Rect) is { IsEmpty: false } area && area.Contains(point) && AcceptsHit(screen);
}
