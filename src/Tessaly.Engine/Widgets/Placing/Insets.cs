namespace Tessaly.Engine.Widgets;

/// <summary>Distances kept from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>The width and height that the insets take up together.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    /// <summary>Reads "all", "horizontal,vertical" or "left,top,right,bottom".</summary>
    public static Insets Parse(string text) => Array.ConvertAll(text.Split(','), float.Parse) switch
    {
        [var all] => new(all),
        [var horizontal, var vertical] => new(horizontal, vertical),
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        _ => throw new FormatException($"\"{text}\" is not one, two or four numbers."),
    };

    public Rect Shrink(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Size.X, area.Height - Size.Y);
}
