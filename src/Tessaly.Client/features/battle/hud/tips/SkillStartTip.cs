/*
 * Plays a flash where a unit stands and raises onPsEnd when it is over. Reset starts loading the
 * asset, Show creates the effect once that is done, and OnFrame watches it until it stops.
 */
namespace Tessaly.Client.Battle;

/// <summary>The flash at a unit whose skill stops the world for a moment.</summary>
public sealed class SkillStartTip : Behaviour
{
    const string Flash = "fx_skill_emit";

    [Wired] float timeHold = 1;

    EffectController? ps;
    RoleBase? arm;
    int? effectId;

    /// <summary>Raised with the unit when its flash is over.</summary>
    public event Action<RoleBase>? onPsEnd;

    public void Reset(RoleBase arm)
    {
        this.arm = arm;
        var pos = arm.Object.Position;
        // The position was read before loading, so the flash appears where the unit stood at the
        // request. The pool is registered on the first load and its id is kept.
        AppLoad.LoadAsset(HudAssets.Effects, HudAssets.Group, () => Show(effectId ??= Register(), pos));
    }

    protected override void OnFrame()
    {
        // While the asset loads, ps is null and nothing is raised. An effect that is no longer
        // alive counts as finished.
        if (ps is null || ps.Alive()?.IsPlaying() == true || arm is null)
            return;

        ps = null;
        onPsEnd?.Invoke(arm);
    }

    protected override void OnRemoved() => onPsEnd = null;

    static int Register()
    {
        var id = EffectManager.IdOf(Flash);
        if (LoadManager.GetBundleAsset<SceneObject>(HudAssets.Effects, Flash) is { } template)
            EffectManager.I.RegisterAssetPool(id, template);

        return id;
    }

    void Show(int id, Vector3 pos)
    {
        ps = EffectManager.I.Create(id, pos, Quaternion.Identity).Require<EffectController>();
        ps.SetUnScaleTime(true, 1);
        ps.SetLifeTime(timeHold);
    }
}
