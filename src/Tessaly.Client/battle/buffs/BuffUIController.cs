/*
 * Receives icons to add or remove, and keeps no list of them.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class BuffUIController : Behaviour
{
    public void AddBuffIcon(SceneObject icon) { }

    public void RemoveBuffIcon(SceneObject icon) { }
}
