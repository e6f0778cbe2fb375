namespace Tessaly.Client.Battle;

/// <summary>Keeps its object standing on the ground.</summary>
public sealed class StickGround : Behaviour
{
    const float ProbeLift = 2;

    [Wired] public bool stickGround { get; set; }

    /// <summary>The ground under a point, which may have sunk a little below it.</summary>
    public static GroundHit? Probe(Vector3 point) =>
        PhysicsWorld.CastDown(point.XY() + new Vector2(0, ProbeLift), Layers.Mask(GameLayers.Ground));

    public void ApplyStickGround()
    {
        if (stickGround && Probe(Object.Position) is { Distance: > 0 } ground)
            Object.Position = ground.Point.WithZ(Object.Position.Z);
    }

    protected override void OnActivated() => ApplyStickGround();

    protected override void OnLateFrame() => ApplyStickGround();
}
