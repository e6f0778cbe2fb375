namespace Tessaly.Client.Login;

/// <summary>The client of the account service.</summary>
[Pending]
public sealed class SDK
{
    public static SDK Instance { get; } = new();

    /// <summary>Sends a line to the error report; the answer does not matter.</summary>
    public void LogErr(string openid, string msg)
    {
        var query = Http.Query(("api", "Client.err"), ("openid", openid), ("msg", msg), ("channelid", GlobalData.I.channelID));
        Http.Get($"{ServerConfig.authURL}?{query}");
    }
}
