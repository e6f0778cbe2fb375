using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Tessaly.Client.City;
using Tessaly.Client.Features.Stages;

namespace Tessaly.Journeys;

/// <summary>
/// The views that play opens straight from the town: those that the town's buttons, its menu and its floor tabs open, read
/// from the town's templates and its controller; the activities of the trials' hub, which steps aside for each as it opens,
/// read from the hub's cells and the game's table of functions; and the few that come over the town by themselves. A function
/// in the table is no button of the town: the gear's pages, for one, open from the role's page.
/// </summary>
static partial class TownViews
{
    /// <summary>Views that come over the town without a button of its own, each with how.</summary>
    static readonly Dictionary<string, string> OverTheTown = new(StringComparer.Ordinal)
    {
        ["TipSys"] = "a note that any screen may raise, the town among them",
        ["GoldPointing"] = "the gold's purchase, which the gold's button on the town's top bar opens",
        ["GulfTreasure"] = "the treasure bay, a place of its own that the ship sails to",
        ["Farm.Menu"] = "the farm's menu, which stands over the farm",
        ["TipTeamLvUp"] = "the town tells of a new level as the player comes back to it",
        ["TipOpenFunc"] = "the town tells of a function that a new level opens",
        ["TipTitle"] = "a title won comes over whatever screen is up, the town among them",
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
        var clicked = Directory.EnumerateFiles(town, "*.xml", SearchOption.AllDirectories)
            .SelectMany(file => OpenedByClick().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value));
        var hub = HubFunctions().ToHashSet();
        var activities = Db.All<Base_openFunc>().Where(function => hub.Contains((BtnFuncCellType)function.typeID) && function.viewName != "")
            .Select(function => function.viewName);
        return [.. clicked.Concat(MainController.FloorViews).Concat(activities).Select(name => MainController.GetOpenUIViewName(name))];
    }

    /// <summary>The functions of the trials' hub's cells, each of which opens its activity in the hub's place.</summary>
    static IEnumerable<BtnFuncCellType> HubFunctions()
    {
        var function = typeof(Cell_Activ).GetProperty("Function", BindingFlags.Instance | BindingFlags.NonPublic)!;
        foreach (var type in typeof(Cell_Activ).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Cell_Activ)) && !type.IsAbstract))
        {
            foreach (var kind in type == typeof(Cell_ActivNormal) ? Enum.GetValues<ActivNormalType>() : [default])
            {
                var cell = RuntimeHelpers.GetUninitializedObject(type);
                if (cell is Cell_ActivNormal normal)
                    normal.type = kind;

                yield return (BtnFuncCellType)function.GetValue(cell)!;
            }
        }
    }

    /// <summary>The town's buttons, which open a view by name, and its menu's, which open one by name as it closes.</summary>
    [GeneratedRegex(@"(?:OnClickOpenUI|OnClickBtn)\((\w+)\)")]
    private static partial Regex OpenedByClick();
}
