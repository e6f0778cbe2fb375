using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Tessaly.Sandbox;

/// <summary>
/// Serves the [WebCall] and [WebPath] handlers. Kestrel runs bare, as a full web host takes much longer to start.
/// </summary>
sealed class WebServer : IHttpApplication<HttpContext>, IDisposable
{
    /// <summary>The cookie that marks a web client, so that an account can tell the clients that have logged in to it.</summary>
    const string ClientCookie = "client";

    static readonly TimeSpan ClientKept = TimeSpan.FromDays(365);

    readonly World world;
    readonly KestrelServer server;

    public WebServer(World world)
    {
        this.world = world;
        var options = new KestrelServerOptions();
        options.Limits.MaxConcurrentConnections = world.Options.MostWebLinks;

        // Links that send their headers slowly, or rest between requests, are closed soon, so that they hold no place for long.
        options.Limits.RequestHeadersTimeout = world.Options.WebDeadline;
        options.Limits.KeepAliveTimeout = world.Options.WebDeadline;
        options.Listen(IPAddress.Loopback, 0);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        server = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        // The one wait of the sandbox's start, before any frame: its port must be known before a client can be told of it.
#pragma warning disable RS0030
        Task.Run(() => server.StartAsync(this, CancellationToken.None)).GetAwaiter().GetResult();
#pragma warning restore RS0030
        Port = new Uri(server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single()).Port;
    }

    public int Port { get; }

    public void Dispose() => server.Dispose();

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var query = context.Request.Query.Select(pair => (pair.Key, Value: $"{pair.Value[^1]}")).ToList();
        var twice = context.Request.Query.Where(pair => pair.Value.Count > 1).Select(pair => pair.Key).ToHashSet();
        var name = context.Request.Query["api"].FirstOrDefault() ?? context.Request.Path.Value ?? "";
        var answer = Run(name, query, twice, ClientOf(context));
        switch (answer)
        {
            case string text:
                await context.Response.WriteAsync(text);
                break;
            case FileInfo { Exists: true } file:
                context.Response.ContentLength = file.Length;
                await context.Response.SendFileAsync(file.FullName);
                break;
            default:
                context.Response.StatusCode = StatusCodes.Status404NotFound;
                break;
        }
    }

    /// <summary>
    /// The client's mark, which it is given with its first answer, and whether it is given now; a mark not of the server's own
    /// kind is replaced.
    /// </summary>
    static (string Mark, bool IsNew) ClientOf(HttpContext context)
    {
        if (context.Request.Cookies[ClientCookie] is { Length: Sessions.KeyLength } mark && mark.All(char.IsAsciiHexDigitLower))
            return (mark, false);

        var made = Sessions.NewKey();
        var cookie = new CookieOptions { HttpOnly = true, SameSite = SameSiteMode.Strict, MaxAge = ClientKept, Path = "/" };
        context.Response.Cookies.Append(ClientCookie, made, cookie);
        return (made, true);
    }

    /// <summary>Runs the request under the world's lock, and again each time it needs a password worked out outside it.</summary>
    object? Run(string name, List<(string Key, string Value)> query, IReadOnlySet<string> twice, (string Mark, bool IsNew) client)
    {
        var passwords = new PasswordWork(isDeferred: true);
        while (true)
        {
            var parameters = new JsonObject(query.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
            try
            {
                object? answer = null;
                var request = new Request(name, parameters)
                {
                    GivenTwice = twice,
                    Passwords = passwords,
                    Client = client.Mark,
                    IsNewClient = client.IsNew,
                };
                world.Locked(() => answer = Answer(request));
                return answer;
            }
            catch (PasswordWorkNeeded)
            {
                passwords.WorkOut();
            }
        }
    }

    object? Answer(Request request)
    {
        if (request.Name.Length > Bounds.LongestPath || Route.FindWeb(request.Name) is not { } route)
        {
            world.Mistake($"Unknown web request {Bounds.Shortened(request.Name)}");
            return null;
        }

        object? page = null;
        var refusal = request.KeepWithin(route.BoundOf) ?? world.Attempt(Named(request), () => page = route.Invoke(world, null));
        var reply = refusal is null ? request.Reply : new Reply { ["err"] = refusal.Message, ["code"] = refusal.Code };
        return refusal is null && route.ReturnsPage ? page : reply.Content.ToJsonString(Json.Options);
    }

    /// <summary>
    /// Gives the call the session that it names, by its account's open id or by its player, with the session's key, and makes
    /// that player its sender, whose pace what it tells others keeps; a call that names none is paced by its web client.
    /// </summary>
    Request Named(Request request)
    {
        var (sessions, key) = (world.Memory<Sessions>(), request.Has("dsessionkey") ? request.Text("dsessionkey") : request.Text("sessionkey"));
        var session = request.Has("openid")
            ? sessions.Find(request.Text("openid"), key)
            : int.TryParse(request.Text("uid"), out var uid) && uid != 0 && sessions.WithKey(key) is { } proved && proved.Uid == uid ? proved : null;
        request.Session = session;
        request.Sender = session?.Uid ?? 0;
        return request;
    }
}
