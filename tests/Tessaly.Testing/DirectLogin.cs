using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Login;
using Tessaly.Client.Net;
using Tessaly.Sandbox;

namespace Tessaly.Testing;

/// <summary>Takes an account into the game over the real connection, past all login screens. The tables must be open.</summary>
public static class DirectLogin
{
    /// <summary>
    /// Answers the login reply. <paramref name="complete"/> starts something and runs frames until it calls back.
    /// </summary>
    public static JsonValue Run(Credentials account, Func<Action<Action<JsonValue>>, JsonValue> complete)
    {
        JsonValue Send(string command) => complete(done =>
            SocketController.api(command, null, done, (reply, _) => Assert.Fail($"{command} was refused: {reply.ToJson()}")));

        DataPort.Reset();
        (UserVO.openid, UserVO.sessionkey) = (account.OpenId, account.SessionKey);
        complete(SocketController.connectWorld);
        Send("World.hello");

        var zones = Send("World.servers");
        var zone = zones["servers"][0];
        (UserVO.dsessionkey, UserVO.zoneid, UserVO.zoneName) = (zones.Text("dsessionkey"), zone.Text("id"), zone.Text("name"));
        UserVO.uid = Send("World.enterZone").Int("uid");
        (GameVO.IP, GameVO.Port) = (zone.Text("ip"), zone.Int("port"));
        complete(SocketController.connectGame);

        BrisvaneSDK.isLogin = true;
        GameVO.status = GameStatus.InGame;
        return Send(SocketController.LoginCommand);
    }
}
