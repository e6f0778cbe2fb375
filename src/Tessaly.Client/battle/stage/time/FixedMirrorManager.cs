/*
 * A single-instance behaviour whose check accepts null for either object.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FixedMirrorManager : BaseISingleton<FixedMirrorManager>
{
    public void CheckFixedOwnerEffect(SceneObject? owner, SceneObject? obj) { }
}
