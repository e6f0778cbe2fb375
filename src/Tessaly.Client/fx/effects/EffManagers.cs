/*
 * Answers null from both overloads, whatever the id, parent or placement, so a caller must cope
 * with having no controller.
 */
namespace Tessaly.Client.Fx;

[Pending]
public static class EffManagers
{
    public static EffectController? Create2dEffect(int id, SceneObject parent, bool isParent, bool isPool) => default;

    public static EffectController? Create2dEffect(int id, SceneObject parent, Vector3 position, Quaternion rotation, bool isParent, bool isPool) => default;
}
