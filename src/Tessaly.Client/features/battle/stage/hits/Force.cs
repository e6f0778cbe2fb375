namespace Tessaly.Client.Battle;

public enum ForceMode { Force, Impulse, VelocityChange, Acceleration = 5 }

/// <summary>A push that acts in every physics step from its start up to the first one at or after its end.</summary>
[Wired]
public sealed class Force
{
    static readonly Stack<Force> pool = [];

    public ForceMode Type { get; set; }
    public Vector3 Value { get; set; }

    /// <summary>Game time; 0 until the force has started.</summary>
    public float StartTime { get; set; }

    public float Duration { get; set; }

    /// <summary>Reads "x,y", which is an impulse, or "x,y mode seconds".</summary>
    public static Force Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not [var push, ..] || push.ToFloats() is not [var x, var y] || words.Length > 3)
            throw new FormatException("Write \"x,y\", then a mode and a duration if need be.");

        return new Force
        {
            Value = new Vector3(x, y, 0),
            Type = words.Length > 1 ? Enum.Parse<ForceMode>(words[1], ignoreCase: true) : ForceMode.Impulse,
            Duration = words.Length > 2 ? float.Parse(words[2]) : 0,
        };
    }

    /// <summary>A pooled record with the mode and duration of this one, not yet started.</summary>
    public Force Rent(Vector3 value)
    {
        var copy = pool.TryPop(out var spare) ? spare : new Force();
        (copy.Type, copy.Value, copy.StartTime, copy.Duration) = (Type, value, 0, Duration);
        return copy;
    }

    /// <summary>Gives a rented record back; its holder must not use it again.</summary>
    public void Release() => pool.Push(this);

    /// <summary>Pushes an actor in this force's manner, but by another amount.</summary>
    public void ApplyTo(IHit actor, Vector3 value, bool resetX, bool resetY, bool resetZ)
    {
        var copy = Rent(value);
        actor.ApplyForce(copy, resetX, resetY, resetZ);
        copy.Release();
    }
}
