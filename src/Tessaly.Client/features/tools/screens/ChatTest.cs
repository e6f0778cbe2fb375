using Tessaly.Client.Features.Social;

namespace Tessaly.Client.Tools;

/// <summary>
/// Sends test messages through the game server: to the world and privately as another user, and to everybody as the system.
/// The last message that the chat then heard shows below.
/// </summary>
public sealed class ChatTest : Behaviour
{
    public const string View = "ChatTest";
    const string HeardText = "Tools/ChatHeard";
    const string WorldText = "Tools/ChatWorld";
    const string UserText = "Tools/ChatUser";
    const string SysText = "Tools/ChatSys";

    [Wired] InputField uid;
    [Wired] InputField tname;
    [Wired] InputField msg;
    [Wired] Text txtHeard;

    protected override void OnFirstFrame()
    {
        DataPort.chat.MyReceived += Heard;
        DataPort.chat.OnReceivedData += HeardPrivately;
    }

    protected override void OnRemoved()
    {
        DataPort.chat.MyReceived -= Heard;
        DataPort.chat.OnReceivedData -= HeardPrivately;
    }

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

    /// <summary>Shows the newest message of the shared channel that a push has just filled.</summary>
    void Heard(string type)
    {
        var (channel, label) = type switch
        {
            "worldChat" => (DataPort.chat.worldChat, WorldText),
            "sysChat" => (DataPort.chat.sysChat, SysText),
            _ => (null, ""),
        };
        if (channel is [.., var last])
            txtHeard.Value = Language.Get(HeardText, Language.Get(label), last.msg);
    }

    void HeardPrivately(JsonValue push) => txtHeard.Value = Language.Get(HeardText, Language.Get(UserText), push["Chat"].Text("msg"));
}
