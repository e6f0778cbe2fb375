/*
 * Creates effects at their times in the state, unless the unit's hooks do it, and places them by
 * the unit and a target. Show records in effectResoultInfo those that end after their casting
 * time, and on exit Leave hands that list to StateLeftover.CleanUp with the state time.
 */
namespace Tessaly.Client.Battle;

/// <summary>Shows a state's effects, and cuts off those that must not outlive it.</summary>
public sealed class StateTestParticleEffect : PreloadedState<StateTestParticleEffect_SObject>
{
    /// <summary>Lets the state's projectiles be bound to these effects.</summary>
    public bool destroyProjectile { get; set; }

    public List<StateParticleEffect> effects { set => data.data = value; }

    IStateTestParticleEffect? iStateTestParticleEffect => BattleStageObject;

    protected override void Cast(in Pass pass)
    {
        if (iStateTestParticleEffect?.ISTestParticleEffect(pass.Animator, pass.Info, this) == true)
            return;

        foreach (var entry in pass.Data.data)
        {
            if (entry.particleEffect.templateVo.hasData && entry.TryCast(pass.Time))
                Show(entry, pass);
        }
    }

    protected override void Leave(in Pass pass) => CleanUpEffect(pass.Data, pass.Time);

    static void CleanUpEffect(StateTestParticleEffect_SObject data, float stateTime) =>
        StateLeftover.CleanUp(data.effectResoultInfo, stateTime, shown =>
        {
            // Destroys the object just when the manager still lists this data's OwnerKey for it,
            // so an object that now belongs to another owner is left alone.
            if (EffectManager.Current?.effectOwnerKey.GetValueOrDefault(shown.sceneobject)?.Contains(data.OwnerKey) == true)
                EffectManager.I.DestroyEffect(shown.sceneobject, true);
        });

    static void Show(StateParticleEffect entry, in Pass pass)
    {
        var info = entry.particleEffect;
        if (!pass.Unit.ISCreateEffect(entry, out var effect) || effect is null)
        {
            // The pool is registered first, because Create is given only the template's id.
            EffectManager.I.RegisterAssetPool(info.templateVo);
            effect = EffectManager.I.Create(pass.Data.OwnerKey, info.templateVo.id);
        }

        // Casting at 0.2 with an end of 0.8 is recorded for the clean-up; with an end of 0 the
        // effect may outlive the state.
        if (entry.castingTime < entry.endTime)
            pass.Data.effectResoultInfo.Add(new SMBCreateTemplateResoultInfo(effect, pass.Time, entry.endTime));
        EffGobj.Unlimit(effect, info.duration);
        effect.SetLayerRecursively(info.Lyaer);
        info.Locate(pass.Unit.Object, info.FindTarget(pass.Unit, info.spawnEffectTargetType)).Attach(effect);
    }
}
