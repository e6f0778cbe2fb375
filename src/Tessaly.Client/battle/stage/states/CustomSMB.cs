/*
 * Abstract base for state behaviours that take a scene object through a non-virtual Init.
 */
namespace Tessaly.Client.Battle;

[Pending]
public abstract class CustomSMB : StateBehaviour
{
    public void Init(SceneObject owner) { }
}
