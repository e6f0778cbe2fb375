namespace Tessaly.Client.Battle;

// The gestures of the stick.
public partial class MainRole
{
    /// <summary>The push of the small step that goes with a tap.</summary>
    const float TapForce = 2;

    SkillLauncher? launcher;

    /// <summary>The facing at the start of a walk; a sprint forgets it.</summary>
    public string sprintFace { get; private set; } = "";
    public bool isCanSprint { get; private set; } = true;

    public bool canControl => GameInfo.canUIControl && !IsHeldByTutorial;

    /// <summary>Listens to the stick for as long as this is the steered unit.</summary>
    public void CheckControl() => Listen(IsMainRole ? SkillLauncher.Current : null);

    public bool OnClickInWaitToNextFight() => FightTypeFights.OnControlRoleAtk();

    /// <summary>The rest of the team sprints along.</summary>
    public void FllowMainRole()
    {
        foreach (var unit in GameInfo.SelfSideStageObjects.All.FindAll(unit => unit != this && !unit.IsDie && !unit.IsMainRole))
        {
            unit.SetStutus(Role_Const.HX);
            unit.Sprint(Face);
        }
    }

    public void SkillLauncher_OnControlTap(TouchGesture gesture)
    {
        if (!canControl || OnClickInWaitToNextFight() || !TakeOver() || IsLearningToWalk)
            return;

        FightTeachManager.OnTarget(FightTeachType.Atk);
        if (IsSprint)
            SprintConnect();
        else
            ClickNormalAttack(TapForce, false);
    }

    /// <summary>Sideways is a sprint; up or down brings on another hero of a tag team.</summary>
    public void SkillLauncher_OnControlSwiftMove(TouchGesture gesture, Vector3 direction)
    {
        if (!canControl || !TakeOver() || IsLearningToWalk || IsLongPress)
            return;

        DelayActionManager.Current?.RemoveDelayAction(Teach_Successmove);
        if (IsSideways(direction))
            Dash(direction.X > 0 ? Role_Const.FACERIGHT : Role_Const.FACELEFT);
        else if (direction.Y != 0)
            FightChangePlay.Change(next: direction.Y < 0, ignoreTime: false);
    }

    public void SkillLauncher_OnControlMove(TouchGesture gesture, Vector3 direction, bool isCharging)
    {
        if (!canControl || !TakeOver() || IsLongPress)
            return;

        if (IsAttackAniIng || IsSprint || IsHurt || IsSkill)
        {
            if (direction.X != 0)
                CancelRecord();
        }
        else if (IsSideways(direction))
        {
            sprintFace = sprintFace == "" ? Face : sprintFace;
            Walk(direction.X);
            OnMoveForTeach();
        }
    }

    public void SkillLauncher_OnControlTouchUp(TouchGesture gesture)
    {
        OnTouchUpForTeach();
        if (!canControl)
            return;

        var isFree = GetStateType(RoleStateType.Control) && FlagClickDrag();
        if (isFree && WalkDir != 0)
        {
            SetStutus(Role_Const.HX);
            sprintZero(true);
        }

        if (isFree || !isInGround || IsStunned)
            (WalkDir, IsWalkRun, IsHitEnmey) = (0, false, false);
    }

    /// <summary>A unit that is off the field or in its pool hears nothing.</summary>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Listen(null);
        WalkDir = 0;
    }

    static bool IsSideways(Vector3 direction) => Math.Abs(direction.Y) < Math.Abs(direction.X);

    /// <summary>Has the AI stand aside.</summary>
    /// <returns>Whether the unit can do as it is told.</returns>
    bool TakeOver()
    {
        AiHoldOn();
        return GetStateType(RoleStateType.Control) && FlagClickDrag();
    }

    void Dash(string face)
    {
        if (!isCanSprint)
            return;

        Sprint(face);
        FllowMainRole();
        sprintFace = "";
        FightTeachManager.OnTarget(FightTeachType.Sprint);
    }

    /// <param name="stick">Null stops listening.</param>
    void Listen(SkillLauncher? stick)
    {
        if (stick == launcher)
            return;

        if (launcher is not null)
        {
            launcher.OnControlSwiftMove -= SkillLauncher_OnControlSwiftMove;
            launcher.OnControlTap -= SkillLauncher_OnControlTap;
            launcher.OnControlMove -= SkillLauncher_OnControlMove;
            launcher.OnControlTouchUp -= SkillLauncher_OnControlTouchUp;
            launcher.OnChargeDown -= SkillLauncher_OnChargeDown;
            launcher.OnCharge -= SkillLauncher_OnCharge;
            launcher.OnChargeUp -= SkillLauncher_OnChargeUp;
        }

        if ((launcher = stick) is null)
            return;

        launcher.OnControlSwiftMove += SkillLauncher_OnControlSwiftMove;
        launcher.OnControlTap += SkillLauncher_OnControlTap;
        launcher.OnControlMove += SkillLauncher_OnControlMove;
        launcher.OnControlTouchUp += SkillLauncher_OnControlTouchUp;
        launcher.OnChargeDown += SkillLauncher_OnChargeDown;
        launcher.OnCharge += SkillLauncher_OnCharge;
        launcher.OnChargeUp += SkillLauncher_OnChargeUp;
    }
}
