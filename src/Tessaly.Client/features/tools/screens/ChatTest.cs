namespace Tessaly.Client.Tools;

/// <summary>
/// Sends test messages through the game server: to the world and privately as another user, and to everybody as the system.
/// </summary>
public sealed class ChatTest : Behaviour
{
    public const string View = "ChatTest";

    [Wired] InputField uid;
    [Wired] InputField tname;
    [Wired] InputField msg;

    [Handler]
    public void onClickWorld()
    {
        if (HasSender())
            Send("Chat.TestWorldChat", new JsonValue { ["tuid"] = uid.Value, ["name"] = tname.Value, ["msg"] = msg.Value });
    }

    [Handler]
    public void onClickUser()
    {
        if (HasSender())
            Send("Chat.TestUserChat", new JsonValue { ["tuid"] = uid.Value, ["name"] = tname.Value, ["msg"] = msg.Value });
    }

    [Handler]
    public void onClickSys()
    {
        if (msg.Value != "")
            Send("Chat.TestSysChat", new JsonValue { ["msg"] = msg.Value });
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(View);

    bool HasSender() => uid.Value != "" && tname.Value != "" && msg.Value != "";

    static void Send(string command, JsonValue parameters) => SocketController.api(command, parameters, _ => { });
}
