namespace Tessaly.Client.City;

/// <summary>Carries the state of each node of the tree to the buttons that show it.</summary>
public static class RedNodeEventManager
{
    static readonly Dictionary<string, List<RedNodeController>> eventManage = [];

    public static void AddEventListener(string name, RedNodeController node)
    {
        if (name is "")
            return;

        eventManage.TryAdd(name, []);
        if (!eventManage[name].Contains(node))
            eventManage[name].Add(node);
    }

    public static void RemoveEventList(string name, RedNodeController node) => eventManage.GetValueOrDefault(name)?.Remove(node);

    /// <summary>Forgets the buttons of one path, or with "all" those of every path.</summary>
    public static void RemoveEventAll(string name)
    {
        if (name == RedMessageEvent.ALL)
            eventManage.Clear();
        else
            eventManage.Remove(name);
    }

    /// <summary>A button that fails, or leaves meanwhile, does not keep the others from hearing.</summary>
    public static void DispatchEvent(string name, bool isRed)
    {
        foreach (var node in eventManage.GetValueOrDefault(name)?.ToArray() ?? [])
            Log.Guard(() => node.GetEventData(isRed), node.Object);
    }
}
