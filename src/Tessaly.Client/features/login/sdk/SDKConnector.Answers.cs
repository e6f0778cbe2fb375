/*
 * Takes the publisher's answers from Receive, which picks a handler by method name. A handler
 * usually splits the JSON with Read, updates the connector's fields and then informs the callback
 * given to SetCallBack; without one the fields still change but nobody hears of it. A login takes
 * a second round: VerifyLogin sends the publisher's keys to the account service through Responder,
 * and the callback hears only the outcome of that.
 */
namespace Tessaly.Client.Login;

// The publisher's answers, and the verification of its logins. They hold keys, so none of them is logged.
public sealed partial class SDKConnector
{
    /// <summary>
    /// Fed to the handlers as if the native side had sent it, for a success decided on this side.
    /// </summary>
    const string PlainSuccess = """{"code":"0"}""";
    const string Failed = "-1";

    readonly Quill.Responder rep = new();

    /// <summary>Takes an answer of the native side, by the name of the method that it is addressed to.</summary>
    public void Receive(string method, string result)
    {
        // The native side addresses these handlers by name, so renaming one here alone would send
        // its answers to the warning at the end.
        Action<string> read = method switch
        {
            nameof(QuillSDKInitCallBack) => QuillSDKInitCallBack,
            nameof(QuillSDKLoginCallBack) => QuillSDKLoginCallBack,
            nameof(QuillSDKLogoutCallBack) => QuillSDKLogoutCallBack,
            nameof(QuillSDKPayCallBack) => QuillSDKPayCallBack,
            nameof(QuillSDKPayCancelCallBack) => QuillSDKPayCancelCallBack,
            nameof(QuillSDKDoExitCallBack) => QuillSDKDoExitCallBack,
            nameof(QuillSDKSkuDetailsCallBack) => QuillSDKSkuDetailsCallBack,
            nameof(QuillSDKCheckOrderCallBack) => QuillSDKCheckOrderCallBack,
            _ => _ => Log.Warning($"The publisher sent an unknown answer, {method}."),
        };
        read(result);
    }

    static (bool Success, string Msg, JsonValue Answer) Read(string result)
    {
        var answer = JsonValue.Parse(result);
        return (answer.Text("code") == "0", answer.Text("msg"), answer);
    }

    /// <summary>
    /// Each value falls back to the one already held. PlainSuccess carries only a code, so ACId
    /// stays "1" and IsSDK stays false, while the callback still hears of a success.
    /// </summary>
    void QuillSDKInitCallBack(string result)
    {
        var (success, msg, answer) = Read(result);
        if (success)
        {
            ACId = answer.Text("acid", ACId);
            _isShowSDKLogin = answer.Bool("isShowSDKLogin", _isShowSDKLogin);
            curPT = answer.Text("platformType", curPT);
            _gameName = answer.Text("gameName", _gameName);
            sdkVersion = answer.Text("sdkVersion", sdkVersion);
        }

        callback?.InitCallback(success, msg);
    }

    /// <summary>
    /// A failed login ends here without telling the callback.
    /// </summary>
    void QuillSDKLoginCallBack(string result)
    {
        var (success, _, answer) = Read(result);
        if (!success)
            return;

        // With openid "a" held, an answer with uid "b" is another user, unless isBind is set: then
        // the new account is taken over.
        var isAnotherUser = !answer.Bool("isBind") && openid != "" && openid != answer.Text("uid");
        if (isAnotherUser)
        {
            // The new login is dropped and the old one ended. This clears openid, so the next
            // login passes the check above.
            QuillSDKLogoutCallBack(PlainSuccess);
            return;
        }

        (openid, sessionkey) = (answer.Text("uid"), answer.Text("sessionkey"));
        QuillSDKShowFloatView();
        VerifyLogin();
    }

    void QuillSDKLogoutCallBack(string result)
    {
        var (success, msg, _) = Read(result);
        if (success)
        {
            // Must happen before the callback, which may start a new login at once; an old openid
            // would make that one look like another user's.
            openid = sessionkey = "";
            QuillSDKHideFloatView();
        }

        callback?.LogoutCallback(success, msg);
    }

    void QuillSDKPayCallBack(string result)
    {
        var (success, msg, _) = Read(result);
        callback?.PurchaseCallback(success, msg);
    }

    void QuillSDKPayCancelCallBack(string result) => callback?.PurchaseCanceledCallback();

    void QuillSDKDoExitCallBack(string result) => callback?.ExitCallback();

    void QuillSDKCheckOrderCallBack(string result)
    {
        var (success, msg, _) = Read(result);
        callback?.OrderCheckCallback(success, msg);
    }

    void QuillSDKSkuDetailsCallBack(string result)
    {
        // The details arrive as JSON text inside the JSON, hence the second parse. They are
        // appended to the list, and getSku asks for them only while it is empty.
        if (JsonValue.Parse(result).Get("details") is { } details)
            _details.AddRange(JsonValue.Parse(details.AsString()).Select(detail => new QuillSkuDetail().setData(detail)));

        // Runs even when no details came, so that whoever waits for prices gets an answer.
        callback?.SkuCallback(_details);
    }

    void VerifyLogin()
    {
        var query = Http.Query(
            ("api", "SDK.login"), ("AC_ID", ACId), ("openid", openid), ("sessionkey", sessionkey),
            ("device", OperatingSystem.IsAndroid() ? "Android" : "Ios"), ("sdkVersion", sdkVersion));
        rep.CallServer(this, $"{serverURL}?{query}", wwwwCallBack);
    }

    /// <summary>
    /// Responder gives an empty text for a timeout or a bad status. That and unreadable text become
    /// a reply with code "-1", so VerifyLogin_t handles all failures in one place; the message only
    /// reaches the log.
    /// </summary>
    void wwwwCallBack(string text) => VerifyLogin_t(JsonValue.TryParse(text, out var reply)
        ? reply
        : new() { ["code"] = Failed, ["msg"] = text == "" ? "请检测网络后再试" : "数据格式出错" });

    void VerifyLogin_t(JsonValue reply)
    {
        // One of these signs is enough to refuse. Codes other than "-1" do not count, provided
        // both keys are present.
        if (reply.Has("err") || reply.Text("code") == Failed || reply.Text("openid") == "" || reply.Text("sessionkey") == "")
        {
            Log.Warning($"A login was not verified: {reply.Text("err", reply.Text("msg"))}");
            callback?.LoginCallback(false, null, null, "Login verification error");
            return;
        }

        (openid, sessionkey) = (reply.Text("openid"), reply.Text("sessionkey"));
        // From here on the keys held are the service's, no longer those the publisher sent.
        callback?.LoginCallback(true, openid, sessionkey, "login success");
    }
}
