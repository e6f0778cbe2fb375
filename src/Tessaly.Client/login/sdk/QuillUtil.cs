/*
 * Reads metadata and the version from App and answers the rest with constants; GetMeta goes by the
 * key alone, whatever the filename.
 */
namespace Tessaly.Client.Login;

/// <summary>Facts about the device and the package.</summary>
[Pending]
public static class QuillUtil
{
    public static string GetMeta(string filename, string key) => App.Meta(key);

    public static string GetLocaleCoinMark() => "USD";

    public static string GetVersionCode() => App.Version;

    public static string Sign2(string key1) => "";

    public static bool IsSilentMode() => false;
}
