namespace Tessaly.Client.Battle;

/// <summary>How long a thrown body stays in the air, and how much of that time it rises.</summary>
public readonly record struct AirTime(float Total, float Rise = 0)
{
    const float LeastGravity = 1e-6f;

    /// <summary>The guess for a body with no ground below it.</summary>
    const float Bottomless = 2;

    /// <param name="drop">The distance to the ground: 0 when standing on it, null when there is none below.</param>
    public static AirTime OfVelocity(float velocity, float gravity, float? drop)
    {
        if (drop is not { } height)
            return new(Bottomless);

        var pull = Math.Abs(NonZero(gravity));
        var rise = Math.Max(velocity, 0) / pull;
        return new(FallTime(velocity, pull, height) + 2 * rise, rise);
    }

    /// <summary>The same under a push that accelerates the body for some seconds.</summary>
    public static AirTime OfPush(float velocity, float acceleration, float seconds, float gravity, float? drop)
    {
        if (drop is not { } height)
            return default;

        gravity = NonZero(gravity);
        var pull = Math.Abs(gravity);
        var speedGained = (gravity + acceleration) * seconds;
        var climb = (velocity + 0.5f * speedGained) * seconds;
        var arc = 2 * Math.Abs(speedGained) / pull + seconds;
        if (height == 0)
            return climb <= 0 ? default : new(arc, arc / 2);

        var endSpeed = velocity + speedGained;
        var rise = velocity <= 0 || endSpeed == 0 ? 0 : endSpeed > 0 ? seconds - endSpeed / gravity : velocity / -gravity;
        if (climb > 0)
            return new(FallTime(velocity, pull, climb + height) + arc, rise);

        return -climb >= height
            ? new(MathF.Sqrt(2 * height / (Math.Abs(endSpeed) + Math.Abs(acceleration))), rise)
            : new(FallTime(endSpeed, pull, -climb) + seconds, rise);
    }

    static float FallTime(float speed, float pull, float height) =>
        (MathF.Sqrt(speed * speed + 2 * pull * height) - Math.Abs(speed)) / pull;

    static float NonZero(float gravity) =>
        Math.Abs(gravity) >= LeastGravity ? gravity : gravity > 0 ? LeastGravity : -LeastGravity;
}
