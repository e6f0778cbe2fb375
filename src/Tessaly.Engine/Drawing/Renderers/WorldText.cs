namespace Tessaly.Engine.Drawing;

/// <summary>Text that stands in the world, such as a name over a head. Its sizes are in pixels, 100 to the unit.</summary>
public sealed class WorldText : Renderer
{
    readonly TextLayout layout = new();

    [Wired] string text = "";

    public string Value { get => text; set => text = value; }

    [Wired] public FontKind Font { get; set; } = FontKind.Title;
    [Wired] public float FontSize { get; set; } = 24;
    [Wired] public float Outline { get; set; }
    [Wired] public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Which point of the text stands on the object.</summary>
    [Wired] public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>The width at which lines wrap; 0 for none.</summary>
    [Wired] public float WrapWidth { get; set; }

    [Wired] public float PixelsPerUnit { get; set; } = Sprite.DefaultPixelsPerUnit;

    /// <summary>The size of the text in local units.</summary>
    public Vector2 Size
    {
        get
        {
            Refresh();
            return layout.SizeWithin(WrapWidth) / PixelsPerUnit;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        Refresh();
        painter.SetTransform(Matrix3x2.CreateScale(1 / PixelsPerUnit), Object.LocalToWorld);
        var box = new Rect(-WrapWidth * Align.Across(), 0, WrapWidth, 0);
        painter.DrawText(layout, box, Ink with { Tint = Color.White.WithAlpha(Color.A) });
    }

    void Refresh()
    {
        layout.Text = Value;
        layout.Style = new TextStyle
        {
            Font = Font,
            Size = FontSize,
            Color = Color with { A = 1 },
            Outline = Outline,
            OutlineColor = OutlineColor,
            Align = Align,
            Wrap = WrapWidth > 0,
        };
    }
}
