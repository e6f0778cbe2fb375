namespace Tessaly.Client.Battle;

// Facing and walking.
public partial class RoleBase
{
    /// <summary>How much faster the unit walks when the player steers it.</summary>
    const float SteeredPace = 1.6f;
    const float ArrivalDistance = 0.1f;

    /// <summary>Units walk through each other: only the ground and the walls stop them.</summary>
    public const bool CAN_CROSS = true;

    /// <summary>"left" or "right"; the sign of the x scale follows it.</summary>
    public string Face { get; set; } = Role_Const.FACERIGHT;

    /// <summary>The walking velocity that the physics step works towards.</summary>
    public Vector2 moveVelocity { get; set; }

    /// <summary>The signed speed of "Run" and "Back".</summary>
    public float speedx { get; set; }

    /// <summary>The point to walk to; zero for none.</summary>
    public Vector3 posArm { get; set; }

    /// <summary>Where the unit stood at the end of the last update.</summary>
    public float xLast { get; set; }

    /// <summary>The stick: -1 is right, 1 is left, 0 is let go.</summary>
    public int WalkDir { get; set; }
    public bool IsWalkRun { get; set; }

    /// <summary>The controlled unit has been told to stand, as its fight begins.</summary>
    public bool IsStopMove { get; private set; }

    /// <summary>Keeps the stick from steering.</summary>
    public bool IsHitEnmey { get; set; }

    /// <summary>The victor walks off to the right, towards <see cref="WalkPoint"/>.</summary>
    public bool IsWinWalk { get; private set; }
    public float WalkPoint { get; private set; }

    public bool IsRunWin { get; set; }

    /// <summary>Where the victory run ends.</summary>
    public Vector3 _Position { get; set; }

    public float speedData => Data.speedX * (1 + m_buffController.MoveSpd);

    /// <summary>1 when facing right, -1 when facing left.</summary>
    public int FaceSign => Face == Role_Const.FACERIGHT ? 1 : -1;

    public bool reachCameraBorderL => cameraManager is { } view && X <= view.leftXBorder && view.IsLimitInCamera(Object);
    public bool reachCameraBorderR => cameraManager is { } view && X >= view.rightXBorder && view.IsLimitInCamera(Object);
    public bool reachCameraBorder => reachCameraBorderL || reachCameraBorderR;

    public bool ReachbBorder(Vector3 point) =>
        cameraManager is { } view && view.IsLimitInCamera(Object) && (point.X < view.leftXBorder || point.X > view.rightXBorder);

    public virtual void InItFace(FightRoleVo vo)
    {
        if (vo.IsEnemy)
            FaceTowards(vo.posId == 1 ? 1 : -1);

        if (IsExistStatus(Role_Const.START))
        {
            SetStutus(Role_Const.START);
            IsStartAct = true;
        }

        getHrutHight();
    }

    public override void SetFace(string face)
    {
        if (Face == face)
            return;

        Face = face == Role_Const.FACERIGHT ? face : Role_Const.FACELEFT;
        Object.SetLocalScaleX(Math.Abs(Object.LocalScale.X) * FaceSign);
        ParticleLocalScale(FaceSign < 0);
    }

    /// <summary>Faces right for a positive direction, otherwise left.</summary>
    public void FaceTowards(float direction) => SetFace(direction > 0 ? Role_Const.FACERIGHT : Role_Const.FACELEFT);

    public void TurnAround() => FaceTowards(-FaceSign);

    public virtual void FaceArm()
    {
        if (pAarm is { } target && !FlagFace(target))
            TurnAround();
    }

    public bool FlagFace(SceneObject target) => FlagFace(target.Position);

    public bool FlagFace(Vector3 point) => Object.LocalScale.X is not 0 and var facing && (point.X - X) * facing >= 0;

    public bool IsInAtkDis(float distance, Vector3 point) => Math.Abs(X - point.X) < distance;

    public bool FlaySprintAttack(SceneObject? target, float distance) =>
        target is not null && IsInAtkDis(distance, target.Position);

    public bool FlagHitMin(SceneObject? target, float distance) => !IsSprint && FlaySprintAttack(target, distance);

    /// <summary>Sends the unit to a place, or as near to it as the camera allows.</summary>
    public virtual void MoveTo(float x)
    {
        if (IsStunned)
            return;
        if (cameraManager is { } view)
            x = Math.Min(Math.Max(x, view.leftXBorder), view.rightXBorder);

        posArm = Object.Position with { X = x };
    }

