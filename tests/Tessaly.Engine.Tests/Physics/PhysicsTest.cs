/*
 * Provides the shared stage for physics tests: a wide floor on its own layer, helpers that build
 * bodies and triggers, and a listener that turns callbacks into text. The constructor sets the
 * physics step to the length of a test frame, so counting calls of Step counts physics steps as
 * well.
 */
using Tessaly.Engine.Physics;

namespace Tessaly.Engine.Tests.Physics;

/// <summary>A stage with ground whose top is at height 0, on which every frame is one physics step.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const int GroundLayer = 8;

    protected PhysicsTest()
    {
        Time.FixedStep = Frame;
        Layers.Define(GroundLayer, PhysicsWorld.GroundLayer);
        // The box is 1 thick and its centre lies 0.5 down, which puts its top at 0. It reaches
        // from -100 to 100 in x.
        Ground = new SceneObject("floor") { Layer = GroundLayer }
            .Add(new Collider { Size = new(200, 1), Offset = new(0, -0.5f) });
    }

    protected Collider Ground { get; }

    /// <summary>
    /// The box, 2 high, is raised by 1, so the object's position is at the feet and a y of 0 means
    /// standing on the ground.
    /// </summary>
    protected static Body Unit(float x, float y)
    {
        var unit = new SceneObject("unit") { Position = new(x, y, 0) };
        unit.Add(new Collider { Size = new(1, 2), Offset = new(0, 1) });
        return unit.Add<Body>();
    }

    /// <summary>
    /// The default height keeps a trigger clear of the floor, so its overlaps come from what the
    /// test places.
    /// </summary>
    protected static Collider Trigger(string name, float x, float y = 5) =>
        new SceneObject(name) { Position = new(x, y, 0) }.Add(new Collider { IsTrigger = true });

    protected sealed class Witness : Behaviour, IOverlapListener, IContactListener
    {
        readonly List<string> heard = [];

        public void OnOverlapEnter(Collider other) => heard.Add($"enter {other.Object.Name}");

        public void OnOverlapStay(Collider other) => heard.Add($"stay {other.Object.Name}");

        public void OnOverlapExit(Collider other) => heard.Add($"exit {other.Object.Name}");

        public void OnContactEnter(Collider other) => heard.Add("land");

        public void OnContactStay(Collider other) => heard.Add("stand");

        public void OnContactExit(Collider other) => heard.Add("leave");

        /// <summary>Runs one step, and tells what was heard in it.</summary>
        public string Next()
        {
            // Drops what earlier steps left behind, as when a test calls Step itself before its
            // first Next.
            heard.Clear();
            Step();
            return string.Join(", ", heard);
        }
    }
}
