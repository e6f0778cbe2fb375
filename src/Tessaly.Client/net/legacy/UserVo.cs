namespace Tessaly.Client.Net.OldAPI;

/// <summary>One player on the shared map of the old protocol.</summary>
public sealed class UserVo
{
    const float GroundTolerance = 0.7f;
    const float HeightTolerance = 0.15f;

    public Vector3 position { get; set; }
    public Vector3 rotation { get; set; }
    public Vector3 targetPos { get; set; }
    public Vector3 velocity { get; set; }
    public int state { get; set; }
    public int uid { get; set; }

    public void SetUserVo(UserVo other) => (position, rotation, targetPos, velocity, state, uid) =
        (other.position, other.rotation, other.targetPos, other.velocity, other.state, other.uid);

    /// <summary>Whether the two stand far enough apart to be worth a message.</summary>
    public bool LimitCompare(UserVo target) =>
        Vector3.Abs(position - target.position)
            is { X: > GroundTolerance } or { Z: > GroundTolerance } or { Y: > HeightTolerance };
}
