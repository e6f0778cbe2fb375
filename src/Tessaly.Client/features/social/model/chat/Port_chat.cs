/*
 * Routes chat pushes by type: Received hands one to the method for its channel, then raises
 * MyReceived. World, guild and system messages go into bounded lists through Store and are
 * announced by their own events, while ReceivePrivate keeps whole conversations instead. The Save
 * methods store a message without raising an event. HaveWorldNew and HaveSysNew are set on receipt
 * and not cleared by these methods; isShowRed combines them with the private unread count.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>Keeps the latest messages of every chat channel, and tells the chat screens of new ones.</summary>
public sealed partial class Port_chat
{
    const int LongHistory = 50;
    const int ShortHistory = 20;
    const int DiceRoll = 1;
    const int VipText = 16;
    const int LevelText = 47;
    const int SystemText = 15034;

    /// <summary>The name and the text of a message that was stored.</summary>
    public event Action<string, string>? onReceivedWorld;

    public event Action<string, string>? onReceivedSys;

    /// <summary>The name, the text and the kind of link.</summary>
    public event Action<string, string, int>? onReceivedGuild;

    /// <summary>Raised after every push, with its chat type.</summary>
    public event Action<string>? MyReceived;

    // Oldest first.
    public List<ChatData> worldChat { get; } = [];
    public List<ChatData> guildChat { get; } = [];
    public List<ChatData> sysChat { get; } = [];

    /// <summary>When the player last spoke to the world, in real seconds since the launch.</summary>
    [InputTiming] public float lastWorldChatTime { get; set; } = -10;

    public bool HaveWorldNew { get; set; }
    public bool HaveSysNew { get; set; }

    public bool isShowRed() => HaveWorldNew || HaveSysNew || privateNum > 0;

    public void Received(string type, JsonValue push)
    {
        switch (type)
        {
            case "worldChat":
                ReceiveWorld(push);
                break;
            case "privateChat":
                ReceivePrivate(push);
                break;
            case "sysChat":
                ReceiveSystem(push["msg"].AsString());
                break;
            case "guildChat":
                ReceiveGuild(push);
                break;
        }

        // Raised after the switch, so listeners find the lists already updated. It also runs for
        // an unknown type and for a world message dropped because its sender is blocked.
        MyReceived?.Invoke(type);
    }

    /// <summary>
    /// Passes the rows through ReceiveGuild in their given order, so each raises onReceivedGuild
    /// but not MyReceived. They are appended to what guildChat already holds.
    /// </summary>
    public void LoadGuildChatData(JsonValue history)
    {
        foreach (var message in history.Rows)
            ReceiveGuild(message);
    }

    public void SaveWorld(string name, string msg, ChatMsgType type) =>
        Store(worldChat, LongHistory, new(name, msg, type, "world"));

    public void SaveGuild(string name, string msg, ChatMsgType type, int jump) =>
        Store(guildChat, LongHistory, new(name, msg, type, "guild", jump: jump));

    public void SaveSys(string name, string msg) => Store(sysChat, ShortHistory, new(name, msg, ChatMsgType.SysMsg, "sys"));

    /// <summary>Wraps a text in the colour of its role.</summary>
    public string GetChatString(ChatStringType type, string text) => type switch
    {
        ChatStringType.Time or ChatStringType.MyName or ChatStringType.OtherName => $"<color=#da813a>{text}</color>",
        ChatStringType.Vip => $"<color=#FF4A0EFF>{Marks.Tagged(Language.Get(VipText) + text)}</color>",
        ChatStringType.MyMsg or ChatStringType.OtherMsg => $"<color=#361C08FF>{text}</color>",
        ChatStringType.SysName => $" <color=#da813a>{text}</color>",
        ChatStringType.SysMsg => $"<color=#ead3a2>{text}</color>",
        ChatStringType.GuildDice => $"<color=#0000ff>{text}</color>",
        ChatStringType.Lv => $"<color=#da813a>{Marks.Tagged(Language.Get(LevelText) + text)}</color>",
        _ => "",
    };

    static void Store(List<ChatData> channel, int limit, ChatData message)
    {
        // Making room before adding keeps the list within its limit: with a limit of 50 and 50
        // messages held, index 0 goes and the new one becomes the fiftieth.
        if (channel.Count >= limit)
            channel.RemoveAt(0);

        channel.Add(message);
    }

    void ReceiveWorld(JsonValue push)
    {
        HaveWorldNew = true;
        var (name, msg, isHorn) = (push["name"].AsString(), ChatText.Heard(push["msg"].AsString()), push.Has("horn"));
        // The name text also carries the sender's id, which is parsed out to look it up in the
        // black list. A horn message skips that test and is shown regardless.
        if (!isHorn && DataPort.social.CheckInBlack(ChatSender.Parse(name).Uid))
            return;

        SaveWorld(name, msg, ChatMsgType.OtherMsg);
        onReceivedWorld?.Invoke(name, msg);
        if (isHorn)
            ChatWorldScroll.instance?.SetHorn(name, msg);
    }

    void ReceiveSystem(string msg)
    {
        HaveSysNew = true;
        // The quoted colon stays a colon in any culture, so five past nine reads 09:05. The time
        // then travels inside the name, after a comma, because a system message has no separate
        // time here.
        var time = GetChatString(ChatStringType.Time, $"{Time.Clock.GetLocalNow():HH':'mm}");
        var name = $"{GetChatString(ChatStringType.SysName, Language.Get(SystemText))},{time}";
        SaveSys(name, msg);
        onReceivedSys?.Invoke(name, msg);
    }

    void ReceiveGuild(JsonValue message)
    {
        var (name, msg, jump) = (message["name"].AsString(), ChatText.Heard(message["msg"].AsString()), message["jump"].ToInt());
        // Either mark makes the message a dice roll. The colour is applied before storing, so
        // guildChat and the event carry the same text.
        if (message.Has("guildDice") || message.Int("type") == DiceRoll)
            msg = GetChatString(ChatStringType.GuildDice, msg);

        SaveGuild(name, msg, ChatMsgType.OtherMsg, jump);
        onReceivedGuild?.Invoke(name, msg, jump);
    }
}
