namespace Tessaly.Client.Features.Social;

/// <summary>
/// The chat window: the world, guild, private and system channels behind one tab bar, the horn and the flying barrage.
/// Opening on a <see cref="ChatJumpType"/> picks its channel.
/// </summary>
public sealed partial class ChatAll : UIViewController
{
    const int WorldButton = 1, GuildButton = 2, PrivateButton = 3, SystemButton = 4;
    const int LowLevelHint = 15010, HighLevelHint = 15009, LowLevel = 15;
    const int MostShownUnread = 99;
    const int AutoFlySeconds = 30;
    const int GuildBossCheck = 2;
    const string FlyKey = "isChatFly";

    [Wired] SceneObject? expressionPanel;
    [Wired] SceneObject control;
    [Wired] ChatWorldTalk worldTalk;
    [Wired] Toggle KeyChatFly;
    [Wired] ChatFly chatFly;
    [Wired] InputField input;
    [Wired] ChatList worldChannel, sysChannel, guildChannel;
    [Wired] Button privateChannel;
    [Wired] ChatPrivateController chatPrivateController;

    /// <summary>The private tab as channels, a partner a list, which the player may choose instead of conversations.</summary>
    [Wired] ChatPrivate? chatPrivate;
    [Wired] Button guildBossButton;
    [Wired] Sprite?[] icons = [];
    [Wired] SceneObject joinGuild;

    // Until a tab is first shown, its list is filled from the port's store when it opens, so what is heard before then
    // waits there and comes in its place after the older lines.
    bool isFirstOpenGuild = true, isFirstOpenSys = true;
    Base_openFunc? baseOpenFunc;

    [Wired] public TabController tabController { get; set; }

    public ChatConfig config { get; } = new();

    /// <summary>The first part of the sender field of the player's world and guild messages.</summary>
    public string selfName { get; private set; } = "";

    public bool isChatFly { get; private set; }

    /// <summary>The partner that private messages go to.</summary>
    public string curPrivateChannel { get; set; } = "";

    public int autoFlyShowTime { get; private set; } = AutoFlySeconds;

    public ChatJumpType curJumpType { get; private set; }

    /// <summary>"world", "guild", "sys" or "private". The world's input shows only on its own channel.</summary>
    public string CurChannel
    {
        get;
        set
        {
            field = value;
            control.SetActive(value == "world");
        }
    } = "";

    int UnlockLevel => baseOpenFunc?.lv ?? 0;

    public void SetCurJumpTpye(ChatJumpType kind) => curJumpType = kind;

    public void JumpType()
    {
        switch (curJumpType)
        {
            case ChatJumpType.GUILD:
                clickBtn(GuildButton);
                break;
            case ChatJumpType.PRIVATE:
                clickBtn(PrivateButton);
                break;
            case ChatJumpType.NOTICE:
                clickBtn(SystemButton);
                break;
        }
    }

    /// <summary>Shows a channel: 1 world, 2 guild, 3 private, 4 system.</summary>
    [Handler]
    public void clickBtn(int type)
    {
        joinGuild.SetActive(type == GuildButton && DataPort.user.data.gid == 0);
        worldChannel.IsChoose(type == WorldButton);
        guildChannel.IsChoose(type == GuildButton);
        if (type == GuildButton && isFirstOpenGuild)
        {
            isFirstOpenGuild = false;
            foreach (var message in DataPort.chat.guildChat)
                ReceivedMsg(message.name, message.msg, message.type, message.channel, message.jump);
        }

        chatPrivateController.IsPrivateChoose(type == PrivateButton);
        if (type != PrivateButton)
            chatPrivate?.IsPrivateChoose(false);
        sysChannel.IsChoose(type == SystemButton);
        if (type == SystemButton && isFirstOpenSys)
        {
            isFirstOpenSys = false;
            foreach (var message in DataPort.chat.sysChat)
                sysChannel.SendMsg(message.name, message.msg, ChatMsgType.SysMsg, 0);
        }
    }

