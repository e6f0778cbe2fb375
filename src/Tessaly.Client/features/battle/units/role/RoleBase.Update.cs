/*
 * Runs the unit through the engine's passes. The physics step applies root motion, lets OnUpdate
 * steer and bound the unit, then applies state, physics and stun before the base step. The frame
 * pass logs, clears enemies and handles pauses, and the late pass refreshes ground, shadow and
 * selection marker. The Control state gates both the steering and the late refresh. Steps are
 * linked by xLast, which StartSelet seeds and a completed OnUpdate renews.
 */
namespace Tessaly.Client.Battle;

// What the unit does in each pass of the engine.
public partial class RoleBase
{
    const int BaseStatsText = 44052, BasePoiseText = 44053, StatsText = 44054, PoiseText = 44055;

    /// <summary>Logs the unit's state every frame, and the figures of every hit that it takes.</summary>
    [Wired] public bool isShowState { get; set; }

    public Dictionary<IHit, OnTriggerTest> hitTargets { get; } = [];
    public Dictionary<IHit, OnTriggerTest> blockableTargets { get; } = [];

    /// <summary>The control update: what the unit wants to do in this physics step.</summary>
    public virtual void OnUpdate()
    {
        if (!FightChangePlay.CanOnUpdate(this))
            return;

        if (isAfterStartSelet)
        {
            CheckInScene();
            CheckInCamera();
        }

        // These two run for a hurt or dying unit as well; only steering, AI and bounds need a unit
        // that is free to act.
        StopWhileHurt();
        RecoverPoise();
        if (!IsHurtFly && !IsDie && !IsHurt)
        {
            Steer();
            // Ending here also skips LimitAtkPos and the renewal of xLast, which then still holds
            // the X of the last update that ran to its end.
            if (FollowAi())
                return;

            KeepInBounds();
        }

        LimitAtkPos();
        checkRoleAnimation?.CheckAnmationStuck();
        // Stored after the clamps, so the next step compares against a position that has already
        // been corrected.
        xLast = X;
    }

    /// <summary>Keeps the AI's change going, in the control update of a unit that is free to act.</summary>
    /// <returns>Whether the update ends here.</returns>
    protected virtual bool FollowAi()
    {
        if (CheckAiProgress())
            return true;
        // A new move is sought only at leisure, and the update then still goes on to the bounds
        // check.
        if (IsAtLeisure)
            HandleNextAi();

        return false;
    }

    /// <summary>An attack never carries the unit through a wall.</summary>
    public void LimitAtkPos()
    {
        // Math.Clamp throws if the left edge lies beyond the right one, so the view's scene edges
        // must be in order.
        if ((isAttackState || isSkillState) && cameraManager is { } view && !view.IsInScene(Object))
            Object.SetPositionX(Math.Clamp(X, view.leftXScene, view.rightXScene));
    }

    public void ShowState() => Log.Warning(string.Join('\n',
        Object.Name,
        "curAiCvo:" + (curAiCvo?.type.ToString() ?? "null"),
        "pAarm:" + (pAarm?.Name ?? "null"),
        "curFindType:" + (findAtkArm?.curFindType.ToString() ?? "null"),
        leader?.Log(false),
        Describe(Data.propertyOrg, BaseStatsText, BasePoiseText),
        Describe(Data.property, StatsText, PoiseText)));

    public virtual void OnTriggerTestEnter2D(OnTriggerTest owner, Collider other) { }

    public virtual void OnTriggerTestStay2D(OnTriggerTest owner, Collider other) { }

    public virtual void OnTriggerTestExit2D(OnTriggerTest owner, Collider other) { }

    protected override void OnPhysicsStep()
    {
        if (!_valid || !GameInfo.isStartFight || !HasAnimator)
            return;

        if (GameInfo.curProcessType != FightProcessType.Result)
        {
            // Comes before the Control and Pause checks, so animation still moves a unit that may
            // not steer.
            ProcessApplyRootMotion();
            // Leaves the whole step, so state, physics, stun and the base step wait too. In the
            // Result phase this check is passed over and they run regardless.
            if (!GetStateType(RoleStateType.Control) || Pause)
                return;

            if (isAfterStartSelet)
            {
                Sprint_MoveDis();
                OnUpdate();
            }
        }

        ApplyStateInfo();
        ApplyPhysic();
        ApplyStun();
        base.OnPhysicsStep();
    }

    protected override void OnFrame()
    {
        if (!_valid)
            return;
        if (isShowState)
            ShowState();
        if (GameInfo.isReadyToCloseFight)
            removeEnemy();
        if (FightPause.isPause)
            HandleAirGroundOnPause();
    }

    protected override void OnLateFrame()
    {
        ProcessApplyRootMotion();
        if (!GetStateType(RoleStateType.Control))
            return;

        ApplyRayCastHitGroundInfo();
        ApplyShadowTr();
        ApplySelectApTr();
    }

    protected void Steer()
    {
        WalkToPoint();
        if (IsMainRole && GetStateType(RoleStateType.Control))
            Walking();

        Walking2();
        CheckNoOneInViewDis();
    }

    protected void KeepInBounds()
    {
        if (cameraManager is not { } view)
            return;

        if (isAfterStartSelet && !GameInfo.isFightEnd)
        {
            view.UpdateOnRole(this);
            if (_targetInCamera)
                view.SetPosLimitInBorder(Object);
        }

        // Only outward movement is undone, so a unit outside can still walk in. With the left edge
        // at -10, a step from -9.5 to -10.3 goes back to -9.5, while one from -12 to -11 stands.
        if ((X < view.leftXScene && X < xLast) || (X > view.rightXScene && X > xLast))
            Object.SetPositionX(xLast);
    }

    string Describe(Property stats, int statsText, int poiseText) =>
        $"{Language.Get(statsText)}\natk:{stats.attack}\npDef:{stats.pDef}\nmDef:{stats.mDef}\nhp:{stats.hp}\n"
        + Language.Get(poiseText) + maxHitRecover;
}
