namespace Tessaly.Client.Town;

/// <summary>A straight walk at an even pace, for what moves without an agent.</summary>
struct Stroll(Vector3 orginPos, Vector3 targetPos, float speed)
{
    readonly float moveTime = Vector3.Distance(orginPos, targetPos) / speed;
    float curTime;

    /// <summary>Turns a walker towards a target and plans its way there.</summary>
    public static Stroll Begin(SceneObject walker, Vector3 target, float speed)
    {
        walker.FaceAlong(target.X - walker.Position.X);
        return new(walker.Position, target, speed);
    }

    /// <summary>Moves the walker on by one frame, and says whether it has arrived.</summary>
    public bool Advance(SceneObject walker)
    {
        curTime += Time.Delta;
        var hasArrived = curTime > moveTime || moveTime == 0;
        walker.Position = hasArrived ? targetPos : Vector3.Lerp(orginPos, targetPos, curTime / moveTime);
        return hasArrived;
    }
}
