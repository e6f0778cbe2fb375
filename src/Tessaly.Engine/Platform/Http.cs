using System.Globalization;
using System.Net;

namespace Tessaly.Engine.Platform;

/// <summary>Web requests that never block or throw: every outcome arrives on the main thread, in a later frame.</summary>
public static class Http
{
    const int LargestReply = 64 << 20;

    /// <summary>Where the cookies that are to outlast the run are kept, with the passwords, as they can stand for a login.</summary>
    const string CookiesKey = "Http.Cookies";

    static readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = TimeSpan.FromSeconds(30),
        MaxResponseContentBufferSize = LargestReply,
    });

    static CancellationTokenSource run = new();

    // The servers' cookies, sent back as they ask: the account service tells by its own a client that has logged in to an
    // account before. As a cookie can stand for a login, they travel only where a password may, over https or to this
    // machine: one that a server elsewhere sets over plain http is not taken, and none is sent there. Those with an end
    // outlast the run; the others end with it.
    static CookieContainer cookies = new();
    static bool areCookiesRead;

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
        ReadCookies();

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
                {
                    MainThread.Post(() =>
                    {
                        if (outcome.HasNewCookies)
                            KeepCookies();

                        call.Finish(outcome);
                    });
                }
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
        (cookies, areCookiesRead) = (new CookieContainer(), false);
    }

    static async Task<HttpOutcome> Fetch(Uri address, CancellationToken ended)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            var isPrivate = IsPrivate(address);
            if (isPrivate && cookies.GetCookieHeader(address) is { Length: > 0 } sent)
                request.Headers.Add("Cookie", sent);

            using var response = await client.Value.SendAsync(request, ended);
            var set = isPrivate && response.Headers.TryGetValues("Set-Cookie", out var given) ? given.ToList() : [];
            set.ForEach(cookie => TakeCookie(address, cookie));

            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"{status} {response.ReasonPhrase}";
            return new HttpOutcome(status, await response.Content.ReadAsByteArrayAsync(ended), error) { HasNewCookies = set.Count > 0 };
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return HttpOutcome.NoResponse(error.Message);
        }
    }

    /// <summary>A cookie that a server sets; one it cannot be given, as for another site, is left out.</summary>
    static void TakeCookie(Uri address, string cookie)
    {
        try
        {
            cookies.SetCookies(address, cookie);
        }
        catch (CookieException)
        {
            Log.Warning($"A cookie from {address.Host} was left out.");
        }
    }

    /// <summary>Reads back, as the run's first request goes out, the cookies that an earlier run kept.</summary>
    static void ReadCookies()
    {
        if (areCookiesRead)
            return;

        areCookiesRead = true;
        foreach (var line in ProtectedStore.Get(CookiesKey).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split('\t') is [var site, var cookie] && ParseAddress(site) is { } address && IsPrivate(address))
                TakeCookie(address, cookie);
        }
    }

    /// <summary>Keeps the cookies that have an end, each as its site would set it again.</summary>
    static void KeepCookies()
    {
        var kept = cookies.GetAllCookies().Where(cookie => cookie.Expires != DateTime.MinValue && !cookie.Expired).Select(cookie =>
        {
            // Only this machine sets cookies over plain http; any other site set its own over https.
            var place = $"{cookie.Domain.TrimStart('.')}{cookie.Path}";
            var isPlain = !cookie.Secure && IsPrivate(new Uri($"http://{place}"));
            var site = $"{(isPlain ? Uri.UriSchemeHttp : Uri.UriSchemeHttps)}://{place}";
            var end = cookie.Expires.ToUniversalTime().ToString("R", CultureInfo.InvariantCulture);
            var domain = cookie.Domain.StartsWith('.') ? $"; Domain={cookie.Domain.TrimStart('.')}" : "";
            var flags = $"{(cookie.Secure ? "; Secure" : "")}{(cookie.HttpOnly ? "; HttpOnly" : "")}";
            return $"{site}\t{cookie.Name}={cookie.Value}; Path={cookie.Path}; Expires={end}{domain}{flags}";
        });
        ProtectedStore.Set(CookiesKey, string.Join('\n', kept));
    }
}
