namespace Tessaly.Client.Town;

/// <summary>Sends a passer-by from one place in the town to the next, with a rest at each.</summary>
public sealed class GhostRoleCtrl : Behaviour
{
    /// <summary>The slowest pace to expect, and the seconds to spare, before a walk is given up.</summary>
    const float speed = 5, SpareTime = 2;

    static readonly Vector2 timeRange = new(2, 8);

    SceneObject? dust;
    float timeTarget, timeNow, moveTime, moveNow;
    bool isMove;

    /// <summary>The agent has been seen to move on this walk, so that standing still means arrival.</summary>
    bool isVec;

    PersonModel personModel => field ??= Object.Require<PersonModel>();
    NavAgent agent => field ??= Object.Require<NavAgent>();

    protected override void OnFirstFrame()
    {
        dust = Object.Get<NavMove>()?.dust;
        timeTarget = Dice.Range(timeRange.X, timeRange.Y);
    }

    protected override void OnFrame()
    {
        if (timeNow <= timeTarget)
            timeNow += Time.Delta;
        else if (isMove)
            Walk();
        else
            SetOff();
    }

    void SetOff()
    {
        var (originPos, targetPos) = (Object.Position, NPCCreater.GetGroundPosition());
        (isMove, isVec, moveNow) = (true, false, 0);
        moveTime = Vector3.Distance(originPos, targetPos) / speed + SpareTime;
        personModel.FaceAlong(targetPos.X - originPos.X, dust);
        agent.Destination = targetPos;
    }

    void Walk()
    {
        var moves = agent.Velocity != Vector3.Zero;
        var hasArrived = isVec && !moves;
        moveNow += Time.Delta;
        isVec = moves;
        isMove = !hasArrived && moveNow < moveTime;
        personModel.SetRunning(moves, dust);
        if (hasArrived)
            timeNow = 0;
    }
}
