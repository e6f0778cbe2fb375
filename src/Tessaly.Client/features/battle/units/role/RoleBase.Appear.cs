/*
 * Stages a unit's arrival as a coroutine: the two Set methods choose state names,
 * ChooseAppearAnimation plays them, and AppearEnd returns the unit to its AI. The names must be
 * set first, because hasAppear reads them. While isInStartAnimation is set, CanTakeOrders refuses
 * AI changes. Apart from this, CheckInScene and then CheckInCamera walk a unit in from outside,
 * and AppearBackUp blinks a reserve. ResetAppearance clears the state of all three.
 */
namespace Tessaly.Client.Battle;

// Coming on: an optional pose that holds until an opponent is near, then an entrance or a sprint into the field.
public partial class RoleBase
{
    public const string APPEAR_BEFORE_KEY = "Appear_Before_";
    const string AppearKey = "Appear_";
    /// <summary>
    /// PickVariant tries the numbers 1 to 5, so a state named Appear_6 would not be found.
    /// </summary>
    const int AppearVariants = 5;
    const float BackUpSeconds = 2, BlinkSeconds = 0.15f;

    protected bool _targetInScene, _targetInCamera;
    /// <summary>
    /// The layer from before the blinking, to be put back at its end.
    /// </summary>
    int _layer;

    public string startAnimationState { get; set; } = "";
    public string appearState { get; set; } = "";
    public bool isInStartAnimation { get; set; }

    /// <summary>False while the unit waits in its pose.</summary>
    public bool afterAppearBefore { get; set; } = true;
    public bool isZoomBoss { get; set; }
    public bool isInitAppeared { get; set; }
    public bool isInitAppearEnd { get; set; }

    /// <summary>The unit has come into the scene, by its own walk or because it was there.</summary>
    public bool targetInScene { get => _targetInScene; set => _targetInScene = value; }

    public bool hasAppearBeforeState => startAnimationState.Length > 0;
    public bool hasAppearState => appearState.Length > 0;
    /// <summary>
    /// A unit still lying in its pose does not hold up the next wave.
    /// </summary>
    public bool needKillForNextWave => !hasAppearBeforeState || afterAppearBefore;
    public virtual bool canLockCameraAfterStart => Data.canLockInCamera && afterAppearBefore;

    /// <summary>
    /// A pose is enough by itself, while an entrance state also needs Data.isAppear.
    /// </summary>
    public bool hasAppear => (hasAppearBeforeState || (Data.isAppear && hasAppearState))
        && DataPort.user.GetUser()?.teachID != TeachStepManage.ID_Fight1;

    /// <summary>The entrance waits for <see cref="AppearHold"/>.</summary>
    public virtual bool IsAppearHold => false;

    /// <summary>
    /// Data.appearState can name a pose or an entrance; the prefix test keeps a name such as
    /// Appear_2 from being taken for a pose.
    /// </summary>
    public void SetAppearBeforeState() => startAnimationState = PickVariant(APPEAR_BEFORE_KEY)
        ?? (Data.appearState.StartsWith(APPEAR_BEFORE_KEY, StringComparison.Ordinal) ? Data.appearState : "");

    public void SetAppearState()
    {
        if (!Data.isAppear)
            return;

        // The state named in the data wins if the animator has it, then a random numbered one.
        // Only an empty result falls through to the sprint below.
        appearState = IsExistStatus(Data.appearState) ? Data.appearState : PickVariant(AppearKey) ?? Data.appearState;
        if (!hasAppearState && IsExistStatus(Role_Const.RUSH) && !TeachStepManage.IsTeach())
            appearState = Role_Const.RUSH;
    }

