namespace Tessaly.Client.Login.Quill;

/// <summary>Fetches the account service's verdict on a publisher's login.</summary>
sealed class Responder
{
    static readonly TimeSpan OutTime = TimeSpan.FromSeconds(20);

    Action<string>? OnCallOver;

    /// <param name="obj">Gets the reply, or an empty text if there was none in time or its status was no success.</param>
    public void CallServer(Behaviour go, string url, Action<string> obj)
    {
        OnCallOver = obj;
        go.Run(Request(url));
    }

    IEnumerable<Wait> Request(string url)
    {
        var call = Http.Get(url, patience: OutTime);
        yield return Wait.For(call);
        if (call.IsSuccess)
            HandleData(call.Text);
        else
            CallOver();
    }

    void HandleData(string text) => OnCallOver?.Invoke(text);

    void CallOver() => HandleData("");
}
