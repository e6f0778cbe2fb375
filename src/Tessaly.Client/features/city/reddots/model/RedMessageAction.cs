namespace Tessaly.Client.City;

/// <summary>Tells the display nodes of a dot whether it is on.</summary>
public sealed class RedMessageAction
{
    /// <summary>The index that stands for every dot of a node.</summary>
    public const int AllDots = -1;

    readonly Dictionary<RedEvent, Action<bool, int>?> listeners = [];
    readonly Dictionary<RedEvent, bool> shown = [];

    /// <summary>What was last said of the dot.</summary>
    public bool IsOn(RedEvent dot) => shown.GetValueOrDefault(dot);

    public void Add(RedEvent dot, Action<bool, int> listener) => listeners[dot] = listeners.GetValueOrDefault(dot) + listener;

    public void Remove(RedEvent dot, Action<bool, int> listener) => listeners[dot] = listeners.GetValueOrDefault(dot) - listener;

    public void Raise(RedEvent dot, bool red)
    {
        shown[dot] = red;
        listeners.GetValueOrDefault(dot)?.Invoke(red, AllDots);
    }

    public void Destroy() => listeners.Clear();
}
