using System.Diagnostics;
using Tessaly.Client;
using Tessaly.Client.Data;
using Tessaly.Client.Features.Cards;
using Tessaly.Client.Heroes;
using Tessaly.Engine.Platform;

namespace Tessaly.Benchmarks;

/// <summary>
/// A view of the game, the feature whose content holds it, and what its opener hands it; or, for a notice that the game owes
/// the player, the way that asks for it.
/// </summary>
public sealed record GameView(string Feature, string Name, Func<object?> Data, Action? Ask = null);

/// <summary>Every view of every feature, as the figures open them from the town.</summary>
public static class AllViews
{
    /// <summary>The option that makes the figures' program print the views instead of measuring.</summary>
    public const string ListOption = "--views";

    /// <summary>The help text that the monthly sign-in explains itself with.</summary>
    const int Explanation = 18;

    /// <summary>
    /// What the game hands the views that show nothing without it. Any other view that shows a record opens with none, as it
    /// may; it then shows its empty state.
    /// </summary>
    static readonly Dictionary<string, Func<object?>> Handed = new(StringComparer.Ordinal)
    {
        ["TipTeamLvUp"] = () => DataPort.user.data.lv - 1,
        ["TipExplain"] = () => Explanation,
        ["HeroUpExp"] = FirstHero,
        ["HeroPetFoster"] = FirstHero,
        ["HeroUpgradeFoster"] = FirstHero,
        ["HeroUpFosterSucceed"] = FirstHero,
        ["HeroUpPropDetail"] = FirstHero,
        ["HeroPetProperty"] = () => new HeroPetData { userPet = FirstHero() },
    };

    /// <summary>
    /// The notices that the game owes the player come up only through its queue of them, as a new level, a function opened,
    /// a title won or a rise in power asks for them; opened bare they would be a fault.
    /// </summary>
    static readonly Dictionary<string, Action> Owed = new(StringComparer.Ordinal)
    {
        ["TipTeamLvUp"] = () => DataPort.tip.ViewTeamLvUp(DataPort.user.data.lv - 1),
        ["TipOpenFunc"] = () => DataPort.tip.ViewOpenFunc([Db.All<Base_openFunc>().First(row => row.tip == 1)]),
        ["TipTitle"] = () => TitleReceiveController.Show(WonTitle(), () => { }),
        ["TipPowerUpV2"] = () => DataPort.tip.ViewPowerUp(User_pet.UserFightPower - 1),
    };

    /// <summary>Views that only a reply of the server opens, with what it said.</summary>
    static readonly HashSet<string> OpenedByReplies = new(StringComparer.Ordinal) { "MaidTipKill" };

    /// <summary>
    /// The views by feature and then by name. They are found by a process of their own, since finding them loads every
    /// template of the interface, which would then stay in memory for the figures to measure.
    /// </summary>
    public static IReadOnlyList<GameView> Find()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(AllViews).Assembly.Location, ListOption])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The list of views did not start.");
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0 || lines.Length == 0)
            throw new InvalidOperationException("The views could not be listed.");

        return [.. lines.Select(line => line.Split('\t') is [var feature, var name]
            ? new GameView(feature, name, Handed.GetValueOrDefault(name, () => null), Owed.GetValueOrDefault(name))
            : throw new InvalidOperationException($"The list of views has the line \"{line}\"."))];
    }

    /// <summary>Prints the feature and the name of every view, a line each, from the packaged content alone.</summary>
    public static void Print()
    {
        var dataFolder = Directory.CreateTempSubdirectory("tessaly-bench-");
        try
        {
            ClientApp.Prepare(dataFolder.FullName, Settings.Parse(""), false);
            Arrival.OpenStage("Standard");
            var views = ViewCatalog.Views()
                .Where(name => !OpenedByReplies.Contains(name))
                .Select(name => (Feature: ViewCatalog.FeatureOf(name) ?? "?", Name: name))
                .OrderBy(view => view.Feature, StringComparer.Ordinal)
                .ThenBy(view => view.Name, StringComparer.Ordinal);
            foreach (var (feature, name) in views)
                Console.WriteLine($"{feature}\t{name}");
            Runtime.Shutdown();
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    static TitleReceiveVo WonTitle()
    {
        var won = DataPort.title.user_title_manager.ListUserTitleData.First(title => title.IsObtained);
        return new(won.tid, won.baseTitle.name);
    }

    static User_pet FirstHero() =>
        DataPort.pet.GetAllUserPet().FirstOrDefault() ?? throw new InvalidOperationException("The player has no hero.");
}
