/*
 * Turns typed calls into named calls on the native side, which answers in text. Device questions
 * go through AskDevice, numeric ones through AskNumber, which also parses the text, and
 * notifications through Notify. The class keeps no state, so what an answer means depends on the
 * side that is running; DesktopSide, for one, ignores notifications and answers "0" to device
 * questions it does not know.
 */
namespace Tessaly.Client.Login;

/// <summary>Facts about the device and the package, the clipboard, and local notifications.</summary>
public static class QuillUtil
{
    /// <summary>
    /// Callers give delays in seconds and the native side gets them multiplied by this, so 90 is
    /// sent as 90000.
    /// </summary>
    const long Milliseconds = 1000;

    /// <summary>
    /// The native side receives the position as a number, Inexact as 0 up to ExactAndAllowWhileIdle
    /// as 2, so reordering the members would change what is requested.
    /// </summary>
    public enum NotificationExecuteMode { Inexact, Exact, ExactAndAllowWhileIdle }

    /// <param name="filename">The entry's group. It is for the reader only: keys are unique.</param>
    public static string GetMeta(string filename, string key) => Native.Side.Call(Native.Meta, "getMeta", key);

    public static void SetPrimaryClip(string str) => Native.Side.Call(Native.Clipboard, "SetPrimaryClip", str);

    public static string GetPrimaryClip() => Native.Side.Call(Native.Clipboard, "GetPrimaryClip");

    /// <summary>
    /// Goes out as the currency when an order is requested. On a desktop a setting comes first,
    /// then the system region, with "USD" for regions not listed.
    /// </summary>
    public static string GetLocaleCoinMark() => AskDevice("GetLocaleCoinMark");

    public static string GetDeviceId() => AskDevice("GetDeviceId");

    public static string GetSystemHardward() => AskDevice("GetSystemHardward");

    public static string GetSystemSoftware() => AskDevice("GetSystemSoftware");

    /// <summary>A description, then the size: "720x1280|720*1280".</summary>
    public static string GetResolution() => AskDevice("GetResolution");

    public static string GetNetwork() => AskDevice("GetNetwork");

    public static string GetTelcomOper() => AskDevice("GetTelcomOper");

    public static int GetCpuCores() => AskNumber<int>("GetCpuCores");

    public static long GetMaxCpuFreq() => AskNumber<long>("GetMaxCpuFreq");

    public static long GetTotalMemory() => AskNumber<long>("GetTotalMemory");

    public static string GetCpuModel() => AskDevice("GetCpuModel");

    /// <summary>
    /// Exactly "1" means yes; any other text counts as no.
    /// </summary>
    public static bool IsSilentMode() => AskDevice("IsSilentMode") == "1";

    public static bool IsHighDevice() => AskDevice("IsHighDevice") == "1";

    /// <summary>
    /// Read from the app itself, without asking the native side.
    /// </summary>
    public static string GetVersionCode() => App.Version;

    public static void Quit() => AskDevice("Quit");

    public static void CreateNotification(int id, string title) => Notify("CreateNotification", id, title);

    /// <param name="delay">In seconds.</param>
    public static void SetNotification(
        int id, long delay, string title, string message, string bigIcon, string smallIcon, string bgColor,
        NotificationExecuteMode executeMode) =>
        Notify("SetNotification", id, delay * Milliseconds, title, message, message, bigIcon, smallIcon, bgColor, (int)executeMode);

    /// <param name="timeout">The seconds between two showings.</param>
    public static void SetRepeatingNotification(
        int id, long delay, long timeout, string title, string message, string bigIcon, string smallIcon, string bgColor) =>
        Notify("SetRepeatingNotification", id, delay * Milliseconds, title, message, message, timeout * Milliseconds,
            bigIcon, smallIcon, bgColor);

    public static void CancelAllNotification() => Notify("CancelAll");

    /// <summary>
    /// On a desktop sign and sign2 give the same result, the SHA-256 of the UTF-8 text in
    /// lower-case hex.
    /// </summary>
    public static string Sign(string key1) => Native.Side.Call(Native.SignUtils, "sign", key1);

    public static string Sign2(string key1) => Native.Side.Call(Native.SignUtils, "sign2", key1);

    static string AskDevice(string method) => Native.Side.Call(Native.Device, method);

    /// <summary>
    /// Arguments are matched by position, so their order and number in the callers above must agree
    /// with the native method.
    /// </summary>
    static void Notify(string method, params object[] arguments) => Native.Side.Call(Native.LocalNotification, method, arguments);

    /// <summary>
    /// Zero stands both for a real answer of zero and for a failure, so callers cannot tell the two
    /// apart.
    /// </summary>
    static T AskNumber<T>(string method) where T : struct, INumber<T>
    {
        try
        {
            // The question is asked inside the try, so a failing native call ends as zero just
            // like text that is no number or is too large for T.
            return T.Parse(AskDevice(method), provider: null);
        }
        catch (Exception error)
        {
            Log.Warning($"{method} failed: {error.Message}");
            return T.Zero;
        }
    }
}