    public virtual void CancelPosArm() => posArm = default;

    public void Stand(bool isForce)
    {
        if (!isForce && curretStuts is not (Role_Const.HX or Role_Const.RUN))
            return;

        SetStutus(Role_Const.HX);
        Velocity = default;
    }

    /// <summary>Stops the unit dead.</summary>
    public void Halt() => Velocity = moveVelocity = default;

    /// <summary>The stick is pushed sideways.</summary>
    public void Walk(float input)
    {
        if (input == 0)
            return;

        FaceTowards(input);
        (Velocity, WalkDir, speedx) = (default, -FaceSign, speedData * SteeredPace * FaceSign);
        SetMoveVelocity(speedx);
    }

    /// <summary>One update of the steered unit's walk.</summary>
    public virtual void Walking()
    {
        StopWhileHurt();
        if (IsHurtFly || IsDie || IsHurt)
            return;

        if (pAarmBase is { IsDie: false })
            Engage();
        ControlWalk();
    }

    /// <summary>One update of any unit's walk.</summary>
    public virtual void Walking2()
    {
        if (curretStuts is Role_Const.RUN or Role_Const.BACK)
            SetMoveVelocity(speedx);
    }

    public void ControlWalk()
    {
        if (IsStunned || Data.type != Role_Const.Role)
            return;

        if (WalkDir == 0)
        {
            if (curretStuts is not (Role_Const.RUSH or Role_Const.Attack5) && !(IsMoveArrow && career == Role_Const.SWOEDMAN))
                RunUpdate(0);
        }
        else if (!IsHitEnmey)
        {
            RunUpdate(speedData * SteeredPace * -WalkDir);
            SetStutus(Role_Const.RUN);
            IsWalkRun = true;
        }
    }

    public void RunUpdate(float speedX)
    {
        if (speedX != 0 && Data.type == Role_Const.Role && (speedX > 0 || WalkDir == 0))
            SetStutus(speedX > 0 ? Role_Const.RUN : Role_Const.BACK);

        SetMoveVelocity(speedX);
    }

    public void SetMoveVelocity(float speedX) => moveVelocity = new Vector2(speedX, 0);

    public void SetWalkPosition(float x)
    {
        (WalkPoint, IsWinWalk) = (x, true);
        SetFace(Role_Const.FACERIGHT);
        SetOff(Role_Const.RUN, FaceSign);
    }

    /// <summary>One frame of the victory run.</summary>
    [Handler]
    public void RunWin()
    {
        if (!IsRunWin)
            return;

        if (_Position.X - X < ArrivalDistance)
        {
            Win();
            return;
        }

        SetStutus(Role_Const.RUN);
        Object.AddPositionX(speedData * Time.Delta);
    }

    public void Win()
    {
        if (IsDie)
            return;

        curretStuts = Role_Const.WIN;
        animator.FadeTo(curretStuts, 0);
        TerminationProces();
        Velocity = default;
    }

    [Handler]
    public void TerminationProces()
    {
        CancelCalls();
        WhiteBody(1);
    }

    void Engage()
    {
        if (GetFlagAttack())
        {
            if (!Data.IsEnemy)
                return;

            Stand(true);
            NormalAttack(false);
        }
        else if (IsAttack && !IsMainRole)
        {
            RunUpdate(speedData);
            SetStutus(Role_Const.RUN);
        }
    }

    protected void StopWhileHurt()
    {
        if (IsHurt && !IsHitBack && !IsRepel && !IsSprint)
            moveVelocity = default;
    }

    protected void WalkToPoint()
    {
        if (posArm == default || !IsAtLeisure)
            return;

        var distance = Math.Abs(posArm.X - X);
        if (distance < ArrivalDistance)
        {
            CancelPosArm();
            Stand(false);
            return;
        }

        if (!FlagFace(posArm))
            TurnAround();

        if (distance > sprintDis && !TeachStepManage.IsTeach())
            Sprint(Face);
        else
            SetOff(Role_Const.RUN, X < posArm.X ? 1 : -1);
    }

    void SetOff(string state, int direction)
    {
        speedx = Math.Abs(speedData) * direction;
        SetStutus(state);
    }

    void ResetMovement()
    {
        SetFace(Role_Const.FACERIGHT);
        (moveVelocity, xLast) = (default, 0);
        IsWalkRun = IsHitEnmey = IsWinWalk = IsRunWin = IsStopMove = false;
    }
}
