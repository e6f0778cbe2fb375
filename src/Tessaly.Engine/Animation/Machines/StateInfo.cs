namespace Tessaly.Engine.Animation;

/// <summary>Where a machine stands in a state. The default value is "no state", with a hash of 0.</summary>
public readonly struct StateInfo
{
    readonly AnimState? state;

    internal StateInfo(AnimState state, float normalizedTime, float length) =>
        (this.state, NormalizedTime, Length) = (state, normalizedTime, length);

    public string Name => state?.Name ?? "";

    /// <summary>The <see cref="Animator.Hash"/> of the name, which is also that of its full path.</summary>
    public int Hash => state?.Hash ?? 0;

    public bool Loops => state?.Clip.Loops ?? false;

    /// <summary>The passes through the clip so far. It keeps growing past 1, whether the clip loops or not.</summary>
    public float NormalizedTime { get; }

    /// <summary>The seconds that one pass takes at the present speed; at speed 0, those it would take at speed 1.</summary>
    public float Length { get; }

    public bool Is(string name) => Hash == Animator.Hash(name);
}
