/*
 * Answers a unit's animation states when they ask for an effect, a sound or a projectile. The test
 * methods get a time from the state and let each entry decide through TryCast whether it is due. A
 * due effect is located by Place and shown by ShowEffect; a due shot goes to Fire, which settles
 * its range and victims, then its start and container, and launches it. The two paths meet in
 * EffectManager: ContainerOf looks up effects registered there under curstatusId, so such an
 * effect must be shown before the shot that ends in it.
 */
namespace Tessaly.Client.Battle;

// The effects, sounds and projectiles that the unit's animation states ask for.
public partial class RoleBase
{
    /// <summary>How far ahead, at most, a shot falls that is meant for a target when there is none.</summary>
    const float BlindShotReach = 5;

    /// <summary>A projectile's distance, duration or container when the state does not say.</summary>
    const int Unset = -1;

    /// <summary>
    /// Without the sign, since a mirrored unit can have a negative scale: (-2, 2, 2) gives (2, 2,
    /// 2). The facing of an effect is left to Mirror.
    /// </summary>
    Vector3 Size => Vector3.Abs(Object.WorldScale);

    public override bool ISTestParticleEffect(Animator animator, StateInfo stateInfo, StateTestParticleEffect stateTest)
    {
        if (stateTest.CurrentData is not { } data)
            return true;

        var time = stateTest.StateInfoLength(animator, stateInfo);
        foreach (var entry in data.data)
        {
            var info = entry.particleEffect;
            // The order counts. An entry without a template is not asked to cast, and a cast that
            // TryCast has granted is used up even if no place or effect comes of it.
            if (!info.templateVo.hasData || !entry.TryCast(time) || Place(info, info.spawnEffectTargetType) is not { } spot
                || ShowEffect(info, spot, data.OwnerKey) is not { } effect)
            {
                continue;
            }

            // Registers the effect under the current state, where ContainerOf finds it for a shot
            // that names it.
            if (stateTest.destroyProjectile)
                EffectManager.I.RoleChangeState(curstatusId, effect);
            // An end at or before the cast means no timed end: 0.2 to 0.6 is noted for removal,
            // 0.2 to 0 is not.
            if (entry.castingTime < entry.endTime)
                data.effectResoultInfo.Add(new SMBCreateTemplateResoultInfo(effect, time, entry.endTime));
            if (effect.Get<PredictEffect>() is { } marker)
                StartMarker(marker, entry, animator, stateInfo);
        }

        return true;
    }

    public override bool ISCreateEffect(StateParticleEffect effect, out SceneObject? created)
    {
        var template = effect.particleEffect.templateVo;
        EffectManager.I.RegisterAssetPool(template);
        created = EffManagers.Create2dEffect(template.id, Object, true, true)?.Object;
        FixedMirrorManager.Current?.CheckFixedOwnerEffect(Object, created);
        return true;
    }

    /// <summary>A unit plays flat sounds only.</summary>
    public override bool ISPlaySoundEffect(SoundEffect soundEffect)
    {
        // The list pattern demands at least one name, so the pick never faces an empty list.
        if (!soundEffect.isSound3D && soundEffect.soundNames is [_, ..] names)
            InGameSoundManager.Current?.PlaySound(Data.name, Dice.Pick(names));
        return true;
    }

    public override bool ISTestProjectile(Animator animator, StateInfo stateInfo, StateTestProjectile stateTest)
    {
        if (stateTest.CurrentData is not { } data)
            return true;

        var time = stateTest.StateInfoLength(animator, stateInfo);
        foreach (var shot in data.data)
        {
            // A loop, because one long frame can pass several casts of the same shot. It ends when
            // TryCast finds no more due.
            while (shot.TryCast(time))
                Fire(shot, stateTest.stateName);
        }

        return true;
    }

    /// <summary>Null when the place is measured from a target and there is none.</summary>
    Spot? Place(Placement placement, SceneObject? target) =>
        target is null && placement.LeansOnTarget ? null : placement.Locate(Object, target);

    /// <summary>
    /// The target is looked up first; finding none rules out just those placements that lean on
    /// one.
    /// </summary>
    Spot? Place(Placement placement, GetTargetType spawnType) => Place(placement, placement.FindTarget(this, spawnType));

