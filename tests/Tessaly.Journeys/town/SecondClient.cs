/*
 * Plays a second town visitor over a plain TCP link. The constructor creates an account and a
 * session on the sandbox, connects, and announces the player in town with that session's key. Only
 * then can Send speak for the player, while HasHeard collects what the server has sent back.
 * Dispose closes the link.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tessaly.Client.Town;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

/// <summary>Another player on the journey's sandbox: a bare link that speaks town messages and notes what it hears.</summary>
sealed class SecondClient : IDisposable
{
    const int Marker = 10, HeadSize = 8;

    readonly TcpClient link = new();
    readonly StringBuilder heard = new();

    public SecondClient(SandboxHost server)
    {
        var account = server.CreateAccount(PlayerStart.Veteran);
        Uid = account.Uid;
        var key = server.Run(world =>
        {
            var session = world.Memory<Sessions>().Open(account.OpenId);
            session.Uid = Uid;
            return session.Key;
        });

        // Town messages speak for whoever last signed a request on their link.
        link.Connect(IPAddress.Loopback, server.GamePort);
        var proof = new JsonValue { ["openid"] = account.OpenId, ["dsessionkey"] = key, ["uid"] = Uid };
        (proof["sig"], proof["town"]) = ("t_1", 1);
        Write(MsgCoder.encrypt(WalkCmds.GotoTown, null), MsgCoder.encrypt(proof.ToJson(), null));
    }

    public int Uid { get; }

    public void Send(string command, string data) => Write(command, new JsonValue { ["d"] = data }.ToJson());

    /// <summary>
    /// Reads just the bytes that have arrived, so it does not wait for more; a caller repeats it
    /// until the text comes. Earlier text is kept, so a message that arrives in two pieces is still
    /// found.
    /// </summary>
    public bool HasHeard(string text)
    {
        var arrived = new byte[link.Available];
        link.GetStream().ReadExactly(arrived);
        return heard.Append(Encoding.UTF8.GetString(arrived)).ToString().Contains(text, StringComparison.Ordinal);
    }

    public void Dispose() => link.Dispose();

    /// <summary>
    /// A frame is the marker and the body's length in bytes, both big-endian, then the body: 300
    /// bytes of body follow 00 00 00 0A 00 00 01 2C.
    /// </summary>
    void Write(string command, string parameters)
    {
        var body = new JsonValue { ["A"] = command, ["P"] = parameters }.ToUtf8();
        var head = new byte[HeadSize];
        BinaryPrimitives.WriteInt32BigEndian(head, Marker);
        BinaryPrimitives.WriteInt32BigEndian(head.AsSpan(sizeof(int)), body.Length);
        link.GetStream().Write([.. head, .. body]);
    }
}
