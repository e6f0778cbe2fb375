using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tessaly.Client.Login;

/// <summary>The native side of a desktop: it knows the machine, and has no publisher and no notification service.</summary>
public sealed class DesktopSide : INativeSide
{
    const string DeviceIdKey = "DeviceId";

    public string Call(string className, string method, params object[] arguments)
    {
        switch (className, method, arguments)
        {
            case (Native.Meta, "getMeta", [string key]):
                return App.Meta(key);
            case (Native.Clipboard, "GetPrimaryClip", _):
                return App.Clipboard;
            case (Native.Clipboard, "SetPrimaryClip", [string text]):
                App.Clipboard = text;
                return "";
            case (Native.Device, "Quit", _):
                App.Quit();
                return "";
            case (Native.Device, _, _):
                return Describe(method);
            case (Native.SignUtils, _, [string text]):
                return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
            case (Native.LocalNotification, _, _):
                return "";
            case (Native.Permissions, "request", [string[] permissions, QuillPermissionListener listener]):
                listener.onGranted(string.Join(',', permissions));
                return "";
            default:
                throw new NativeClassMissingException(className);
        }
    }

    static string Describe(string question) => question switch
    {
        "GetLocaleCoinMark" => App.Settings.Find("device", "currency") ?? CurrencyOf(App.SystemRegion),
        "GetDeviceId" => InstallationId(),
        "GetSystemHardward" or "GetCpuModel" => $"{RuntimeInformation.OSArchitecture}",
        "GetSystemSoftware" => RuntimeInformation.OSDescription,
        "GetResolution" => $"{Screen.Width}x{Screen.Height}|{Screen.Width}*{Screen.Height}",
        "GetNetwork" => App.IsOnMeteredNetwork ? "metered" : "lan",
        "GetTelcomOper" => "none",
        "GetCpuCores" => $"{Environment.ProcessorCount}",
        "GetTotalMemory" => $"{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes}",
        "IsHighDevice" => "1",
        _ => "0",
    };

    /// <summary>
    /// The money of the desktop's region, which picks the language of a first start. A desktop has no store to pay in, so it
    /// tells apart only the regions whose money the game knows, and counts in dollars elsewhere, as it always did.
    /// </summary>
    static string CurrencyOf(string region) => region switch
    {
        "CN" => "CNY",
        "HK" => "HKD",
        "TW" => "TWD",
        "KR" => "KRW",
        "JP" => "JPY",
        _ => "USD",
    };

    /// <summary>Made up once and kept, so that it tells nothing about the machine.</summary>
    static string InstallationId()
    {
        if (!Preferences.Has(DeviceIdKey))
            Preferences.SetString(DeviceIdKey, $"{Guid.NewGuid():N}");

        return Preferences.GetString(DeviceIdKey);
    }
}
