namespace Tessaly.Engine;

/// <summary>All of the game's chance. The same seed gives the same rolls.</summary>
public static class Dice
{
    static Random random = new(0);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; with no room, the former.</summary>
    public static int Range(int min, int max) => max >= min ? random.Next(min, max) : random.Next(max + 1, min + 1);

    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
