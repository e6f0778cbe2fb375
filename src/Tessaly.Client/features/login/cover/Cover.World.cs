/*
 * Links the client to the world server, chooses how the player logs in, and asks for the zones.
 * LogoPlayComplete raises a flag that OnLateFrame turns into one run of ConnectWhenReady; from
 * there control goes through EndConnect and showLogin to ChooseLogin. Logins meet in GetServers,
 * whose answer goes to OnServers or OnLoginRefused. GameVO.status tells whether the link is at the
 * world, and AskWorld connects first when it is not.
 */
namespace Tessaly.Client.Login;

// From the connection to the world server up to its list of zones.
public sealed partial class Cover
{
    const int BindDone = 0;
    const int BindNeedsConsent = 1;

    /// <summary>Blocks the screen while the publisher's own login is open.</summary>
    [Wired] SceneObject bgPressed;

    [Wired] SceneObject btnNote, btnChange, BtnBangDing;

    /// <summary>
    /// Set by EndConnect whether or not the world was reached; from then on OnLateFrame starts no
    /// connection.
    /// </summary>
    bool isConnectToWorld;
    bool isDoConnectToWorld;
    /// <summary>
    /// Sent with World.servers as "1" or "0". Each path that changes it does so before GetServers.
    /// </summary>
    bool isSDKLogin = true;

    static bool IsShowSDKLogin => BrisvaneSDK.SDKConnect?.IsShowSDKLogin ?? false;

    /// <summary>
    /// The callback only raises the flag; the connection starts from the next late frame that sees
    /// it.
    /// </summary>
    public void LogoPlayComplete() => DeviceInfo.Init(_ => isDoConnectToWorld = true);

    public void OnClickToConnectWorld()
    {
        if (GameVO.status is GameStatus.InWorld)
            showLogin();
        else
            ConnectWorld(EndConnect);
    }

    public void EndConnect(JsonValue data)
    {
        isConnectToWorld = true;
        // Without a link nothing more happens here, as World.hello needs the world server.
        if (NoteWorldLink(data, EndConnect))
            showLogin();
    }

    public void showLogin() => SocketController.api("World.hello", null, hello =>
    {
        _ = LoadingBgController.Instance;
        ShowServersPictures();
        ChooseLogin();
    });

    /// <summary>Where every kind of login ends: it is saved for the next run, and shown to the world server.</summary>
    public void GetServers(string openid, string sessionkey)
    {
        // All of this is stored before the server has judged the login. OnLoginRefused takes back
        // isLogin and, on a system error, the saved key.
        BrisvaneSDK.isLogin = true;
        SDKConnector.sessionkey = UserVO.sessionkey = sessionkey;
        UserVO.channelid = $"{GlobalData.I.channelID}";
        SetOpenId(openid);
        ProtectedStore.Set(Func.GetGamePrefsSessionKey(), sessionkey);
        AskWorld("World.servers", new() { ["isSDK"] = isSDKLogin ? "1" : "0" }, OnServers, OnLoginRefused);
    }

    [Handler] public void OnClickGoogle() => BrisvaneSDK.Instance.login(QuillSDKLoginType.LoginType_Google);

    [Handler] public void OnClickGamecenter() => BrisvaneSDK.Instance.login(QuillSDKLoginType.LoginType_GameCenter);

    [Handler] public void OnClickFb() => BrisvaneSDK.Instance.login(QuillSDKLoginType.LoginType_Facebook);

    [Handler] public void OnClickNotice() => Notice.Open(Object.Parent);

    [Handler]
    public void OnClickBanding()
    {
        // Set before the bind starts, so the id it brings is bound to the present account instead
        // of logging in.
        BrisvaneSDK.Instance.setLoginCallback(OnSDKBindSucceed);
        BrisvaneSDK.Instance.bindAccount();
    }

    [Handler]
    public void ChangeAccount()
    {
        UIViewSwitcher.SetState(NameOf(CoverView.Start), ViewState.Hide);
        // An earlier bind may have left its own callback, which would bind the next account
        // instead of logging in with it.
        BrisvaneSDK.Instance.setLoginCallback(OnSDKLoginSucceed);

        // Before the log-out, as its answer may bring the next login at once.
        if (IsShowSDKLogin)
            bgPressed.SetActive(true);
        else
            ShowView(CoverView.Init);

        BrisvaneSDK.Instance.logout(false);
    }

