namespace Tessaly.Client.Tools;

/// <summary>
/// The GM password comes from the settings, "gmPassword" under [developer], and never from the code. Unset, no password
/// passes.
/// </summary>
public static class GmPassword
{
    const string Section = "developer";
    const string Key = "gmPassword";

    /// <summary>Compares exactly, case and all.</summary>
    public static bool Matches(string typed) => App.Settings.Find(Section, Key) is { Length: > 0 } password && typed == password;
}
