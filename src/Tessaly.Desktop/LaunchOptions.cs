/*
 * Turns the command line into one record of options and passes it to the caller's launch function,
 * whose result becomes the exit code. Parse declares the options and leaves help and errors to the
 * library, in which case launch is not called.
 */
using System.CommandLine;

namespace Tessaly.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string DataFolder, string? SettingsFile, bool IsVeteran, bool IsDeveloper)
{
    /// <summary>Runs <paramref name="launch"/> with the options, or else prints the help or what is wrong.</summary>
    /// <returns>The exit code.</returns>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var data = new Option<string>("--data")
        {
            Description = "Where saves and caches go.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsersDataFolder,
        };
        // Has no default, so leaving it out gives null, for which the launcher starts with empty
        // settings.
        var settings = new Option<string?>("--settings")
        {
            Description = "A file of \"[section]\" and \"key = value\" lines that names other servers, keys, meta-data or "
                + "another edition profile: \"[edition]\", then \"profile = Second\".",
            HelpName = "FILE",
        };
        var veteran = new Option<bool>("--veteran") { Description = "Play a veteran, who has everything open." };
        var developer = new Option<bool>("--developer")
        {
            Description = "Unlock cheat keys, test screens and the full log, as \"switch = on\" under \"[developer]\" in the settings does.",
        };

        var command = new RootCommand("Tessaly, a role-playing game.") { data, settings, veteran, developer };
        command.SetAction(given => launch(new LaunchOptions(
            given.GetRequiredValue(data), given.GetValue(settings), given.GetValue(veteran), given.GetValue(developer))));
        return command.Parse(arguments).Invoke();
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. Without it the result
    /// would be empty then, and "Tessaly" alone would be taken relative to the current directory.
    /// </summary>
    static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tessaly");
}
