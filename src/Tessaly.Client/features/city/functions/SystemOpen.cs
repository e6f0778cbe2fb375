namespace Tessaly.Client.City;

/// <summary>Shows one built-in template at a time.</summary>
public static class SystemOpen
{
    static readonly Dictionary<string, SceneObject?> obj = [];

    public static SceneObject? currOpen { get => field.Alive(); private set; }

    public static SceneObject? SelectType(string type, SceneObject objParent)
    {
        currOpen?.Destroy();
        if (!obj.TryGetValue(type, out var template))
            obj[type] = template = Package.Resources.Load<SceneObject>(type);

        return currOpen = template?.Copy(objParent);
    }

    /// <summary>A copy that is not remembered, and replaces nothing.</summary>
    public static SceneObject? createObj(string type, SceneObject objParent) => GameRes.Instance(type, objParent);

    public static void cleanObj() => obj.Clear();
}
