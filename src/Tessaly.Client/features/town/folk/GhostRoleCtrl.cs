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
    NavAgent? agent => field ??= Object.Get<NavAgent>();

    protected override void OnFirstFrame()
    {
        dust = Object.Get<NavMove>()?.dust;
        timeTarget = Dice.Range(timeRange.X, timeRange.Y);
        timeNow = 0;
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

        // Without ground under it, it runs on the spot until the walk's time is up, and then tries another.
        if (agent is { IsOnArea: true } walker)
            walker.Destination = targetPos;

        personModel.SetAction(PersonModel.RUN);
    }

    void Walk()
    {
        moveNow += Time.Delta;
        if (moveNow >= moveTime)
            Rest();

        var moves = agent?.Velocity.Length() > 0;
        if (!moves && isVec)
        {
            Rest();
            (isVec, timeNow) = (false, 0);
        }
        else if (moves && !isVec)
        {
            isVec = true;
            personModel.SetRunning(true, dust);
        }
    }

    void Rest()
    {
        isMove = false;
        personModel.SetRunning(false, dust);
    }
}
