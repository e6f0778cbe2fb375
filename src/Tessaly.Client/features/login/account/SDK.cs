namespace Tessaly.Client.Login;

/// <summary>The client of the account service, and what it knows of the account that is logged in.</summary>
public sealed partial class SDK
{
    /// <summary>What <see cref="mobile"/> holds after an unbinding.</summary>
    const string NoMobile = "0";

    /// <summary>The reply key that marks a visitor's account.</summary>
    const string VisitorKey = "YK";

    const string ProfileKey = "AccountProfile";

    const string NoBrowserText = "Login/NoBrowser";

    public static SDK Instance { get; } = new();

    /// <summary>The name or mobile number by which the account logs in.</summary>
    public string account { get; private set; } = "";

    public string username { get; private set; } = "";
    public string mobile { get; private set; } = "";
    public string email { get; private set; } = "";
    public string uid { get; private set; } = "";
    public string sessionKey { get; private set; } = "";
    public bool isVisitor { get; private set; }

    public bool HasMobile => mobile is not ("" or NoMobile);

    /// <param name="success">Gets the open id and the session key.</param>
    public void Login(string account, string password, Action<string, string> success, Action<JsonValue>? fail = null) =>
        SignIn("login", [("username", account), ("password", password)], fail, reply =>
        {
            BrisvaneSDK.isLogin = true;
            Enter(reply, account, reply.Has(VisitorKey), reply.Text("mobile"), reply.Text("email"));
            success(uid, sessionKey);
        });

    /// <param name="success">Gets the open id, the session key, and the name and password that the service made up.</param>
    public void RegisterVisitor(Action<string, string, string, string> success, Action<JsonValue>? fail = null) =>
        SignIn("register1", [], fail, reply =>
        {
            BrisvaneSDK.isLogin = true;
            Enter(reply, reply.Text("username"), asVisitor: true);
            success(uid, sessionKey, account, reply.Text("password"));
        });

    public void Register(
        string account, string password, string email, Action<string, string> success, Action<JsonValue>? fail = null) =>
        SignIn("register", [("username", account), ("password", password), ("email", email)], fail, reply =>
        {
            Enter(reply, account, asVisitor: false, boundEmail: email);
            success(uid, sessionKey);
        });

    /// <summary>Registers an account that is named by a mobile number.</summary>
    public void Register2(
        string mobile, string password, string token, Action<string, string> success, Action<JsonValue>? fail = null) =>
        SignIn("register2", [("mobile", mobile), ("password", password), ("token", token)], fail, reply =>
        {
            Enter(reply, mobile, asVisitor: false, boundMobile: mobile);
            success(uid, sessionKey);
        });

    /// <summary>Takes up a login by saved key, which the service never hears of, as the last run left it.</summary>
    public void Resume(string openid, string key)
    {
        (uid, sessionKey) = (openid, key);
        var saved = JsonValue.TryParse(ProtectedStore.Get(ProfileKey), out var profile) && profile.Text("uid") == openid
            ? profile
            : new JsonValue { ["account"] = AccountHistory.GameAccount };
        (account, username) = (saved.Text("account"), saved.Text("username"));
        (mobile, email, isVisitor) = (saved.Text("mobile"), saved.Text("email"), saved.Bool("isVisitor"));
        Options.pwInit = getHistory().GetValueOrDefault(account, "");
    }

    /// <summary>Succeeds when no account has the name.</summary>
    public void CheckUserName(string account, Action success, Action<JsonValue>? fail = null) =>
        Ask("checkName", [("username", account)], success, fail);

    /// <summary>Succeeds when an account has the name.</summary>
    public void CheckUserName2(string account, Action success, Action<JsonValue>? fail = null) =>
        Ask("checkName2", [("username", account)], success, fail);

    public void CheckMail(string email, Action success, Action<JsonValue>? fail = null) =>
        Ask("checkMail", [("email", email)], success, fail);

    public void CheckMobile(string mobile, Action success, Action<JsonValue>? fail = null) =>
        Ask("checkMobile", [("mobile", mobile)], success, fail);

    /// <summary>Sends a code to the account's email.</summary>
    public void SendCode(string account, Action success, Action<JsonValue>? fail = null) =>
        Ask("token", [("username", account)], success, fail);

    /// <summary>Sends a code to any mobile number.</summary>
    public void SendCode2(string mobile, Action success, Action<JsonValue>? fail = null) =>
        Ask("token2", [("mobile", mobile)], success, fail);

    /// <summary>Sends a code to the account's mobile number.</summary>
    public void SendCode3(string account, Action success, Action<JsonValue>? fail = null) =>
        Ask("token3", [("username", account)], success, fail);

