using System.Text.RegularExpressions;

namespace Tessaly.Journeys;

/// <summary>
/// Names what a player sees. In "Bag/Cell[2]/btnUse" each step is an object at any depth under the one before, "(Clone)" aside,
/// and a number picks among the matches. A step in quotes, as in "Bag/'Use all'", is the object that shows that text.
/// </summary>
public static partial class Query
{
    public static List<SceneObject> All(string query)
    {
        var found = Scenes.Objects();
        foreach (var (index, step) in Steps().Matches(query).Index())
        {
            var room = index == 0 ? found : found.SelectMany(parent => parent.Subtree().Skip(1)).Distinct();
            found = [.. room.Where(candidate => Fits(candidate, step) && IsShown(candidate))];
            if (step.Groups["index"] is { Success: true } pick)
                found = [.. found.Skip(int.Parse(pick.Value)).Take(1)];
        }

        return found;
    }

    public static bool IsShown(SceneObject candidate) => candidate.IsActive && !candidate.IsCollapsed && !IsFadedOut(candidate);

    public static string NameOf(SceneObject candidate) => candidate.Name.Replace("(Clone)", "");

    /// <summary>The words that an object shows, without their markup.</summary>
    public static string TextOf(SceneObject candidate) =>
        RichText.Strip(candidate.Get<Text>() is { IsLive: true } text ? text.Value : "");

    static bool IsFadedOut(SceneObject? candidate) =>
        candidate is not null && (candidate.Get<WidgetGroup>() is { IsLive: true, Alpha: <= 0 } || IsFadedOut(candidate.Parent));

    static bool Fits(SceneObject candidate, Match step) => step.Groups["text"] is { Success: true } text
        ? TextOf(candidate) == text.Value
        : NameOf(candidate) == step.Groups["name"].Value;

    [GeneratedRegex(@"(?:'(?<text>.+?)'|(?<name>[^/]+?))(?:\[(?<index>\d+)\])?(?:/|$)")]
    private static partial Regex Steps();
}
