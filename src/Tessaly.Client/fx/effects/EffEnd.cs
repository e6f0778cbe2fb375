/*
 * Accepts an object and an optional second one through Init, which changes nothing.
 */
namespace Tessaly.Client.Fx;

[Pending]
public sealed class EffEnd : Behaviour
{
    public void Init(SceneObject _pAram, SceneObject? _follow) { }
}
