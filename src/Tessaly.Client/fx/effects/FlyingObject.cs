/*
 * Moves the object a step per frame until it is within minDistance of the target, whose position
 * is read anew each time, so a moving target is chased. An object that starts within range skips
 * the loop.
 */
namespace Tessaly.Client.Fx;

/// <summary>Carries its object to a target, and then hands it back to its pool.</summary>
[Pending]
public sealed class FlyingObject : Behaviour
{
    public void Fly(SceneObject target, float speed, float minDistance, Action? onFlyingEnd) =>
        Run(Travel(target, speed, minDistance, onFlyingEnd));

    IEnumerable<Wait> Travel(SceneObject target, float speed, float minDistance, Action? onFlyingEnd)
    {
        while (Vector3.Distance(Object.Position, target.Position) > minDistance)
        {
            yield return Wait.NextFrame;
            Object.Position = MathEx.MoveTowards(Object.Position, target.Position, speed * Time.Delta);
        }

        // The listener runs before Unspawn switches the object off and destroys it, so it can
        // still read the object's final position.
        onFlyingEnd?.Invoke();
        DestroyBehaviour();
        ObjectPoolManager.Unspawn(Object);
    }
}
