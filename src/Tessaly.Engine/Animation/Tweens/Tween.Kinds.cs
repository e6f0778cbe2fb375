namespace Tessaly.Engine.Animation;

public sealed partial class Tween
{
    /// <summary>Runs a figure from one value to another, as a count or a gauge does (<see cref="IsOfAFigure"/>).</summary>
    public static Tween Value(SceneObject? owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(float.Lerp(from, to, t))) { IsOfAFigure = true };

    public static Tween Value(SceneObject? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Towards(owner, to, seconds, () => from, set);

    public static Tween Value(SceneObject? owner, Color from, Color to, float seconds, Action<Color> set) =>
        new(owner, seconds, () => t => set(Color.Lerp(from, to, t)));

    public static Tween Move(SceneObject target, Vector3 to, float seconds) =>
        Towards(target, to, seconds, () => target.Position, value => target.Position = value);

    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds) =>
        Towards(target, to, seconds, () => target.LocalPosition, value => target.LocalPosition = value);

    public static Tween MoveLocalX(SceneObject target, float to, float seconds) => MoveAlong(0, target, to, seconds);

    public static Tween MoveLocalY(SceneObject target, float to, float seconds) => MoveAlong(1, target, to, seconds);

    public static Tween Scale(SceneObject target, Vector3 to, float seconds) =>
        Towards(target, to, seconds, () => target.LocalScale, value => target.LocalScale = value);

    public static Tween Tint<T>(T target, Color to, float seconds) where T : Behaviour, IColored =>
        new(target.Object, seconds, () =>
        {
            var from = target.Color;
            return t => target.Color = Color.Lerp(from, to, t);
        });

    /// <summary>Changes the alpha and leaves the rest of the colour alone.</summary>
    public static Tween Fade<T>(T target, float to, float seconds) where T : Behaviour, IColored =>
        Towards(target.Object, to, seconds, () => target.Color.A, alpha => target.Color = target.Color with { A = alpha });

    /// <summary>
    /// Swings to and fro along <paramref name="strength"/>, <paramref name="vibrations"/> times a second, dying away. Only the
    /// swing is added to the position, so the object can be moved meanwhile.
    /// </summary>
    public static Tween Shake(SceneObject target, Vector3 strength, float seconds, int vibrations = 60) =>
        new Tween(target, seconds, () =>
        {
            var (offset, lastSwing, side) = (Vector3.Zero, -1, -1);
            return t =>
            {
                // Counting swings instead of sampling a wave keeps a shake visible that is faster than the frame rate.
                var swing = (int)(t * seconds * vibrations);
                if (swing != lastSwing)
                    (lastSwing, side) = (swing, -side);

                var next = strength * (side * (1 - t));
                target.LocalPosition += next - offset;
                offset = next;
            };
        }).Eased(Ease.Linear);

    static Tween MoveAlong(int axis, SceneObject target, float to, float seconds) => Towards(
        target,
        to,
        seconds,
        () => target.LocalPosition[axis],
        value => target.LocalPosition = target.LocalPosition.WithElement(axis, value));

    static Tween Towards(SceneObject? owner, float to, float seconds, Func<float> get, Action<float> set) =>
        new(owner, seconds, () =>
        {
            var from = get();
            return t => set(float.Lerp(from, to, t));
        });

    static Tween Towards(SceneObject? owner, Vector3 to, float seconds, Func<Vector3> get, Action<Vector3> set) =>
        new(owner, seconds, () =>
        {
            var from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });
}
