namespace Tessaly.Client.Battle;

public sealed partial class InGameManager
{
    const float FullProgress = 100;
    const float OwnBundleShare = 5;

    /// <summary>Serves a battle that was opened by itself; loading removes it.</summary>
    [Wired] public AssetBundleUpdate? assetBundleUpdate { get; set; }

    /// <summary>No battle has been entered from the game yet, so a manager that appears must start itself.</summary>
    public static bool _EditorTest { get; private set; } = true;

    public static LoadProgressUI? loadProgressUI { get; private set; }
    public static LoadingProgressInfo? loadProgressInfo { get; private set; }

    /// <summary>The player has agreed to a download for this battle, and need not be asked again.</summary>
    public static bool networkDownload { get; private set; }

    /// <summary>The loading bar, from 0 to 100. It never goes back.</summary>
    public static float Progress
    {
        get => loadProgressInfo?.CustomProgress ?? 0;
        set => loadProgressInfo?.SetCustomProgress(value);
    }

    /// <summary>Enters the battle that <see cref="GameInfo"/> describes.</summary>
    public static void LoadBattleScene()
    {
        (_EditorTest, networkDownload) = (false, false);
        var previous = Current?.Object.Root;
        Current?.DestroyBehaviourNow();
        BeginLoadUI();
        Singleton.Instance.Run(LoadInGameManagerAsset(previous));
    }

    public static void CheckNetWorkDownload(AssetBundleUpdate update) => networkDownload |= update.networkDownload;

    public static void BeginLoadUI()
    {
        DefalutBg.View(true);
        loadProgressUI ??= LoadManager.LoadSceneUI;
        loadProgressUI?.Begin();
        loadProgressUI?.StartProgress("");
        loadProgressInfo = loadProgressUI?.AddHandle(LoadingProgressInfo.ProgressType.Custom, maxProgress: FullProgress);
    }

    public void EndLoadUI()
    {
        DefalutBg.View(false);
        if (loadProgressInfo is null)
            return;

        Progress = FullProgress;
        loadProgressUI?.EndBegin();
        (loadProgressUI, loadProgressInfo) = (null, null);

        // The town's objects went with its scene, and what loading the fight read is garbage now.
        Scenes.Arrive();
    }

    static IEnumerable<Wait> LoadInGameManagerAsset(SceneObject? previous)
    {
        yield return Wait.NextFrame;
        LoadManager.LoadAssetBundle(
            [AssetBundleConst.FIGHT_UI], Fight_Const.FightAssetBundleKey,
            onUpdate: (update, _) => Progress = OwnBundleShare * update.cacheProgress,
            onCompleted: (update, _) =>
            {
                Progress = OwnBundleShare;
                CheckNetWorkDownload(update);
                Singleton.Instance.Run(LoadInGameManager(previous));
            });
    }

    static IEnumerable<Wait> LoadInGameManager(SceneObject? previous)
    {
        var request = LoadManager.GetBundleAssetAsync<SceneObject>(AssetBundleConst.FIGHT_UI, nameof(InGameManager));
        yield return Wait.For(request);
        previous.Alive()?.DestroyNow();
        Current?.Object.Root.DestroyNow();
        (request?.asset as SceneObject)?.Copy(Vector3.Zero, Quaternion.Identity).Require<InGameManager>().Initialize();
    }

    /// <summary>Fetches what the game would have loaded by now, and lets the developer's harness make up a fight.</summary>
    void StartAlone()
    {
        AssetBundleManager.ActiveVariants = [$"{VersionInit.Profile.languageType}".ToLowerInvariant().Replace('_', '-')];
        AssetBundleManager.CreateInstance(true);
        var update = AssetBundleUpdate.CreateUpdate(false);
        update.OnDownloadCompleted += (_, _, _) =>
        {
            Singleton.Instance.InitDB();
            var demo = Object.GetOrAdd<DemoInit>();
            demo.SetWaveString();
            if (GameInfo.IsText)
                demo.SetData();
            demo.Init();
            Initialize();
            update.Object.Destroy();
        };
        update.LoadAssets([LoadManager.OwnBundle, "db"]);
    }
}
