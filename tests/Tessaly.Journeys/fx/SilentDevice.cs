using Tessaly.Client.Login;

namespace Tessaly.Journeys;

/// <summary>A device whose ringer the journey switches; everything else it answers as the desktop does.</summary>
sealed class SilentDevice : INativeSide
{
    readonly DesktopSide desktop = new();

    public bool IsSilent { get; set; } = true;

    public static SilentDevice Install() => (SilentDevice)(Native.Side = new SilentDevice());

    public string Call(string className, string method, params object[] arguments) =>
        method == "IsSilentMode" ? (IsSilent ? "1" : "0") : desktop.Call(className, method, arguments);
}
