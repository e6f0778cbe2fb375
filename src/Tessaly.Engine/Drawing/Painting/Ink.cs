namespace Tessaly.Engine.Drawing;

/// <summary>How something is coloured as it is drawn: made grey, multiplied by the tint, then washed out to white.</summary>
public readonly record struct Ink(Color Tint, bool Grey = false, float Flash = 0, bool Additive = false)
{
    public static Ink Plain => new(Color.White);

    public static implicit operator Ink(Color tint) => new(tint);
}
