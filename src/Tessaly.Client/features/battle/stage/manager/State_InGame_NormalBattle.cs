/*
 * Takes a loaded battle to the moment the player gains control. StartFight is the one coroutine
 * that sets the order: it places the fighters, ends the loading screen, plays banners and
 * animations, brings in the late enemies, transforms heroes, lets a boss enter, starts the units
 * and changes to the START state. Each step is waited for before the next begins, and they pass
 * results on through GameInfo's lists and flags rather than return values. Tower fights that are
 * resumed take their own branch in several steps.
 */
namespace Tessaly.Client.Battle;

/// <summary>Places the fighters behind the loading screen, plays the fight's opening and starts everybody.</summary>
public sealed partial class State_InGame_NormalBattle : State<InGameManager>
{
    const float ZoomSeconds = 1.5f;
    const int MostEnemiesZoomedOn = 4;

    static FightStartType Fight => GameInfo.fightSType;
    /// <summary>
    /// Null unless the fight is a tower fight and its start data has the matching type, so a null
    /// check on this covers both.
    /// </summary>
    static FightStartTower? Tower => Fight.isTower ? Fight.fightStartType as FightStartTower : null;
    static bool isWarningInStart => GameInfo.IsFristBoss;
    /// <summary>
    /// A first boss rules the zoom out, so a fight opens with the warning or with the zoom, not
    /// with both.
    /// </summary>
    static bool isCommonZoom => !GameInfo.IsFristBoss && GameInfo.startZoom;

    FightUI fightUI => Owner.fightEntrance.fightUI;
    CameraManager cameraManager => Owner.fightEntrance.cameraManager;

    public override void OnEnter() => Run(StartFight());

    static Wait ShowTip(WaveTipVo? tip)
    {
        if (tip is not null)
            FightWaveTip.I.View(tip, null);
        // Without a tip the wait is over at once, and FightWaveTip is not asked.
        return Wait.Until(() => tip is null || FightWaveTip.I.isEnd);
    }

    static WaveTipVo_layer FloorTip(FightStartTower tower) =>
        new() { layer = Db.Get<Base_copyActivityTower>(tower.towerid)?.layer ?? 0 };

    static IEnumerable<Wait> AutoTip() => UIAutoButton.Current?.ViewTip() ?? [];

    IEnumerable<Wait> StartFight()
    {
        GameInfo.IsCancellation = true;
        yield return Wait.For(PlaceFighters());
        yield return Wait.For(EndLoading());
        if (!BrisvaneSDK.isLogin && !Fight.isDemo)
        {
            GameInfo.CloseBattleScene(true);
            BrisvaneSDK.Instance.logout(true);
            yield break;
        }

        cameraManager.SetCamera(CameraType.FightStart);
        yield return Wait.For(SetTheScene());
        yield return Wait.For(IntroduceSides());
        // Runs before RolesStart, so that the transformed units are in the lists when it goes
        // through them.
        if (FightChangeManage.IsChange)
            yield return Wait.For(ChangeRole());
        yield return Wait.For(AutoTip());

        // Without a warning, everybody starts now and fights on while a boss makes its entrance.
        // After a warning, the others hold still until the boss is done.
        if (!isWarningInStart)
            RolesStart();
        yield return Wait.For(LetBossEnter());
        // Needed in both cases: it starts units that have joined since the first call, and its
        // ShowOnly replaces the camera targets to which LetBossEnter added the boss.
        RolesStart();
        HandOverControl();
    }

    IEnumerable<Wait> EndLoading()
    {
        // A resumed tower fight has placed only what its last try left standing, so the saved wave's later parts are still to come.
        if (Tower is { isNew: false } tower)
            Owner.waveManager.InitWavePart(tower.wave, tower.part);
        else
            Owner.waveManager.InitFirstWavePlaced();
        if (Fight.isPve)
            FightCopyTopUI.Current?.ViewInfo();
        FightSoundManager.PlayBgm(true);
        FightChangePlay.EndLoadProgress();
        FightTeachManager.OnTarget(FightTeachType.EndLoadUI);

        yield return Wait.Until(() => RoleEffPreb.I.canEndLoadUI);
        GameInfo.isLoadingFight = false;
        // A clock that has already begun is left running, not begun anew.
        if (!FightClock.HasBegun)
            FightClock.Begin();
        Owner.EndLoadUI();
        RoleEffPreb.I.endLoadUI = true;
    }