    /// <summary>Shows the private partners as channels of their own.</summary>
    [Handler]
    public void OnClickChannels()
    {
        chatPrivateController.IsPrivateChoose(false);
        chatPrivate?.IsPrivateChoose(true);
    }

    /// <summary>Goes back from the channels to the conversations.</summary>
    [Handler]
    public void OnClickConversations()
    {
        chatPrivate?.IsPrivateChoose(false);
        chatPrivateController.IsPrivateChoose(true);
    }

    /// <summary>Moves to the private tab; the name tip runs it once the window has been hidden and shown again.</summary>
    public void SwitchPrivateChat()
    {
        clickBtn(PrivateButton);
        tabController.OnSwitchTab(PrivateButton - 1);
    }

    /// <summary>Puts a stored message into its channel's list.</summary>
    public void ReceivedMsg(string name, string msg, ChatMsgType type, string channel, int jump)
    {
        switch (channel)
        {
            case "world":
                ReceivedWorld(name, msg, type, true);
                break;
            case "sys":
                sysChannel.SendMsg(name, msg, type, 0);
                break;
            case "guild":
                guildChannel.SendMsg(name, msg, type, jump);
                break;
            default:
                chatPrivateController.UpdateDatalist();
                break;
        }
    }

    /// <summary>Queues a world message; a new one also flies, while the barrage is on.</summary>
    public void ReceivedWorld(string name, string msg, ChatMsgType type, bool isInit)
    {
        worldChannel.SendMsg(name, msg, type, 0);
        if (!isInit)
            sendChatFly(msg);

        autoFlyShowTime = AutoFlySeconds;
    }

    public void SetPrivateChannel(string channel)
    {
        curPrivateChannel = channel;
        SetPrivateNum();
    }

    /// <summary>The private tab's count of unread messages.</summary>
    public void SetPrivateNum()
    {
        var unread = DataPort.chat.privateNum;
        var marker = privateChannel.Object.Find("newMsg");
        marker?.SetActive(unread > 0);
        marker?.Find("num")?.Get<Text>()?.Value = unread > MostShownUnread ? $"{Func.Obj2StringNumber(MostShownUnread)}+" : Func.Obj2StringNumber(unread);
    }

    public void CleanInput() => input.Value = "";

    [Handler]
    public void OnInputExpressionClick() => expressionPanel?.SetActive(!expressionPanel.ActiveSelf);

    [Handler]
    public void OnClickBack() => MainController.CloseUI("Chat");

    /// <summary>The horn button: shows the horn's dialog over the window.</summary>
    [Handler]
    public void onClickWorldTalk()
    {
        UIViewSwitcher.SetState(ChatWorldTalk.View, ViewState.Show, additional: true);
        worldTalk.Show();
    }

    [Handler]
    public void updateKeyChatFly(bool isOn)
    {
        isChatFly = isOn;
        Preferences.SetString(FlyKey, isOn ? "1" : "0");
    }

    public void sendChatFly(string msg)
    {
        if (isChatFly)
            chatFly.sendChatFly(msg);
    }

    /// <summary>Every second: an old world message flies when nothing new has come for a while; the dice may come back.</summary>
    public void autoChatFly()
    {
        var world = DataPort.chat.worldChat;
        if (isChatFly && world.Count > 1)
        {
            if (autoFlyShowTime < 1)
            {
                chatFly.sendChatFly(world[Dice.Range(0, world.Count)].msg);
                autoFlyShowTime = AutoFlySeconds;
            }

            autoFlyShowTime--;
        }

        guildChannel.SetGuildDicsStatus();
    }

