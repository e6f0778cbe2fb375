namespace Tessaly.Client.Net;

/// <summary>The handlers of one push or local event, in the order of their registration.</summary>
sealed class EventHandlerObject
{
    public event Action<JsonValue>? EvActionHandler;

    public int Length => EvActionHandler?.GetInvocationList().Length ?? 0;

    public void Invoke(JsonValue value) => EvActionHandler?.Invoke(value);
}
