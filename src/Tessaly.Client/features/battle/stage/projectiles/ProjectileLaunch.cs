namespace Tessaly.Client.Battle;

/// <summary>Makes the object of a shot and sends it off, for a unit or for a parent projectile.</summary>
public static class ProjectileLaunch
{
    /// <summary>Creates the shot's effect at a spot: aimed, mirrored, as large as its source and with its lifetime set.</summary>
    /// <param name="source">The unit's object, or the parent projectile's.</param>
    /// <returns>The controller, ready for <see cref="ProjectileController.Launch"/>.</returns>
    public static ProjectileController Create(
        Projectile shot, Spot spot, IHit owner, SceneObject source, SceneObject? container = null)
    {
        var aim = shot.Aims ? owner.GetSpawnTargets(GetTargetType.LockTarget).FirstOnStage() : null;
        var missile = shot.projectileTemplateVo.Show(spot.Position, spot.Rotation, container);
        var looksAtAim = shot.lookAtTarget && aim is not null;
        if ((looksAtAim ? spot.Anchor : spot.RotationParent) is { } facing)
            EffManagers.Process2dEffectRotation(missile, facing);
        if (looksAtAim && aim is not null)
            missile.PointAlong((aim.ActorCenter - spot.Position).XY());

        FixedMirrorManager.Current?.CheckFixedOwnerEffect(owner.m_gameObject, missile);
        if (EffGobj.Unlimit(missile, shot.Lifetime) is { } effect)
        {
            var size = Vector3.Abs(source.WorldScale);
            effect.SetParticleScale(size, size.Y);
            if (spot.Followed is { } followed)
                effect.SetTarget(followed, spot.FollowOffset);
        }

        var controller = missile.GetOrAdd<ProjectileController>();
        controller.AimAt(aim);
        return controller;
    }

    /// <summary>Turns an object about the world's z so that its x axis, mirrored or not, points along a direction.</summary>
    public static void PointAlong(this SceneObject obj, Vector2 direction)
    {
        var turn = AngleBetween(obj.VectorToWorld(new Vector3(1, 0, 0)).XY(), direction);
        obj.Rotation = Rotations.AboutZ(float.RadiansToDegrees(turn)) * obj.Rotation;
    }

    /// <summary>In radians, anticlockwise; 0 when either is zero.</summary>
    public static float AngleBetween(Vector2 from, Vector2 to) =>
        from == default || to == default ? 0 : MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));

    /// <summary>A stand-in for a target that is missing: a point on the ground ahead, gone at the end of the frame.</summary>
    public static SceneObject PointAhead(SceneObject source, float reach)
    {
        var x = source.Position.X + source.VectorToWorld(new Vector3(reach, 0, 0)).X;
        var point = new SceneObject("tObj")
        {
            Position = new Vector3(x, StickGround.Probe(source.Position)?.Point.Y ?? 0, 0),
            Rotation = source.Rotation,
            LocalScale = source.WorldScale,
        };
        point.Destroy();
        return point;
    }
}