    public void CheckToken(string username, string token, Action success, Action<JsonValue>? fail = null) =>
        Ask("checkToken", [("username", username), ("token", token)], success, fail);

    public void CheckToken2(string mobile, string token, Action success, Action<JsonValue>? fail = null) =>
        Ask("checkToken2", [("mobile", mobile), ("token", token)], success, fail);

    public void ResetPassword(string account, string token, string newPwd, Action success, Action<JsonValue>? fail = null) =>
        Change("resetPass", [("username", account), ("password", newPwd), ("token", token)], success, fail,
            _ => RememberPassword(newPwd, account));

    public void ChangePassword(string oldPwd, string newPwd, Action success, Action<JsonValue>? fail = null) =>
        Change("changePass", [("username", account), ("password", oldPwd), ("password2", newPwd)], success, fail,
            _ => RememberPassword(newPwd, account, username, mobile));

    /// <summary>Gives a visitor's account a name and password of the player's own, which take its place in the history.</summary>
    public void ChangeName(
        string username, string pwd, string username2, string pwd2, string email, Action success, Action<JsonValue>? fail = null)
    {
        (string, object?)[] parameters =
            [("username", username), ("password", pwd), ("username2", username2), ("password2", pwd2), ("email", email)];
        Change("changeName", parameters, success, fail, _ =>
        {
            (account, this.username, this.email, isVisitor) = (username2, username2, email, false);
            removeHistory(username);
            addHistory(username2, pwd2);
            Options.pwInit = pwd2;
        });
    }

    public void BoundEmail(string account, string password, string email, Action success, Action<JsonValue>? fail = null) =>
        Ask("boundEmail", [("username", account), ("password", password), ("email", email)], success, fail);

    public void BoundMobile(
        string account, string password, string mobile, string token, Action success, Action<JsonValue>? fail = null) =>
        Change("boundMobile", [("username", account), ("password", password), ("mobile", mobile), ("token", token)],
            success, fail, _ =>
            {
                (this.mobile, this.account, isVisitor) = (mobile, mobile, false);
                addHistory(mobile, password);
                Options.pwInit = password;
            });

    public void UnBoundMobile(string mobile, string token, Action success, Action<JsonValue>? fail = null) =>
        Change("unBoundMobile", [("mobile", mobile), ("token", token)], success, fail, reply =>
        {
            (this.mobile, account, isVisitor) = (NoMobile, username, reply.Has(VisitorKey));
            var password = getHistory().GetValueOrDefault(mobile);
            removeHistory(mobile);
            if (password is not null && account != "")
                addHistory(account, password);
        });

    /// <summary>Sends a line to the error report.</summary>
    public void LogErr(string openid, string msg) =>
        Get("Client.err", [("openid", openid), ("msg", msg)], _ => Log.Info("Client Log Err OK"), fail: null);

    /// <summary>Opens the user agreement in the browser, or tells the player that no browser would show it.</summary>
    public void OpenDeclare() => WebPage.Open(ServerConfig.URL_DECLARE, NoBrowserText);

    public OrderedDictionary<string, string> getHistory() => AccountHistory.Read();

    public void addHistory(string key, string value) => AccountHistory.Add(key, value);

    public void removeHistory(string key) => AccountHistory.Remove(key);

    static void RememberPassword(string password, params string[] names)
    {
        Options.pwInit = password;
        foreach (var name in names)
            AccountHistory.ChangePassword(name, password);
    }

    /// <summary>Nothing of an earlier account is left standing.</summary>
    void Enter(JsonValue reply, string loginName, bool asVisitor, string boundMobile = "", string boundEmail = "")
    {
        (uid, sessionKey) = (reply.Text("uid"), reply.Text("sessionkey"));
        (account, username) = (loginName, reply.Text("username", loginName));
        (mobile, email, isVisitor) = (boundMobile, boundEmail, asVisitor);
        SaveProfile();
    }

    void Change(string method, (string, object?)[] parameters, Action success, Action<JsonValue>? fail, Action<JsonValue> apply) =>
        Call(method, parameters, fail, reply =>
        {
            apply(reply);
            SaveProfile();
            success();
        });

    void SaveProfile()
    {
        // A password can be reset before anybody has logged in; the last run's profile then stays.
        if (uid == "")
            return;

        ProtectedStore.Set(ProfileKey, new JsonValue
        {
            ["uid"] = uid,
            ["account"] = account,
            ["username"] = username,
            ["mobile"] = mobile,
            ["email"] = email,
            ["isVisitor"] = isVisitor,
        }.ToJson());
    }
}
