/*
 * Plays the publisher's native side in a journey: Install puts it behind Native.Side, Call notes
 * the requests made of it, and Answer sends callbacks to the observer that the init request named,
 * so init has to come before any other answer.
 */
namespace Tessaly.Journeys;

/// <summary>A publisher's native side that notes what it is asked, and answers as the journey tells it to.</summary>
sealed class ScriptedPublisher(bool showsLogin) : INativeSide
{
    readonly DesktopSide desktop = new();
    string observer = "";

    public List<(string Method, object[] Arguments)> Calls { get; } = [];

    public static ScriptedPublisher Install(bool showsLogin = true)
    {
        var publisher = new ScriptedPublisher(showsLogin);
        Native.Side = publisher;
        return publisher;
    }

    public string Call(string className, string method, params object[] arguments)
    {
        // Calls to other classes go to the desktop side and leave no entry in Calls.
        if (className is not (Native.QuillSDKUtil or Native.LocalNotification))
            return desktop.Call(className, method, arguments);

        // Noted before init is handled, because Last reads the request back from this list.
        Calls.Add((method, arguments));
        if (method == "init")
        {
            observer = Last(method).Text("ObserverGameObject");
            Answer("Init",
                new JsonValue { ["code"] = 0, ["acid"] = "7", ["isShowSDKLogin"] = showsLogin, ["platformType"] = "google" }.ToJson());
        }

        return "";
    }

    public int Count(string method) => Calls.Count(call => call.Method == method);

    /// <summary>The record that the latest call of a method carried.</summary>
    public JsonValue Last(string method) => JsonValue.Parse($"{Calls.FindLast(call => call.Method == method).Arguments[0]}");

    /// <summary>
    /// The subject goes into the callback's name: "Login" calls QuillSDKLoginCallBack on the
    /// observer.
    /// </summary>
    public void Answer(string subject, string text = """{"code":"0"}""") => Native.Answer(observer, $"QuillSDK{subject}CallBack", text);

    public void LogIn(string uid, string key, bool isBind = false) =>
        Answer("Login", new JsonValue { ["code"] = 0, ["isBind"] = isBind, ["uid"] = uid, ["sessionkey"] = key }.ToJson());
}
