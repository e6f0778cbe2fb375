namespace Tessaly.Engine.Drawing;

/// <summary>Colours spread evenly over a life or a length, written "#fff6c0, #ff8a2a, #ff3c0000".</summary>
public sealed class Gradient(params Color[] colors)
{
    public static Gradient White { get; } = new(Color.White);
    public static Gradient FadeOut { get; } = new(Color.White, Color.White with { A = 0 });

    public Color At(float share)
    {
        var (from, to, blend) = Ramp.Locate(share, colors.Length);
        return Color.Lerp(colors[from], colors[to], blend);
    }

    public static Gradient Parse(string text) => new([.. Ramp.Split(text).Select(part => Color.Parse(part))]);
}
