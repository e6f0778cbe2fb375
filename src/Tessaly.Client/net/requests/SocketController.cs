namespace Tessaly.Client.Net;

/// <summary>The one door through which the game reaches its servers.</summary>
public sealed partial class SocketController
{
    static readonly SocketController instance = new();

    public static SocketController getInstance() => instance;

    [Pending]
    public static void api(
        string api, JsonValue? parms = null, Action<JsonValue>? callback = null, Action<JsonValue, string>? errorCallBack = null)
    { }

    [Pending]
    public static void ClearLoadInfo() { }
}