    /// <summary>
    /// The first call comes with isOk false. If the server answers 1, the player is asked, and a
    /// yes calls this again with true, which adds "ok" to the same request. Codes other than 0 and
    /// 1, or none, change nothing.
    /// </summary>
    public void BandingApi(bool isOk, string openid)
    {
        // The key that the verification of the login gave shows the world server that this client made it.
        var parms = new JsonValue { ["openid_channel"] = openid, ["sessionkey_channel"] = SDKConnector.sessionkey };
        if (isOk)
            parms["ok"] = "1";

        AskWorld("World.bind", parms, reply =>
        {
            switch (reply.Get("code")?.ToInt())
            {
                case BindDone:
                    DataPort.tip.ViewSys(reply.Text("b_tip"));
                    BtnBangDing.SetActive(false);
                    break;
                case BindNeedsConsent:
                    DataPort.tip.ViewAnswer(reply.Text("b_tip"), () => BandingApi(true, openid));
                    break;
            }
        });
    }

    protected override void OnLateFrame()
    {
        if (!isDoConnectToWorld || isConnectToWorld)
            return;

        // Lowered before the wait starts, since that can last many frames and each would otherwise
        // start another.
        isDoConnectToWorld = false;
        Run(ConnectWhenReady());
    }

    /// <summary>The zone's address is forgotten, or a retry would lead there instead of to the world.</summary>
    static void ConnectWorld(Action<JsonValue> onConnect)
    {
        GameVO.IP = GameVO.NoZoneIP;
        SocketController.connectWorld(onConnect);
    }

    static bool NoteWorldLink(JsonValue data, Action<JsonValue> listener)
    {
        // Taken off whatever the outcome, or a later connection would run this listener again.
        SocketController.RemoveHandle(SocketServer.LocalConnect, listener);
        // Only the exact text "True" counts as being in the world.
        GameVO.status = data.Text("state") == "True" ? GameStatus.InWorld : GameStatus.OutWorld;
        return GameVO.status is GameStatus.InWorld;
    }

    /// <summary>Sends a world command. A zone entry that failed has left the link at the game server, so it may go back first.</summary>
    static void AskWorld(string command, JsonValue? parms, Action<JsonValue> onReply, Action<JsonValue, string>? onRefused = null)
    {
        // Out of the world, the command waits for OnConnect and is sent only if the link comes up.
        if (GameVO.status is GameStatus.InWorld)
            Send();
        else
            ConnectWorld(OnConnect);

        void Send() => SocketController.api(command, parms, onReply, onRefused);

        void OnConnect(JsonValue data)
        {
            // Passes itself, so that just this request's listener is taken off.
            if (NoteWorldLink(data, OnConnect))
                Send();
        }
    }

    static void SetOpenId(string openid)
    {
        SDKConnector.openid = UserVO.openid = openid;
        Preferences.SetString(nameof(GamePrefs.OpenId), openid);
    }

    /// <summary>The board itself raises the two counters when the player has seen enough of it.</summary>
    static bool IsNoticeDue()
    {
        // The first call on a new day goes by NoticeShowNew and sets both counters to 0; later
        // calls that day go by NoticeShow. With nothing saved, the first call reads -1 and answers
        // no, and a second the same day finds 0 and answers yes.
        var today = Time.Clock.GetLocalNow().ToString("d");
        if (Preferences.GetString(nameof(GamePrefs.NoticeTodayTime)) == today)
            return Preferences.GetInt(nameof(GamePrefs.NoticeShow), -1) == 0;

        // Read before the reset below, which would make it 0 on every new day.
        var isDue = Preferences.GetInt(nameof(GamePrefs.NoticeShowNew), -1) == 0;
        Preferences.SetString(nameof(GamePrefs.NoticeTodayTime), today);
        Preferences.SetInt(nameof(GamePrefs.NoticeShow), 0);
        Preferences.SetInt(nameof(GamePrefs.NoticeShowNew), 0);
        return isDue;
    }

    IEnumerable<Wait> ConnectWhenReady()
    {
        // The addresses are set only after both are ready, and before the connection; EnterZone
        // uses them later too.
        yield return Wait.Until(() => BrisvaneSDK.inited && CoverAnimation.isConnectWorld);
        (GameVO.WorldIP, GameVO.WorldPort) = (ServerConfig.WORLD_IP, ServerConfig.WORLD_PORT);
        OnClickToConnectWorld();
    }

