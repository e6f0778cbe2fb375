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

    /// <summary>Where the local servers keep their saves, in the data folder.</summary>
    public const string ServersFolder = "sandbox";

    /// <summary>The flag or the settings' switch: until the settings are read, only the flag.</summary>
    static bool isDeveloper;

    /// <summary>Faults after the title screen has shown are the game's own, not those of its start.</summary>
    static bool isTitleReached;

    static StartStep step;

    /// <returns>The exit code.</returns>
    public static int Play(LaunchOptions options)
    {
        isDeveloper = options.IsDeveloper;
        Log.Written += entry =>
        {
            if (isDeveloper || entry.Level != LogLevel.Info)
                Console.Error.WriteLine(entry);
        };

        ClientApp.TitleReached += () => isTitleReached = true;
        try
        {
            return Run(options);
        }
        catch (NoDisplayException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
        catch (Exception problem) when (!isTitleReached)
        {
            // Before the window is open, or once it has gone: a window of its own says why.
            FaultScreen.Show(Title, Report(problem, options.DataFolder));
            return 1;
        }
    }

    /// <returns>The exit code.</returns>
    static int Run(LaunchOptions options)
    {
        // Before anything else, so that all that the window and the first scene compile is compiled ahead.
        StartCompiling.Begin(options.DataFolder);
        ClientApp.TitleReached += () => _ = StartCompiling.End();

        step = StartStep.Settings;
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
            step = StartStep.Window;
            using var window = new GameWindow(new WindowPlan(Title));
            try
            {
                step = StartStep.Game;
                naming.Finish();
                step = StartStep.Servers;
                serving?.Finish();
                step = StartStep.Game;
                Play(window, sandbox, dataFolder, sandbox is null ? settings : settings.Over(Settings.Parse(sandbox.ClientSettings)));
                return 0;
            }
            catch (Exception problem) when (!isTitleReached)
            {
                // The window that is open says why, until the player closes it.
                FaultScreen.ShowIn(window, Report(problem, dataFolder));
                return 1;
            }
        }
        finally
        {
            // Servers that came up for a window that could not open are shut down all the same.
            serving?.Await();
            sandbox?.Dispose();
        }
    }

    /// <summary>
    /// Writes why the start failed on standard error: a fault that says all in its message in that one line, and any other in a
    /// plain sentence with its details in the log after it.
    /// </summary>
    static StartFault Report(Exception problem, string dataFolder)
    {
        var fault = StartFault.Of(problem, step, dataFolder);
        if (StartFault.SpeaksForItself(problem))
        {
            Console.Error.WriteLine(problem.Message);
        }
        else
        {
            Console.Error.WriteLine(FaultScreen.Words.For("en").Describe(fault));
            Log.Exception(problem);
        }

        return fault;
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
            DataFolder = Directory.CreateDirectory(Path.Combine(dataFolder, ServersFolder)).FullName,
            GivesVeterans = givesVeterans,
            Edition = Edition.Named(settings.Find("edition", "profile")),
            Ticks = true,
            HasClockCommand = isForDeveloper,
            HasTestCommands = isForDeveloper,
        });
}
