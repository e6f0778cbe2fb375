namespace Tessaly.Client.Net.OldAPI;

/// <summary>Fetches a text over HTTP for the old protocol; a failure or a time-out gives the empty text.</summary>
public sealed class Responder : Behaviour
{
    /// <summary>The time-out, in seconds.</summary>
    public static int OutTime { get; set; } = 20;

    /// <summary>The requests under way.</summary>
    public static int Count { get; private set; }

    public Action<string>? OnCallOver { get; private set; }

    public bool isReceived { get; private set; }

    public void CallServer(string url, Action<string> callback)
    {
        OnCallOver = callback;

        // The sound manager outlives every scene, and so the request does too.
        (SoundManage.single ?? (Behaviour)this).Run(CallServer2(url));
    }

    public void Close() => DestroyBehaviour();

    IEnumerable<Wait> CallServer2(string url)
    {
        var call = Http.Get(url);
        var deadline = Time.SinceStart + OutTime;
        Count++;
        yield return Wait.Until(() => call.IsDone || Time.SinceStart >= deadline);

        Count--;
        isReceived = call.IsSuccess;
        Log.Info("OK");
        Log.Info($"-- WWW : {call.Text}");
        OnCallOver?.Invoke(isReceived ? call.Text : "");
    }
}
