using System.Text.RegularExpressions;
using Tessaly.Client.City;

namespace Tessaly.Journeys;

/// <summary>
/// The views that play opens straight from the town: those of the functions that the town's buttons and menus open, by the
/// game's own table of functions and the town's templates, and the few that come over the town by themselves.
/// </summary>
static partial class TownViews
{
    /// <summary>Views that come over the town without a button of its own, each with how.</summary>
    static readonly Dictionary<string, string> OverTheTown = new(StringComparer.Ordinal)
    {
        ["TipSys"] = "a note that any screen may raise, the town among them",
        ["Hero"] = "the team's page, which the town's Heroes button opens",
        ["GulfTreasure"] = "the treasure bay, a place of its own that the ship sails to",
        ["Farm.Menu"] = "the farm's menu, which stands over the farm",
        ["TipTeamLvUp"] = "the town tells of a new level as the player comes back to it",
        ["TipOpenFunc"] = "the town tells of a function that a new level opens",
        ["TipTitle"] = "a title won comes over whatever screen is up, the town among them",
        ["ChatTest"] = "the developer's chat test, which the developer's panel opens over the town",
        ["GM_Manage"] = "the developer's panel, which its button in town opens",
        ["GM_Params"] = "the developer's settings, which the developer's panel opens over the town",
        ["GuildList"] = "the list of guilds, which the town's guild button opens in place of the hub for a player in no guild",
        ["CopySelect"] = "the map of stages, which the town's Adventure button opens",
        ["CopyActivList"] = ActivityList,
        ["CopyActivList_dig"] = "the mine's list of pits, which takes the mine's place as the mine steps aside for it",
        ["ReadyFightActiv"] = ActivityStage,
        ["ReadyFightActivBoar"] = ActivityStage,
        ["NpcTalkV2"] = "a talk with a townsman, who stands in the town",
    };

    const string ActivityList = "an activity's list of stages, which takes the place of the trials' hub as the hub closes";

    const string ActivityStage = "a stage of an activity, whose ready page takes the place of the activity's list as the list closes";

    static readonly Lazy<HashSet<string>> FromTheTown = new(Find);

    public static bool IsOpenedFromTheTown(string view) =>
        FromTheTown.Value.Contains(view) || OverTheTown.ContainsKey(view);

    static HashSet<string> Find()
    {
        var town = Path.Combine(Repository.Root, "content", "city");
        var opened = Directory.EnumerateFiles(town, "*.xml", SearchOption.AllDirectories)
            .SelectMany(file => OpenedByClick().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value));
        var functions = Db.All<Base_openFunc>().Select(function => function.viewName).Where(name => name != "");
        return [.. opened.Concat(functions).Select(name => MainController.GetOpenUIViewName(name))];
    }

    [GeneratedRegex(@"OnClickOpenUI\((\w+)\)")]
    private static partial Regex OpenedByClick();
}
