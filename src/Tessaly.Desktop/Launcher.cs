using System.Data.Common;
using Tessaly.Client;
using Tessaly.Client.Core;
using Tessaly.Client.Tools;
using Tessaly.Engine.Bundles;
using Tessaly.Sandbox;

namespace Tessaly.Desktop;

/// <summary>Puts the window, the local servers and the client together.</summary>
static class Launcher
{
    const string Title = "Tessaly";
    const string TablesFile = "tables.db";

    /// <summary>The flag or the settings' switch: until the settings are read, only the flag.</summary>
    static bool isDeveloper;

    /// <returns>The exit code.</returns>
    public static int Play(LaunchOptions options)
    {
        isDeveloper = options.IsDeveloper;
        Log.Written += entry =>
        {
            if (isDeveloper || entry.Level != LogLevel.Info)
                Console.Error.WriteLine(entry);
        };

        try
        {
            Run(options);
            return 0;
        }
        catch (NoDisplayException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
        catch (Exception problem)
            when (problem is SettingsException or IOException or UnauthorizedAccessException or DbException)
        {
            Console.Error.WriteLine(problem.Message);
            FaultScreen.Show(Title, problem.Message);
            return 1;
        }
    }

    static void Run(LaunchOptions options)
    {
        // Before anything else, so that all that the window and the first scene compile is compiled ahead.
        StartCompiling.Begin(options.DataFolder);
        ClientApp.TitleReached += () => _ = StartCompiling.End();

        var settings = options.SettingsFile is { } file ? Settings.Load(file) : Settings.Empty;
        isDeveloper |= DeveloperSwitch.IsSetIn(settings);

        // The veteran has saves of his own, so that looking around never touches the player's game.
        var dataFolder = options.IsVeteran ? Path.Combine(options.DataFolder, "veteran") : options.DataFolder;

        // Neither the local servers nor the names that content may use need anything of the window, so they are made ready
        // while it opens.
        var naming = new StartedBeside("Content names", ClientApp.DeclareContentNames);
        SandboxHost? sandbox = null;
        var serving = settings.HasSection("hosts")
            ? null
            : new StartedBeside("Local servers", () => sandbox = StartSandbox(dataFolder, settings, options.IsVeteran, isDeveloper));
        try
        {
            using var window = new GameWindow(new WindowPlan(Title));
            naming.Finish();
            serving?.Finish();
            Play(window, sandbox, dataFolder, sandbox is null ? settings : settings.Over(Settings.Parse(sandbox.ClientSettings)));
        }
        finally
        {
            // Servers that came up for a window that could not open are shut down all the same.
            serving?.Await();
            sandbox?.Dispose();
        }
    }

    static void Play(GameWindow window, SandboxHost? sandbox, string dataFolder, Settings settings)
    {
        var damaged = sandbox?.DamagedPlayersSetAside;
        if (damaged is { } aside)
            Console.Error.WriteLine($"The saved players were damaged ({aside.Damage}). They are kept as {aside.Path}, and a fresh file is begun.");

        new GameLoop(window).Run(() =>
        {
            ClientApp.Start(dataFolder, settings, isDeveloper);
            if (damaged is { } aside)
                StartNotices.TellSavedGamesSetAside(Path.GetFileName(aside.Path));
        });
    }

    static SandboxHost StartSandbox(string dataFolder, Settings settings, bool givesVeterans, bool isForDeveloper) =>
        SandboxHost.Start(new SandboxOptions
        {
            TablesPath = Path.Combine(Package.DefaultFolder, TablesFile),
            ContentFolder = Package.DefaultFolder,
            DataFolder = Directory.CreateDirectory(Path.Combine(dataFolder, "sandbox")).FullName,
            GivesVeterans = givesVeterans,
            Edition = Edition.Named(settings.Find("edition", "profile")),
            Ticks = true,
            HasClockCommand = isForDeveloper,
            HasTestCommands = isForDeveloper,
        });
}
