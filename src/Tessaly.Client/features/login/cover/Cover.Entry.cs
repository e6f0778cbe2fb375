namespace Tessaly.Client.Login;

// Entering a zone, and handing the player over to the game.
public sealed partial class Cover
{
    const int FirstStage = 1011;
    const int FirstTownStep = 3;
    const int WholeBar = 100;
    const float SceneShare = 40;

    JsonValue curServer = [];
    bool isNewUser;

    /// <summary>The player is logged in, but the first scene did not come. The enter button tries it again.</summary>
    bool hasHandOverFailed;

    /// <summary>The login has gone to the game server, and its answer has not come.</summary>
    bool isAwaitingLogin;

    /// <summary>The zone whose entry the world server has not answered yet; none otherwise.</summary>
    string? enteringZone;

    /// <summary>What the server wants sent while a store is reviewing the game; otherwise none.</summary>
    static VerifyData? Review => GlobalData.I.VerifyJD is { } review && review.CheckIosVerify() ? review : null;

    /// <summary>The parameters of a login to a game server: the device, the version and a name.</summary>
    public static JsonValue LoginParameters(string name)
    {
        var device = DeviceInfo.deviceInfo;
        return new JsonValue
        {
            ["deviceid"] = device.deviceid,
            ["SystemHardward"] = device.SystemHardward,
            ["SystemSoftware"] = device.SystemSoftware,
            ["resolution"] = device.resolution,
            ["network"] = device.network,
            ["TelcomOper"] = device.TelcomOper,
            ["clientVersion"] = GameStartConfig.Instance?.GameVersion ?? App.Version,
            ["name"] = name,
        };
    }

    public void EnterZone(string zoneid)
    {
        (UserVO.zoneid, UserVO.zoneName) = (zoneid, curServer.Text("name"));
        SocketController.ensureHost(GameVO.WorldIP, GameVO.WorldPort);
        enteringZone = zoneid;
        AskWorld("World.enterZone", null, onEnterZone, (_, _) => enteringZone = null);
    }

    /// <summary>The world has listed the zones again after its link was lost under a zone's entry: that entry goes again.</summary>
    void ResumeZoneEntry()
    {
        if (enteringZone is { } zone)
            EnterZone(zone);
    }

    /// <summary>Told when the bundles are about to be fetched. Answers whether the player is new, and will not watch that.</summary>
    public bool EndAssetUpdateCheck()
    {
        if (isNewUser)
        {
            NewUserMovie();
        }
        else
        {
            LogoScript.OnDownloadCompleted += OnDownloadCompleted;
            AssetBundleUpdateC.instance?.SetLogoScript();
        }

        return isNewUser;
    }

    static void HideOverlay() => LoaderUI.Instance.SetLoaderUIShowHide(false);

    static IEnumerable<Wait> LoadingScene(string loadScene, SceneLoad prog)
    {
        var screen = LoadingBgController.Instance;
        var handle = screen.AddHandle(maxProgress: WholeBar);
        for (var shown = 0; shown < WholeBar;)
        {
            if (prog.Progress >= SceneLoad.ReadyProgress || shown < (int)(prog.Progress * WholeBar))
            {
                handle.SetCustomProgress(++shown);
                screen.SetLoadInfo(-1, loadScene);
            }

            yield return Wait.NextFrame;
        }

        screen.EndBegin();
        prog.AllowActivation = true;
    }

    void onEnterZone(JsonValue reply)
    {
        enteringZone = null;
        GameVO.status = GameStatus.OutGame;
        UserVO.uid = reply.Int("uid");
        (GameVO.IP, GameVO.Port) = (curServer.Text("ip"), curServer.Int("port"));
        SocketController.connectGame(OnConnectGameServer);
    }

    /// <summary>The link to the game server was made anew. A login lost with the old link is sent again.</summary>
    public void OnGameServerRelinked(JsonValue data)
    {
        if (isAwaitingLogin)
            OnConnectGameServer(data);
    }

