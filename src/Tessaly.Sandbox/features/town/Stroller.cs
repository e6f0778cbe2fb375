using System.Numerics;

namespace Tessaly.Sandbox;

/// <summary>A bot who passes for another player in the street.</summary>
sealed class Stroller(Walker walker)
{
    const int ShortestRest = 5, LongestRest = 14;

    long restsUntil;

    public Walker Walker { get; private set; } = walker;

    /// <summary>A point on the street, which rises towards the houses.</summary>
    public static Vector3 Ground(float x, float z) => new(x, (z + 17) / 5, z);

    /// <summary>Heads somewhere else if the rest is over, and says whether it was.</summary>
    public bool Wander(long now, Random dice)
    {
        if (now < restsUntil)
        {
            return false;
        }

        restsUntil = now + dice.Next(ShortestRest, LongestRest);
        Walker = Walker with { Target = Ground(dice.Next(-10, 11), dice.Next(-16, -9)) };
        return true;
    }
}
