namespace Tessaly.Client.Login;

// The form of a request, and what its reply means.
public sealed partial class SDK
{
    const int NoResponseCode = -1;
    const int NoResponseText = 135;
    const int UnreadableText = 134;
    const int FirstServiceCode = 1001;
    const int LastServiceCode = 1018;
    const int FirstServiceText = 136;

    /// <summary>
    /// The cover text of each code that the account service or this client gives a failure, by the code's text as it came:
    /// " 1004" or "01004" is no code of the service's, and has no text.
    /// </summary>
    static readonly Dictionary<string, int> CodeTexts = new(
    [
        new($"{NoResponseCode}", NoResponseText),
        new("0", UnreadableText),
        .. Enumerable.Range(FirstServiceCode, LastServiceCode - FirstServiceCode + 1)
            .Select(code => KeyValuePair.Create($"{code}", code - FirstServiceCode + FirstServiceText)),
    ]);

    /// <summary>The parameters that hold a password or a verification code, which travel only over https or to this machine.</summary>
    static readonly string[] SecretParameters = ["password", "password2", "token"];

    /// <summary>What to tell the player of a failure; empty for a code that has no text.</summary>
    public static string Code2Msg(JsonValue reply) => Code2Msg(reply.Text("code"));

    /// <summary>Tells the player of a failed account call in a toast.</summary>
    public static void ToastFailure(JsonValue failure) => DataPort.tip.ViewSys(Code2Msg(failure));

    public static string Code2Msg(string code) => CodeTexts.TryGetValue(code, out var text) ? LanguageCoverData.GetCover(text) : "";

    /// <summary>Sorts a reply into success and failure. Only a JSON object without "err", with a 2xx status, is a success.</summary>
    public static void HttpRequestFinished(HttpCall call, Action<JsonValue> success, Action<JsonValue>? fail)
    {
        if (!call.HasResponse)
        {
            fail?.Invoke(new() { ["code"] = NoResponseCode });
            Log.Info("http network unstable");
            return;
        }

        var reply = Decoded(call, success, fail);
        Log.Info($"http response:{WithoutSecrets(reply)}");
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

        Log.Error($"WWWFinished  -------------------------{WithoutSecrets(JsonValue.TryParse(www.Text, out var reply) ? reply : null)}");
        Decoded(www, success, fail);
    }

    /// <summary>Hands a reply to the callback that it calls for, and returns it where it is a JSON object.</summary>
    static JsonValue? Decoded(HttpCall call, Action<JsonValue> success, Action<JsonValue>? fail)
    {
        var reply = JsonValue.TryParse(call.Text, out var parsed) && parsed.IsObject ? parsed : null;
        if (reply?.Has("err") == true)
            fail?.Invoke(reply);
        else if (reply is null || !call.IsSuccess)
            fail?.Invoke(Unreadable(call.Text));
        else
            success(reply);
        return reply;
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
