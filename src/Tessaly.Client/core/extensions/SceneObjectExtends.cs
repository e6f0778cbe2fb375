namespace Tessaly.Client.Core;

/// <summary>Adds, finds and removes an object's behaviours, handing each to a callback that sets it up.</summary>
public static class SceneObjectExtends
{
    public static T AddComponentOnce<T>(this SceneObject obj) where T : Behaviour, new() => obj.GetOrAdd<T>();

    public static void AddComponentOnce<T>(this SceneObject obj, Action<T> setter) where T : Behaviour, new() =>
        setter(obj.GetOrAdd<T>());

    public static void AddComponent<T>(this SceneObject obj, Action<T> setter) where T : Behaviour, new() => setter(obj.Add<T>());

    public static void DelComponent<T>(this SceneObject obj) where T : Behaviour => obj.Get<T>()?.DestroyBehaviour();

    public static void SetComponent<T>(this SceneObject obj, Action<T?> setter) where T : class => setter(obj.Get<T>());

    /// <summary>Calls the action for every such behaviour of the object and its active descendants.</summary>
    public static void MapComponent<T>(this SceneObject obj, Action<T> action) where T : class =>
        obj.GetAllInChildren<T>().ForEach(action);
}
