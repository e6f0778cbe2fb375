namespace Tessaly.Client.Login;

/// <summary>The description of the device that goes with a login.</summary>
public sealed class DeviceInfo
{
    DeviceInfo()
    {
        deviceid = QuillUtil.GetDeviceId();
        TelcomOper = QuillUtil.GetTelcomOper();
        SystemHardward = QuillUtil.GetSystemHardward();
        SystemSoftware = QuillUtil.GetSystemSoftware();

        var parts = QuillUtil.GetResolution().Split('|', '*');
        resolution = parts[0];
        if (parts is [_, var wide, var high] && float.TryParse(wide, out var width) && float.TryParse(high, out var height))
            (screenWidth, screenHeight) = (width, height);

        Log.Info($"Device {deviceid}: {SystemHardward}, {SystemSoftware}, {screenWidth} by {screenHeight}, {network}, {TelcomOper}");
    }

    public static DeviceInfo deviceInfo => field ??= new();

    public string deviceid { get; }
    public string SystemHardward { get; }
    public string SystemSoftware { get; }
    public string resolution { get; }
    public string TelcomOper { get; }
    public float screenWidth { get; }
    public float screenHeight { get; }

    // Facts that a login does not need, so they are asked for only when they are read.
    public int CpuCores => QuillUtil.GetCpuCores();
    public long CpuFrequence => QuillUtil.GetMaxCpuFreq();
    public long TotalMemory => QuillUtil.GetTotalMemory();
    public string CpuModel => QuillUtil.GetCpuModel();

    /// <summary>Asked anew each time, as it changes.</summary>
    public string network => QuillUtil.GetNetwork();

    public static void Init(Action<bool>? callback) => callback?.Invoke(true);
}
