namespace Tessaly.Client.Features.Plans;

/// <summary>
/// The motion of a turntable's pointer: it speeds up, turns at full speed for some turns, then brakes so as to rest exactly on
/// the slot it was given. It counts in steps, a few a frame, not in seconds, and reports every new angle to its owner.
/// </summary>
public sealed class TurnTable : Behaviour, IBackKeyMotion
{
    const int Accelerating = 0, FullSpeed = 1, Braking = 2, Stopped = 3;
    const uint MostStepsAFrame = 5;

    /// <summary>Change of speed a step, while speeding up and while braking, in degrees a step.</summary>
    [Wired] public float speedSub { get; set; } = 0.1f;

    /// <summary>The creep at the end of braking, in degrees a step.</summary>
    [Wired] public float speedEnd { get; set; } = 0.2f;

    [Wired] public float speedMax { get; set; } = 15;

    /// <summary>Turns at full speed to count before braking may begin.</summary>
    [Wired] public float runMax { get; set; } = 5;

    /// <summary>Steps a frame, held within 1 to 5.</summary>
    [Wired] public uint Rate { get; set => field = Math.Clamp(value, 1, MostStepsAFrame); } = 1;

    Action<float>? updateCB;

    public float speedCurr { get; private set; }

    /// <summary>Grows without wrapping during a spin.</summary>
    public float angleCurr { get; private set; }

    public float runCurr { get; private set; }

    public List<int> angleList { get; } = [];

    public Action? Complete { get; private set; }

    public int status { get; private set; }

    /// <summary>The distance covered while speeding up, which braking will take again.</summary>
    public float addAngle { get; private set; }

    public int stopAngle { get; private set; }

    public int angleNum { get; private set; } = 8;

    protected override void OnFirstFrame() => Log.Info("帧数:" + Time.TargetFrameRate);

    /// <summary>Starts a spin from an angle to a slot; a run count below 1 keeps the tuned one.</summary>
    public void setData(float currAngle, int angleNum, int runMax, int stopIndex, Action<float>? updateCB, Action? complete)
    {
        SetSlots(angleNum);
        if (runMax >= 1)
            this.runMax = runMax;

        (this.updateCB, Complete) = (updateCB, complete);
        (speedCurr, runCurr, status, addAngle) = (0, 0, Accelerating, 0);
        setCurrAngle(currAngle);
        stopAngle = angleList[stopIndex];
    }

    /// <summary>Snaps to the nearest slot, without wrapping at 360; the lower slot wins a tie.</summary>
    public void setCurrAngle(float currAngle)
    {
        var nearest = angleList[0];
        var best = int.MaxValue;
        foreach (var angle in angleList)
        {
            var distance = (int)MathF.Abs(angle - currAngle);
            if (distance < best)
                (nearest, best) = (angle, distance);
        }

        angleCurr = nearest;
    }

    /// <summary>Puts the pointer on a slot at once, without a spin.</summary>
    public void SetDataNotAni(int angleNum, int stopIndex, Action<float>? updateCB)
    {
        SetSlots(angleNum);
        stopAngle = angleList[stopIndex];
        updateCB?.Invoke(stopAngle);
    }

    /// <summary>Whether the pointer is on its way to a slot.</summary>
    public bool IsTurning => Complete is not null;

    bool IBackKeyMotion.IsInMotion => IsTurning;

    /// <summary>The back key lands the pointer where it was going, as the skip does.</summary>
    void IBackKeyMotion.OnBackKey() => Finish();

    /// <summary>Ends a spin at once on the slot it was going to, as the skip form puts the pointer there.</summary>
    public void Finish()
    {
        if (IsTurning)
            Stop();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Rate && Complete is not null; i++)
            Step();
    }

    /// <summary>One step of the motion, in single precision as the tuning is.</summary>
    public void Step()
    {
        var isFullSpeedStep = false;
        switch (status)
        {
            case Accelerating:
                speedCurr += speedSub;
                if (speedCurr > speedMax)
                    (speedCurr, status, isFullSpeedStep) = (speedMax, FullSpeed, true);
                addAngle += speedCurr;
                break;
            case FullSpeed:
                isFullSpeedStep = true;
                break;
            case Braking:
                speedCurr -= speedSub;
                if (speedCurr > speedEnd)
                    break;

                var at = (int)angleCurr % 360;
                if (stopAngle - speedEnd < at && at < stopAngle + speedEnd)
                {
                    (speedCurr, status) = (0, Stopped);
                    Stop();
                    return;
                }

                speedCurr = speedEnd;
                break;
            default:
                Stop();
                return;
        }

        angleCurr += speedCurr;
        if (isFullSpeedStep && angleCurr % 360 <= speedMax)
            runCurr += 1;

        if (status == FullSpeed && runCurr >= runMax)
        {
            var landing = (int)(addAngle + angleCurr) % 360;
            if (stopAngle - speedMax <= landing && landing <= stopAngle + speedMax)
                status = Braking;
        }

        updateCB?.Invoke(angleCurr);
    }

    void Stop()
    {
        updateCB?.Invoke(stopAngle);
        var done = Complete;
        Complete = null;
        done?.Invoke();
    }

    void SetSlots(int count)
    {
        angleNum = count;
        angleList.Clear();
        for (var k = 0; k < count; k++)
            angleList.Add(k * (360 / count));
    }
}
