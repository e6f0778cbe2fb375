using Tessaly.Client.City;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Errands;

namespace Tessaly.Journeys;

/// <summary>
/// The game is killed at a moment that a seed draws: in the login, just after a preference is changed, under a level-up or
/// in a stage. The next start logs in by itself with the saved key, keeps the preference, downloads nothing again, and
/// shows what the server holds. A download that is killed goes on where it stopped, and a file whose saving a kill cut
/// short is still what it was.
/// </summary>
public sealed class KillJourneys
{
    const string Quality = "ScreenQuality";

    /// <summary>What a draft carries between the name of the file it was to replace and its ending: 32 hexadecimal digits.</summary>
    const string DraftMark = "0badc0ffee0badc0ffee0badc0ffee00";

    enum Moment { Login, Preference, LevelUp, Stage }

    /// <summary>Each kind of file that the game saves, by its name in the data folder.</summary>
    public static TheoryData<string, string> SavedFiles => new()
    {
        { "preferences", "preferences.json" },
        { "the protected store", "protected.bin" },
        { "the protected store's key", "protected.key" },
        { "the table file", "db.sqlite" },
        { "the stored manifest", Utility.GetPlatformName() },
        { "a cached bundle", "*" },
    };

    [Journey]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_killed_game_starts_again_with_progress_preferences_and_cache_intact(int seed)
    {
        var random = new Random(seed);
        var moment = (Moment)(seed % 4);
        var frames = random.Next(moment is Moment.Stage ? 240 : 60);
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true, Seed = seed });
        if (moment is Moment.Login)
        {
            game.Tap("Account.Start/btnEnter").Step(frames);
        }
        else
        {
            game.EnterZone();
            MainController.OpenUI("Options");
            game.WaitForText("Write to us").Tap("tabQuality2").Tap("Options/btnClose").WaitUntilGone("Options");
            if (moment is Moment.LevelUp)
                game.GiveSorrelABottle().Step(frames);
            else if (moment is Moment.Stage)
                game.SetOutForTheStage().Step(frames);
            else
                game.Step(frames);
        }

        var quality = Preferences.GetInt(Quality);
        game.Kill(again =>
        {
            again.EnterZone().Wait(2);
            Assert.Equal(quality, Preferences.GetInt(Quality));
            Holdings.Of(again).AssertAgrees();
            Assert.Empty(again.TakeFetchedBundles());
            Assert.DoesNotContain(again.Logged, entry => entry.Message.Contains("damaged"));
            Assert.Empty(Directory.GetFiles(again.DataFolder, "*.tmp", SearchOption.AllDirectories));
        });
    }

    [Journey]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    public void A_download_killed_halfway_fetches_only_the_rest_on_the_next_start(float progress)
    {
        using var served = new ServedCopy();
        using var game = Game.Start(new GameOptions { HasPackagedBundles = false, ServedContent = served.Folder });
        game.BeginUpdate().AcceptDownload().WaitFor(() => StartUp.Updater.netProgress > progress);
        var before = game.TakeFetchedBundles();
        string[] all = [.. AssetBundleUpdate.GetBundleList("1").Except([UpdateFiles.RequestLists])];

        game.Kill(again =>
        {
            var rest = again.BeginUpdate().AcceptDownload().FinishUpdate().TakeFetchedBundles();
            Assert.Equal(all.Except(before).Order(), rest.Order());
            Assert.Empty(Directory.GetFiles(again.DataFolder, "*.tmp", SearchOption.AllDirectories));
            Assert.DoesNotContain(again.Logged, entry => entry.Level == LogLevel.Error);
            again.Restart(third => Assert.Empty(third.BeginUpdate().FinishUpdate().TakeFetchedBundles()));
        });
    }

    /// <summary>
    /// A kill while a file is written leaves the file as it was and, beside it, the draft of the new one, half written. The
    /// next start sweeps the draft away and goes on from the file: the same login, preference, tables and bundles.
    /// </summary>
    [Journey]
    [MemberData(nameof(SavedFiles))]
    public void A_kill_while_a_file_is_saved_leaves_it_as_it_was(string kind, string name)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true });
        game.EnterZone();
        MainController.OpenUI("Options");
        game.WaitForText("Write to us").Tap("tabQuality2").Tap("Options/btnClose").WaitUntilGone("Options");

        // The sound switches go out as the panel closes; their answer settles the preferences once more.
        game.WaitFor(() => game.Server.CarriedOut.Contains("Options.Save") && !SocketServer.IsCalling, what: "the save").Wait(1);
        var quality = Preferences.GetInt(Quality);
        var file = SavedFile(game.DataFolder, name) ?? throw new InvalidOperationException(
            $"No {kind} among {string.Join(", ", Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories))}.");
        var content = File.ReadAllBytes(file);
        var draft = $"{file}.{DraftMark}.tmp";
        File.WriteAllBytes(draft, content[..(content.Length / 2)]);
        File.SetLastWriteTimeUtc(draft, File.GetLastWriteTimeUtc(file) - TimeSpan.FromMinutes(2));

        game.Kill(again =>
        {
            again.EnterZone().Wait(2);
            Assert.Empty(again.TakeFetchedBundles());
            Assert.Equal(content, File.ReadAllBytes(file));
            Assert.False(File.Exists(draft), $"The draft of {kind} is still there.");
            Assert.Equal(quality, Preferences.GetInt(Quality));
            Holdings.Of(again).AssertAgrees();
            Assert.DoesNotContain(again.Logged, entry => entry.Level == LogLevel.Error || entry.Message.Contains("damaged"));
        });
    }

    /// <summary>The saved file of that name, or with "*" the largest file of the bundle cache.</summary>
    static string? SavedFile(string folder, string name) => name == "*"
        ? Directory.GetFiles(Path.Combine(folder, "bundles"), "*", SearchOption.AllDirectories)
            .MaxBy(path => new FileInfo(path).Length)
        : Directory.GetFiles(folder, name, SearchOption.AllDirectories).FirstOrDefault();
}