    /// <summary>A confused unit's skills strike both sides.</summary>
    /// <returns>Whom they strike then; null when chaos changes nothing.</returns>
    GetTargetType? UnderChaos(GetTargetType type, string state)
    {
        const GetTargetType BothSides = GetTargetType.Opponent | GetTargetType.Friend;
        // The reserve shots count as skills whatever their names; otherwise states starting with
        // "Attack", SKILL20 and SKILL30 do not.
        var isSkill = state is Role_Const.RESERVE_SHOOT or Role_Const.RESERVE_SHOOT2
            || !(state.StartsWith("Attack", StringComparison.Ordinal) || state is Role_Const.SKILL20 or Role_Const.SKILL30);
        // Opponent becomes Opponent and Friend, and the random lock is dropped. A type that names
        // neither side gives null and stays as it was.
        return isChaos && isSkill && (type & BothSides) != 0 ? (type & ~GetTargetType.RandomLockTarget) | BothSides : null;
    }

    SceneObject? ShowEffect(ParticleInfo info, Spot spot, string ownerKey)
    {
        EffectManager.I.RegisterAssetPool(info.templateVo);
        var shown = EffectManager.I.Create(ownerKey, info.templateVo.id, spot.Position, spot.Rotation, 1, true);
        if (shown.Get<EffectController>() is not { } effect)
            return null;

        effect.SetParticleScale(Size, Size.Y);
        Mirror(shown, spot);
        FixedMirrorManager.Current?.CheckFixedOwnerEffect(Object, shown);
        effect.SetLayer(info.Lyaer);
        if (info.duration > 0)
            effect.SetLifeTime(info.duration);
        if (spot.Followed is { } followed)
            effect.SetTarget(followed, spot.FollowOffset);
        return shown;
    }

    static void Mirror(SceneObject made, Spot spot)
    {
        if (spot.RotationParent is { } facing)
            EffManagers.Process2dEffectRotation(made, facing);
    }

    void StartMarker(PredictEffect marker, StateParticleEffect entry, Animator machine, StateInfo state)
    {
        (marker.owner, marker.animator, marker.stateNameHash) = (this, machine, state.Hash);
        (marker.castingTime, marker.endTime, marker.particleInfo) = (entry.castingTime, entry.endTime, entry.particleEffect);
        // Enter comes last, when the owner, the state and the times are all filled in.
        marker.Enter();
    }

    void Fire(Projectile shot, string state)
    {
        // A shot with neither distance nor duration takes its skill's reach: -1 and -1 with a
        // skill distance of 8 gives 8. If either is set, the shot keeps its own values.
        if (shot is { distance: Unset, duration: Unset } && Data.GetSkill(state) is { bs.distance: not 0 and var range })
            shot.distance = range;
        if (UnderChaos(shot.getTargetType, state) is { } everybody)
            (shot.getTargetType, shot.isChaos) = (everybody, true);

        // Fetched once and given to both Muzzle and Launch, so that the start and the flight work
        // from the same targets.
        var targets = GetSpawnTargets(shot.SpawnType(shot.spawnProjectileTargetType));
        var missile = ProjectileLaunch.Create(shot, Muzzle(shot, targets), this, Object, ContainerOf(shot));
        PullInController.ActivateAll(missile.Object, this, LockTargets, shot.isChaos ? shot.getTargetType : null);
        missile.Launch(shot, this, targets);
    }

    /// <summary>
    /// Where a shot starts. One that is meant for a target when there is none takes a spot on the ground ahead.
    /// </summary>
    Spot Muzzle(Projectile shot, IHit[] targets)
    {
        var target = shot.NeedsTarget ? targets.FirstOnStage()?.m_transform : null;
        // The attack's reach is held between 0 and 5: a reach of 8 puts the point 5 ahead, 3
        // leaves it at 3, and no current attack gives 0.
        var standIn = shot.NeedsTarget && target is null
            ? ProjectileLaunch.PointAhead(Object, Math.Clamp(curAtk?.distance ?? 0, 0, BlindShotReach))
            : null;
        var spot = shot.Locate(Object, target ?? standIn);
        return spot with
        {
            Position = spot.Position with { Z = spot.Position.Z - spot.Anchor.Position.Z },
            Followed = spot.Followed == standIn ? null : spot.Followed,
        };
    }

    /// <summary>The effect of this state with which the shot ends, if it names one.</summary>
    SceneObject? ContainerOf(Projectile shot)
    {
        if (shot.destroyInEffId == Unset)
            return null;

        var container = EffectManager.I.GetParticleEff(curstatusId, shot.destroyInEffId);
        // The shot still flies, without a container. The effect has to be registered by
        // ISTestParticleEffect, which needs destroyProjectile.
        if (container is null)
            Log.Error("animator中有配置destroyInEffId但特效没有配置destroyProjectile");
        return container;
    }
}
