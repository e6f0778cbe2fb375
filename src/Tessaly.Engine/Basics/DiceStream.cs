namespace Tessaly.Engine;

/// <summary>
/// A stream of chance of its own. The same seed gives the same rolls, whatever is rolled meanwhile on other streams.
/// </summary>
public sealed class DiceStream(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A stream for something known by a few numbers, such as a place and a turn; close numbers give unrelated rolls.</summary>
    public static DiceStream Of(params ReadOnlySpan<int> keys) => new(Mix(keys));

    /// <summary>A number from 0 to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; with no room, the former.</summary>
    public int Range(int min, int max) => max >= min ? random.Next(min, max) : random.Next(max + 1, min + 1);

    public float Range(float min, float max) => min + ((max - min) * Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    /// <summary>Folds the keys into one seed, each through a full avalanche, so that the order of the keys counts.</summary>
    static int Mix(ReadOnlySpan<int> keys)
    {
        const ulong Golden = 0x9E3779B97F4A7C15;
        var hash = Golden;
        foreach (var key in keys)
        {
            var z = hash ^ (uint)key;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
            hash = (z ^ (z >> 31)) + Golden;
        }

        return (int)(hash ^ (hash >> 32));
    }
}
