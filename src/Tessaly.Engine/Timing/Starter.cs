namespace Tessaly.Engine;

/// <summary>
/// The behaviour on whose behalf the engine runs code at this moment: the one whose hook, handler, routine, call, tween or
/// state it is in, or the one whose call brought that about. A routine, a call, a tween or a state that such code starts is
/// known as started by it, on whatever object it runs, and goes on on its behalf; so whoever answers for what a behaviour
/// plays, as the back key does for a layer, finds what it plays on the objects of others too.
/// </summary>
public static class Starter
{
    /// <summary>None between the engine's own steps, before any hook has been called.</summary>
    public static Behaviour? Current { get; private set; }

    /// <summary>Code handed on for later, such as a reply's callback, that is to run on behalf of the one that handed it on.</summary>
    public static Action<T> Keeps<T>(Action<T> action)
    {
        var starter = Current;
        return starter is null ? action : value => On(starter, action, value);
    }

    /// <inheritdoc cref="Keeps{T}(Action{T})"/>
    public static Action<T1, T2> Keeps<T1, T2>(Action<T1, T2> action)
    {
        var starter = Current;
        return starter is null ? action : (first, second) => On(starter, pair => action(pair.first, pair.second), (first, second));
    }

    /// <summary>Runs code on behalf of a behaviour, and then goes back to the one before.</summary>
    internal static void On<T>(Behaviour? starter, Action<T> action, T value)
    {
        var before = Current;
        Current = starter;
        try
        {
            action(value);
        }
        finally
        {
            Current = before;
        }
    }

    /// <summary>Code that the engine calls of its own, such as a hook, runs on behalf of the one whose call brought it about, if any.</summary>
    internal static Behaviour? Enter(Behaviour starter)
    {
        var before = Current;
        Current ??= starter;
        return before;
    }

    /// <summary>What the engine runs on behalf of the behaviour that started it, a routine's steps for one; answers the one before.</summary>
    internal static Behaviour? Become(Behaviour? starter)
    {
        var before = Current;
        Current = starter;
        return before;
    }

    internal static void Leave(Behaviour? before) => Current = before;

    internal static void Reset() => Current = null;
}
