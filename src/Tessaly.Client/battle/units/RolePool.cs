/*
 * Supplies roles by copying a bundled template on each Pop; Push does not feed it.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class RolePool : BaseISingleton<RolePool>
{
    public void Push(RoleBase role) { }
    /// <summary>
    /// A null asset and a null RoleBase end in the same exception, which carries only the name.
    /// </summary>
    public RoleBase Pop(string assetBundle, string name) => LoadManager.GetBundleAsset<SceneObject>(assetBundle, name)?.Copy().Get<RoleBase>() ?? throw new KeyNotFoundException(name);
    public void ToPool() { }
}
