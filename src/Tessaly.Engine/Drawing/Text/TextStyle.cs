namespace Tessaly.Engine.Drawing;

public enum FontKind
{
    Body,

    /// <summary>The heavy face, for titles and numbers.</summary>
    Title,
}

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>How a text looks and how it fits into its box.</summary>
public readonly record struct TextStyle()
{
    public FontKind Font { get; init; }
    public float Size { get; init; } = 24;
    public Color Color { get; init; } = Color.White;
    public bool Bold { get; init; }
    public bool Italic { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
    public TextAlign Align { get; init; }

    /// <summary>Lines break at the width of the box.</summary>
    public bool Wrap { get; init; }

    /// <summary>Text that overflows its box shrinks, down to this size; 0 for never.</summary>
    public float MinSize { get; init; }

    /// <summary>What still overflows the box is replaced by an ellipsis.</summary>
    public bool Truncate { get; init; }

    public float LineSpacing { get; init; } = 1;

    /// <summary>Tags are obeyed rather than shown.</summary>
    public bool Markup { get; init; } = true;
}

/// <summary>An alignment as shares of the spare room that go before the text.</summary>
static class TextAlignShares
{
    public static float Across(this TextAlign align) => (int)align % 3 / 2f;

    public static float Down(this TextAlign align) => (int)align / 3 / 2f;
}
