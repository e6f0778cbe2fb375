namespace Tessaly.Engine.Puppets;

/// <summary>
/// Swinging things: hair, ears or a tail that lag behind the head and body and sway back. Each pendulum follows the
/// weighted sum of its inputs on a damped spring, and its output is how far it trails behind.
/// </summary>
/// <remarks>JSON: <c>{"pendulums": [{"output": "TAIL", "inputs": [{"id": "BODY_LEAN", "weight": 1}],
/// "stiffness": 40, "damping": 5, "scale": 1.5}]}</c>.</remarks>
public sealed class PuppetPhysics
{
    readonly List<Pendulum> pendulums = [];

    public int Count => pendulums.Count;

    /// <summary>Moves every pendulum on by <paramref name="seconds"/> and sets its output.</summary>
    public void Update(PuppetModel model, float seconds)
    {
        var step = Math.Clamp(seconds, 0, 0.1f);
        foreach (var pendulum in pendulums)
        {
            var target = 0f;
            foreach (var (id, weight) in pendulum.Inputs)
                target += model.GetParam(id) * weight;

            if (!pendulum.Started)
                (pendulum.Position, pendulum.Started) = (target, true);

            var pull = ((target - pendulum.Position) * pendulum.Stiffness) - (pendulum.Velocity * pendulum.Damping);
            pendulum.Velocity += pull * step;
            pendulum.Position += pendulum.Velocity * step;
            model.SetParam(pendulum.Output, (pendulum.Position - target) * pendulum.Scale);
        }
    }

    /// <exception cref="Templates.ContentException">The JSON is broken or a pendulum has no output.</exception>
    public static PuppetPhysics Read(string json, string file)
    {
        var physics = new PuppetPhysics();
        foreach (var entry in PuppetJson.Array(PuppetJson.Parse(json, file), "pendulums"))
        {
            physics.pendulums.Add(new Pendulum(
                PuppetJson.Required(entry, "output", file),
                [.. PuppetJson.Array(entry, "inputs").Select(input => (PuppetJson.Required(input, "id", file), PuppetJson.Float(input, "weight", 1)))],
                PuppetJson.Float(entry, "stiffness", 40), PuppetJson.Float(entry, "damping", 5), PuppetJson.Float(entry, "scale", 1)));
        }

        return physics;
    }

    sealed class Pendulum(string output, List<(string Id, float Weight)> inputs, float stiffness, float damping, float scale)
    {
        public string Output => output;
        public List<(string Id, float Weight)> Inputs => inputs;
        public float Stiffness => stiffness;
        public float Damping => damping;
        public float Scale => scale;
        public float Position { get; set; }
        public float Velocity { get; set; }
        public bool Started { get; set; }
    }
}