    void OnConnectGameServer(JsonValue data)
    {
        // The load test, when switched on, speaks for the link instead.
        if (ST.T(""))
            return;

        isAwaitingLogin = true;
        SocketController.getInstance().isUpdateBlock = true;
        SocketController.RemoveHandle(SocketServer.LocalConnect, OnConnectGameServer);
        var parms = LoginParameters(AccountHistory.GameAccount);
        if (Review is { } review)
            (parms["loginReview"], parms["pid"]) = (review.loginReview, review.pid);

        SocketController.api(SocketController.LoginCommand, parms, onLoginTest);
    }

    void onLoginTest(JsonValue reply)
    {
        isAwaitingLogin = false;
        isNewUser = reply.Has("newuser");
        if (VersionInit.Profile.teachMovieType is VersionEnum.TeachMovieType.Ko)
            Run(playTeachMovice());
        else
            onLoginTestW();
    }

    /// <summary>
    /// The edition that opens its tutorial with a movie. The desktop has no movie player, so a new player sees none; the login
    /// still ends a frame later, as it would after the movie.
    /// </summary>
    IEnumerable<Wait> playTeachMovice()
    {
        yield return Wait.EndOfFrame;
        onLoginTestW();
    }

    /// <summary>Lets the update check begin.</summary>
    static void onLoginTestW()
    {
        isStart = Port_sign.isLand = true;
        HideOverlay();
    }

    void NewUserMovie()
    {
        HideOverlay();
        SocketController.getInstance().isUpdateBlock = false;
        LoadingBgController.Instance.Begin();
        LoadingBgController.Instance.StartProgress();

        var scene = LanguageConfig.ID is LanguageType.zh_hant ? "scene_openTW" : "scene_open";
        if (Scenes.Load(scene) is not { } prog)
            return;

        prog.AllowActivation = false;
        Run(LoadingScene(scene, prog));
    }

    void OnDownloadCompleted()
    {
        LogoScript.OnDownloadCompleted -= OnDownloadCompleted;
        HideOverlay();

        // The model comes first: the lists of effects to prepare are saved under the player's id.
        var connection = SocketController.getInstance();
        if (connection.updateData is { } held)
            connection.before(held);

        RoleEffPreb.I.GetRolePreb();
        SocketController.initLoadTip();
        BrisvaneSDK.Instance.submitLogin(QuillExtendDataInfo.Type_EnterGame, "");
        GameVO.status = GameStatus.InGame;
        Scenes.Find("AssetBundleUpdate")?.Destroy();
        EnterFirstScene();
        DataPort.user.CreateTextUID();
    }

    void EnterFirstScene()
    {
        // Without it the game would take a player of any level for a new one, and send them into the tutorial's fight. The
        // cover comes up again, for a new login.
        if (!DataPort.user.IsLoaded)
        {
            Log.Warning("The login brought no record of the player.");
            SocketServer.ReportErr("The login brought no record of the player.");
            DataPort.tip.ViewSysErr(Language.Get("Login/NoWayIn"), SocketController.QuitGame);
            return;
        }

        hasHandOverFailed = !Attempt(ChooseFirstScene);
        if (hasHandOverFailed)
            DataPort.tip.ViewRetry(Language.Get("Login/NoWayIn"), EnterFirstScene);
    }

    void ChooseFirstScene()
    {
        var user = DataPort.user.data;
        if (Review is not null)
        {
            DataPort.tower.VerifyFight();
        }
        else if (user.teachID < FirstTownStep)
        {
            GameInfo.LoadBattleScene(DataPort.copy.GetSection(FirstStage)
                ?? throw new InvalidOperationException("The player has no record of the first stage."), ft: 0);
        }
        else
        {
            UISceneLoader.Create(new($"scene_{user.town}", true, SceneShare), new UISceneLoadConfig("Main", true, SceneShare));
            Run(OutlastLoader());
        }
    }

    /// <summary>The cover goes with its scene, so it sees the loader finish only if the town could not be loaded.</summary>
    IEnumerable<Wait> OutlastLoader()
    {
        var loader = Scenes.Find<UISceneLoader>();
        yield return Wait.Until(() => !loader.IsAlive());
        hasHandOverFailed = true;
    }
}
