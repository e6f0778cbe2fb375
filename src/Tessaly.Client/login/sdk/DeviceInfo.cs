namespace Tessaly.Client.Login;

/// <summary>The description of the device that goes with a login.</summary>
[Pending]
public sealed class DeviceInfo
{
    public static DeviceInfo deviceInfo { get; } = new();

    public string deviceid => "";
    public string SystemHardward => "";
    public string SystemSoftware => "";
    public string resolution => "";
    public string network => "";
    public string TelcomOper => "";

    public static void Init(Action<bool>? callback) => callback?.Invoke(true);
}
