namespace Tessaly.Client.Battle;

/// <summary>Whose axes count: the world's, those of the part that something is placed on, or those of its whole actor.</summary>
public enum Space { World, Self, Root }

public enum SceneObjectBasedUpon { Owner, Target }

/// <summary>Where a state puts what it makes, relative to its unit or to a target.</summary>
[Wired]
public abstract class Placement
{
    public SceneObjectBasedUpon basedUpon { get; set; }
    public SceneObjectBasedUpon baseUponPosition { get; set; }
    public SceneObjectBasedUpon baseUponRotation { get; set; }

    /// <summary>The name of an object with a <see cref="FindSceneObjectMark"/> to start from.</summary>
    public string customBodyPart { get; set; } = "";

    public Vector3 positionOffSet { get; set; }
    public Space positionOffSetSpace { get; set; } = Space.Self;
    public Quaternion rotation { get; set; } = Quaternion.Identity;
    public Space rotationSpace { get; set; } = Space.Root;

    /// <summary>What the object moves with afterwards.</summary>
    public Space parent { get; set; }

    /// <summary>Short for <see cref="positionOffSet"/>.</summary>
    public Vector3 offset { set => positionOffSet = value; }

    /// <summary>Short for a <see cref="rotation"/> of so many degrees about z.</summary>
    public float angle { set => rotation = Rotations.AboutZ(value); }

    public bool NeedsTarget => (basedUpon | baseUponPosition | baseUponRotation) == SceneObjectBasedUpon.Target;

    /// <summary>Whether the offset or the turn is in a target's axes, and so is undefined without one.</summary>
    public bool LeansOnTarget =>
        (positionOffSetSpace == Space.Root && baseUponPosition == SceneObjectBasedUpon.Target)
        || (rotationSpace == Space.Root && baseUponRotation == SceneObjectBasedUpon.Target);

    /// <summary>The first spawn target, if this placement has any use for one.</summary>
    public SceneObject? FindTarget(IHit asker, GetTargetType type) =>
        NeedsTarget ? asker.GetSpawnTargets(type).FirstOnStage()?.m_transform : null;

    /// <summary>Works out the spot, mirrored and scaled with what it leans on. The owner stands in for a lost target.</summary>
    public Spot Locate(SceneObject owner, SceneObject? target)
    {
        var root = Pick(basedUpon);
        var anchor = customBodyPart.Length == 0
            ? root
            : root.SearchComponent<FindSceneObjectMark>(customBodyPart, includeInactive: true)?.Object ?? root;
        var axes = Frame(positionOffSetSpace, Pick(baseUponPosition));
        var turner = Frame(rotationSpace, Pick(baseUponRotation));
        var position = anchor.Position + (axes?.VectorToWorld(positionOffSet) ?? positionOffSet);
        return new Spot(anchor, position, turner?.Rotation * rotation ?? Quaternion.Identity, turner, Frame(parent, root));

        SceneObject Pick(SceneObjectBasedUpon whose) => whose == SceneObjectBasedUpon.Target ? target ?? owner : owner;

        SceneObject? Frame(Space space, SceneObject actor) => space switch
        {
            Space.Self => anchor,
            Space.Root => actor,
            _ => null,
        };
    }
}

/// <summary>A placement worked out for one moment.</summary>
/// <param name="Anchor">The actor, or its marked part, that the offset starts from.</param>
/// <param name="RotationParent">Whose facing the object takes, if anybody's.</param>
/// <param name="Followed">What the object moves with, if anything.</param>
public readonly record struct Spot(
    SceneObject Anchor, Vector3 Position, Quaternion Rotation, SceneObject? RotationParent, SceneObject? Followed)
{
    /// <summary>The way from what is followed to this spot.</summary>
    public Vector3 FollowOffset => Position - (Followed?.Position ?? Position);

    /// <summary>Puts an object here, as a child of what it is to move with.</summary>
    public void Attach(SceneObject obj)
    {
        (obj.Position, obj.Rotation) = (Position, Rotation);
        if (Followed is not null)
            obj.SetParent(Followed, keepWorldPose: true);
    }
}
