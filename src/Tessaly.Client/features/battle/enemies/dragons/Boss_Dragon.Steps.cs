/*
 * Chains timed moves through curStatus, which holds the last step and from which ChooseStep picks
 * the next. A step writes its name there and schedules OnRandomTimeEnd for its end, while the slow
 * turn schedules OnRotaEnd instead. Walking2 reads the same field to decide whether the body may
 * move, and Shake to decide how long the ground trembles, so curStatus must be set before either
 * runs.
 */
namespace Tessaly.Client.Battle;

// The great dragon's script of steps, and how it walks and turns between them.
public sealed partial class Boss_Dragon
{
    const string ToNearStep = "ToNear", WalkStep = "Walk";
    const int Bite = 0, Sweep = 1, Pounce = 2, Sink = 3;
    const float CameraBloodScale = 20, ShakeDelay = 1, ShakeHeight = 0.3f, LongShake = 3, ShortShake = 0.3f;
    const float CalmPace = 2, CrazyPace = 3, BackSeconds = 1, TurnSeconds = 2;

    /// <summary>
    /// Both timers have to go, since a slow turn waits on OnRotaEnd and the other steps on
    /// OnRandomTimeEnd.
    /// </summary>
    public override void CancelAIInvoke()
    {
        CancelCall(OnRandomTimeEnd);
        CancelCall(OnRotaEnd);
    }

    /// <summary>Runs the way it faces, faster when crazed.</summary>
    public override void Forward()
    {
        // The sign of speedData is dropped, so only FaceSign gives the direction: a speedData of 4
        // runs at 8, or at 12 when crazed.
        speedx = Math.Abs(speedData) * (isCrazy ? CrazyPace : CalmPace) * FaceSign;
        SetStutus(Role_Const.RUN);
    }

    public override void Back()
    {
        curStatus = WalkStep;
        if (pAarm is not { } target)
            return;

        speedx = Math.Abs(speedData) * (target.Position.X > X ? -1 : 1);
        SetStutus(Role_Const.BACK);
        CallLater(BackSeconds, OnRandomTimeEnd);
    }

    public override void Walking2()
    {
        // Outside the walking steps the velocity is zeroed, so an attack or a pose stays on its
        // spot.
        if (curStatus is not ("" or WalkStep or ToNearStep))
        {
            moveVelocity = default;
            return;
        }

        if (cameraManager is { } view && view.IsLimitInCamera(Object) && (X < view.leftXBorder || X > view.rightXBorder))
            return;
        if (curretStuts is Role_Const.RUN or Role_Const.BACK)
            moveVelocity = new Vector2(speedx, 0);
    }

    /// <summary>The dragon does not walk into view by itself: it is there, and decides.</summary>
    public override void CheckInScene()
    {
        if (targetInScene)
            return;

        targetInScene = true;
        ChangeAI();
    }

    /// <summary>Turns at once to a target behind it.</summary>
    public void FaceArm2()
    {
        if (pAarm is { } target && !Faces(target.Position.X))
            TurnTo(Face == Role_Const.FACELEFT ? Role_Const.FACERIGHT : Role_Const.FACELEFT);
    }

    /// <summary>The slow turn is over: the dragon faces the other way and stands.</summary>
    public void OnRotaEnd()
    {
        // Reads the side from the sign of the scale, which TurnTo keeps in step with Face:
        // positive is right.
        TurnTo(Object.LocalScale.X >= 0 ? Role_Const.FACELEFT : Role_Const.FACERIGHT);
        SetStatusNow(Role_Const.HX);
        animator.Advance(0);
        inAction = false;
        aiManager?.OnCompleteChange(curAiCvo);
    }

