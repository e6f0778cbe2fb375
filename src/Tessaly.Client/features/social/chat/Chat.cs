namespace Tessaly.Client.Features.Social;

/// <summary>
/// The compact chat box over the town: the world and the system's notices in a small box that fades while unused. It shares
/// the world channel, its cool-down and its horn with the chat window.
/// </summary>
public sealed class Chat : Behaviour
{
    public const int SpeakingLevel = 15;
    public const string HintText = "Chat/BoxHint", TooYoungText = "Chat/TooYoung", EmptyText = "Chat/Empty";
    const string View = "ChatBox";
    const float WorldCoolDown = 10;
    const int WorldChannel = 0, SystemChannel = 2;

    static readonly Color MyNameColor = new(1, 146 / 255f, 146 / 255f);
    static readonly Color MyMsgColor = new(1, 208 / 255f, 1);
    static readonly Color SystemMsgColor = Color.Red;

    [Wired] Toggle KeyChatFly;
    [Wired] ChatFly chatFly;
    [Wired] MsgSender sender;
    [Wired] ChatWorldTalk? worldTalk;

    public bool isChatFly { get; private set; }

    /// <summary>The box's own sender, whose pictures are the expressions its messages may carry.</summary>
    public MsgSender Sender => sender;

    public Color myNameColor { get; private set; } = MyNameColor;
    public Color myMsgColor { get; private set; } = MyMsgColor;
    public Color otherNameColor { get; private set; } = Color.White;
    public Color otherMsgColor { get; private set; } = Color.White;

    /// <summary>The tip of a player's name, which a long press on the name opens.</summary>
    [Wired] public ChatNameTip? tip { get; set; }

    /// <summary>Listens to the world and names the player; the box runs it once, before messages come.</summary>
    public void Init()
    {
        (myNameColor, myMsgColor, otherNameColor, otherMsgColor) = (MyNameColor, MyMsgColor, Color.White, Color.White);
        DataPort.chat.onReceivedWorld -= OnWorld;
        DataPort.chat.onReceivedWorld += OnWorld;
        var user = DataPort.user.data;
        sender.selfName = user.vip > 0 ? $"Vip{user.vip} {user.name}" : user.name;
    }

    public void ReceivedWorld(bool isMe, string name, string msg, bool isInit)
    {
        sender.SendMsg(msg, isMe ? myMsgColor : otherMsgColor, isMe ? MsgType.UserMsg : MsgType.OthersUserMsg, name,
            isMe ? myNameColor : otherNameColor, WorldChannel);
        if (!isInit)
            sendChatFly(msg);
    }

    public void ReceivedSys(string msg) => sender.SendMsg(msg, SystemMsgColor, MsgType.SysMsg, "sys", otherNameColor, SystemChannel);

    /// <summary>Speaks to the world as the box does: its own sender field, and refusals only in the log.</summary>
    public void sendWorld(string name, string msg, bool isWorldTalk, Action<string, string>? Handler)
    {
        var chat = DataPort.chat;
        if (!isWorldTalk && Time.SinceStart - chat.lastWorldChatTime < WorldCoolDown)
        {
            Log.Info("Wait a moment before speaking to the world again.");
            return;
        }

        var sent = $"{Marks.Tagged(Time.Clock.GetLocalNow().ToString("HH':'mm"))} {name},{DataPort.user.data.uid}";
        JsonValue parameters = new() { ["name"] = sent, ["msg"] = msg, ["isWorldTalk"] = isWorldTalk ? 1 : 0 };
        SocketController.api("Chat.worldChat", parameters, reply =>
        {
            if (reply.Get("ChatErr") is { } refusal)
            {
                if (refusal.ToString() is "0" or "1")
                    Log.Info("The world channel refused the message.");
                return;
            }

            chat.lastWorldChatTime = Time.SinceStart;
            chat.SaveWorld(sent, reply.Text("msg"), ChatMsgType.OtherMsg);
            ReceivedWorld(true, sent, reply.Text("msg"), false);
            Handler?.Invoke(sent, reply.Text("msg"));
        });
    }

    [Handler]
    public void updateKeyChatFly(bool isOn) => isChatFly = isOn;

    public void sendChatFly(string msg)
    {
        if (isChatFly)
            chatFly.sendChatFly(msg);
    }

    [Handler]
    public void onClickWorldTalk() => worldTalk?.Show();

    /// <summary>Kept for the box's own template; the box is put away with <see cref="OnClickHide"/>.</summary>
    public void Close() { }

    [Handler]
    public void OnClickHide() => UIViewSwitcher.SetState(View, ViewState.Hide, additional: true);

    protected override void OnCreate()
    {
        KeyChatFly.SetSilently(isChatFly);
        sender.selfName = "";
        Init();
    }

    protected override void OnRemoved() => DataPort.chat.onReceivedWorld -= OnWorld;

    void OnWorld(string name, string msg) => ReceivedWorld(false, name, msg, false);
}
