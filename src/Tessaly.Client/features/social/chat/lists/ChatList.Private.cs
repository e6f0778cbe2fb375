namespace Tessaly.Client.Features.Social;

// A list that is one private partner's channel: its title row, its own sending and the partner's removal.
public sealed partial class ChatList
{
    /// <summary>The partner's title row, on a list of the channels tab.</summary>
    [Wired] ChatPrivateName? Icon;

    /// <summary>The channels tab that owns this list, if it is a partner's.</summary>
    [Wired] ChatPrivate? chatPrivate;

    public void setTitle(ChatUserData data, string channel) => Icon?.setIcon(data, channel, chat, chatAll.SetPrivateChannel);

    public void updateTitleNew() => Icon?.updateTitle(chatAll.curPrivateChannel);

    public ChatUserData? getChatUserData() => Icon?.Data;

    [Handler]
    public void SendPrivate()
    {
        if (input is { } field)
            chatAll.OnClickSendPrivate(field.Value, () => field.Value = "");
    }

    /// <summary>Ends the friendship, and with it the channel, once the server has agreed.</summary>
    [Handler]
    public void deleteFriend() => DataPort.social.DelFriend(Channel, deleted =>
    {
        if (deleted != "")
            removeChannel();
    });

    /// <summary>Takes the channel and its title away, and tells the tab.</summary>
    public void removeChannel()
    {
        Icon?.Object.DestroyNow();
        Object.DestroyNow();
        chatPrivate?.OnRemoveChat(Channel);
    }
}
