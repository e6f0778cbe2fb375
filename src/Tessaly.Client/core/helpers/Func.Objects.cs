namespace Tessaly.Client.Core;

public static partial class Func
{
    /// <summary>Sets the layer of an object and of its active descendants.</summary>
    public static void SetSceneObjectLayer(SceneObject obj, int layerIndex)
    {
        obj.Layer = layerIndex;
        obj.Subtree().ForEach(each => each.Layer = layerIndex);
    }

    public static Tween TweenValueTo(
        SceneObject obj, float from, float to, float time, float delayTime, Action<float> updataFunc, Action? tweenEnd = null) =>
        Tween.Value(obj, from, to, time, updataFunc).After(delayTime).Then(() => tweenEnd?.Invoke());

    /// <summary>Moves an object to a point of its parent's plane.</summary>
    public static Tween TweenTo(
        SceneObject obj, float delayTime, float timeNum, Vector2 vectXY, Action? moveToEnd = null, Action? onStart = null) =>
        Tween.MoveLocal(obj, new Vector3(vectXY, obj.LocalPosition.Z), timeNum)
            .After(delayTime)
            .OnStart(() => onStart?.Invoke())
            .Then(() => moveToEnd?.Invoke());
}
