/*
 * Turns due projectile entries into missiles on the stage. Prepare completes the entries with the
 * state's Id and key, Cast lets the unit take over or checks which are due, and Launch places each
 * missile and starts its controller.
 */
namespace Tessaly.Client.Battle;

/// <summary>Launches a state's projectiles, which then live on by themselves.</summary>
public sealed class StateTestProjectile : PreloadedState<StateTestProjectile_SObject>
{
    public List<Projectile> projectiles { set => data.data = value; }

    IStateTestProjectile? iStateTestProjectile => BattleStageObject;

    protected override void Prepare(Animator animator, StateTestProjectile_SObject fresh, StateTestProjectile_SObject? previous)
    {
        fresh.choraleKey ??= animator.Object.Get<DynamicGroupChoraleKey>();
        foreach (var shot in fresh.data)
            shot.Complete(Id, fresh.choraleKey);
    }

    protected override void Cast(in Pass pass)
    {
        // An answer of true skips the loop below, so no entry is marked as cast here.
        if (iStateTestProjectile?.ISTestProjectile(pass.Animator, pass.Info, this) == true)
            return;

        foreach (var shot in pass.Data.data)
        {
            // Asks again until TryCast answers false, so an entry due several times in one pass
            // launches as often.
            while (shot.TryCast(pass.Time))
                Launch(shot, pass.Unit);
        }
    }

    static void Launch(Projectile shot, BattleStageObject unit)
    {
        var targets = unit.GetSpawnTargets(shot.SpawnType(shot.spawnProjectileTargetType));
        var spot = shot.Locate(unit.Object, targets.FirstOnStage()?.m_transform);
        // The template is shown only when the unit declines or hands back null.
        if (!unit.ISCreateProjectile(shot, out var missile) || missile is null)
            missile = shot.projectileTemplateVo.Show(spot.Position, spot.Rotation);

        EffGobj.Unlimit(missile, shot.duration);
        spot.Attach(missile);
        missile.GetOrAdd<ProjectileController>().Launch(shot, unit, targets);
    }
}
