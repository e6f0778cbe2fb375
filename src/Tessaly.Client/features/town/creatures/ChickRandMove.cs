namespace Tessaly.Client.Town;

/// <summary>A small bird that stands, pecks and potters about in its yard.</summary>
public sealed class ChickRandMove : BaseRandomMove
{
    const int ACTION_NUM = 3, WalkAction = 1, EatAction = 2;

    [Wired] Vector2 idleTimeRange = Vector2.One;
    [Wired] Vector2 eatTimeRange = Vector2.One;
    [Wired] float distanceScale = 1;
    [Wired] float rayHigh = 10;
    [Wired] float walkSpeed = 3;
    [Wired] NoWalkArea walkArea;

    int curAction = -1;

    /// <summary>What the bird does on each frame of its current pastime.</summary>
    Action? curActionFunc;

    float actionTime, curActionTime;
    Vector3 walkOrigin, walkTarget;

    /// <summary>The walk has found somewhere to go.</summary>
    bool isTarget;

    /// <summary>Picks idling, walking or eating, each as likely as the others, and starts it.</summary>
    public void RandAction()
    {
        curAction = Dice.Range(0, ACTION_NUM);
        _ = curAction switch
        {
            EatAction => Eat(),
            WalkAction => Walk(),
            _ => Idle(),
        };
    }

    public bool Idle() => Pause("Idle", idleTimeRange);

    public bool Eat() => Pause("Eat", eatTimeRange);

    /// <summary>Sets off to look for a spot; the walk itself starts once one is found.</summary>
    public bool Walk()
    {
        (curActionFunc, isTarget) = (WalkStep, false);
        return false;
    }

    public static float MakeActionDelayTime(Vector2 range) => Dice.Range(range.X, range.Y);

    protected override void OnFirstFrame() => RandAction();

    protected override void OnFrame() => curActionFunc?.Invoke();

    bool Pause(string state, Vector2 range)
    {
        (curActionFunc, actionTime, curActionTime) = (PauseStep, MakeActionDelayTime(range), 0);
        animator.Play(state);
        return true;
    }

    void PauseStep()
    {
        curActionTime += Time.Delta;
        if (curActionTime > actionTime)
            RandAction();
    }

    void WalkStep()
    {
        if (!isTarget)
        {
            FindTarget();
            return;
        }

        curActionTime += Time.Delta;
        Object.Position = actionTime > 0 ? Vector3.Lerp(walkOrigin, walkTarget, MathF.Min(1, curActionTime / actionTime)) : walkTarget;
        if (curActionTime > actionTime)
            RandAction();
    }

    /// <summary>Looks for ground within reach and inside the yard; tries again on the next frame when there is none.</summary>
    void FindTarget()
    {
        if (FindTargetPos(distanceScale, rayHigh) is not { } found || !walkArea.IsArea(found))
            return;

        (walkOrigin, walkTarget) = (Object.Position, found);
        (actionTime, curActionTime) = (Vector3.Distance(walkOrigin, walkTarget) / walkSpeed, 0);
        Object.FaceAlong(walkTarget.X - walkOrigin.X);
        animator.Play("Walk");
        isTarget = true;
    }
}