    /// <summary>Reminds the guild that its boss waits, and offers to go there.</summary>
    [Handler]
    public void OnClickGuildBoss() => SocketController.api("GuildBoss.checkRemind", [], _ =>
    {
        guildBossButton.Object.SetActive(false);
        DataPort.tip.ViewDialog(new TipDialogVo
        {
            content = DataPort.user.data.name + Language.Get(15011),
            isAnswer = true,
            enterBtnName = Language.Get(15012),
            onEnter = () =>
            {
                MainController.CloseUI("Chat");
                MainController.OpenUI("GuildMain", data: new GuildJumpVo { viewName = "GuildBoss" });
            },
        });
    });

    public void UpdateRedMessage() => DataPort.redMessage.Update(
        "chat/sys", "chat/private", "chat/notice", "guild/chat/gline", "guild/chat", "chat/guild", "chat");

    protected override void OnCreate()
    {
        base.OnCreate();
        baseOpenFunc = Db.First<Base_openFunc>($"typeID={(int)BtnFuncCellType.l聊天世界频道} and enterType=1");
        config.init(icons);
        isChatFly = false;
        KeyChatFly.SetSilently(false);
    }

    /// <summary>Before the window shows: the channel it was opened on, and the guild boss's reminder if the guild waits.</summary>
    public void BeforeEnterShow()
    {
        if (GetPinelineData() is ChatJumpType kind)
        {
            curJumpType = kind;
            tabController.OnSwitchTab((int)kind);
        }

        var user = DataPort.user.data;
        var ownBoss = DataPort.guild.userGuildBoss;
        guildBossButton.Object.SetActive(user.gid > 0 && user.hitBoss == 1 && (ownBoss is null || ownBoss.num >= GuildBossCheck));
        if (curJumpType == ChatJumpType.GUILD)
            DataPort.redMessage.OnRedNodeClick("guild/chat");
    }

    protected override void OnBeforeShow() => BeforeEnterShow();

    // Without the conversations the other channels still open: the private one shows the partners known so far.
    protected override void OnFirstFrame() => DataPort.chat.GetPrivateData(Open, failed: Open);

    void Open()
    {
        Init();
        CallRepeating(0, 1, autoChatFly);
    }

    protected override void OnRemoved()
    {
        Listen(false);
        UpdateRedMessage();
        CancelCalls();
        DataPort.chat.SaveRedRecord();
    }

    void Init()
    {
        var user = DataPort.user.data;
        input.Placeholder?.Value = Language.Get(user.lv <= LowLevel ? LowLevelHint : HighLevelHint);
        selfName = ChatNameField.SelfName();
        CurChannel = "world";
        worldChannel.CreateChannel("world");
        sysChannel.CreateChannel("sys");
        guildChannel.CreateChannel("guild");
        worldChannel.IsChoose(true);
        Listen(true);
        foreach (var message in DataPort.chat.worldChat)
            ReceivedMsg(message.name, message.msg, message.type, message.channel, 0);

        JumpType();
        UpdateRedMessage();
    }

    void Listen(bool on)
    {
        var chat = DataPort.chat;
        chat.onReceivedWorld -= OnWorld;
        chat.onReceivedSys -= OnSys;
        chat.onReceivedGuild -= OnGuild;
        chat.onReceivedPrivate -= OnPrivate;
        if (!on)
            return;

        chat.onReceivedWorld += OnWorld;
        chat.onReceivedSys += OnSys;
        chat.onReceivedGuild += OnGuild;
        chat.onReceivedPrivate += OnPrivate;
    }

    void OnWorld(string name, string msg) => ReceivedWorld(name, msg, ChatMsgType.OtherMsg, false);

    void OnSys(string name, string msg)
    {
        if (!isFirstOpenSys)
            sysChannel.SendMsg(name, msg, ChatMsgType.SysMsg, 0);
    }

    void OnGuild(string name, string msg, int jump)
    {
        if (!isFirstOpenGuild)
            guildChannel.SendMsg(name, msg, ChatMsgType.OtherMsg, jump);
    }

    void OnPrivate(string userName, string channel, string sameChannel) => chatPrivateController.UpdateDatalist();
}