    void ShowServersPictures()
    {
        // A cover of "3" looks for sdk3 and falls back to sdk1; without a cover the badge is left
        // alone.
        if (GlobalData.I.VerifyJD?.cover is { Length: > 0 } badge)
            ShowBadge(FindPicture($"sdk{badge}") ?? FindPicture("sdk1"));

        logoSprite.Object.SetActive(true);
        // A logo whose picture is not found leaves the present one in place.
        if (GlobalData.I.PacketInit.logo is { Length: > 0 } logo)
            logoSprite.Sprite = FindPicture($"logo{logo}") ?? logoSprite.Sprite;
    }

    void ChooseLogin()
    {
        // The servers would refuse the key, and tell of a session's end where this run began none: the notice says why.
        if (StartNotices.TakeKeptLoginGone())
            ProtectedStore.Set(Func.GetGamePrefsSessionKey(), "");

        // Read after the step above, so a key dropped there is not taken up again below.
        var (openid, sessionkey) = (Preferences.GetString(nameof(GamePrefs.OpenId)), ProtectedStore.Get(Func.GetGamePrefsSessionKey()));
        // The order matters: a login already made in this run comes first, then the publisher's
        // own window, then the saved login, and the form last. A player who has logged out is not
        // brought back by the saved one.
        if (BrisvaneSDK.isLogin)
        {
            isSDKLogin = true;
            GetServers(SDKConnector.openid, SDKConnector.sessionkey);
        }
        else if (IsShowSDKLogin)
        {
            BrisvaneSDK.Instance.login(QuillSDKLoginType.LoginType_None);
        }
        else if (!BrisvaneSDK.isLogOut && openid != "" && sessionkey != "")
        {
            isSDKLogin = false;
            Service.Resume(openid, sessionkey);
            GetServers(openid, sessionkey);
        }
        else
        {
            ShowLoginForm();
        }
    }

    void ShowLoginForm()
    {
        // ChangeAccount may have put this over the screen, where it would block the form.
        bgPressed.SetActive(false);
        ShowView(CoverView.Init);
    }

    /// <summary>A saved key may have run out. Without the form the player could never get another.</summary>
    void OnLoginRefused(JsonValue reply, string reason)
    {
        // Otherwise ChooseLogin would send the refused login again. The saved key goes only on a
        // system error; other refusals leave it for a later try.
        BrisvaneSDK.isLogin = false;
        if (reply.Has("syserr"))
            ProtectedStore.Set(Func.GetGamePrefsSessionKey(), "");

        ShowLoginForm();
    }

    void OnSDKLoginSucceed(string? uid, string? sessionkey, string? msg)
    {
        // A login without an id or key has failed: its message is shown and the choice of login
        // starts again.
        if (string.IsNullOrEmpty(uid) || string.IsNullOrEmpty(sessionkey))
        {
            DataPort.tip.ViewSys(msg ?? "");
            showLogin();
            return;
        }

        isSDKLogin = true;
        GetServers(uid, sessionkey);
    }

    void OnSDKBindSucceed(string? uid, string? sessionkey, string? msg)
    {
        // A bind that brought no id or key is dropped without a message. A good one is first sent
        // without consent.
        if (!string.IsNullOrEmpty(uid) && !string.IsNullOrEmpty(sessionkey))
            BandingApi(false, uid);
    }

    void OnServers(JsonValue reply)
    {
        UserVO.dsessionkey = reply.Text("dsessionkey");
        // Set before ViewServers, which uses zoneid to find the zone to offer.
        UserVO.lastzone = UserVO.zoneid = reply.Text("lastzone");
        BtnBangDing.SetActive(reply.Int("showBind") == 1);
        if (reply.Has("openid"))
            SetOpenId(reply.Text("openid"));

        // The list can come again, for another account, whose player must not see the former
        // roles. It is filled before ViewServers, which hands it to the cells.
        accounts.Clear();
        foreach (var role in reply.Get("accounts")?.Rows ?? [])
            accounts[role.Int("zoneid")] = role;

        // Repeated ids are dropped first, as ToDictionary throws on a duplicate key.
        GameVO.channelC = (reply.Get("channel")?.Text("sids")).ToArray().Distinct().ToDictionary(id => id, _ => 1);
        ViewServers(reply["servers"]);
        if (BrisvaneSDK.SDKConnect?.PT is "mi" or "huawei")
            btnChange.SetActive(false);

        if (IsNoticeDue())
            OnClickNotice();

        // Comes after the new list is in place. EnterZone then sets UserVO.zoneid again, which the
        // last zone replaced above.
        ResumeZoneEntry();
    }
}
