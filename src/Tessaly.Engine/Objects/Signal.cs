namespace Tessaly.Engine;

/// <summary>An event that both templates and code can listen to. What a template bound runs first, and is kept by copies.</summary>
public abstract class SignalBase
{
    BoundCall[] bound = [];

    public void Bind(BoundCall call) => bound = [.. bound, call];

    internal void BindLike(SignalBase original, Copier copier) => bound = original.bound.Length == 0
        ? []
        : Array.ConvertAll(original.bound, call => call.CopiedBy(copier));

    private protected void RaiseBound<T>(T value)
    {
        foreach (var call in bound)
            call.Invoke(value);
    }
}

/// <summary>A signal without a value. A listener that throws is logged, and the others still run.</summary>
public sealed class Signal : SignalBase
{
    Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    /// <summary>Drops the listeners that code added; the template's stay.</summary>
    public void Clear() => listeners = null;

    public void Raise()
    {
        RaiseBound<object?>(null);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, (listener.Target as Behaviour)?.Object);
    }
}

/// <summary>A signal that carries a value. A listener that throws is logged, and the others still run.</summary>
public sealed class Signal<T> : SignalBase
{
    Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Raise(T value)
    {
        RaiseBound(value);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, value, (listener.Target as Behaviour)?.Object);
    }
}
