namespace Tessaly.Client.Tools;

/// <summary>
/// The one way to the developer tools besides the command line's flag: "switch = on" under [developer] in the settings.
/// Both are off unless given.
/// </summary>
public static class DeveloperSwitch
{
    const string Section = "developer";
    const string Key = "switch";
    const string On = "on";

    public static bool IsSetIn(Settings settings) => string.Equals(settings.Find(Section, Key), On, StringComparison.OrdinalIgnoreCase);
}
