namespace Tessaly.Engine.Physics;

/// <summary>
/// Moves its object in x and y, always upright. With a solid <see cref="Collider"/> beside it, it lands on the ground.
/// </summary>
public sealed class Body : Behaviour
{
    const float LeastMass = 1e-4f;

    /// <summary>
    /// A box that misses the ground by less than this stands on it; heights are rounded on their way through parents.
    /// </summary>
    internal const float Skin = 1e-4f;

    Vector2 force;

    [Wired] public float Mass { get; set => field = Math.Max(value, LeastMass); } = 1;

    [Wired] public float GravityScale { get; set; } = 1;

    /// <summary>A kinematic body keeps its velocity: neither gravity, forces nor the ground change it.</summary>
    [Wired] public bool IsKinematic { get; set; }

    public Vector2 Velocity { get; set; }

    public Vector2 Position => Object.Position.XY();

    /// <summary>The ground on which the body stood after the last step.</summary>
    public Collider? Ground { get; private set; }

    /// <summary>Pushes during the next step only.</summary>
    public void AddForce(Vector2 push) => force += push;

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    protected override void OnActivated() => PhysicsWorld.Add(this);

    protected override void OnDeactivated()
    {
        PhysicsWorld.Remove(this);
        Velocity = force = Vector2.Zero;
        Touch(null);
    }

    internal void Step(float seconds, List<Collider> grounds)
    {
        var (ground, rise) = ((Collider?)null, Velocity.Y * seconds);
        if (!IsKinematic)
        {
            Velocity += ((PhysicsWorld.Gravity * GravityScale) + (force / Mass)) * seconds;
            rise = Velocity.Y * seconds;
            if (Object.Get<Collider>() is { IsLive: true, IsTrigger: false } box)
                ground = Land(box, grounds, ref rise);
        }

        force = Vector2.Zero;
        if (Velocity.X != 0 || rise != 0)
            Object.Position += new Vector3(Velocity.X * seconds, rise, 0);

        Touch(ground);
    }

    /// <summary>Cuts the fall short at the highest ground in its way. A box that is sunk into the ground is lifted out.</summary>
    Collider? Land(Collider box, List<Collider> grounds, ref float rise)
    {
        var bounds = box.Bounds;
        Collider? landing = null;
        foreach (var ground in grounds)
        {
            var floor = ground.Bounds;
            var gap = bounds.Bottom - floor.Top;
            var isAbove = bounds.Right >= floor.Left && bounds.Left <= floor.Right && bounds.Top >= floor.Bottom;
            if (isAbove && gap + rise <= Skin && ground != box)
                (landing, rise) = (ground, -gap);
        }

        if (landing is not null && Velocity.Y < 0)
        {
            // Friction takes its share of the speed with which the body presses down.
            var grip = MathF.Sqrt(box.Friction * landing.Friction) * -Velocity.Y;
            Velocity = new Vector2(MathEx.MoveTowards(Velocity.X, 0, grip), 0);
        }

        return landing;
    }

    void Touch(Collider? ground)
    {
        if (Ground is not null && Ground != ground)
            Reports.Add(Object, Report.ContactExit, Ground);

        if (ground is not null)
            Reports.Add(Object, ground == Ground ? Report.ContactStay : Report.ContactEnter, ground);

        Ground = ground;
    }
}
