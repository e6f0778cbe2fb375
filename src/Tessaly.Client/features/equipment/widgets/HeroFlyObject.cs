namespace Tessaly.Client.Features.Equipment;

/// <summary>Carries a copy of an effect to a place, and says when it is there.</summary>
public sealed class HeroFlyObject : Behaviour
{
    SceneObject? curobj;

    /// <summary>Hears of the arrival, with the place that the flight was given.</summary>
    public Action<HeroFlyObject, Vector3>? OnMoveEnd { get; set; }

    public Vector3 target { get; private set; }

    public void FlyTo(SceneObject? go, Vector3 position, float time, Vector3 t)
    {
        if (go is not null)
        {
            curobj = go.Copy(Object);
            curobj.LocalPosition = Vector3.Zero;
        }

        target = t;
        Tween.Move(Object, position, time).Then(MoveEnd);
    }

    public void FlyTo(SceneObject? go, SceneObject destination, float time, Vector3 t) => FlyTo(go, destination.Position, time, t);

    public void MoveEnd()
    {
        var then = OnMoveEnd;
        OnMoveEnd = null;
        then?.Invoke(this, target);
    }

    protected override void OnRemoved()
    {
        curobj?.Destroy();
        OnMoveEnd = null;
    }
}
