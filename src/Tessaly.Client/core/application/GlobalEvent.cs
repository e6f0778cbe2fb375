namespace Tessaly.Client.Core;

/// <summary>What a global event is about; <c>action</c> is stamina.</summary>
public enum GameEventType { spar, gold, action, fight }

/// <summary>The hub of the events that any screen may send or listen to.</summary>
public sealed class GlobalEvent
{
    // Takes what is meant for a kind of event that does not exist, and is emptied before each use.
    Action<JsonValue>? nobody;

    public event Action<JsonValue>? SPAR_UPDATE;
    public event Action<JsonValue>? GOLD_UPDATE;
    public event Action<JsonValue>? ACTION_UPDATE;
    public event Action<JsonValue>? FIGHT_UPDATE;

    public void AddEvent(GameEventType type, Action<JsonValue> action) => Listeners(type) += action;

    public void RemoveEvent(GameEventType type, Action<JsonValue> action) => Listeners(type) -= action;

    public void SendEvent(GameEventType type, JsonValue data) => Listeners(type)?.Invoke(data);

    ref Action<JsonValue>? Listeners(GameEventType type)
    {
        switch (type)
        {
            case GameEventType.spar:
                return ref SPAR_UPDATE;
            case GameEventType.gold:
                return ref GOLD_UPDATE;
            case GameEventType.action:
                return ref ACTION_UPDATE;
            case GameEventType.fight:
                return ref FIGHT_UPDATE;
            default:
                nobody = null;
                return ref nobody;
        }
    }
}
