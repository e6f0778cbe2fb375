namespace Tessaly.Client.Fx;

/// <summary>Plays and pools visual effects.</summary>
[Pending]
public sealed class EffectManager : BaseINetSingleton<EffectManager>
{
    public void Reset() { }

    public static int IdOf(string name) => default;

    public void CleanRoleState(int hash) { }

    public void RegisterAssetPool(EffGobj effgobj) { }

    public void RegisterAssetPool(int id, SceneObject template) { }
}
