using System.Text;

namespace Tessaly.Engine.Platform;

/// <summary>One web request and, once it is done, its outcome.</summary>
public sealed class HttpCall : IWaitable
{
    Action<HttpCall>? finished;
    HttpOutcome outcome = new(0, [], null);

    internal HttpCall(Action<HttpCall>? finished) => this.finished = finished;

    public bool IsDone { get; private set; }

    /// <summary>False when the connection failed or timed out.</summary>
    public bool HasResponse => Status != 0;

    /// <summary>The server answered with a 2xx status.</summary>
    public bool IsSuccess => IsDone && Error is null;

    public int Status => outcome.Status;

    /// <summary>Why there was no response, or the status line of one that is no success.</summary>
    public string? Error => outcome.Error;

    public byte[] Bytes => outcome.Body;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal void Finish(HttpOutcome result)
    {
        outcome = result;
        IsDone = true;
        finished?.Invoke(this);
    }
}

readonly record struct HttpOutcome(int Status, byte[] Body, string? Error)
{
    /// <summary>The server set cookies, which are then kept.</summary>
    public bool HasNewCookies { get; init; }

    public static HttpOutcome NoResponse(string why) => new(0, [], why);
}
