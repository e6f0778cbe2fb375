namespace Tessaly.Client.Login;

/// <summary>The bridge to the publisher's logins, store and reports. Without a publisher it answers by itself.</summary>
[Needs(typeof(SDKConnector))]
public sealed partial class BrisvaneSDK : Behaviour, BrisvaneSDKCallBackImpl
{
    /// <summary>The native side addresses its answers to this name.</summary>
    const string ObjectName = "BrisvaneSDK";

    static BrisvaneSDK? _instance;

    Action<bool, string>? onInit;
    Action<string?, string?, string?>? loginCallback;
    bool loadCover = true;

    /// <summary>The first scene holds it; anywhere else it is made on demand.</summary>
    public static BrisvaneSDK Instance => _instance.Alive() ?? new SceneObject(ObjectName).Add<BrisvaneSDK>();

    public static SDKConnector? SDKConnect => _instance.Alive()?.Connector;

    public static bool inited { get; private set; }

    /// <summary>The player has logged out in this run, so the cover must not log in by itself again.</summary>
    public static bool isLogOut { get; private set; }

    public static bool isLogin { get; set; }

    public static int ChannelID { get; private set; } = 1;

    public static string channelChildid => AppMeta.Find("channelChildid") ?? "0";

    SDKConnector Connector => field ??= Object.Require<SDKConnector>();

    public void setLoginCallback(Action<string?, string?, string?> callback) => loginCallback = callback;

    public void init(Action<bool, string>? callBack)
    {
        onInit = callBack;
        SDKConnector.serverURL = ServerConfig.authURL;
        Connector.QuillSDKInit();
    }

    public void login(string type)
    {
        if (inited && (Connector.IsShowSDKLogin || type != QuillSDKLoginType.LoginType_None))
            Connector.QuillSDKLogin(type);
    }

    /// <param name="lCover">Whether to return to the cover afterwards.</param>
    public void logout(bool lCover)
    {
        (isLogOut, loadCover) = (true, lCover);
        Connector.QuillSDKLogout();
    }

    /// <summary>The account that gets bound arrives as a login.</summary>
    public void bindAccount()
    {
        if (inited)
            Connector.QuillSDKExcuteOther("bindAccount", "");
    }

    public void showFloatView() => Connector.QuillSDKShowFloatView();

    public void hideFloatView() => Connector.QuillSDKHideFloatView();

    /// <summary>Reports the role, on one of the occasions that <see cref="QuillExtendDataInfo"/> names.</summary>
    public void submitLogin(string type, string purchase_price)
    {
        if (DataPort.user.GetUser() is { } user)
            Connector.QuillSDKSubmitExtendData(RoleReport.Of(user, type, purchase_price));
    }

    public void InitCallback(bool success, string msg)
    {
        inited |= success;
        onInit?.Invoke(success, msg);
    }

    public void LoginCallback(bool success, string? openid, string? sessionkey, string msg)
    {
        if (success)
        {
            isLogin = true;
            showFloatView();
        }

        loginCallback?.Invoke(openid, sessionkey, msg);
    }

    public void LogoutCallback(bool success, string msg)
    {
        Preferences.SetString(nameof(GamePrefs.OpenId), "");
        ProtectedStore.Set(Func.GetGamePrefsSessionKey(), "");
        AssetBundleUpdate.ResetData = true;
        if (success)
            LeaveGame();

        loadCover = true;
    }

    public void ExitCallback() => MainTopBtn.instance?.OnClickBack();

    protected override void OnCreate()
    {
        Object.Name = ObjectName;
        if (_instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.KeepAcrossScenes();
        if (int.TryParse(AppMeta.Find("TSLY_CHANNELID"), out var channel))
            ChannelID = channel;

        Connector.SetCallBack(this);
    }

    void LeaveGame()
    {
        isLogin = false;
        Scenes.Find<RenewAction>()?.DestroyBehaviour();
        if (GameInfo.IsCancellation)
            FightEndManager.I.Cancellation();

        if (Scenes.Active.Name == DataConfig.coverName)
        {
            UIViewSwitcher.SetState("Account.Start", ViewState.Hide);
            login(QuillSDKLoginType.LoginType_None);
        }
        else if (loadCover)
        {
            LoadManager.LoadSceneUI?.LoaderEndLoginOut();
        }
    }
}