    protected override void ChooseStep()
    {
        // Without a target the distance is 0, which StepAttack2 takes as within reach.
        distance = pAarm is { } target ? Math.Abs(X - target.Position.X) : 0;
        isCrazy = Data.hp < Data.maxHp / 2;
        if (!isSetCamera)
        {
            Data.cameraAnimator = false;
            CameraManager.I.SetCamera(CameraType.BossAppear, this);
            GameInfo.SetAllBloodlocalScale((int)CameraBloodScale);
            isSetCamera = true;
            StepShow();
            return;
        }

        // Cleared before each choice, so only StepMoveDown, which sets it again, leaves the dragon
        // untouchable, and only until the next choice. The fixed chains come first: MoveDown,
        // MoveUp, Attack1, and Squat, Attack3, HX2, Stand. Only outside them may it turn, retry a
        // sweep or draw, and a turn never directly follows a turn.
        wudi = false;
        (curStatus switch
        {
            Role_Const.MoveDown => StepMoveUp,
            Role_Const.MoveUp => StepAttack1,
            Role_Const.HX2 => StepStand,
            Role_Const.Squat => StepAttack3,
            Role_Const.Attack3 => StepIdle2,
            _ when pAarm is { } foe && !Faces(foe.Position.X) && curStatus != Role_Const.Rota => StepRota,
            _ when isAttack2 => StepAttack2,
            _ => Draw(),
        })();
    }

    Action Draw() => isCrazy
        ? ScriptedBoss.Choose([(30, StepSquat), (70, StepMoveDown)], StepAttack2)
        : ScriptedBoss.Choose([(50, StepAttack2), (65, StepSquat), (80, StepMoveDown)], StepAttack1);

    /// <summary>
    /// A target at exactly the same X counts as faced from either side, so it starts no turn.
    /// </summary>
    bool Faces(float x) => Face == Role_Const.FACERIGHT ? x >= X : x <= X;

    void StepShow()
    {
        Shake();
        CallLater(2, OnRandomTimeEnd);
    }

    void StepAttack1()
    {
        skillInvincible = true;
        Strike(Role_Const.Attack1, Bite, 5.9f);
    }

    void StepAttack2()
    {
        // With a reach of 5 and a target 8 away it runs for one second, then ChooseStep measures
        // again; isAttack2 brings it back here unless it must turn first.
        if (distance > (Data.GetSkill(Role_Const.Attack2)?.distance ?? 0))
        {
            isAttack2 = true;
            Step(ToNearStep, 1);
            Forward();
            return;
        }

        isAttack2 = false;
        Strike(Role_Const.Attack2, Sweep, 3);
    }

    void StepAttack3()
    {
        Step(Role_Const.Attack3, 4);
        Halt();
        Shake();
        ControllerNormalAttack(Pounce);
    }

    void StepSquat() => Pose(Role_Const.Squat, 1.5f, shakeLater: true);

    void StepMoveDown()
    {
        wudi = true;
        Strike(Role_Const.MoveDown, Sink, FightDice.Range(5f, 7f));
    }

    void StepMoveUp()
    {
        Step(Role_Const.MoveUp, 1);
        Halt();
        if (cameraManager is { } view)
            Object.SetPositionX(FightDice.Range(view.leftXBorder, view.rightXBorder));
        // Must follow the move, because which side the target is on depends on the new X.
        FaceArm2();
        Shake();
        SetStutus(Role_Const.MoveUp);
    }

    void StepStand() => Pose(Role_Const.Stand, 1, shakeLater: false);

    /// <summary>
    /// Follows only StepAttack3, which has already halted the dragon.
    /// </summary>
    void StepIdle2()
    {
        Step(Role_Const.HX2, FightDice.Range(2f, 3f));
        SetStutus(Role_Const.HX2);
    }

    void StepRota()
    {
        curStatus = Role_Const.Rota;
        SetStutus(Role_Const.Rota);
        CallLater(TurnSeconds, OnRotaEnd);
    }

    /// <summary>Stops, and plays one entry of its attack list; the ground shakes a second later.</summary>
    void Strike(string step, int attack, float seconds)
    {
        // The step is named first because Shake reads curStatus when it fires. The strikes last 3
        // seconds or more, so the shake at 1 second still falls within its own step.
        Step(step, seconds);
        Halt();
        CallLater(ShakeDelay, Shake);
        ControllerNormalAttack(attack);
    }

    void Pose(string state, float seconds, bool shakeLater)
    {
        Step(state, seconds);
        Halt();
        if (shakeLater)
            CallLater(ShakeDelay, Shake);
        SetStutus(state);
    }

    void Step(string name, float seconds)
    {
        curStatus = name;
        CallLater(seconds, OnRandomTimeEnd);
    }

    /// <summary>The ground shakes under the dragon, longest under its great bite.</summary>
    void Shake() => InGameManager.Current?.CameraShake(curStatus == Role_Const.Attack1 ? LongShake : ShortShake, ShakeHeight);
}
