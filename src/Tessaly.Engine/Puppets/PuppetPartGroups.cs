namespace Tessaly.Engine.Puppets;

/// <summary>
/// Groups of parts of which only one shows at a time, such as two ways of holding the arms. The first part of a group
/// that a motion or the start raised to half opacity or more is the one shown; the others fade out as it fades in.
/// </summary>
/// <remarks>JSON: <c>{"fade": 0.5, "groups": [["arms_down", "arms_up"]]}</c>.</remarks>
public sealed class PuppetPartGroups
{
    readonly List<string[]> groups = [];
    readonly Dictionary<string, float> shown = [];
    float fade = 0.5f;

    public int Count => groups.Count;

    /// <summary>Sets the opacities of the grouped parts, <paramref name="seconds"/> after the last update.</summary>
    public void Update(PuppetModel model, float seconds)
    {
        foreach (var group in groups)
        {
            var chosen = Array.FindIndex(group, part => model.GetPartOpacity(part) >= 0.5f);
            if (chosen < 0)
                chosen = 0;

            for (var i = 0; i < group.Length; i++)
            {
                var before = shown.GetValueOrDefault(group[i], i == chosen ? 1 : 0);
                var step = fade <= 0 ? 1 : seconds / fade;
                var now = i == chosen ? Math.Min(before + step, 1) : Math.Max(before - step, 0);
                shown[group[i]] = now;
                model.SetPartOpacity(group[i], now);
            }
        }
    }

    /// <exception cref="Templates.ContentException">The JSON is broken.</exception>
    public static PuppetPartGroups Read(string json, string file)
    {
        var root = PuppetJson.Parse(json, file);
        var pose = new PuppetPartGroups { fade = PuppetJson.Float(root, "fade", 0.5f) };
        foreach (var group in PuppetJson.Array(root, "groups"))
            pose.groups.Add([.. group.EnumerateArray().Select(part => part.GetString() ?? "")]);
        return pose;
    }
}
