namespace Tessaly.Engine;

/// <summary>The game's general chance. The same seed gives the same rolls; what must not depend on it rolls on a <see cref="DiceStream"/>.</summary>
public static class Dice
{
    static DiceStream general = new(0);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => general.Value;

    public static void Seed(int seed) => general = new DiceStream(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; with no room, the former.</summary>
    public static int Range(int min, int max) => general.Range(min, max);

    public static float Range(float min, float max) => general.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => general.Pick(items);

    public static Vector2 InsideUnitCircle() => general.InsideUnitCircle();
}
