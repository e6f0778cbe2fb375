namespace Tessaly.Client.Features.Social;

// Private chat. The chat window reads whole conversations; the list of channels has plainer tables of its own.
public sealed partial class Port_chat
{
    const string ChatView = "Chat";
    const int PrivateTab = 2;

    /// <summary>The partner's name, and the channel twice.</summary>
    public event Action<string, string, string>? onReceivedPrivate;

    /// <summary>The whole push of a private message.</summary>
    public event Action<JsonValue>? OnReceivedData;

    /// <summary>A private message announces flowers; the argument is its kind of link.</summary>
    public event Action<string>? onReceivedFlower;

    public List<ChatUserPrivateData> ListChatUserPrivate { get; private set; } = [];

    /// <summary>The partner to select when the private tab opens; empty for none.</summary>
    public string FriendOpenChannel { get; set; } = "";

    /// <summary>Whether the list of channels has been asked for.</summary>
    public bool isInitPrivate { get; set; }

    public List<string> privateIndex { get; } = [];
    public Dictionary<string, ChatUserData> privateChatUser { get; } = [];
    public Dictionary<string, List<ChatData>> privateChat { get; } = [];

    /// <summary>The unread messages of each channel.</summary>
    public Dictionary<string, int> privateNums { get; } = [];

    public int privateNumForLogin { get; set; }

    public int privateNum => privateNums.Values.Sum() + privateNumForLogin;

    /// <summary>Fetches the conversations, and with them the black list if that is still empty.</summary>
    /// <param name="failed">Runs instead of <paramref name="cb"/> when the conversations could not be had, once the player has been told.</param>
    public void GetPrivateData(Action? cb = null, Action? failed = null)
    {
        JsonValue parameters = DataPort.social.BlackFriends is [] ? new() { ["blackData"] = 1 } : [];
        SocketController.api("Chat.getPrivateChat", parameters, reply =>
        {
            if (reply.Text("Chat") != "none")
                SetPrivateN(reply["Chat"]);
            if (reply.Get("blacks") is { } blacks)
                DataPort.social.PostGetBlackFriendCb(blacks);

            cb?.Invoke();
        }, failed is null ? null : (_, _) => failed());
    }

    public void SetPrivateN(JsonValue partners) =>
        ListChatUserPrivate = [.. partners.Rows.Select(partner => new ChatUserPrivateData(partner))];

    /// <summary>Adds a message to the conversation on that channel, if there is one.</summary>
    public void UpdatePrivateData(
        string name, string msg, ChatMsgType type, string channel, long chatTime, int jump, string uid) =>
        PartnerOn(channel)?.UpdateData(name, msg, type, channel, chatTime, jump, uid);

    /// <summary>Opens the chat window on the conversation with a player.</summary>
    /// <param name="closeCB">Runs whenever that window hides.</param>
    public void AddPrivateChat(string uid, Action? CB = null, Action? closeCB = null) => GetPrivateData(() =>
    {
        FriendOpenChannel = uid;
        if (UIViewManager.FindPanel(ChatView) is { } view)
        {
            SwitchToPrivate(view.Object);
            SocialViews.WhenHidden(view.Object, closeCB);
        }
        else
        {
            SocialViews.Open(ChatView, ChatJumpType.PRIVATE, isAdd: false, closeCB);
        }

        CB?.Invoke();
    });

    /// <summary>Tells the server which conversations have been read.</summary>
    public void SaveRedRecord()
    {
        var read = ListChatUserPrivate.FindAll(partner => partner.isCheck == ChatUserPrivateData.ReadState.Opened);
        if (read.Count > 0)
            SocketController.api("Chat.refushStatue", new() { ["fid"] = string.Join(',', read.Select(one => one.channel)) });
    }

    /// <summary>Follows the link of a private message.</summary>
    public void ChatJump(SocialFlowerJumpType kind)
    {
        SocialJumpType? page = kind switch
        {
            SocialFlowerJumpType.SOCIALNOTICE => SocialJumpType.NOTICE,
            SocialFlowerJumpType.SOCIALFLOWERONE => SocialJumpType.FLOWERRECOEDONE,
            SocialFlowerJumpType.SOCIALFLOWERTWO => SocialJumpType.FLOWERRECOEDTWO,
            _ => null,
        };
        if (page is not null)
            MainController.OpenUI("Social", null, page);
    }

    /// <summary>Adds an array of partners, with their messages, to the list of channels.</summary>
    public void SetPrivate(JsonValue partners)
    {
        foreach (var partner in partners.IsArray ? partners.Rows : [])
        {
            SavePrivateUser(partner["channel"].AsString(), ChatUserData.From(partner));
            foreach (var message in partner["Chat"] is { IsArray: true } messages ? messages.Rows : [])
                SavePrivate(ChannelMessage(message));
        }
    }

    public void SavePrivateUser(string channel, ChatUserData partner)
    {
        if (!privateChatUser.ContainsKey(channel))
            privateIndex.Add(channel);

        privateChatUser[channel] = partner;
    }

    public void SavePrivate(ChatData message)
    {
        if (!privateNums.TryAdd(message.channel, 1) && message.type == ChatMsgType.OtherMsg)
            privateNums[message.channel]++;

        Store(privateChat.Ensure(message.channel), ShortHistory, message);
    }

    public void removePrivateChat(string channel)
    {
        if (!privateChatUser.Remove(channel))
            return;

        privateIndex.Remove(channel);
        privateNums.Remove(channel);
        privateChat.Remove(channel);
    }

    static void SwitchToPrivate(SceneObject view)
    {
        if (view.Get<ChatAll>() is not { } window)
            return;

        window.SetCurJumpTpye(ChatJumpType.PRIVATE);
        window.JumpType();
        window.tabController?.OnSwitchTab(PrivateTab);
    }

    // The list of channels keeps who said what where, and no time, link or read state.
    static ChatData ChannelMessage(JsonValue message) => new(
        message["name"].AsString(), ChatText.Heard(message["msg"].AsString()),
        message["type"].AsString() == "0" ? ChatMsgType.MyMsg : ChatMsgType.OtherMsg, message["channel"].AsString());

    ChatUserPrivateData? PartnerOn(string channel) => ListChatUserPrivate.Find(partner => partner.channel == channel);

    void ReceivePrivate(JsonValue push)
    {
        var channel = push["channel"].AsString();
        if (PartnerOn(channel) is { } partner)
            partner.UpdateData(push);
        else
            ListChatUserPrivate.Add(new ChatUserPrivateData(push));

        onReceivedPrivate?.Invoke(push.Text("userName"), channel, channel);
        OnReceivedData?.Invoke(push);
        if (push["Chat"].Text("jump") is ("1" or "2") and var jump)
            onReceivedFlower?.Invoke(jump);
    }
}
