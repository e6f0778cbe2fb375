using System.Globalization;

namespace Tessaly.Client.Core;

/// <summary>
/// Starts tweens from a table of arguments such as "time", "delay" and "islocal". Each callback is the name of a handler
/// together with the object that carries it ("oncomplete" and "oncompletetarget"); without a target the tweened object
/// carries it. Names are looked up once, when the tween is made, and an unknown one is logged and skipped.
/// </summary>
public static class ArgumentTween
{
    /// <summary>Runs a number from "from" to "to", telling the "onupdate" handler each value.</summary>
    public static Tween ValueTo(SceneObject obj, IReadOnlyDictionary<string, object> arguments)
    {
        var update = Handler(obj, arguments, "onupdate", "onupdatetarget");
        var tween = Tween.Value(obj, Number(arguments, "from"), Number(arguments, "to"), Number(arguments, "time"),
            value => update?.Invoke(value));
        return Finish(obj, tween, arguments);
    }

    /// <summary>Moves an object to "x" and "y", in its parent's plane when "islocal" is set.</summary>
    public static Tween MoveTo(SceneObject obj, IReadOnlyDictionary<string, object> arguments)
    {
        var isLocal = arguments.GetValueOrDefault("islocal") is true;
        var from = isLocal ? obj.LocalPosition : obj.Position;
        var to = new Vector3(
            arguments.ContainsKey("x") ? Number(arguments, "x") : from.X,
            arguments.ContainsKey("y") ? Number(arguments, "y") : from.Y,
            from.Z);
        var seconds = Number(arguments, "time");
        return Finish(obj, isLocal ? Tween.MoveLocal(obj, to, seconds) : Tween.Move(obj, to, seconds), arguments);
    }

    static Tween Finish(SceneObject obj, Tween tween, IReadOnlyDictionary<string, object> arguments)
    {
        var start = Handler(obj, arguments, "onstart", "onstarttarget");
        var complete = Handler(obj, arguments, "oncomplete", "oncompletetarget");
        return tween.After(Number(arguments, "delay")).OnStart(() => start?.Invoke()).Then(() => complete?.Invoke());
    }

    static float Number(IReadOnlyDictionary<string, object> arguments, string key) =>
        arguments.GetValueOrDefault(key) is { } value ? Convert.ToSingle(value, CultureInfo.InvariantCulture) : 0;

    static BoundCall? Handler(SceneObject obj, IReadOnlyDictionary<string, object> arguments, string nameKey, string targetKey)
    {
        if (arguments.GetValueOrDefault(nameKey) is not string { Length: > 0 } name)
            return null;

        var target = arguments.GetValueOrDefault(targetKey) as SceneObject ?? obj;
        if (target.Behaviours.FirstOrDefault(behaviour => Handlers.Find(behaviour.GetType(), name) is not null) is { } carrier)
            return new BoundCall(carrier, name);

        Log.Error($"A tween of '{obj.Path}' calls '{name}', which '{target.Path}' has no handler for.");
        return null;
    }
}