    /// <summary>The banners and animations that come before the enemies are all there.</summary>
    IEnumerable<Wait> SetTheScene()
    {
        if (GameInfo.isUseLastData)
            yield return ShowTip(new WaveTipVo_sceneOver { appear = false });
        if (Tower is { } tower)
            yield return ShowTip(FloorTip(tower));
        if (isWarningInStart)
        {
            Warning.Init(fightUI.Object);
            yield return Wait.Until(() => !Warning.playing);
        }

        if (Fight is { isPve: true, fightStartType: FightStartPve { curFight.sceneAppearVo: { } opening } })
            yield return Wait.For(PlaySceneAppear(opening));
    }

    IEnumerable<Wait> PlaySceneAppear(SceneAppearVo opening)
    {
        var isCameraAnimator = opening.cameraAnimator != "";
        var isSceneAppear = opening.sceneAppear != "";
        if (isCameraAnimator)
        {
            cameraManager.CameraAnimatorInAppear(opening.cameraAnimator, opening.pos);
            // Only the camera's move into its animation is waited for here, so the scene's
            // animation can run beside the rest of it; the last wait of the method covers its end.
            yield return Wait.Until(() => !cameraManager.isTweenToAnimator);
        }

        if (isSceneAppear && FightScene.Current is { } scene)
        {
            scene.Play(opening.sceneAppear);
            yield return Wait.Until(() => scene.isEnd);
        }

        yield return Wait.Until(() => !cameraManager.usingCameraAnimator);
    }

    IEnumerable<Wait> IntroduceSides()
    {
        PlaceLateEnemies();
        FightTeachManager.OnTarget(FightTeachType.EndInitEnemy);
        // Has to follow PlaceLateEnemies, which in a resumed tower fight replaces listEnemy with
        // the survivors.
        if (Tower is { } tower)
            FightTypeTower.SetCurWaveRoleVo(true, tower.wave, GameInfo.listEnemy);

        BoarUITip.Init(fightUI.Object);
        yield return Wait.Until(() => !BoarUITip.IsFightStart);
        if (Fight.isTowerDefense)
            FightMissionTip.Init(fightUI.Object);

        GameInfo.resraint?.SetRestraint2();
        if (isCommonZoom)
        {
            CameraForEnemys();
            yield return Wait.Seconds(ZoomSeconds);
            CameraForRole();
            yield return Wait.Seconds(ZoomSeconds);
        }

        // The fight goes on without a delay when there is no resraint.
        yield return Wait.Seconds(GameInfo.resraint?.GetDelayTime() ?? 0);
    }

    /// <summary>
    /// Filters before it counts: of six enemies with zoomInFirstWave set, the first four are shown.
    /// The player's side has no such limit.
    /// </summary>
    void CameraForEnemys() => cameraManager.ShowOnly(
        GameInfo.OpponentStageObjects.All.Where(unit => unit.Data.zoomInFirstWave).Take(MostEnemiesZoomedOn));

    void CameraForRole() => cameraManager.ShowOnly(GameInfo.SelfSideStageObjects.All.Where(unit => unit.Data.zoomInFirstWave));

    IEnumerable<Wait> LetBossEnter()
    {
        // Only the first boss found gets an entrance; further ones start with everybody else in
        // RolesStart. Without a boss the step ends at once.
        if (GameInfo.OpponentStageObjects.All.FirstOrDefault(unit => unit.Data.IsBoss) is not { } boss)
            yield break;

        cameraManager.AddShowTarget(boss);
        boss.StartSelet(true);
        yield return Wait.Until(() => !boss.isInStartAnimation);
    }

    /// <summary>Starts every unit; those that have started already take no notice.</summary>
    void RolesStart()
    {
        var (own, opponents) = (GameInfo.SelfSideStageObjects, GameInfo.OpponentStageObjects);
        cameraManager.ShowOnly(own.RoleList.Where(unit => unit.canLockCameraAfterStart));

        // A unit may summon others as it starts.
        foreach (var unit in own.RoleList.Concat(opponents.RoleList).Concat(opponents.TrapList).ToList())
            unit.StartSelet(true);
        // The border values were set earlier, by SetBg or from a unit's limitBorder.
        cameraManager.isLimitBorder = true;
    }

    void HandOverControl()
    {
        if (Fight.isTowerRune)
            GameInfo.fightSType.fightStartTowerRune?.typeData?.OnFightStart();
        FightEndManager.InitData();
        GameInfo.isStartFight = true;
        // Called after isStartFight is set, so listeners already see the fight as started.
        GameInfo.onStartControl?.Invoke();
        Owner.m_StateManager.Change(InGameManager.State.START);
    }
}