    public virtual IEnumerable<Wait> ChooseAppearAnimation()
    {
        if (!hasAppear || GameInfo.isFightEnd)
            yield break;

        // Set before the first wait, so that the unit can neither be hurt nor given orders while
        // it lies in its pose.
        invincible_appear = isInStartAnimation = true;
        aiManager?.isOpen = false;
        var hasPosed = hasAppearBeforeState;
        foreach (var wait in hasPosed ? LieInWait() : [])
            yield return wait;

        afterAppearBefore = true;
        // The fight can end during any of the waits, so this is asked again after them.
        if (GameInfo.isFightEnd)
            yield break;
        if (IsAppearHold)
            yield return Wait.For(AppearHold());

        CheckBloodTerack(hasPosed);
        if (!hasAppearState)
        {
            // A pose without an entrance has no animation left to wait for, so the arrival ends
            // here.
            AppearEnd();
            yield break;
        }

        if (GameInfo.isFightEnd)
            yield break;

        DrawCamera();
        // Holds the entrance back until the camera has finished its move; without a camera manager
        // it begins at once.
        while (cameraManager is { isTweenToAnimator: true })
            yield return Wait.NextFrame;

        if (!GameInfo.isFightEnd)
            MakeEntrance();
    }

    public virtual IEnumerable<Wait> AppearHold() => [];

    public virtual void BeforeAppearAction() { }

    /// <summary>The entrance has just begun to play.</summary>
    public virtual void AppearAnimation() { }

    public virtual IEnumerable<Wait> CheckChooseAppearAnimationEnd()
    {
        // One frame passes before the first test, so that the new state has begun. The loop also
        // stops if something else has ended the entrance, and AppearEnd then does nothing.
        do
            yield return Wait.NextFrame;
        while (isInStartAnimation && !HasPlayed(appearState));

        AppearEnd();
    }

    public virtual void AppearEnd()
    {
        if (!isInStartAnimation)
            return;

        if (isZoomBoss && Data.isZoomAppear)
        {
            // Without this, a later pause would still switch the update mode of this unit's
            // animator.
            FightPause.onPauseHandle -= OnPauseInAppear;
            AppearManager.BossAppearEnd(this);
        }

        // The flag must fall before the AI goes on, as OnChangeAction silently drops any change
        // offered while it is set.
        isInStartAnimation = invincible_appear = false;
        startAnimationState = "";
        aiManager?.isOpen = true;
        StartSelet(false);
    }

    public void OnPauseInAppear(bool paused) => animator.UpdateMode = paused ? AnimUpdate.Frame : AnimUpdate.Unscaled;

    /// <summary>A reserve joins the fight: it blinks, and for that long cannot be hurt.</summary>
    public void AppearBackUp()
    {
        // Ends a blink that is still running; otherwise the Teach layer could be saved as the
        // unit's own.
        AppearBackUpEnd();
        (invincible_backUp, _layer) = (true, animator.Object.Layer);
        CallLater(BackUpSeconds, AppearBackUpEnd);
        CallRepeating(0, BlinkSeconds, InvincibleEff);
    }

    public void AppearBackUpEnd()
    {
        // ResetAppearance calls this for units that never blinked, whose _layer holds no saved
        // layer to put back.
        if (!invincible_backUp)
            return;

        invincible_backUp = false;
        CancelCall(AppearBackUpEnd);
        CancelCall(InvincibleEff);
        // The last flip may have left the unit on the Teach layer.
        animator.Object.SetLayerRecursively(_layer);
    }

    /// <summary>Walks the unit in from beyond the walls.</summary>
    public virtual void CheckInScene()
    {
        if (_targetInScene)
            return;

        var isAiOpen = aiManager is { isOpen: true };
        _targetInScene = cameraManager?.IsInScene(Object) ?? true;
        // A unit that the camera does not keep in view becomes vulnerable here; the others wait
        // for CheckInCamera.
        if (_targetInScene && !Data.canLockInCamera)
        {
            invincible_camera = false;
            if (isAiOpen)
                ChangeAI();
        }
        else if (!_targetInScene && isAiOpen && !WalkIn())
        {
            Log.Error("该对象没有移动动作");
        }
    }

    /// <summary>Walks a unit that the camera keeps in view on until it is seen.</summary>
    public void CheckInCamera()
    {
        if (!_targetInScene || _targetInCamera)
            return;

        _targetInCamera = cameraManager?.IsInCamera(Object) ?? true;
        if (_targetInCamera)
        {
            invincible_camera &= !Data.canLockInCamera;
            ChangeAI();
        }
        else if (Data.canLockInCamera && aiManager is { isAuto: true })
        {
            WalkIn();
        }
    }

