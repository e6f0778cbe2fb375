/*
 * Runs one pastime to its end, then draws the next through RandAction. OnFrame decides when that
 * is: standing and pecking end once curActionTime exceeds the drawn actionTime, a walk when the
 * stroll reports that it is over.
 */
namespace Tessaly.Client.Town;

/// <summary>A small bird that stands, pecks and potters about in its yard.</summary>
public sealed class ChickRandMove : BaseRandomMove
{
    enum Pastime { Idle, Walk, Eat }

    /// <summary>
    /// Has to match the number of Pastime members, as the draw is cast straight to that enum.
    /// </summary>
    const int ACTION_NUM = 3;

    [Wired] Vector2 idleTimeRange = Vector2.One;
    [Wired] Vector2 eatTimeRange = Vector2.One;
    [Wired] float distanceScale = 1;
    [Wired] float rayHigh = 10;
    [Wired] float walkSpeed = 3;
    [Wired] NoWalkArea walkArea;

    Pastime curAction;
    float actionTime, curActionTime;
    Stroll stroll;

    /// <summary>The walk has found somewhere to go.</summary>
    bool isTarget;

    protected override void OnFirstFrame() => RandAction();

    protected override void OnFrame()
    {
        curActionTime += Time.Delta;
        if (curAction is Pastime.Walk ? Walk() : curActionTime > actionTime)
            RandAction();
    }

    static float MakeActionDelayTime(Vector2 range) => Dice.Range(range.X, range.Y);

    void RandAction()
    {
        (curAction, curActionTime, isTarget) = ((Pastime)Dice.Range(0, ACTION_NUM), 0, false);
        // A walk has no set time, and its animation waits for a target, so the former one plays on
        // until then.
        if (curAction is Pastime.Walk)
            return;

        var eats = curAction is Pastime.Eat;
        actionTime = MakeActionDelayTime(eats ? eatTimeRange : idleTimeRange);
        animator.Play(eats ? "Eat" : "Idle");
    }

    /// <summary>Says whether the walk is over.</summary>
    bool Walk()
    {
        if (isTarget)
            return stroll.Advance(Object);

        // Tried once a frame until a target lies inside walkArea.
        if (FindTargetPos(distanceScale, rayHigh) is { } walkTarget && walkArea.IsArea(walkTarget))
        {
            (stroll, isTarget) = (Stroll.Begin(Object, walkTarget, walkSpeed), true);
            animator.Play("Walk");
        }

        return false;
    }
}
