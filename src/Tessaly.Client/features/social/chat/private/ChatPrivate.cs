/*
 * Keeps one ChatList for a partner in chatList, keyed by channel, with the title rows gathered
 * under titleParent. Choosing the tab calls getUserData, which asks the server for the
 * conversations if that has not been done, and on a later call starts Build. Build then compares
 * the lists with the port's partners frame by frame and calls SendMsg until none is missing. After
 * that it serves requests left in FriendOpenChannel, and ChatList reports a removed channel
 * through OnRemoveChat.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>
/// The private tab as channels: every partner a list of bubbles of its own with a title row, built a partner a frame from
/// what the port keeps, and the partner that another screen asked for chosen once they are all there.
/// </summary>
public sealed class ChatPrivate : Behaviour
{
    const float BarDelay = 0.1f;

    readonly Dictionary<string, ChatList> chatList = [];

    [Wired] ChatAll chatAll;
    [Wired] ChatList privateChannel;
    [Wired] SceneObject chatParent;
    [Wired] SceneObject titleParent;
    [Wired] ScrollBar titleBar;
    [Wired] SceneObject IconList;
    [Wired] SceneObject addFriend;

    List<ChatData> _chat = [];
    string _index = "";
    float barValue;

    public bool isChoose { get; private set; }

    public bool isNoChat { get; private set; }

    /// <summary>Whether the building of the lists has yet to begin.</summary>
    public bool IsInit { get; private set; } = true;

    public IReadOnlyDictionary<string, ChatList> Lists => chatList;

    [Handler]
    public void IsPrivateChoose(bool choose)
    {
        if (choose == isChoose)
            return;

        isChoose = choose;
        Object.SetActive(choose);
        if (!choose)
            return;

        chatAll.CurChannel = "private";
        getUserData(false);
    }

    /// <summary>Fetches the conversations the first time, and builds the lists from then on.</summary>
    public void getUserData(bool isInit)
    {
        var chat = DataPort.chat;
        if (chat.isInitPrivate)
        {
            if (isInit)
            {
                chatAll.SetPrivateNum();
                return;
            }

            if (IsInit)
            {
                IsInit = false;
                Run(Build());
            }

            SetNoChat();
            return;
        }

        // Set before the request goes out, so that another call while the reply is pending does
        // not ask again.
        chat.isInitPrivate = true;
        JsonValue parameters = DataPort.social.isInitData ? [] : new() { ["socialData"] = 1 };
        SocketController.api("Chat.getPrivateChat", parameters, reply =>
        {
            chat.privateNumForLogin = 0;
            if (!reply.Has("noMsg"))
                chat.SetPrivate(reply["Chat"]);

            chatAll.SetPrivateNum();
        });
        if (!isInit)
            SetNoChat();
    }

    /// <summary>Builds the next partner's list.</summary>
    public void SendMsg()
    {
        var chat = DataPort.chat;
        // The number of lists built is also the index of the next partner: with two lists it is
        // privateIndex[2]. The order of privateIndex must therefore match the order of building.
        _index = chat.privateIndex[chatList.Count];
        _chat = chat.privateChat.GetValueOrDefault(_index) ?? [];
        foreach (var message in _chat)
            SendMsg(message.channel, message.name, message.msg, message.type);
        // A partner without messages still needs a list, and an empty text makes one without
        // queuing a bubble. Otherwise the count would not grow and Build would try the same
        // partner again every frame.
        if (_chat.Count == 0)
            SendMsg(_index, "", "", ChatMsgType.OtherMsg);

        if (titleParent.Children.Count == 0 || chatList.Count != chat.privateChatUser.Count)
            return;

        if (chat.FriendOpenChannel == "")
        {
            ChooseFirst();
            return;
        }

        if (ChooseOpenChannel())
            chat.FriendOpenChannel = "";
    }

    /// <summary>Adds a message to a partner's list, making the list first.</summary>
    public void SendMsg(string _channel, string _name, string _msg, ChatMsgType _type)
    {
        if (!chatList.TryGetValue(_channel, out var list))
        {
            list = privateChannel.Object.Copy(chatParent).Require<ChatList>();
            chatList[_channel] = list;
            list.Object.SetActive(true);
            if (DataPort.chat.privateChatUser.TryGetValue(_channel, out var partner))
                list.setTitle(partner, _channel);
            // The title row leaves its list for the shared column, because Titles and the checks
            // for an empty tab look at the children of titleParent.
            list.Object.Find("Title")?.SetParent(titleParent);
            list.CreateChannel(_channel);
        }

        if (_msg == "")
            return;

        list.SendMsg(_name, _msg, _type, 0);
        list.updateTitleNew();
    }

    public void OnRemoveChat(string _channel)
    {
        // The conversation and its list go together, because Build compares the number of lists
        // with the number of partners. ChatList.removeChannel has destroyed the title row before
        // this call, so the count below is of those left.
        DataPort.chat.removePrivateChat(_channel);
        chatList.Remove(_channel);
        if (titleParent.Children.Count == 0)
            SetNoChat();
        else
            ChooseFirst();
    }

    public void updatePrivateScreen()
    {
        if (chatAll.CurChannel != "private" || !isNoChat)
            return;

        isNoChat = false;
        if (titleParent.Children.Count > 0)
            ChooseFirst();
    }

    [Handler]
    public void OnClickFriend() => MainController.OpenUI("Social");

    public void SetBar() => titleBar.Value = barValue;

    void SetNoChat()
    {
        var isEmpty = DataPort.chat.privateChatUser.Count == 0;
        addFriend.SetActive(isEmpty);
        if (isEmpty)
            isNoChat = true;
        IconList.SetActive(!isEmpty);
    }

    void ChooseFirst()
    {
        if (Titles().FirstOrDefault() is { } first)
            first.Toggle.IsOn = true;
        titleBar.Value = 1;
    }

    /// <summary>Chooses the partner another screen asked for; answers whether there was one to look for.</summary>
    bool ChooseOpenChannel()
    {
        var titles = Titles();
        var wanted = titles.FindIndex(title => title.Channel == DataPort.chat.FriendOpenChannel);
        // False means that no title row has the channel asked for, and the choice stays as it was.
        if (wanted < 0)
            return false;

        titles[wanted].Toggle.IsOn = true;
        // The bar runs from 1 at the first title to 0 at the last: with five titles, index 1 gives
        // (5 - 1 - 1) / 4 = 0.75. A single title is handled apart, as it would divide by zero.
        barValue = titles.Count == 1 ? 1 : (titles.Count - 1 - wanted) / (float)(titles.Count - 1);
        CallLater(BarDelay, SetBar);
        return true;
    }

    List<ChatPrivateName> Titles() => [.. titleParent.Children.Select(child => child.Get<ChatPrivateName>()).OfType<ChatPrivateName>()];

    IEnumerable<Wait> Build()
    {
        // The loop has no end, so partners and requests that turn up after the first fill are
        // handled too.
        while (true)
        {
            yield return Wait.EndOfFrame;
            var chat = DataPort.chat;
            if (chatList.Count < chat.privateChatUser.Count)
            {
                SendMsg();
            }
            else if (titleParent.Children.Count > 0 && chat.FriendOpenChannel != "")
            {
                // With the lists complete, the request is dropped even if no title matches, or it
                // would be searched for again every frame.
                ChooseOpenChannel();
                chat.FriendOpenChannel = "";
            }
        }
    }
}
