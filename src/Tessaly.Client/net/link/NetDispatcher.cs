namespace Tessaly.Client.Net;

/// <summary>The events by which sending, the request timer and the recovery from failures tell each other what happens.</summary>
public static class NetDispatcher
{
    public static event Action<JsonValue>? EvConnect;
    public static event Action<JsonValue>? EvDisconnect;
    public static event Action? EvSendNoConnection;
    public static event Action? EvSendTimeout;

    /// <summary>A wait begins: for the reply with this signature, or, without one, for a connect.</summary>
    public static event Action<string?>? EvSendBegin;

    /// <summary>That wait is over. Without a signature: the connect has ended, or the link was found down.</summary>
    public static event Action<string?>? EvSendEnd;

    public static void Connect(JsonValue data) => EvConnect?.Invoke(data);

    public static void Disconnect(JsonValue data) => EvDisconnect?.Invoke(data);

    public static void SendNoConnection() => EvSendNoConnection?.Invoke();

    public static void SendTimeout() => EvSendTimeout?.Invoke();

    public static void SendBegin(string? signature = null) => EvSendBegin?.Invoke(signature);

    public static void SendEnd(string? signature = null) => EvSendEnd?.Invoke(signature);
}
