using System.Text.Json;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Puppets;

/// <summary>
/// What a puppet is made of, read from its model file: the shape, the pictures by number, hit areas, physics, the pose,
/// expressions, motion groups with their sounds and fades, and the values it starts with.
/// </summary>
/// <remarks>
/// <code>
/// {
///   "model": "fox.moc", "textures": ["fox_body", "fox_head"], "physics": "fox.physics.json", "pose": "fox.pose.json",
///   "expressions": [{"name": "smile", "file": "fox_smile.exp.json"}],
///   "hitAreas": [{"name": "head", "id": "hit_head"}],
///   "motions": {"idle": [{"file": "fox_idle.mtn", "fadeIn": 0.5, "sound": "sounds/fox_hum.mp3"}]},
///   "init": {"params": [{"id": "EYE_SMILE", "value": 0.2}], "parts": [{"id": "arms_up", "opacity": 0}]}
/// }
/// </code>
/// </remarks>
public sealed class PuppetSettings
{
    public string ModelFile { get; private init; } = "";
    public IReadOnlyList<string> Textures { get; private init; } = [];
    public string PhysicsFile { get; private init; } = "";
    public string PoseFile { get; private init; } = "";
    public IReadOnlyList<(string Name, string File)> Expressions { get; private init; } = [];
    public IReadOnlyList<(string Name, string Id)> HitAreas { get; private init; } = [];
    public IReadOnlyDictionary<string, IReadOnlyList<PuppetMotionEntry>> Motions { get; private init; } =
        new Dictionary<string, IReadOnlyList<PuppetMotionEntry>>();
    public IReadOnlyList<(string Id, float Value)> InitialParams { get; private init; } = [];
    public IReadOnlyList<(string Id, float Opacity)> InitialParts { get; private init; } = [];

    public int MotionCount(string group) => Motions.TryGetValue(group, out var list) ? list.Count : 0;

    public PuppetMotionEntry? Motion(string group, int no) =>
        Motions.TryGetValue(group, out var list) && no >= 0 && no < list.Count ? list[no] : null;

    /// <summary>Every file that the puppet reads from its own folder.</summary>
    public IEnumerable<string> Files =>
        new[] { ModelFile, PhysicsFile, PoseFile }.Concat(Expressions.Select(e => e.File))
            .Concat(Motions.Values.SelectMany(list => list.Select(motion => motion.File))).Where(file => file.Length > 0);

    /// <exception cref="ContentException">The JSON is broken, or the model file is not named.</exception>
    public static PuppetSettings Read(string json, string file)
    {
        var root = PuppetJson.Parse(json, file);
        var settings = new PuppetSettings
        {
            ModelFile = PuppetJson.Required(root, "model", file),
            Textures = [.. PuppetJson.Array(root, "textures").Select(texture => texture.GetString() ?? "")],
            PhysicsFile = PuppetJson.Text(root, "physics", ""),
            PoseFile = PuppetJson.Text(root, "pose", ""),
            Expressions = [.. PuppetJson.Array(root, "expressions")
                .Select(e => (PuppetJson.Required(e, "name", file), PuppetJson.Required(e, "file", file)))],
            HitAreas = [.. PuppetJson.Array(root, "hitAreas")
                .Select(area => (PuppetJson.Required(area, "name", file), PuppetJson.Required(area, "id", file)))],
            Motions = ReadMotions(root, file),
            InitialParams = root.TryGetProperty("init", out var init)
                ? [.. PuppetJson.Array(init, "params").Select(p => (PuppetJson.Required(p, "id", file), PuppetJson.Float(p, "value", 0)))]
                : [],
            InitialParts = root.TryGetProperty("init", out var start)
                ? [.. PuppetJson.Array(start, "parts").Select(p => (PuppetJson.Required(p, "id", file), PuppetJson.Float(p, "opacity", 1)))]
                : [],
        };
        return settings;
    }

    static Dictionary<string, IReadOnlyList<PuppetMotionEntry>> ReadMotions(JsonElement root, string file)
    {
        var groups = new Dictionary<string, IReadOnlyList<PuppetMotionEntry>>();
        if (!root.TryGetProperty("motions", out var motions) || motions.ValueKind != JsonValueKind.Object)
            return groups;

        foreach (var group in motions.EnumerateObject())
        {
            groups[group.Name] = [.. PuppetJson.Array(motions, group.Name).Select(entry => new PuppetMotionEntry(
                PuppetJson.Required(entry, "file", file), PuppetJson.Text(entry, "sound", ""),
                PuppetJson.Float(entry, "fadeIn", -1), PuppetJson.Float(entry, "fadeOut", -1)))];
        }

        return groups;
    }
}

/// <summary>One motion of a group: its file, its voice if any, and its fades in seconds (below 0: the motion's own).</summary>
public sealed record PuppetMotionEntry(string File, string Sound, float FadeIn, float FadeOut);