    /// <returns>False for a unit that cannot walk.</returns>
    bool WalkIn()
    {
        // A unit already running is left alone, since the checks can come here again before it has
        // arrived.
        if (curretStuts == Role_Const.RUN)
            return true;
        if (!IsExistStatus(Role_Const.RUN))
            return false;

        // Forward runs the way the unit faces, so it has to turn first.
        FaceArm();
        Forward();
        return true;
    }

    void InvincibleEff() =>
        animator.Object.SetLayerRecursively(animator.Object.Layer == GameLayers.Teach ? _layer : GameLayers.Teach);

    /// <summary>
    /// Picks among the states that exist: with only Appear_1 and Appear_3 it is one of those two,
    /// and with none it is null.
    /// </summary>
    string? PickVariant(string prefix) =>
        Enumerable.Range(1, AppearVariants).Select(number => prefix + number).Where(IsExistStatus).ToList() is [_, ..] states
            ? FightDice.Pick(states)
            : null;

    IEnumerable<Wait> LieInWait()
    {
        afterAppearBefore = false;
        CheckBloodTerack(false);
        Valid(false);
        animator.FadeTo(startAnimationState, 0);
        // Moves the animator into the pose, so that the loop does not read the time of the state
        // before it.
        animator.Advance(0.02f);
        while (animator.Current.NormalizedTime < 1)
            yield return Wait.NextFrame;

        // The unit springs up once an opponent is within this skill's reach, the exact distance
        // included. With neither skill it rises as soon as the pose has played.
        var ambush = Data.skills.GetValueOrDefault(Role_Const.Attack1) ?? Data.skills.GetValueOrDefault(Role_Const.SKILL1);
        while (ambush is not null && !HasOpponentWithin(ambush.distance))
            yield return Wait.NextFrame;

        // The entrance that goes with the pose has its number. Waiting for one that does not exist would never end.
        var entrance = AppearKey + startAnimationState[(startAnimationState.LastIndexOf('_') + 1)..];
        // Appear_Before_3 leads to Appear_3, unless an entrance has already been chosen.
        if (!hasAppearState && IsExistStatus(startAnimationState) && IsExistStatus(entrance))
            appearState = entrance;
    }

    void DrawCamera()
    {
        isZoomBoss |= IsBoss;
        // The camera is drawn to a unit once; isInitAppeared blocks a second time until
        // ResetAppearance.
        if (!Data.isZoomAppear || isInitAppeared)
            return;

        FightPause.onPauseHandle += OnPauseInAppear;
        AppearManager.BossAppear(this);
        isInitAppeared = true;
    }

    void MakeEntrance()
    {
        Valid(false);
        BeforeAppearAction();
        if (appearState == Role_Const.RUSH)
        {
            // No end check is started on this path, so the arrival stays open until AppearEnd is
            // called from elsewhere.
            Sprint(Face);
            return;
        }

        if (!hasAppearState)
            return;

        // No two units leap in quite alike.
        var leap = animatorDeltaPositionScale;
        // A scale of 2 across and 1 up becomes 1.8 to 3 across and 1.1 to 1.6 up.
        animatorDeltaPositionScale = new Vector3(leap.X * FightDice.Range(0.9f, 1.5f), leap.Y * FightDice.Range(1.1f, 1.6f), 1);
        curretStuts = appearState;
        animator.Play(appearState);
        AppearAnimation();
        animator.Advance(0.01f);
        RunIfActive(CheckChooseAppearAnimationEnd());
    }

    void ResetAppearance()
    {
        // Comes first because it puts the layer back and cancels the timed calls of a blink cut
        // short.
        AppearBackUpEnd();
        (startAnimationState, appearState, afterAppearBefore) = ("", "", true);
        isInStartAnimation = isZoomBoss = isInitAppeared = isInitAppearEnd = _targetInScene = _targetInCamera = false;
    }
}
