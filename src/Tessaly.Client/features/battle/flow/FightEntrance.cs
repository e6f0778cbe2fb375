namespace Tessaly.Client.Battle;

/// <summary>Sits on a battle scene's camera: starts the fight, passes the buttons on and judges every death.</summary>
public sealed partial class FightEntrance : Behaviour
{
    const int ConfirmLeavingText = 44001;

    /// <summary>The unit that the player controls.</summary>
    public static RoleBase? MainPlayer { get; set; }

    public FightUI fightUI => FightUI.I;
    public CameraManager cameraManager => field ??= Object.Require<CameraManager>();
    public FightEndManager endManager => field ??= Object.GetOrAdd<FightEndManager>();

    /// <summary>The battle manager of the scene, once it is there.</summary>
    public InGameManager? inGameManager => InGameManager.Current;

    /// <summary>Depths that the enemies take in turn, so that they do not hide each other.</summary>
    [Wired] public float[] enemyYArray { get; private set; } = [-2, -1, 0];
    public int enemyYindex { get; set; }

    // Where friends and buildings are lined up from.
    [Wired] public float PositionX { get; set; }
    [Wired] public float bottonY { get; set; } = 1;

    public static bool canClickSkill => GameInfo.isStartFight;

    public static bool canClickUi =>
        !FightTeachManager.isTeach && GameInfo.isStartFight && !FightPause.isPause && !GameInfo.isFightEnd;

    /// <summary>The waves are over.</summary>
    public static void WaveEnd() => FightEndManager.I.FightEnd(true);

    public static void EnemyAppearEndInWave() => SetBossPublicCd();

    public void OnClickSkill(string key)
    {
        // Until the first fight's tutorial hands the hero over, a skill would play on in the fight it holds still, and the
        // hero, busy with it, would never take the walk the tutorial waits for.
        if (!canClickSkill || MainRole.IsHeldByTutorial)
            return;
        if (GameInfo.fightSType.isChangePlay && key == GameInfo.UltimateSkill && FightChangePlay.ChangeToAoyi())
            return;
        if (GameInfo.isFightEnd || MainPlayer.Alive() is not { IsDie: false } player)
            return;

        player.AiHoldOn();
        player.ClickButtonSkill(key);
    }

    [Handler]
    public void OnClickPause()
    {
        if (canClickUi && UIOptionButton.Current is not { _lock: true })
            ShowPause(true);
    }

    [Handler]
    public void OnClickContinue() => ShowPause(false);

    [Handler]
    public void OnClickAuto()
    {
        if (!canClickUi || UIAutoButton.Current is { _lock: true })
            return;

        GameInfo.isAuto = !GameInfo.isAuto;
        if (MainPlayer.Alive() is not { } player)
            return;

        player.aiM?.isOpen = GameInfo.isAuto;
        player.ResetAI();
    }

    [Handler]
    public void OnClickExit()
    {
        if (GameInfo.fightSType.isTower)
            return;

        DataPort.tip.ViewAnswer(Language.Get(ConfirmLeavingText), () =>
        {
            ShowPause(false);
            endManager.FightEndOut();
        });
    }

    public void LadderOut() => endManager.FightEnd(false);

    /// <summary>A unit with a top bar has lost or gained hit points.</summary>
    public void OnHurt(FightRoleVo vo) => BossInfo.View(vo.hp, vo.hitRecover);

    public void OnSkill(string skillName, FightRoleVo roleVo)
    {
        if (FightTesting.UseSkillName && roleVo.skills.GetValueOrDefault(skillName) is { name: not "" } skill)
        {
            var side = roleVo.IsEnemy ? PlayerSide.Enemy : PlayerSide.Friend;
            SkillNameView.View(skill.name, side, BossInfo.IsValid ? SkillNamePos.Down : SkillNamePos.Up, fightUI.Object);
        }

        if (skillName == GameInfo.MountSkill && roleVo.controlRole)
            FightTypeTower.UseRideSkill(roleVo);
    }

    public void AoBtnEff() => fightUI.uiAoyi?.OnSkill();

    /// <summary>A unit's death animation has ended. The camera lingers on the one that won the fight.</summary>
    public void OnStarsEnd(RoleBase? r)
    {
        if (GameInfo.isWin && GameInfo.fightSType.isPve && r is not null && r == endManager.lastDieRole)
            cameraManager.SetCamera(CameraType.DieEnd);
    }

    protected override void OnCreate()
    {
        if (!PublicCdManager.IsValid)
            Object.Add<PublicCdManager>();
        Object.GetOrAdd<FightEndManager>();
    }

    protected override void OnFirstFrame()
    {
        InitFightUI();
        Run(GameStart());
        PharaohKing.IsPharaoh = false;
    }

    protected override void OnFrame()
    {
        if (LayerManager.valid)
            LayerManager.I.OnFrame();
    }

    protected override void OnAppFocus(bool focus)
    {
        if (!focus)
            OnClickPause();
    }

    protected override void OnRemoved() => MainPlayer = null;

    /// <summary>Followers wait for their leader's cooldowns.</summary>
    static void InitPublicCd()
    {
        ShareCooldowns(GameInfo.SelfSideStageObjects.RoleList);
        if (GameInfo.fightSType.isPvp)
            ShareCooldowns(GameInfo.OpponentStageObjects.RoleList);
    }

    static void ShareCooldowns(List<RoleBase> team)
    {
        if (team is [var leader, .. var followers])
            PublicCdManager.Current?.Add(leader, followers);
    }

    static void SetBossPublicCd()
    {
        var enemies = GameInfo.OpponentStageObjects.RoleList;
        if (enemies.FindLast(unit => unit.IsBoss) is { } boss)
            PublicCdManager.Current?.Add(boss, enemies.FindAll(unit => !unit.IsBoss));
    }

    IEnumerable<Wait> GameStart()
    {
        yield return Wait.Until(() => inGameManager is { m_StateManager.CurrentStateNo: >= InGameManager.State.START });

        FightTeachManager.OnTarget(FightTeachType.Start, null, false);
        SetBossPublicCd();
        FightPause.StartFight();
        FightMission.OnStart();
        InitPublicCd();
        LeadManager.CheckLead();
        FightTeachManager.OnTarget(FightTeachType.StartControl, null, false);
    }

    void InitFightUI()
    {
        fightUI.Init();
        (fightUI.onClickSkill, fightUI.LadderOut) = (OnClickSkill, LadderOut);
    }

    void ShowPause(bool isPaused)
    {
        GameInfo.Pause(isPaused, PauseType.Handle);
        fightUI.ViewTip(isPaused);
    }
}
