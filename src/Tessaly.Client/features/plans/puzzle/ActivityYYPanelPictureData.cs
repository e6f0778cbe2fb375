namespace Tessaly.Client.Features.Plans;

/// <summary>A piece of a plan's picture: its condition, its award, and the hero of the picture.</summary>
public sealed record ActivityYYPanelPictureData(string info, int pid, string prize)
{
    /// <summary>Each line of the plan's settings is a piece: "#" parts 1 (its text), 3 (its award) and 5 (the hero).</summary>
    public static List<ActivityYYPanelPictureData> Parse(string property) => [.. property.ToArray('\n').Select(line =>
    {
        var parts = line.ToArray('#');
        var hero = parts.ElementAtOrDefault(5).ToArray('_').ElementAtOrDefault(1).ToArray(':').ElementAtOrDefault(0);
        return new ActivityYYPanelPictureData(parts.ElementAtOrDefault(1) ?? "", int.TryParse(hero, out var pid) ? pid : 0,
            parts.ElementAtOrDefault(3) ?? "");
    })];
}
