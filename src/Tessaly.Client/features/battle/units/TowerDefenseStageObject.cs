/*
 * Runs the protected tower as a unit that stands still, takes hits and attacks when tapped.
 * InitData binds it to its data, enters it among the own side's buildings and puts its bar on the
 * fight's HUD. AddEnergy shows the charge, OnFrame turns a press on the collider into OnClick, and
 * OnClick clears the display and starts the attack. GetHit leads either to the hurt animation or
 * to Collapse, which takes the tower off its side.
 */
namespace Tessaly.Client.Battle;

/// <summary>The tower that the player protects. It gathers energy, and when that is full a tap fires it.</summary>
public sealed class TowerDefenseStageObject : RoleBase
{
    const int FullEnergy = 3;
    const float TowerBossPoiseSeconds = 2, LingerSeconds = 5, FadeSeconds = 0.01f;

    /// <summary>The hint to tap.</summary>
    [Wired] SceneObject energyBtn;

    /// <summary>Shows the energy, with a state for each level.</summary>
    [Wired] Animator anEnergy;

    public override bool canLockCameraAfterStart => false;

    /// <summary>
    /// Null outside a tower rune fight, and callers rely on that: OnClick then skips PlayClean, and
    /// OnFrame ignores the press.
    /// </summary>
    static FightTypeTowerRune? Mode =>
        GameInfo.fightSType is { isTowerRune: true } fight ? fight.fightStartTowerRune?.typeData : null;

    public override void InitData(FightRoleVo roleVo)
    {
        // Without an animator the tower is neither bound nor listed as a building, and it gets no
        // bar.
        if (!HasAnimator)
            return;

        Bind(roleVo);
        InitAtkState();
        GameInfo.SelfSideStageObjects.AddBuilding(this);
        InitPoise(roleVo.IsBoss ? TowerBossPoiseSeconds : PoiseSeconds);
        ShowBar();
        onChangeHp = fight is null ? null : fight.OnHurt;
        invincible_appear = invincible_camera = false;
    }

    public override void StartSelet(bool isOnlyAppear) => isAfterStartSelet = true;

    public override void MoveTo(float x) { }

    public override void OnUpdate() => RecoverPoise();

    /// <summary>
    /// The level is part of the state's name, so 2 plays Power_2 and leaves the button as it was,
    /// while 3 plays Power_3 and also shows the button.
    /// </summary>
    public void AddEnergy(int power)
    {
        anEnergy.Object.SetActive(true);
        anEnergy.Play("Power_" + power);
        if (power == FullEnergy)
            energyBtn.SetActive(true);
    }

    public void OnClick()
    {
        if (GameInfo.isFightEnd)
            return;

        Mode?.PlayClean();
        End();
        SetStatusNow(Role_Const.Attack1);
    }

    public void OnFightEnd() => CallLater(LingerSeconds, End);

    /// <summary>Hides the energy and the hint.</summary>
    public void End()
    {
        // OnFightEnd calls this after a delay of 5 seconds, when the scene objects may be gone,
        // hence the Alive checks.
        energyBtn.Alive()?.SetActive(false);
        anEnergy.Alive()?.Object.SetActive(false);
    }

    public override GetHitResult GetHelp(IHit fromAttack, Hit data) => default;

    public override GetHitResult GetBuff(IHit fromAttack, Hit data) => default;

    public override GetHitResult GetHit(IHit fromAttack, Hit data)
    {
        if (realInvincible || IsInDie)
            return default;
        // A roll without a result still reports the hit as struck, but costs no hit points and
        // plays no effect or shake.
        if (RollHit(fromAttack, data) is not { } hurt)
            return GetHitResult.Struck;

        Hurt(hurt, fromAttack as RoleBase);
        CreatHitEffOnHit(PickHitEffect(null), fromAttack);
        ShakeEvent(data.hitShakeType, data.shakeDensity, data.shakeTime);
        // Read after Hurt, so that a blow that takes the last hit points leads to the collapse and
        // not to the hurt animation.
        if (IsDie)
            Collapse();
        else
            animator.FadeTo(Role_Const.HURT, FadeSeconds);
        return GetHitResult.Struck;
    }

    protected override void OnCreate()
    {
        FindParts();
        End();
        GameInfo.onFightEnd = OnFightEnd;
    }

    protected override void OnPhysicsStep() => OnUpdate();

    // A press lasts one frame, which may have no physics step in it.
    protected override void OnFrame()
    {
        base.OnFrame();
        // A missing mode, camera or collider makes the whole test false; the comparison with true
        // covers the null that a missing collider yields.
        if (Input.PointerWentDown && Mode is { canClick: true } && Camera.Main is { } camera
            && _collider?.Bounds.Contains(camera.ScreenToWorld(Input.PointerPosition.WithZ()).XY()) == true)
        {
            OnClick();
        }
    }

    protected override void OnLateFrame() { }

    void ShowBar()
    {
        if (Scenes.FindByTag("FightUI")?.Get<FightUI>() is not { } hud)
            return;

        // Both hp and hpMax take the current hit points, so the bar starts out full.
        var bar = BossInfo.Init(
            new BossInfoVo
            {
                hp = Data.hp,
                hpMax = Data.hp,
                urlPic = Data.name,
                hpNum = Data.hpNum,
                name = Data.nameInfo,
                hitRecover = hitRecover,
            },
            hud.bossInfoParent);
        bar?.ViewHitRecover(false);
        bar?.ViewName(false);
    }

    void Collapse()
    {
        // From here on GetHit returns the default result, so further hits neither hurt the tower
        // nor start the collapse again.
        IsInDie = true;
        End();
        animator.FadeTo(Role_Const.DIED, FadeSeconds);
        curretStuts = Role_Const.DIED;
        GameInfo.SelfSideStageObjects.Remove(this);
    }
}
