namespace Tessaly.Engine.Animation;

/// <summary>
/// One property of one live object, into which clips are mixed. When no clip keys it any more it returns to rest.
/// </summary>
abstract class Channel
{
    public abstract void Mix(ObjectTrack track, float time, float weight);

    /// <summary>Writes what was mixed since the last time.</summary>
    public abstract void Commit();
}

/// <summary>How a keyed number acts on the value that the property has at rest.</summary>
enum Keying { Replaces, Adds, Multiplies }

sealed class NumberChannel(Keying keying, Func<float> get, Action<float> set) : Channel
{
    float rest, written, sum, totalWeight;
    bool isDriven;

    public override void Mix(ObjectTrack track, float time, float weight)
    {
        sum += ((NumberTrack)track).Curve.At(time) * weight;
        totalWeight += weight;
    }

    public override void Commit()
    {
        if (totalWeight == 0 && !isDriven)
            return;

        // Where somebody else has put the object meanwhile is its new place of rest.
        var now = get();
        if (!isDriven || (keying != Keying.Replaces && now != written))
            rest = now;

        set(keying switch
        {
            Keying.Adds => rest + sum,
            Keying.Multiplies => rest * (sum + (1 - totalWeight)),
            _ => sum + rest * (1 - totalWeight),
        });
        (written, isDriven) = (get(), totalWeight > 0);
        (sum, totalWeight) = (0, 0);
    }
}

/// <summary>Cannot be blended, so the clip that is mixed in last decides.</summary>
sealed class SwitchChannel(Func<object?> get, Action<object?> set) : Channel
{
    object? rest, written, wanted;

    public override void Mix(ObjectTrack track, float time, float weight) =>
        wanted = ((SwitchTrack)track).Steps.At(time) ?? wanted;

    public override void Commit()
    {
        var value = wanted;
        wanted = null;
        if (value == written)
            return;

        if (written is null)
            rest = get();
        written = value;
        set(value ?? rest);
    }
}
