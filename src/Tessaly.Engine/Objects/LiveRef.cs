namespace Tessaly.Engine;

/// <summary>
/// Finds a scene object or a behaviour while it lives, without keeping it. Code keeps the one shown instance of a screen in a
/// static until the same screen opens again; held there, a destroyed screen kept through its behaviours' fields much of the
/// tree that it was built of. Its scene holds it while it lives, so this lets go of nothing that is still in use.
/// </summary>
public sealed class LiveRef<T> where T : class, IDestroyable
{
    readonly WeakReference<T?> target = new(null);

    /// <summary>The thing last set, or null once it is destroyed.</summary>
    public T? Value
    {
        get => target.TryGetTarget(out var thing) ? thing.Alive() : null;
        set => target.SetTarget(value);
    }
}
