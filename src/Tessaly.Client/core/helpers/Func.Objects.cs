namespace Tessaly.Client.Core;

public static partial class Func
{
    /// <summary>Sets the layer of an object and of its active descendants.</summary>
    public static void SetSceneObjectLayer(SceneObject obj, int layerIndex)
    {
        obj.Layer = layerIndex;
        obj.Subtree().ForEach(each => each.Layer = layerIndex);
    }

    /// <summary>After a delay, runs a number between two values, telling a handler of the object each value.</summary>
    /// <param name="updataFunc">The handler that takes each value.</param>
    /// <param name="tweenEnd">The handler to call at the end.</param>
    public static Tween TweenValueTo(
        SceneObject obj, float from, float to, float time, float delayTime, string updataFunc, string tweenEnd) =>
        ArgumentTween.ValueTo(obj, new Dictionary<string, object>
        {
            ["from"] = from,
            ["to"] = to,
            ["onupdate"] = updataFunc,
            ["onupdatetarget"] = obj,
            ["time"] = time,
            ["delay"] = delayTime,
            ["islocal"] = true,
            ["oncomplete"] = tweenEnd,
        });

    /// <summary>After a delay, moves an object to a point of its parent's plane and calls a handler.</summary>
    /// <param name="oncompletetarget">The object whose handlers are called; the moving one when none is given.</param>
    public static Tween TweenTo(
        SceneObject obj, float delayTime, float timeNum, Vector2 vectXY, string moveToEnd, SceneObject? oncompletetarget = null,
        string onStart = "")
    {
        var handlers = oncompletetarget ?? obj;
        var arguments = new Dictionary<string, object>
        {
            ["delay"] = delayTime,
            ["time"] = timeNum,
            ["islocal"] = true,
            ["x"] = vectXY.X,
            ["y"] = vectXY.Y,
        };
        if (onStart != "")
            (arguments["onstart"], arguments["onstarttarget"]) = (onStart, handlers);

        arguments["onupdatetarget"] = obj;
        (arguments["oncompletetarget"], arguments["oncomplete"]) = (handlers, moveToEnd);
        return ArgumentTween.MoveTo(obj, arguments);
    }
}
