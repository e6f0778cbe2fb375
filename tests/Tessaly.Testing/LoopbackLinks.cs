using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Tessaly.Sandbox;

namespace Tessaly.Testing;

/// <summary>Bare links to the local servers, as another process on this computer could open them; never to another host.</summary>
public static class LoopbackLinks
{
    static readonly TimeSpan HeldFor = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// A link that proves itself with one request sealed with the keys of a sandbox's client settings, which asks for no
    /// session, and that has had its answer.
    /// </summary>
    public static Socket Hello(int port, string clientSettings)
    {
        var link = Connect(port);
        Exchange(link, "World.hello", """{"lang":1}""", clientSettings);
        return link;
    }

    /// <summary>
    /// Links of the account's own to the world and the game server, each holding the session of a login there, as a game does
    /// once it is in a zone: the world link by entering the first zone, the game link by its heartbeat.
    /// </summary>
    public static (Socket World, Socket Game) HoldSession(SandboxHost host, Credentials account)
    {
        var (world, game, _) = EnterZone(host, account);
        return (world, game);
    }

    /// <summary>
    /// The same, with the parameters that prove the session in a request of the game's, as a game adds them to every request.
    /// </summary>
    public static (Socket World, Socket Game, string Proof) EnterZone(SandboxHost host, Credentials account)
    {
        var world = Connect(host.WorldPort);
        var login = $$"""{"openid":"{{account.OpenId}}","sessionkey":"{{account.SessionKey}}"}""";
        var key = JsonNode.Parse(Exchange(world, "World.servers", login, host.ClientSettings))?["1"]?["dsessionkey"];
        string Session(object? uid) => $$"""{"openid":"{{account.OpenId}}","dsessionkey":"{{key}}","zoneid":1,"uid":"{{uid}}"}""";
        var uid = JsonNode.Parse(Exchange(world, "World.enterZone", Session(""), host.ClientSettings))?["1"]?["uid"];
        var game = Connect(host.GamePort);
        Exchange(game, "Main.socket_hold_link", Session(uid), host.ClientSettings);
        return (world, game, Session(uid));
    }

    /// <summary>
    /// Sends a request sealed with the keys of a sandbox's client settings, its parameters written as they stand, and answers
    /// the body of the reply.
    /// </summary>
    public static string Exchange(Socket link, string command, string parameters, string clientSettings)
    {
        link.Send(Frame(Sealed(command, parameters, clientSettings)));
        link.ReceiveTimeout = (int)TimeSpan.FromSeconds(10).TotalMilliseconds;
        var header = Receive(link, 8);
        return Encoding.UTF8.GetString(Receive(link, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4))));
    }

    /// <summary>A plain town message, which no key seals and no answer follows, its parameters written as they stand.</summary>
    public static void SendPlain(Socket link, string command, string parameters) =>
        link.Send(Frame(System.Text.Json.JsonSerializer.Serialize(new { A = command, P = parameters })));

    /// <summary>
    /// Asks a web server on this computer for an address, as a bare client that keeps no cookies, and answers the body of its
    /// reply.
    /// </summary>
    public static string Ask(int port, string pathAndQuery)
    {
        using var link = Connect(port);
        link.ReceiveTimeout = (int)TimeSpan.FromSeconds(10).TotalMilliseconds;
        link.Send(Encoding.ASCII.GetBytes($"GET {pathAndQuery} HTTP/1.0\r\nHost: {IPAddress.Loopback}\r\n\r\n"));
        var reply = new MemoryStream();
        var chunk = new byte[4096];
        for (int read; (read = link.Receive(chunk)) > 0;)
            reply.Write(chunk, 0, read);

        var text = Encoding.UTF8.GetString(reply.ToArray());
        return text[(text.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..];
    }

    public static Socket Connect(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>Whether the other end closes the link within the time: a read then finds its end.</summary>
    public static bool IsClosedByServer(Socket socket, TimeSpan within)
    {
        if (!socket.Poll(within, SelectMode.SelectRead))
            return false;

        try
        {
            return socket.Receive(new byte[1]) == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    /// <summary>A request in the sealed envelope that only a client given these settings can write.</summary>
    static string Sealed(string command, string parameters, string clientSettings)
    {
        string Key(string name) => clientSettings.Split('\n').Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
            .Single(pair => pair[0] == name)[1];

        var digest = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Key("token") + Key("publicKey"))));
        string Wrap(string text) => ToBase64(digest + ToBase64(text));
        return $$"""{"A":"{{Wrap(command)}}","P":"{{Wrap(parameters)}}"}""";
    }

    static byte[] Receive(Socket link, int length)
    {
        var bytes = new byte[length];
        for (var read = 0; read < length;)
        {
            var got = link.Receive(bytes.AsSpan(read));
            Assert.True(got > 0, "The server closed the link before it answered.");
            read += got;
        }

        return bytes;
    }

    static string ToBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>A body in the frame that both servers read: a marker, a big-endian length, UTF-8.</summary>
    public static byte[] Frame(string body)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        var frame = new byte[8 + bytes.Length];
        BinaryPrimitives.WriteInt32BigEndian(frame, 10);
        BinaryPrimitives.WriteInt32BigEndian(frame.AsSpan(4), bytes.Length);
        bytes.CopyTo(frame, 8);
        return frame;
    }

    /// <summary>
    /// Whether the server holds a new link again within the time. A place that a closed link leaves comes free a moment after
    /// its close is seen, so a link turned away meanwhile is followed by another.
    /// </summary>
    public static bool IsTakenAgain(int port, TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < within)
        {
            using var probe = Connect(port);
            if (!IsClosedByServer(probe, HeldFor))
                return true;
        }

        return false;
    }
}
