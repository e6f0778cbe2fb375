namespace Tessaly.Engine;

// X points right, y up and z away from the viewer.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Matrix4x4 localToWorld;

    bool IsPoseStale
    {
        get => Has(Flags.PoseStale);
        set => Set(Flags.PoseStale, value);
    }

    public Vector3 LocalPosition
    {
        get
        {
            OwnBox?.Fresh();
            return localPosition;
        }
        set
        {
            OwnBox?.MoveTo(value.AsVector2());
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => rarities?.Rotation ?? Quaternion.Identity;
        set
        {
            // Figures that turn to face the camera write their rotation in every frame, mostly the same as before, and a pose
            // made stale makes every object under it work out its own again.
            var rotation = Quaternion.Normalize(value);
            var euler = Rotations.ToEuler(rotation);
            if (rotation == LocalRotation)
            {
                if (euler != LocalEuler)
                    Rare.Euler = euler;
                return;
            }

            (Rare.Euler, Rare.Rotation) = (euler, rotation);
            InvalidatePose();
        }
    }

    /// <summary>Degrees about x, y and z; reads back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => rarities?.Euler ?? Vector3.Zero;
        set
        {
            var (euler, rotation) = (Rotations.Wrap(value), Rotations.FromEuler(value));
            if (rarities is not null || euler != Vector3.Zero || rotation != Quaternion.Identity)
                (Rare.Euler, Rare.Rotation) = (euler, rotation);
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => rarities?.Scale ?? Vector3.One;
        set
        {
            if (rarities is not null || value != Vector3.One)
                Rare.Scale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Parent is null || Parent.Rotation.IsIdentity ? LocalEuler : Rotations.ToEuler(Rotation);
        set
        {
            if (Parent is null || Parent.Rotation.IsIdentity)
                LocalEuler = value;
            else
                Rotation = Rotations.FromEuler(value);
        }
    }

    /// <summary>The product of the scales from the root down, signs included.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>Scaled to no width or no height: still active, but neither drawn nor hit.</summary>
    public bool IsCollapsed => LocalScale.X == 0 || LocalScale.Y == 0 || (Parent?.IsCollapsed ?? false);

    public Vector3 Right => Vector3.Transform(new Vector3(1, 0, 0), Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            OwnBox?.Fresh();
            if (IsPoseStale)
                ComputePose();
            return ref localToWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An offset or a push in world axes: turned, scaled and mirrored with the object.</summary>
    public Vector3 VectorToWorld(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    /// <summary>The local coordinates of a world point. An axis with no scale has no inverse, and reads 0.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var offset = (Parent?.PointToLocal(world) ?? world) - LocalPosition;
        return Unscale(Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation)), LocalScale, Vector3.Zero);
    }

    /// <summary>Turns the object so that its z axis points at a place in the world.</summary>
    public void LookAt(Vector3 target) => Rotation = Rotations.Looking(target - Position);

    static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 fallback) => new(
        scale.X == 0 ? fallback.X : value.X / scale.X,
        scale.Y == 0 ? fallback.Y : value.Y / scale.Y,
        scale.Z == 0 ? fallback.Z : value.Z / scale.Z);

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Unscale(scale, Parent?.WorldScale ?? Vector3.One, LocalScale);
    }

    void ComputePose()
    {
        var local = Matrix4x4.CreateScale(LocalScale);
        if (!LocalRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        IsPoseStale = false;
    }

    // A pose is computed from its parent's, so everything below a stale object is stale already.
    void InvalidatePose()
    {
        if (IsPoseStale)
            return;

        IsPoseStale = true;
        foreach (var child in ChildList)
            child.InvalidatePose();
    }
}
