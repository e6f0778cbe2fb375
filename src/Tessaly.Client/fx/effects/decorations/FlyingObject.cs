/*
 * Moves the object towards its target each frame until it is within minDistance, when Arrive ends
 * the flight.
 */
namespace Tessaly.Client.Fx;

/// <summary>Carries its object to a target, and then hands it back to its pool.</summary>
public sealed class FlyingObject : Behaviour
{
    [Wired] SceneObject? target;
    [Wired] float speed;
    [Wired] float minDistance = 1;
    Action? onFlyingEnd;

    [Wired] public bool objectDestroy { get; set; } = true;

    public void Fly(SceneObject target, float spd, float minDis, Action? callback) =>
        (this.target, speed, minDistance, onFlyingEnd) = (target, spd, minDis, callback);

    protected override void OnFrame()
    {
        if (!target.IsAlive())
            return;

        // At speed 10, a frame of 0.02 s moves it 0.2 units; arrival is tested after the step.
        Object.Position = MathEx.MoveTowards(Object.Position, target.Position, speed * Time.Delta);
        if (Vector3.Distance(Object.Position, target.Position) <= minDistance)
            Arrive();
    }

    /// <summary>
    /// Clearing the target makes later frames return early, so one flight arrives only once.
    /// </summary>
    void Arrive()
    {
        (speed, target) = (0, null);
        onFlyingEnd?.Invoke();
        onFlyingEnd = null;
        if (!objectDestroy)
            return;

        ObjectPoolManager.Unspawn(Object);
        DestroyBehaviour();
    }
}
