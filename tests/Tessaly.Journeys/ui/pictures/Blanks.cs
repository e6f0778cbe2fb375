using System.Reflection;
using Tessaly.Client.UI;

namespace Tessaly.Journeys;

/// <summary>
/// What a view shows empty that play would have filled: a text that its screen writes from its record but left blank, a list
/// of the screen's own with nothing in it and no note that it is empty, and a placeholder of dashes where a figure or a name
/// belongs. Cells and labels that a screen blanks on purpose, as a place under a medal, are not the screen's own fields.
/// </summary>
static class Blanks
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> WiredFieldsOf = [];

    /// <summary>
    /// What views leave empty on purpose, as play shows them too: the view, a part of the path of what is empty, and why.
    /// </summary>
    static readonly (string View, string Part, string Why)[] EmptyOnPurpose =
    [
        ("Activity", "NewServerRank/Stage/Leader", "A place on the podium that nobody holds yet has no name."),
        ("Activity", "NewServerRank/Own/Place", "A place among the first three shows its medal for a number."),
        ("ActivityYYEggGame", "/BtnFree/All/Left", "A free break that comes with time writes no count of breaks left."),
        ("ActivityYYEggGame", "/Cooling", "A free break that comes with time counts down only until it is ready."),
        ("EquipPetDecompose", "Awards/Returns", "Until the weapons are taken apart, the place of the returns says what will show there."),
        ("EquipUpgrade", "Refining/Stat", "A piece fills as many lines as it has stats."),
        ("EquipsRefine", "/Stat", "A piece fills as many lines as it has stats."),
        ("Formation", "/OpensAt", "A place that is open waits for no level."),
        ("KOBMyBattleAttack", "Enemy/Info", "A team that stands and has not been beaten has no note."),
        ("GuildBoss", "Stage/Inspirers/", "A place that nobody has taken today shows its question mark."),
        ("GulfTreasure", "BigChest/BigTime", "The big chest's time shows only while it counts down."),
        ("GulfTreasure", "VipLine/Vip", "Without a VIP bonus to the openings the line is empty, and the openings move up into its place."),
        ("MaidTipOut", "Info/Legs", "Only the edition whose outings start at set times names the hours of a leg."),
        ("MaidTipOutGet", "Page/More", "Only a maid with more than one leg come home has a line for the rest."),
        ("Manito", "First/Line/Name", "Nobody has been the first to pay respects today."),
        ("MonsterCard", "/txt_numMy", "A group at its last level shows \"-/-\" under every card."),
        ("MonsterInfo", "GroupList/", "The groups alternate between the columns, so a card of one group leaves the right one empty."),
        ("TowerPanel", "PanelInfo/Diff", "Only the tower of the second edition has a difficulty."),
        ("WorldBoss", "Mine/Rank", "A place among the first three shows its medal for a number."),
        ("WorldBoss", "/People/Slot", "A ranking line's place of a helper that nobody filled shows \"---\"."),
    ];

    static readonly FieldInfo EmptyNote = typeof(TableView).GetField("emptyNote", BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new InvalidOperationException("A list no longer keeps its empty note.");

    /// <summary>The faults under a view, each naming what is empty and where, but for what the view leaves empty on purpose.</summary>
    public static List<string> In(string view, SceneObject within) =>
        [.. Found(within).Where(found => !EmptyOnPurpose.Any(kept => kept.View == view && found.Path.Contains(kept.Part, StringComparison.Ordinal)))
            .Select(found => found.Fault)];

    static List<(string Path, string Fault)> Found(SceneObject within)
    {
        var behaviours = Scenes.FindAll<Behaviour>().Where(behaviour => behaviour.IsLive && behaviour.Object.IsWithin(within)).ToList();
        // A view's controller stands on its root object, and the pages inside it are controllers of their own.
        var screens = behaviours.Where(behaviour => behaviour is UIViewController || (behaviour.Object == within && behaviour is not Widget)).ToList();
        var faults = new List<(string, string)>();
        // The parts that a screen fills itself, as the cell of the thing that it shows, write into texts of their own.
        var parts = screens.SelectMany(FieldsOf<Behaviour>).Where(part => part is not Widget and not UIViewController);
        faults.AddRange(screens.Concat(parts).SelectMany(FieldsOf<Text>).Distinct().Where(text => text.Value == "" && IsSeen(text))
            .Select(text => (PathOf(text, within), $"{PathOf(text, within)} is left blank")));
        // A list is held as the list itself, or as the behaviour beside it that fills it.
        var lists = screens.SelectMany(FieldsOf<Behaviour>).Select(held => held as TableView ?? held.Object.Get<TableView>()).OfType<TableView>();
        faults.AddRange(lists.Distinct().Where(list => list.IsLive && Query.IsShown(list.Object) && ShowsNothing(list))
            .Select(list => (PathOf(list, within), $"{PathOf(list, within)} lists nothing and does not say so")));
        faults.AddRange(behaviours.OfType<Text>().Where(IsSeen).Where(text => IsPlaceholder(Query.TextOf(text.Object)))
            .Select(text => (PathOf(text, within), $"{PathOf(text, within)} shows \"{Query.TextOf(text.Object)}\" in place of what it stands for")));
        return faults;
    }

    /// <summary>The live behaviours of a kind that a screen holds in its fields, alone or in arrays, to write into.</summary>
    static IEnumerable<T> FieldsOf<T>(Behaviour screen)
        where T : Behaviour => WiredFields(screen.GetType())
        .SelectMany(field => field.GetValue(screen) switch
        {
            T one => [one],
            IEnumerable<T> many => many,
            _ => [],
        })
        .Where(behaviour => behaviour is { IsLive: true });

    static FieldInfo[] WiredFields(Type type)
    {
        lock (WiredFieldsOf)
        {
            if (WiredFieldsOf.TryGetValue(type, out var known))
                return known;

            var fields = new List<FieldInfo>();
            for (var level = type; level is not null && level != typeof(Behaviour); level = level.BaseType)
                fields.AddRange(level.GetFields(Fields).Where(field => field.IsDefined(typeof(WiredAttribute))));

            return WiredFieldsOf[type] = [.. fields];
        }
    }

    // A text that a player would see where it stands: shown, drawn, and within the screen and whatever list it scrolls in.
    // An empty text may have no width of its own, so it is placed by the middle of its box.
    static bool IsSeen(Text text) => Query.IsShown(text.Object) && text.Color.A > 0.05f
        && (text.Object.GetInParents<Mask>()?.Box.ScreenRect ?? Screen.Area).Contains(text.Box.ScreenRect.Center)
        && Screen.Area.Contains(text.Box.ScreenRect.Center);

    // Dashes alone, or dashes about a slash or a colon, as a figure not yet known is written.
    static bool IsPlaceholder(string words) =>
        words.Count(letter => letter is '-' or '–' or '—') >= 2 && words.All(letter => letter is '-' or '–' or '—' or '/' or ':' or ' ');

    // A list with a note for when it is empty says so itself.
    static bool ShowsNothing(TableView list) => list.numberOfCells == 0 && EmptyNote.GetValue(list) is null;

    static string PathOf(Behaviour behaviour, SceneObject within) =>
        string.Join('/', Ancestry(behaviour.Object, within).Reverse().Select(Query.NameOf));

    static IEnumerable<SceneObject> Ancestry(SceneObject from, SceneObject within)
    {
        for (var step = from; step is not null && step != within; step = step.Parent)
            yield return step;
    }
}
