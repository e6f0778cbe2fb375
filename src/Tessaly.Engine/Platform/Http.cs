namespace Tessaly.Engine.Platform;

/// <summary>Web requests that never block or throw: every outcome arrives on the main thread, in a later frame.</summary>
public static class Http
{
    const int LargestReply = 64 << 20;

    // Cookies last as long as the run, as a server that sets one expects its client to send it back: the account service
    // tells by its own cookie a client that has logged in to an account before.
    static readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { CookieContainer = new() })
    {
        Timeout = TimeSpan.FromSeconds(30),
        MaxResponseContentBufferSize = LargestReply,
    });

    static CancellationTokenSource run = new();

    internal static HttpClient Client => client.Value;

    /// <summary>Sends a GET request. Take the outcome from the callback, or wait for the call in a routine.</summary>
    public static HttpCall Get(string address, Action<HttpCall>? finished = null, TimeSpan? patience = null) =>
        Send(address, finished, patience, isSecret: false);

    /// <summary>
    /// Sends a GET request whose address holds a secret, such as a password. It goes only over https or to this machine;
    /// anywhere else it ends without a response.
    /// </summary>
    public static HttpCall GetSecret(string address, Action<HttpCall>? finished = null, TimeSpan? patience = null) =>
        Send(address, finished, patience, isSecret: true);

    /// <summary>Whether a secret may travel to this address: it is https, or this machine.</summary>
    public static bool IsPrivate(Uri address) => address.Scheme == Uri.UriSchemeHttps || address.IsLoopback;

    static HttpCall Send(string address, Action<HttpCall>? finished, TimeSpan? patience, bool isSecret)
    {
        var call = new HttpCall(finished);
        var target = ParseAddress(address);
        var refusal = target is null ? "Not a web address"
            : isSecret && !IsPrivate(target) ? "A secret goes only over https or to this machine"
            : null;
        if (isSecret && refusal is not null && target is not null)
            Log.Warning($"{refusal}: nothing was sent to {target.Host}.");

        var ended = run.Token;

        // The query may hold a password, so it stays out of the ticket.
        var ticket = OutsideWork.Begin($"GET {target?.AbsolutePath}");
        _ = Task.Run(async () =>
        {
            using (ticket)
            {
                using var limit = CancellationTokenSource.CreateLinkedTokenSource(ended);
                limit.CancelAfter(patience ?? Timeout.InfiniteTimeSpan);
                var outcome = refusal is not null || target is null
                    ? HttpOutcome.NoResponse(refusal ?? "")
                    : await Fetch(target, limit.Token);
                if (!ended.IsCancellationRequested)
                    MainThread.Post(() => call.Finish(outcome));
            }
        });
        return call;
    }

    /// <summary>The address, if it is an absolute http or https one.</summary>
    public static Uri? ParseAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>Joins parameters as "a=1&amp;b=2", with the values percent-encoded.</summary>
    public static string Query(params IEnumerable<(string Name, object? Value)> parameters) =>
        string.Join('&', parameters.Select(parameter => $"{parameter.Name}={Uri.EscapeDataString($"{parameter.Value}")}"));

    internal static void Reset()
    {
        run.Cancel();
        run = new CancellationTokenSource();
    }

    static async Task<HttpOutcome> Fetch(Uri address, CancellationToken ended)
    {
        try
        {
            using var response = await client.Value.GetAsync(address, ended);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"{status} {response.ReasonPhrase}";
            return new HttpOutcome(status, await response.Content.ReadAsByteArrayAsync(ended), error);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return HttpOutcome.NoResponse(error.Message);
        }
    }
}
