/*
 * Accepts an effect request and returns without creating or changing anything.
 */
namespace Tessaly.Client.Fx;

[Pending]
public static class ParticleManagers
{
    public static void Create2dEffect(SceneObject obj, Vector3 position, Quaternion rotation) { }
}
