namespace Tessaly.Client.Login;

// The form of a request, and what its reply means.
public sealed partial class SDK
{
    const int NoResponseCode = -1;
    const int TimedOutText = 134;
    const int FirstServiceCode = 1001;
    const int LastServiceCode = 1018;
    const int FirstServiceText = 136;

    /// <summary>The parameters that hold a password or a verification code, which travel only over https or to this machine.</summary>
    static readonly string[] SecretParameters = ["password", "password2", "token"];

    /// <summary>What to tell the player of a failure; empty for a code that has no text.</summary>
    public static string Code2Msg(JsonValue reply) => Code2Msg(reply.Text("code"));

    /// <summary>Tells the player of a failed account call in a toast.</summary>
    public static void ToastFailure(JsonValue failure) => DataPort.tip.ViewSys(Code2Msg(failure));

    public static string Code2Msg(string code) => (int.TryParse(code, out var number) ? number : (int?)null) switch
    {
        NoResponseCode or 0 => LanguageCoverData.GetCover(TimedOutText),
        >= FirstServiceCode and <= LastServiceCode => LanguageCoverData.GetCover(number - FirstServiceCode + FirstServiceText),
        _ => "",
    };

    /// <summary>Sorts a reply into success and failure. Only a JSON object without "err", with a 2xx status, is a success.</summary>
    public static void HttpRequestFinished(HttpCall call, Action<JsonValue> success, Action<JsonValue>? fail)
    {
        if (!call.HasResponse)
        {
            Log.Info("http network unstable");
            fail?.Invoke(new() { ["code"] = NoResponseCode });
            return;
        }

        var reply = JsonValue.TryParse(call.Text, out var parsed) && parsed.IsObject ? parsed : null;
        Log.Info($"http response:{WithoutSecrets(reply)}");
        if (reply?.Has("err") == true)
            fail?.Invoke(reply);
        else if (reply is null || !call.IsSuccess)
            fail?.Invoke(Unreadable(call.Text));
        else
            success(reply);
    }

    /// <summary>The same for a request that a routine has waited for, where an error status counts as no response.</summary>
    public static void WWWFinished(HttpCall www, Action<JsonValue> success, Action<JsonValue>? fail)
    {
        if (www.Error is not null)
        {
            Log.Error("WWWFinished error -------------------------");
            fail?.Invoke(new() { ["code"] = NoResponseCode });
            return;
        }

        Log.Info("WWWFinished  -------------------------");
        HttpRequestFinished(www, success, fail);
    }

    static JsonValue Unreadable(string body) => new() { ["msg"] = body, ["err"] = "本地网络超时", ["code"] = 0 };

    /// <summary>A body that is no JSON object is left out whole: an error page may quote the address, password and all.</summary>
    static string WithoutSecrets(JsonValue? reply)
    {
        var shown = JsonValue.NewObject();
        foreach (var (key, value) in reply?.Members ?? [])
        {
            if (key is not ("sessionkey" or "password"))
                shown[key] = value;
        }

        return shown.ToJson();
    }

    static void SignIn(string method, (string, object?)[] parameters, Action<JsonValue>? fail, Action<JsonValue> success) =>
        Call(method, parameters, fail, reply =>
        {
            if (reply.Text("uid") == "" || reply.Text("sessionkey") == "")
                fail?.Invoke(Unreadable(WithoutSecrets(reply)));
            else
                success(reply);
        });

    static void Ask(string method, (string, object?)[] parameters, Action success, Action<JsonValue>? fail) =>
        Call(method, parameters, fail, _ => success());

    static void Call(string method, (string, object?)[] parameters, Action<JsonValue>? fail, Action<JsonValue> success) =>
        Get($"{ServerConfig.AUTHAPI_NAME}.{method}", parameters, success, fail);

    static void Get(string api, (string Name, object?)[] parameters, Action<JsonValue> success, Action<JsonValue>? fail)
    {
        var address = $"{ServerConfig.authURL}?{Http.Query([("api", api), .. parameters, ("channelid", GlobalData.I.channelID)])}";
        void Finished(HttpCall call) => HttpRequestFinished(call, success, fail);
        if (parameters.Any(parameter => SecretParameters.Contains(parameter.Name)))
            Http.GetSecret(address, Finished);
        else
            Http.Get(address, Finished);
    }
}
