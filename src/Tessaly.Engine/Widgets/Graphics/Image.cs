namespace Tessaly.Engine.Widgets;

/// <summary>
/// Shows a sprite, sliced if it has a border. Without one it is a flat patch of its colour, or invisible while that is white.
/// </summary>
public class Image : Graphic
{
    [Wired] public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Repeats the sprite in place of stretching it.</summary>
    [Wired] public bool Tiled { get; set; }

    /// <summary>Fits the sprite into the box without distorting it.</summary>
    [Wired] public bool KeepAspect { get; set; }

    /// <summary>Draws the flat patch even in white.</summary>
    [Wired] public bool Solid { get; set; }

    /// <summary>Scales the slice border, or the tiles.</summary>
    [Wired] public float BorderScale { get; set; } = 1;

    /// <summary>The part that is shown, from 0 to 1.</summary>
    [Wired] public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    [Wired] public FillDirection FillDirection { get; set; }

    /// <summary>Takes touches only inside the round that fills its box, as a round button is seen, not at its corners.</summary>
    [Wired] public bool Round { get; set; }

    protected internal override float NaturalWidth => Sprite?.Size.X ?? 0;

    public override bool AcceptsHit(Vector2 screenPoint)
    {
        if (!Round || Box.ScreenToPoint(screenPoint) is not { } point)
            return true;

        var (centre, half) = (Box.Rect.Center, (Box.Rect.Size / 2) + new Vector2(Reach));
        return half.X > 0 && half.Y > 0 && ((point - centre) / half).LengthSquared() <= 1;
    }

    protected internal override bool IsBackground => Sprite is null || Tiled || IsSliced;

    bool IsSliced => Sprite is not null && Sprite.Border != default;

    /// <summary>It paints nothing at all, as a bare catcher of taps: no picture, no colour of its own, or nothing of it filled.</summary>
    public bool DrawsNothing => FillAmount == 0 || (Sprite is null && !Solid && Color.WithAlpha(1) == Color.White);

    /// <summary>Gives the box the size of the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            Box.Size = Sprite.Size;
    }

    // A plain picture that was given only a width keeps its shape.
    protected internal override float NaturalHeight(float width) =>
        Sprite is null ? 0 : IsBackground ? Sprite.Size.Y : Sprite.Size.Y * width / Sprite.Size.X;

    protected internal override void Draw(Painter painter, Rect area, in Ink ink)
    {
        if (area.IsEmpty || DrawsNothing)
            return;

        if (KeepAspect && Sprite is { Size: var size })
            area = Rect.Around(area.Center, size * MathF.Min(area.Width / size.X, area.Height / size.Y));

        if (FillAmount < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
            painter.DrawSector(Sprite, area, 90, FillAmount * (FillDirection == FillDirection.Clockwise ? -360 : 360), ink);
        else
            DrawFilledPart(painter, area, ink);
    }

    /// <summary>
    /// Whether it paints over every pixel of the view with solid paint, as a plain picture without a clear pixel or a patch
    /// of colour does that fills the screen; the painter has the view's clip and the opacity that its canvas lends it.
    /// </summary>
    internal bool FillsView(Painter painter)
    {
        var isSolid = Sprite is null ? Solid || Color.WithAlpha(1) != Color.White : Sprite.Picture.IsKnownOpaque;
        return GetType() == typeof(Image) && isSolid && Color.A >= 1 && !Additive && FillAmount >= 1 && !Tiled && !IsSliced
            && !KeepAspect && painter.FillsClip(Object.LocalToWorld, Box.Rect);
    }

    // A sliced bar is drawn shorter, and so keeps its round end; a plain picture is cut off.
    void DrawFilledPart(Painter painter, Rect area, in Ink ink)
    {
        Rect part = FillDirection switch
        {
            FillDirection.Left => new(1 - FillAmount, 0, FillAmount, 1),
            FillDirection.Up => new(0, 0, 1, FillAmount),
            FillDirection.Down => new(0, 1 - FillAmount, 1, FillAmount),
            _ => new(0, 0, FillAmount, 1),
        };
        area = new Rect(area.Min + (part.Min * area.Size), part.Size * area.Size);

        if (Sprite is null)
            painter.Fill(area, ink);
        else if (Tiled)
            painter.DrawTiled(Sprite, area, ink, BorderScale);
        else if (IsSliced)
            painter.DrawSliced(Sprite, area, ink, BorderScale);
        else
            painter.DrawPart(Sprite, area, part, ink);
    }
}

/// <summary>The way in which an image grows with its fill amount. The round ways start at the top.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
