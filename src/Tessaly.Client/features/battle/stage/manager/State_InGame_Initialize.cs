/*
 * Prepares everything a battle needs before its fighters are placed, then hands over to the
 * NORMALBATTLE state. OnEnter either runs LoadAsset, a chain of coroutines in which each step
 * relies on the one before (bundles, then scene, then pools, then props), or takes the short way
 * through OnNextFight. The steps share the static InGameManager.Progress: some start from the
 * value the last one left, so moving a step also means checking its share of the bar. What to load
 * is read from lists in GameInfo, which must be filled before the state is entered.
 */
namespace Tessaly.Client.Battle;

/// <summary>Loads a battle: bundles, scene, a unit of every kind, effects and props. It takes the bar from 5 to 70.</summary>
public sealed class State_InGame_Initialize : State<InGameManager>
{
    /// <summary>
    /// These are keys that SetLoadingInfo has Terms look up, not texts to show.
    /// </summary>
    const string LoadingBundlesText = "Cover/174", PreparingSceneText = "Cover/175", PreparingUnitsText = "Cover/179";

    // The loading bar after each step.
    const float BundlesDone = 20, SceneDone = 25, UnitsDone = 45, PoolsDone = 50, EffectsDone = 60, ThingsDone = 70;

    /// <summary>
    /// These are requested whatever units take part. FillPools takes its _Preparation object from
    /// the FIGHT_PET bundle.
    /// </summary>
    static readonly string[] CommonBundles =
    [
        "icon/item", "icon/equip", "icon/money",
        AssetBundleConst.FIGHT_UI, AssetBundleConst.FIGHT_PET, AssetBundleConst.FIGHT_EFF,
    ];

    CameraManager cameraManager => Owner.fightEntrance.cameraManager;

    public override void OnEnter()
    {
        if (GameInfo.isUseLastData)
            OnNextFight();
        else
            Run(LoadAsset());
    }

    static void SetLoadingInfo(float progress, string info)
    {
        InGameManager.Progress = progress;
        if (!PacketInitData.ShowsBars)
            InGameManager.loadProgressUI?.SetCurrentProgress(Terms.Get(info));
    }

    /// <summary>
    /// Collects the bundle names from the unit lists, the start data and the fixed sets; duplicates
    /// are left in. A new list of units has to be added here as well, or its bundles are not
    /// requested. The scene bundle is asked for under the same condition as LoadScene runs in
    /// LoadAsset.
    /// </summary>
    static string[] RequestList()
    {
        IEnumerable<FightRoleVo> units =
        [
            .. GameInfo.listRole, .. GameInfo.listTrap, .. GameInfo._totWaveEmeny, .. GameInfo.listFriendEnemy,
            .. GameInfo.listSelfBuildings, .. GameInfo.listThing,
        ];
        return
        [
            .. AssetBundleUpdate.GetBundleList("FightAsset"),
            .. units.Select(unit => unit.assetBundle),
            .. GameInfo.resourcesOthers.Select(name => name.ToLowerInvariant()),
            .. CommonBundles,
            .. GameInfo.scene.Length > 0 ? [AssetBundleConst.FIGHT_SCENE] : Array.Empty<string>(),
            .. GameInfo.listRoleStartData.Values.Select(start => start.assetBundle),
        ];
    }

    static IEnumerable<Wait> LoadBundles()
    {
        // The starting value is kept because each update overwrites Progress; interpolating from
        // the moving value would run ahead. From 5, a cacheProgress of 0.4 gives 5 + 15 * 0.4 =
        // 11.
        var (requestList, startProgress) = (RequestList(), InGameManager.Progress);
        yield return Load(requestList, Fight_Const.FightAssetBundleKey, (update, _) =>
            SetLoadingInfo(MathEx.Lerp(startProgress, BundlesDone, update.cacheProgress), LoadingBundlesText));
        SetLoadingInfo(BundlesDone, LoadingBundlesText);

        // The second group has a key of its own and no onUpdate, so the bar rests at 20 while it
        // loads.
        string[] kept = [.. GameInfo.resourcesOthersUnDestroy.Select(name => name.ToLowerInvariant())];
        yield return Load(kept, Fight_Const.FightUnDestroyAssetBundleKey);
    }

    static Wait Load(string[] bundles, string group, Action<AssetBundleUpdate, string[]>? onUpdate = null) =>
        Wait.For(LoadManager.LoadAssetBundle(
            bundles, group, (update, _) => InGameManager.CheckNetWorkDownload(update), onUpdate: onUpdate,
            onNetRequestDownload: UpdateTestingUI.CreateYesDownloadRequestUI(InGameManager.networkDownload)));

