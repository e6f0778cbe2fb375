namespace Tessaly.Client.Core;

/// <summary>Layers, visibility and walks over an object and all below it.</summary>
public static class SceneObjectExtensions
{
    public static void SetLayerRecursively(this SceneObject obj, int newLayer) =>
        obj.Subtree(includeInactive: true).ForEach(each => each.Layer = newLayer);

    public static void SetLayerRecursively(this SceneObject obj, string layerName) =>
        obj.SetLayerRecursively(Layers.Named(layerName));

    /// <summary>Shows or hides by the horizontal scale, so that a hidden object stays active.</summary>
    public static void visableScale(this SceneObject obj, bool isShow) => obj.SetLocalScaleX(isShow ? 1 : 0);

    public static bool GetVisableScale(this SceneObject obj) => obj.LocalScale.X != 0;

    public static bool GetActive(this SceneObject target) => target.IsActive;

    /// <summary>The first object of that name, this one and inactive ones included.</summary>
    public static SceneObject? SearchTransform(this SceneObject go, string name) =>
        go.Subtree(includeInactive: true).Find(each => each.Name == name);

    public static SceneObject? SearchActiveTransform(this SceneObject go, string name) =>
        go.Subtree().Find(each => each.Name == name);
}
