/*
 * Alternates rests with walks: once a rest has run out, each frame looks for a spot until one is
 * found, then advances the stroll until it arrives and a new rest is drawn.
 */
namespace Tessaly.Client.Town;

/// <summary>A creature that wanders about, and rests between its walks.</summary>
public sealed class RandomMove : BaseRandomMove
{
    const float ProbeHeight = 5;

    static readonly Spread Rest = new(2, 4), Reach = new(2, 5);

    [Wired] float yoffset = 0.3f;
    [Wired] NoWalkArea? area;

    /// <summary>Every so many walks end in the second idle state.</summary>
    [Wired] int randomIdleNum = 3;

    [Wired] float speed = 5;

    Stroll stroll;
    bool isWalking;
    float randTime, randTargetTime;
    int curRandomIdleNum;

    protected override void OnFirstFrame() => MakeRandTargetTime();

    protected override void OnFrame()
    {
        randTime += Time.Delta;
        // The timer is not reset on setting off, so it stays past its target and lets the whole
        // walk through.
        if (randTime < randTargetTime)
            return;

        if (!isWalking)
            SetOff();
        else if (stroll.Advance(Object))
            Arrive();
    }

    void MakeRandTargetTime() => (randTime, randTargetTime) = (0, Rest.At(Dice.Value));

    void SetOff()
    {
        // A miss stays null through the addition. Without an area, any ground found will do.
        var found = FindTargetPos(Reach.At(Dice.Value), ProbeHeight) + new Vector3(0, yoffset, 0);
        if (found is not { } target || area?.IsArea(target) == false)
            return;

        (stroll, isWalking) = (Stroll.Begin(Object, target, speed), true);
        animator.Play("Run");
    }

    void Arrive()
    {
        isWalking = false;
        // With 3, two walks end in Idle and the third in Idle2.
        if (++curRandomIdleNum >= randomIdleNum)
            curRandomIdleNum = 0;

        animator.Play(curRandomIdleNum == 0 ? "Idle2" : "Idle");
        MakeRandTargetTime();
    }
}
