namespace Tessaly.Client.Features.Social;

/// <summary>A private partner and the conversation so far.</summary>
public sealed class ChatUserPrivateData
{
    const int KeptMessages = 19;

    ChatUserData partner;

    public ChatUserPrivateData(JsonValue data)
    {
        ReadPartner(data);
        chatData.AddRange((data.Get("Chat")?.Rows ?? []).Select(ChatData.From).OrderBy(message => message.chatTime));
    }

    public enum ReadState { NotExamined, Unread, Opened }

    public string name => partner.name;
    public string lv => partner.lv;
    public string vip => partner.vip;
    public int state => partner.state;
    public int pet => partner.pet;

    /// <summary>The growth phase of the partner's hero, which the server does not send.</summary>
    public int phase { get; } = 1;

    /// <summary>The partner's id.</summary>
    public string channel { get; private set; } = "";

    /// <summary>Oldest first.</summary>
    public List<ChatData> chatData { get; } = [];

    public ReadState isCheck { get; private set; }

    /// <summary>Takes a push: news of the partner, and one message.</summary>
    public void UpdateData(JsonValue data)
    {
        ReadPartner(data);
        Append(ChatData.From(data["Chat"]));
    }

    public void UpdateData(string name, string msg, ChatMsgType type, string channel, long chatTime, int jump, string uid) =>
        Append(new ChatData(name, msg, type, channel, chatTime, jump, isread: false, uid));

    /// <summary>Whether the partner has written something unread. Never once the conversation has been opened.</summary>
    public bool CheckShowRed()
    {
        var me = $"{DataPort.user.data.uid}";
        if (isCheck == ReadState.NotExamined && chatData.Exists(message => !message.isread && message.uid != me))
            isCheck = ReadState.Unread;

        return isCheck == ReadState.Unread;
    }

    public void UpdateRead() => isCheck = ReadState.Opened;

    void ReadPartner(JsonValue data) => (partner, channel) = (ChatUserData.From(data), data["channel"].AsString());

    void Append(ChatData message) =>
        chatData.ReplaceWith([.. chatData.Append(message).OrderBy(kept => kept.chatTime).TakeLast(KeptMessages)]);
}
