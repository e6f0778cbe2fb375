using System.Runtime.CompilerServices;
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

    /// <summary>Each kind of file that the game saves in a session, and the first bytes of it that reach the disk.</summary>
    public static TheoryData<string, string, long> SavesCutShort => new()
    {
        { "preferences", "preferences.json", 40 },
        { "the protected store", "protected.bin", 20 },
        { "the player's number", "uid.txt", 2 },
    };

    /// <summary>Each kind of file that a first start downloads, and the first bytes of it that reach the disk.</summary>
    public static TheoryData<string, string, long> DownloadsCutShort => new()
    {
        { "the stored manifest", Utility.GetPlatformName(), 100 },
        { "a cached bundle", ".bundle", 1000 },
        { "the table file", "db.sqlite", 4096 },
    };

    /// <summary>
    /// The game dies in the middle of a real save, after the first bytes of the new file: the file stays as it was, and the
    /// next start sweeps the draft away and plays on from it, logged in, with the preference that was saved last.
    /// </summary>
    [Journey]
    [MemberData(nameof(SavesCutShort))]
    public void A_kill_in_the_middle_of_a_save_leaves_the_last_one_standing(string kind, string name, long bytes)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true });
        var isPreference = name == "preferences.json";
        if (isPreference)
            game.EnterZone().Wait(2);

        var quality = Preferences.GetInt(Quality);
        var file = Path.Combine(game.DataFolder, name);
        var content = File.Exists(file) ? File.ReadAllBytes(file) : null;
        var died = DiesWhileWriting(game, name, bytes);
        PlayUntilDeath(game, died, $"the save of {kind}", () =>
        {
            if (isPreference)
            {
                MainController.OpenUI("Options");
                game.WaitForText("Write to us").Tap("tabQuality2").Tap("Options/btnClose");
            }
            else if (name == "protected.bin")
                game.SwitchUser().Register("marigold", "password1");
            else
                game.EnterZone();
        });

        Assert.Equal(content, File.Exists(file) ? File.ReadAllBytes(file) : null);
        AgeDrafts(game.DataFolder);

        game.Kill(again =>
        {
            again.EnterZone().Wait(2);
            Assert.Equal(quality, Preferences.GetInt(Quality));
            Assert.Empty(Directory.GetFiles(again.DataFolder, "*.tmp", SearchOption.AllDirectories));
            Holdings.Of(again).AssertAgrees();
            Assert.DoesNotContain(again.Logged, entry => entry.Level == LogLevel.Error || entry.Message.Contains("damaged"));
        });
    }

    /// <summary>
    /// The game dies while a first start stores what it downloads. The next start fetches again only what was not stored
    /// whole, takes nothing half written for complete, and the start after it fetches nothing.
    /// </summary>
    [Journey]
    [MemberData(nameof(DownloadsCutShort))]
    public void A_kill_in_the_middle_of_storing_a_download_fetches_only_what_was_not_stored(string kind, string name, long bytes)
    {
        using var served = new ServedCopy();
        using var game = Game.Start(new GameOptions { HasPackagedBundles = false, ServedContent = served.Folder });
        var died = DiesWhileWriting(game, name, bytes);
        PlayUntilDeath(game, died, $"the download of {kind}", () =>
        {
            game.BeginUpdate().WaitFor(() => died.Value || game.SeesText("New game version"), what: "the offer");
            if (!died.Value)
                game.AcceptDownload();
        });
        var before = game.TakeFetchedBundles();
        AgeDrafts(game.DataFolder);

        game.Kill(again =>
        {
            again.BeginUpdate();
            again.WaitFor(() => StartUp.IsOver || again.SeesText("New game version"), what: "the update");
            if (!StartUp.IsOver)
                again.AcceptDownload().FinishUpdate();

            var rest = again.TakeFetchedBundles();
            string[] all = [.. AssetBundleUpdate.GetBundleList("1").Except([UpdateFiles.RequestLists])];
            Assert.Equal(all.Order(), before.Union(rest).Order());
            Assert.True(before.Intersect(rest).Count() <= 1, $"Fetched twice: {string.Join(", ", before.Intersect(rest))}");
            Assert.Empty(Directory.GetFiles(again.DataFolder, "*.tmp", SearchOption.AllDirectories));
            Assert.DoesNotContain(again.Logged, entry => entry.Level == LogLevel.Error);
            again.Restart(third => Assert.Empty(third.BeginUpdate().FinishUpdate().TakeFetchedBundles()));
        });
    }

    /// <summary>
    /// From now on the process dies at the first write of a file whose name ends so, after that many bytes of it: the
    /// write and every one after it stop there, as nothing more is written by a dead process.
    /// </summary>
    static StrongBox<bool> DiesWhileWriting(Game game, string name, long bytes)
    {
        var died = new StrongBox<bool>();
        game.ExpectFault("The game died while it wrote");
        SafeFile.DiesWhileWriting = path =>
        {
            if (died.Value)
                return 0;

            if (!path.EndsWith(name, StringComparison.Ordinal))
                return null;

            died.Value = true;
            return bytes;
        };
        return died;
    }

    /// <summary>Plays until the write dies, and not a frame beyond it, as a dead process plays no more.</summary>
    static void PlayUntilDeath(Game game, StrongBox<bool> died, string what, Action play)
    {
        try
        {
            play();
            game.WaitFor(() => died.Value, what: what);
        }
        catch (WriteCutShortException) when (died.Value)
        {
        }
    }

    /// <summary>The drafts are as old as they will be when the player starts the game again.</summary>
    static void AgeDrafts(string folder)
    {
        foreach (var draft in Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories))
            File.SetLastWriteTimeUtc(draft, File.GetLastWriteTimeUtc(draft) - TimeSpan.FromMinutes(2));
    }

    /// <summary>The saved file of that name, or with "*" the largest file of the bundle cache.</summary>
    static string? SavedFile(string folder, string name) => name == "*"
        ? Directory.GetFiles(Path.Combine(folder, "bundles"), "*", SearchOption.AllDirectories)
            .MaxBy(path => new FileInfo(path).Length)
        : Directory.GetFiles(folder, name, SearchOption.AllDirectories).FirstOrDefault();
}
