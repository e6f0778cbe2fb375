namespace Tessaly.Client.Core;

/// <summary>What a global event is about; <c>action</c> is stamina.</summary>
public enum GameEventType { spar, gold, action, fight }

/// <summary>The hub of the events that any screen may send or listen to.</summary>
public sealed class GlobalEvent
{
    public event Action<JsonValue>? SPAR_UPDATE;
    public event Action<JsonValue>? GOLD_UPDATE;
    public event Action<JsonValue>? ACTION_UPDATE;
    public event Action<JsonValue>? FIGHT_UPDATE;

    public void AddEvent(GameEventType type, Action<JsonValue> action) => Listeners(type) += action;

    public void RemoveEvent(GameEventType type, Action<JsonValue> action) => Listeners(type) -= action;

    public void SendEvent(GameEventType type, JsonValue data) => Listeners(type)?.Invoke(data);

    ref Action<JsonValue>? Listeners(GameEventType type) =>
        ref type == GameEventType.spar ? ref SPAR_UPDATE
        : ref type == GameEventType.gold ? ref GOLD_UPDATE
        : ref type == GameEventType.action ? ref ACTION_UPDATE
        : ref FIGHT_UPDATE;
}
