namespace Tessaly.Client.Net;

// The reply synchroniser: the one place where the server's replies reach the player model.
public sealed partial class SocketController : IAPIFlow
{
    /// <summary>Server errors are reported to the caller only, not shown.</summary>
    public static bool isServerMode { get; set; }

    /// <summary>
    /// Set by the login: the next reply is kept in <see cref="updateData"/>, because the tables are not open yet.
    /// </summary>
    public bool isUpdateBlock { get; set; }

    public JsonValue? updateData { get; set; }

    /// <summary>Applies a reply before its callbacks run. One that carries an error moves only the clocks.</summary>
    public Result before(JsonValue data)
    {
        ApplyTimes(data);
        if (ReportError(data) is { } error)
            return new Result(false, error);

        if (isUpdateBlock && !data.Has("newuser"))
            (updateData, isUpdateBlock) = (data, false);
        else
            ReplyRoutes.Apply(data);

        return new Result(true, "");
    }

    public bool after(JsonValue data) => true;

    /// <summary>
    /// Sets the clocks from a reply, in 64 bits, as times pass 2038. Each member that cannot be read is logged and reported
    /// alone, as a record's would be, and the rest of the reply still loads.
    /// </summary>
    static void ApplyTimes(JsonValue data)
    {
        GameConfig.TIMEZONE = data.Int("timezone", GameConfig.TIMEZONE);
        GameConfig.DAYLIGHT_SAVING_TIME = data.Text("tzid", GameConfig.DAYLIGHT_SAVING_TIME);
        ReplyRoutes.Guarded("serverTime", data, reply => Singleton.Instance.curServerTime = reply["serverTime"].AsLong(), ifPresent: true);
        ReplyRoutes.Guarded("dayZero", data, reply => Singleton.Instance.dayZero = reply["dayZero"].AsLong(), ifPresent: true);
        ReplyRoutes.Guarded(
            "bankfirsttime", data, reply => DataPort.redMessage.bankTime = reply["bankfirsttime"].ToLong() + Func.SecondsPerDay, ifPresent: true);
    }

    static void ShowError(string kind, string text)
    {
        if (kind == "err1")
            DataPort.tip.ViewSys(text, false);
        else if (kind == "syserr" && LanguageConfig.ID != LanguageType.zh_hant)
            DataPort.tip.ViewSysErr(text, Options.logOut);
        else
            DataPort.tip.ViewDialogTop(text);
    }

    /// <summary>Shows the reply's first error and answers its text; nothing when it has none.</summary>
    string? ReportError(JsonValue data)
    {
        if (Array.Find(["err", "err1", "syserr"], data.Has) is not { } kind)
            return null;

        if (kind == "syserr")
            Cover.isStart = isUpdateBlock = false;

        var text = data.Text(kind);
        if (!isServerMode)
            ShowError(kind, text);

        return text;
    }
}
