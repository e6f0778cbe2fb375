using System.Reflection;

namespace Tessaly.Engine.Platform;

/// <summary>What the running application knows of itself and may ask of the desktop.</summary>
public static class App
{
    /// <summary>The version of the build, as in "1.0.0".</summary>
    public static string Version { get; } =
        typeof(App).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";

    /// <summary>Where saves and caches go. Empty before <see cref="Start"/>, and then nothing is written.</summary>
    public static string DataFolder { get; private set; } = "";

    public static Settings Settings { get; set; } = Settings.Empty;

    /// <summary>Unlocks cheat keys and test screens.</summary>
    public static bool IsDeveloper { get; set; }

    /// <summary>The player's own language as a code like "en" or "zh-TW". The host sets it.</summary>
    public static string SystemLanguage { get; set; } = "en";

    /// <summary>
    /// The country that the desktop's own locale for money names, as a code like "CN"; empty where it names none. The host
    /// sets it.
    /// </summary>
    public static string SystemRegion { get; set; } = "";

    /// <summary>
    /// The player pays for data. A desktop cannot tell, so this is "metered = 1" under [network] in the settings.
    /// </summary>
    public static bool IsOnMeteredNetwork => Settings.GetInt("network", "metered") == 1;

    /// <summary>The host puts the real desktop here; by default nothing leaves the process.</summary>
    public static IDesktop Desktop { get; set; } = new ClosedDesktop();

    /// <summary>The host ends its loop after the frame in which this turns true.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static string Clipboard
    {
        get => Desktop.Clipboard;
        set => Desktop.Clipboard = value;
    }

    /// <summary>Opens the data folder, with the preferences and the protected store in it, and clears what a killed run left.</summary>
    public static void Start(string dataFolder, Settings? settings = null, bool isDeveloper = false)
    {
        DataFolder = Directory.CreateDirectory(dataFolder).FullName;
        SafeFile.SweepDrafts(DataFolder);
        Settings = settings ?? Settings.Empty;
        IsDeveloper = isDeveloper;
        Preferences.Open(DataFolder);
        ProtectedStore.Open(DataFolder);
    }

    /// <summary>An entry of the settings' [meta] section; an unset key answers "[key]".</summary>
    public static string Meta(string key) => Settings.Find("meta", key) ?? $"[{key}]";

    /// <summary>
    /// Shows a web page in the player's browser, and answers whether it went there. Anything but an http or https address is
    /// refused.
    /// </summary>
    public static bool OpenAddress(string? address)
    {
        if (Http.ParseAddress(address) is not { } page)
        {
            Log.Warning("Refused to open an address that is not a web page.");
            return false;
        }

        return Desktop.OpenPage(page);
    }

    public static void Quit() => IsQuitRequested = true;

    internal static void Reset()
    {
        DataFolder = "";
        Settings = Settings.Empty;
        IsDeveloper = IsQuitRequested = false;
        SystemLanguage = "en";
        SystemRegion = "";
        Desktop = new ClosedDesktop();
        Preferences.Reset();
        ProtectedStore.Reset();
        Terms.Reset();
        Http.Reset();
    }
}