    static IEnumerable<Wait> LoadScene(string scene)
    {
        var load = LoadManager.LoadBundleLevelAsync(AssetBundleConst.FIGHT_SCENE, scene);
        if (load is null)
            Log.Error($"Load Scene Error {AssetBundleConst.FIGHT_SCENE}:::{scene}");

        // A load that could not begin is null and fails this pattern, so after the logged error
        // loading goes on without the scene. Halfway through a load the bar stands at 22.5.
        while (load is { IsDone: false })
        {
            InGameManager.Progress = MathEx.Lerp(BundlesDone, SceneDone, load.Progress);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Makes one unit of every kind, a frame each, so that none has to be made in mid-fight.</summary>
    static IEnumerable<Wait> FillPools()
    {
        LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.FIGHT_PET, "_Preparation")?.Copy();
        var kinds = GameInfo.listRoleStartData.Values.ToList();
        foreach (var kind in kinds)
        {
            var unit = RolePool.I.Pop(kind.assetBundle, kind.abKey);
            unit.Object.SetActive(true);
            RoleEffPreb.I.RoleBasePrepare(kind, unit);
            // Relies on the bar standing at 25 on entry: 8 kinds add 2.5 each and end at 45. With
            // no kinds the loop never runs, so nothing is divided by 0, and the Reach below still
            // sets 45.
            SetLoadingInfo(InGameManager.Progress + (UnitsDone - SceneDone) / kinds.Count, PreparingUnitsText);
            yield return Wait.NextFrame;
        }

        yield return Reach(UnitsDone);
        // The units stay out until the last kind has been prepared, then go back together, ready
        // to be popped when the fighters are placed.
        RolePool.I.ToPool();
        yield return Reach(PoolsDone);
        kinds.ForEach(RoleEffPreb.I.GetRolePreb);
        yield return Reach(EffectsDone);
    }

    /// <summary>Places the scene's props, a frame each. They are not pooled.</summary>
    static IEnumerable<Wait> SetThing()
    {
        var (things, startProgress) = (GameInfo.listThing.ToList(), InGameManager.Progress);
        foreach (var (i, vo) in things.Index())
        {
            // A prop whose asset is missing is passed over, but still counts in the bar's steps.
            if (LoadManager.GetBundleAsset<SceneObject>(vo.assetBundle, vo.name)?.Copy().Require<RoleThing>() is not { } thing)
                continue;

            thing.Object.LocalPosition = AppearManager.AppearPos(vo, new AppearVo { isFirst = false, isCall = true }, 0);
            thing.InitData(vo);
            // Props do not go through AddCommonRole, so they are entered in the shared lists here.
            GameInfo.AddRoleInAll(thing);
            // Rounded down to whole points: from 60, four props give 60, 62, 65 and 67. LoadAsset
            // then sets 70, also when there are no props.
            yield return Reach(startProgress + MathF.Floor((ThingsDone - EffectsDone) * i / things.Count));
        }
    }

    /// <summary>Moves the bar on, and gives it a frame to show that.</summary>
    static Wait Reach(float progress)
    {
        InGameManager.Progress = progress;
        return Wait.NextFrame;
    }

    /// <summary>A further fight of a chain finds everything loaded.</summary>
    void OnNextFight()
    {
        SetCamera();
        // The state changes in this same call, without waiting for SetThing to finish as LoadAsset
        // does.
        Run(SetThing());
        Owner.m_StateManager.Change(InGameManager.State.NORMALBATTLE);
    }

    IEnumerable<Wait> LoadAsset()
    {
        yield return Wait.Until(() => AssetBundleUpdate.IsInitialize);
        EffectManager.CreateInstance(false).Object.SetActive(true);
        GameLayers.DefineMatrix();
        if (InGameManager._EditorTest && Owner.assetBundleUpdate is { } update)
            yield return Wait.For(LoadAlone(update));
        // Must follow LoadAlone, which still waits on this object.
        Owner.assetBundleUpdate?.Object.Destroy();

        yield return Wait.For(LoadBundles());
        if (GameInfo.scene.Length > 0)
            yield return Wait.For(LoadScene(GameInfo.scene));
        // SetBg looks up walls and backdrop by tag, so the scene has to be loaded by now.
        SetBg();
        SetCamera();
        SetBgm();
        SetLoadingInfo(SceneDone, PreparingSceneText);
        yield return Wait.NextFrame;

        yield return Wait.For(FillPools());
        yield return Wait.For(SetThing());
        yield return Reach(ThingsDone);
        DorpGoods.ProLoading();
        // Comes last, as Change leaves and disables this state at once.
        Owner.m_StateManager.Change(InGameManager.State.NORMALBATTLE);
    }

    /// <summary>A battle that was opened by itself still lacks the game's first bundles and a loading screen.</summary>
    static IEnumerable<Wait> LoadAlone(AssetBundleUpdate update)
    {
        update.LoadAssets(AssetBundleUpdate.GetBundleList("0"));
        yield return Wait.For(update);
        AssetBundleUpdate.doCachingMakeUsed = true;
        Singleton.Instance.InitDB();
        if (InGameManager.loadProgressInfo is null)
            InGameManager.BeginLoadUI();
    }

    static void SetBgm() => FightSoundManager.Init();

    void SetBg()
    {
        cameraManager.SetBorder(Scenes.FindByTag(ConstUtility.TagWallL), Scenes.FindByTag(ConstUtility.TagWallR));
        cameraManager.bgFar = Scenes.FindAll<SceneDepth>();
        if (LayerManager.valid && Scenes.FindByTag(ConstUtility.TagFightBg) is { } backdrop)
            LayerManager.I.SetLayer(backdrop, LayerData.Bg);
    }

    /// <summary>
    /// This view lasts until the next state has ended the loading screen and switches to
    /// FightStart.
    /// </summary>
    void SetCamera() => cameraManager.SetCamera(CameraType.BefortStartFight);
}
