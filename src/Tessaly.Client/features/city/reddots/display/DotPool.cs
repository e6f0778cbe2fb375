/*
 * Spawns a dot from the pool of its template and places it under a parent, or gives null if there
 * is no template.
 */
namespace Tessaly.Client.City;

/// <summary>Hands out pooled dots.</summary>
static class DotPool
{
    public static SceneObject? Take(string template, int preloaded, SceneObject parent)
    {
        if (LoadManager.GetBundleAsset<SceneObject>("town/ui", template) is not { } source)
            return null;

        var dot = ObjectPoolManager.Spawn(ObjectPoolManager.CreatePool(source, preloaded));
        // Position and scale are set after the parent, as they are relative to it.
        dot?.SetParent(parent);
        dot?.LocalPosition = Vector3.Zero;
        dot?.LocalScale = Vector3.One;
        return dot;
    }
}
