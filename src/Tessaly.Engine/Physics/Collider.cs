namespace Tessaly.Engine.Physics;

/// <summary>
/// A box in x and y that moves, mirrors, scales and turns with its object. A solid one on the layer "Ground" is ground.
/// </summary>
public sealed class Collider : Behaviour
{
    [Wired] public Vector2 Offset { get; set; }

    [Wired] public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>A trigger stops nothing; it and the boxes that it touches hear of their overlap.</summary>
    [Wired] public bool IsTrigger { get; set; }

    [Wired] public float Friction { get; set; } = 0.4f;

    /// <summary>The upright rectangle around the box in the world, as it stands right now.</summary>
    public Rect Bounds => Shape.Bounds;

    /// <summary>Counts the activations: a box that was off in between is a newcomer to whatever it overlaps.</summary>
    internal int Life { get; private set; }

    internal Parallelogram Shape
    {
        get
        {
            ref readonly var pose = ref Object.LocalToWorld;
            return new Parallelogram(
                Vector2.Transform(Offset, pose),
                new Vector2(pose.M11, pose.M12) * (Size.X / 2),
                new Vector2(pose.M21, pose.M22) * (Size.Y / 2));
        }
    }

    /// <summary>The boxes that this one overlapped in the last step; kept only while its object listens.</summary>
    internal List<(Collider Box, int Life)> Overlapped { get; } = [];

    /// <summary>Scratch space of <see cref="Overlaps"/>.</summary>
    internal bool IsMarked { get; set; }

    protected override void OnActivated()
    {
        Life++;
        PhysicsWorld.Add(this);
    }

    protected override void OnDeactivated()
    {
        PhysicsWorld.Remove(this);
        foreach (var (other, _) in Overlapped)
            Reports.Add(Object, Report.OverlapExit, other);
        Overlapped.Clear();
    }
}
