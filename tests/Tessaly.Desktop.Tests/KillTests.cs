using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Tessaly.Client;
using Tessaly.Client.Core;
using Tessaly.Engine.Bundles;
using Tessaly.Engine.Platform;
using Tessaly.Sandbox;

namespace Tessaly.Desktop.Tests;

public class KillTests
{
    const int Kills = 4;
    const string Quality = "ScreenQuality";

    /// <summary>The publisher's channel of the shipped build, which names the saved key.</summary>
    const int Channel = 1;

    static readonly string Game = typeof(GameWindow).Assembly.Location;

    /// <summary>
    /// The cover's enter button, on a window of 800 x 640, where the game is half its size between two bars. The button of
    /// the day's announcement, which comes first, lies there too.
    /// </summary>
    static readonly Vector2 PlayButton = new(220 + 360 / 2, 640 - 280 / 2);

    [LinuxTheory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task AGameKilledAtRandomMomentsStartsAgainWithProgressPreferencesAndCacheIntact(int seed)
    {
        using var screen = await VirtualScreen.Start();
        var random = new Random(seed);
        var account = SetUpPlayer(screen.Folder);
        var progress = Progress(screen.Folder, account);

        // Killed as it starts, logs in by the saved key, enters the zone or settles in the town.
        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = screen.Run("dotnet", Game, "--data", screen.Folder);
            await PressPlay(screen, TimeSpan.FromSeconds(random.NextDouble() * 8));
            game.Kill();
        }

        // The login by the saved key is what changes the player's record, which can be read while the game runs.
        var before = SavedPlayer(screen.Folder, account);
        using (var game = screen.Run("dotnet", Game, "--data", screen.Folder))
        {
            var isIn = false;
            for (var watch = Stopwatch.StartNew(); !isIn && watch.Elapsed < ChildProcess.Patience;)
            {
                await PressPlay(screen, TimeSpan.FromSeconds(1));
                isIn = SavedPlayer(screen.Folder, account) != before;
            }

            Assert.True(isIn, "The saved key no longer leads into the zone.");
            game.AskToEnd();
            var (exitCode, _, errors) = await game.End();
            Assert.Equal(0, exitCode);
            Assert.DoesNotContain("[Error]", errors);
            Assert.DoesNotContain("damaged", errors);
        }

        var preferences = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(screen.Folder, "preferences.json")));
        Assert.Equal(("2", account.OpenId), (preferences?[Quality], preferences?["OpenId"]));
        Assert.All(Directory.GetFiles(Path.Combine(screen.Folder, "bundles"), "*.bundle"), bundle =>
            Assert.Equal(Path.GetFileNameWithoutExtension(bundle), BundleHash.Of(File.ReadAllBytes(bundle)).ToString()));

        // Logging in may bring a gift of the day, but nothing is lost.
        var now = Progress(screen.Folder, account);
        Assert.Equal((progress.Level, progress.Heroes), (now.Level, now.Heroes));
        Assert.InRange(now.Gold, progress.Gold, long.MaxValue);
    }

    /// <summary>A veteran, logged in on this machine before: its key is saved, and it has chosen a screen quality.</summary>
    static Credentials SetUpPlayer(string folder)
    {
        var account = OnServer(folder, server => server.CreateAccount(PlayerStart.Veteran));
        App.Start(folder);
        Preferences.SetString(nameof(GamePrefs.OpenId), account.OpenId);
        Preferences.SetInt(Quality, 2);
        Preferences.Save();
        ProtectedStore.Set($"{GamePrefs.SessionKey}{Channel}", account.SessionKey);
        return account;
    }

    /// <summary>Presses the cover's enter button now and then for a while: it shows once the saved key has been taken.</summary>
    static async Task PressPlay(VirtualScreen screen, TimeSpan during)
    {
        var window = await screen.WindowNamed("Tessaly");
        await screen.Do($"windowmove {window} 0 0 windowsize {window} 800 640");
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < during; await Task.Delay(500))
            await screen.Do($"mousemove {PlayButton.X} {PlayButton.Y} click 1");
    }

    static (int Level, int Heroes, long Gold) Progress(string folder, Credentials account) => OnServer(folder, server =>
        server.With(account.Uid, player => (player.User.Lv, player.All<Hero>().Count(hero => hero.Lv > 0), player.User.Gold)));

    /// <summary>The player's saved record, read beside a running game.</summary>
    static string SavedPlayer(string folder, Credentials account)
    {
        var path = Path.Combine(folder, "sandbox", "players.db");
        using var database = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "select json from records where owner = $owner and kind = 'User'";
        query.Parameters.AddWithValue("$owner", account.Uid);
        return query.ExecuteScalar() as string ?? "";
    }

    /// <summary>Opens the game's own saved world, while no game has it open.</summary>
    static T OnServer<T>(string folder, Func<SandboxHost, T> read)
    {
        using var server = SandboxHost.Start(new SandboxOptions
        {
            TablesPath = Path.Combine(Package.DefaultFolder, "tables.db"),
            DataFolder = Directory.CreateDirectory(Path.Combine(folder, "sandbox")).FullName,
        });
        return read(server);
    }
}
