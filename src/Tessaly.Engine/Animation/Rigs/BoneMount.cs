namespace Tessaly.Engine.Animation;

/// <summary>Keeps its object on a bone of the nearest rig above it, as a seat on a mount or a spark on a staff.</summary>
public sealed class BoneMount : Behaviour
{
    (Rig? Rig, string? Bone, int Index) bound;

    [Wired] public string Bone { get; set; }

    /// <summary>Takes the bone's turn as well as its place.</summary>
    [Wired] public bool Turns { get; set; }

    internal RigRenderer? Figure => Object.Parent?.GetInParents<RigRenderer>();

    protected override void OnLateFrame()
    {
        if (Figure is not { Rig: { } rig } figure)
            return;

        if (bound.Rig != rig || bound.Bone != Bone)
            bound = (rig, Bone, rig.Skeleton.IndexOfBone(Bone));

        var joint = figure.Joint(bound.Index);
        Object.Position = figure.Object.PointToWorld(joint.Translation.WithZ());
        if (Turns)
            Object.LocalEuler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(joint.M12, joint.M11)));
    }
}
