namespace Tessaly.Engine.Drawing;

/// <summary>A range from which each particle draws its own value, written "2..5", or "3" for always the same.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public float At(float share) => float.Lerp(Min, Max, share);

    public static Spread Parse(string text) => text.Split("..") switch
    {
        [var only] => float.Parse(only),
        [var min, var max] => new Spread(float.Parse(min), float.Parse(max)),
        _ => throw new FormatException($"\"{text}\" is neither a number nor a range such as 2..5."),
    };

    public static implicit operator Spread(float value) => new(value, value);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    public static Spread operator /(Spread spread, float divisor) => spread * (1 / divisor);
}
