/*
 * Takes the guide's go buttons one after another and checks which view each opens. Groups is both
 * the list of cases and the expected result: GroupNames turns its keys into one case each, and the
 * journey plays all the jumps of a group in a single game. For each jump it chooses the tab and
 * sub-entry, taps the go button, waits for the view, and lets Return put the guide back for the
 * next one. Opening the guide and finding the buttons is left to GuideStrengthenJourneys.
 */
using Tessaly.Client.City;
using Tessaly.Client.Guide;
using static Tessaly.Journeys.GuideStrengthenJourneys;

namespace Tessaly.Journeys;

/// <summary>
/// Every way that the guide offers the veteran goes where its table says, each group of them in a game of its own. Ways that
/// do nothing or tell that something is not open are in <see cref="GuideStrengthenJourneys"/>.
/// </summary>
public sealed class GuideJumpJourneys
{
    const string View = "GuideStrengthen";

    /// <summary>A row, the view that its go button opens, and what that view shows of the choice that the row made.</summary>
    public sealed record Jump(string Row, string Opens, string? Showing = null);

    /// <summary>
    /// The key only names the case; Tab, Entry and Row are the English words on screen, by which
    /// they are found. Entry is null for a tab without sub-entries. The same row name may stand in
    /// several groups, as "Hero stars" does, because each is looked up under its own tab.
    /// </summary>
    static readonly Dictionary<string, (string Tab, string? Entry, Jump[] Jumps)> Groups = new()
    {
        ["Progress"] = ("Progress", null,
        [
            new("Role stars", "HeroUpgradeFoster"), new("Role skills", "HeroUpgradeMainRole"), new("Gems", "EquipsStone"),
            new("Gear strength", "EquipsStrengthen"), new("Refining", "EquipsRefine"), new("Runes", "HeroPet"),
            new("Hero gems", "HeroPet"), new("Hero levels", "HeroPet"), new("Hero stars", "HeroPet"), new("Hero skills", "HeroPet"),
            new("Divinity", "HeroPet"), new("Mounts", "RideDressUp"), new("Maids", "MaidFlexi2D"),
        ]),
        ["Main role"] = ("Grow", "Main role",
        [
            new("Raise your stars", "HeroUpgradeFoster"), new("Train your skills", "HeroUpgradeMainRole"),
            new("Strengthen your gear", "EquipsStrengthen"), new("Refine your gear", "EquipsRefine"), new("Set gems", "EquipsStone"),
        ]),
        ["Heroes"] = ("Grow", "Heroes",
        [
            new("Train your heroes", "HeroPet"), new("Hero stars", "HeroPet"), new("Hero skills", "HeroPet"), new("Runes", "HeroPet"),
            new("Divinity", "HeroPet"), new("Hero gems", "HeroPet"), new("Summon heroes", "ChouCardV2"),
        ]),
        ["Companions"] = ("Grow", "Companions",
            [new("Mounts", "RideDressUp"), new("Maids", "MaidFlexi2D"), new("Maid outings", "MaidFlexi2D")]),
        ["Gear"] = ("Grow", "Gear",
        [
            new("The forge", "Forge"), new("Gem mine", "CopyActiv_dig"), new("Rune tower", "CopyActivList"),
            new("The shop", "Exchange"),
        ]),
        ["Gold"] = ("Resources", "Gold",
        [
            new("Golden touch", "GoldPointing"), new("Goblin thief", "CopyActivList"),
            new("Clear the stragglers", "CopyActivList"),
        ]),
        ["Stages"] = ("Resources", "Stages",
        [
            new("Story stages", "CopySelect"), new("Elite stages", "CopySelect"), new("Magic forest", "CopyActivList"),
            new("Sky tower", "TowerPanel"), new("Treasure Bay", "GulfTreasure"),
        ]),
        ["Spar & shops"] = ("Resources", "Spar & shops", [new("VIP", "VIP"), new("Arena shop", "Exchange")]),
        ["Every day"] = ("Every day", null,
        [
            new("Story missions", "Mission", "Mission/ContMis/'Your story'"), new("Daily missions", "Mission", "DayMission"), new("Buy stamina", "TipBuyAction"),
            new("Arena", "Ladder"), new("Send flowers", "Social"), new("Guild dice", "GameGuess"), new("Guild helpers", "Manito"),
        ]),
    };

    /// <summary>
    /// Taken from the keys, so a group added to the table is played without any further change.
    /// </summary>
    public static TheoryData<string> GroupNames => [.. Groups.Keys];

    [Journey]
    [MemberData(nameof(GroupNames))]
    public void Every_way_goes_where_the_table_says(string group)
    {
        var (tab, entry, jumps) = Groups[group];
        using var game = OpenGuide();
        foreach (var jump in jumps)
        {
            // The choice is made anew for every jump, since a guide that was opened again is back
            // at its first tab. If the guide stayed open, choosing what is already chosen changes
            // nothing.
            Choose(game, tab, entry);
            // The base type is asked for because the rows under Progress are of another cell type
            // than the go-to rows of the other tabs.
            game.TapAt(GoOf<GuideNode>(game, jump.Row));
            game.WaitFor(() => UIViewManager.IsOpen(jump.Opens), what: $"{jump.Opens}, where \"{jump.Row}\" leads");
            // Story and daily missions both open Mission, so the view alone would not prove that
            // the right part was chosen.
            if (jump.Showing is { } choice)
                game.WaitFor(choice);
            Return(game, jump);
        }

    }

    static void Choose(Game game, string tab, string? entry)
    {
        // The tab comes first, because its sub-entries are shown only once it has unfolded.
        game.Tap($"GuideStrengthen/'{tab}'").Wait(0.3f);
        if (entry is not null)
            game.Tap($"GuideStrengthen/GuideSubEntryCell/'{entry}'").Wait(0.3f);
    }

    /// <summary>Closes what the jump opened, and the guild's hall around its games, and opens the guide again unless it is there.</summary>
    static void Return(Game game, Jump jump)
    {
        game.Wait(1);
        // The filter runs lazily, so the guild's hall is tested after the jump's own view has been
        // closed. "Guild dice", for example, closes GameGuess first and then the hall if it is
        // still open.
        foreach (var view in new[] { jump.Opens, UIViewName.GUILD_MAIN }.Where(UIViewManager.IsOpen))
            MainController.CloseUI(view);
        game.WaitFor(() => !UIViewManager.IsOpen(jump.Opens), what: $"{jump.Opens} to close").Wait(3);
        // Some views may leave the guide in place beneath them, and then it must not be opened a
        // second time.
        if (!game.Sees(View))
            MainController.OpenUI(View);
        game.WaitForView(View).Wait(0.6f);
    }
}
