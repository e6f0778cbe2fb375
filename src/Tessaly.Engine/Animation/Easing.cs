namespace Tessaly.Engine.Animation;

/// <summary>The arithmetic behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    const int FormsOfAFamily = 3;

    /// <summary>Overshoots by a tenth of the way.</summary>
    const float BackSwing = 1.70158f;

    /// <summary>The "in" form of each family, in the order of <see cref="Ease"/>. The other two forms mirror it.</summary>
    static readonly Func<float, float>[] Families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => MathF.Pow(2, 10 * (t - 1)),
        t => t * t * ((BackSwing + 1) * t - BackSwing),
        t => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        t => 1 - Bounce(1 - t),
    ];

    /// <summary>The part of the way covered after the part <paramref name="t"/> of the time. Exact at both ends.</summary>
    public static float Apply(Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);

        var (family, form) = Math.DivRem(ease - Ease.InSine, FormsOfAFamily);
        var easeIn = Families[family];
        return form switch
        {
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
        };
    }

    /// <summary>A drop and three hops, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        var beat = t * 2.75f;
        var (top, halfLength) = beat switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 + (beat - top) * (beat - top) - halfLength * halfLength;
    }
}
