/*
 * Queues a channel's messages and turns them into bubbles. SendMsg only stores a message; the
 * Drain loop, started by CreateChannel or OnActivated, takes one entry a frame and hands it to
 * SendMsg2, which copies or reuses a bubble and lets FollowNewest decide about scrolling. IsChoose
 * shows or hides the channel and clears its new-message mark. The guild dice has a cool-down of
 * its own, kept in curChatServerTime and isInteractable, which the window ends through
 * SetGuildDicsStatus.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>
/// The bubbles of one channel. Messages wait in a queue and become bubbles one a frame; the oldest bubble is reused once
/// there are enough, and the list follows the newest message unless the reader has scrolled back.
/// </summary>
public sealed partial class ChatList : Behaviour
{
    const float ScrollDelay = 0.1f;
    const string DiceKey = "curChatServerTime";
    const int OnlineText = 15016;

    // One entry in each queue for every message that waits to be shown.
    readonly Queue<string> msgBuffer = [], nameBuffer = [];
    readonly Queue<ChatMsgType> typeBuffer = [];
    readonly Queue<int> jumpBuffer = [];
    readonly Queue<ChatBubble> bubbleList = [];

    [Wired] ChatAll chatAll;
    [Wired] ChatBubble chatBubble;
    [Wired] SceneObject chatContent;
    [Wired] SceneObject chat;
    [Wired] ScrollBar bar;

    /// <summary>What the channel shows until its first message.</summary>
    [Wired] SceneObject? quiet;
    [Wired] SceneObject? newMsg;
    [Wired] InputField? input;
    [Wired] SceneObject? expressionPanel;
    [Wired] Button? btnGuildDics;
    [Wired] Text? TxtOnlineNum;

    ChatBubble? _temp;
    bool isInteractable = true;
    bool isFirstOpen = true;
    /// <summary>
    /// The server time from which the dice may be rolled again, not the present time: a roll at
    /// 1000 with a diceCD of 3 sets it to 1003.
    /// </summary>
    long curChatServerTime;

    /// <summary>Seconds between two rolls of the dice.</summary>
    [Wired] public int diceCD { get; set; } = 3;

    public string Channel { get; private set; } = "";

    public bool isChoose { get; private set; }

    /// <summary>The bubbles shown, oldest first.</summary>
    public IReadOnlyCollection<ChatBubble> Bubbles => bubbleList;

    static long Now => Singleton.Instance.curServerTime;

    public void CreateChannel(string channel)
    {
        Channel = channel;
        if (Enabled && Object.IsActive)
            Run(Drain());
    }

    /// <summary>
    /// The four queues must be filled together, since Drain checks only msgBuffer and then takes
    /// one entry from each.
    /// </summary>
    public void SendMsg(string name, string msg, ChatMsgType type, int jump)
    {
        nameBuffer.Enqueue(name);
        msgBuffer.Enqueue(msg);
        typeBuffer.Enqueue(type);
        jumpBuffer.Enqueue(jump);
    }

    public void IsChoose(bool choose)
    {
        TxtOnlineNum?.Value = "";
        if (choose == isChoose)
            return;

        isChoose = choose;
        if (choose)
        {
            chatAll.CurChannel = Channel;
            SetNew();
            newMsg?.SetActive(false);
        }

        chat.SetActive(choose);
        if (Channel != "guild")
            return;

        // A player whose gid is 0 has no guild, so the chat is hidden again even if the channel
        // was chosen.
        if (DataPort.user.data.gid == 0)
        {
            chat.SetActive(false);
            return;
        }

        if (choose && TxtOnlineNum is not null)
        {
            SocketController.api("Guild.onlineNum", new() { ["gid"] = DataPort.user.data.gid }, reply =>
                TxtOnlineNum?.Value = Language.Get(OnlineText) + reply.Text("num"));
        }
    }

    public void SetNew()
    {
        if (Channel == "world")
            DataPort.chat.HaveWorldNew = false;
        else if (Channel == "sys")
            DataPort.chat.HaveSysNew = false;
    }

    /// <summary>
    /// Channels other than these two answer false, so Drain does not light newMsg for a guild's or
    /// a partner's list.
    /// </summary>
    public bool IsNew() =>
        (Channel == "world" && DataPort.chat.HaveWorldNew) || (Channel == "sys" && DataPort.chat.HaveSysNew);

    /// <summary>
    /// Asks for the current tab, because a partner's list holds the partner's own channel in
    /// Channel and not "private".
    /// </summary>
    public bool IsPrivate() => chatAll.CurChannel == "private";

    public Sprite? GetIcon(string key) => chatAll.config.GetIcon(key);

    public float GetOffset(string key) => chatAll.config.GetOffset(key);

    public Color GetBubbleColor(ChatMsgType type) => chatAll.config.GetBubbleColor(type);

    /// <summary>Scrolls to the newest message.</summary>
    public void UpdateBar() => bar.Value = 0;

    [Handler]
    public void SendGuild()
    {
        if (input is { } field)
            chatAll.OnClickSendGuild(field.Value, () => field.Value = "", 0);
    }

    [Handler]
    public void SendGuildDice()
    {
        if (!isInteractable || Now < curChatServerTime)
            return;

        // The cool-down begins in the callback given to ChatAll, not at the click. Its end is also
        // saved in the preferences, from where OnCreate restores it and greys the button if time
        // is left.
        chatAll.OnClickSendGuild("1", () =>
        {
            input?.Value = "";
            GreyDice(true);
            curChatServerTime = Now + diceCD;
            Preferences.SetLong(DiceKey, curChatServerTime);
        }, 1);
    }

    /// <summary>Gives the dice back once their cool-down is over; the window asks every second.</summary>
    public void SetGuildDicsStatus()
    {
        if (btnGuildDics is not null && Now >= curChatServerTime && !isInteractable)
            GreyDice(false);
    }

    [Handler]
    public void OnClickJoinGuild()
    {
        MainController.OpenUI("GuildMain");
        MainController.CloseUI("Chat");
    }

    [Handler]
    public void OnInputExpressionClick() => expressionPanel?.SetActive(!expressionPanel.ActiveSelf);

    protected override void OnCreate()
    {
        curChatServerTime = Preferences.GetLong(DiceKey);
        if (Now < curChatServerTime && btnGuildDics is not null)
            GreyDice(true);
    }

    protected override void OnActivated()
    {
        // Lists for the world and sys channels do not start draining here; CreateChannel starts
        // them if they are active by then.
        if (Channel is not ("world" or "sys"))
            Run(Drain());
    }

    protected override void OnRemoved()
    {
        msgBuffer.Clear();
        nameBuffer.Clear();
        typeBuffer.Clear();
        jumpBuffer.Clear();
        bubbleList.Clear();
        _temp = null;
    }

    void GreyDice(bool grey)
    {
        // Without a button isInteractable stays true, and SendGuildDice goes by the time alone.
        if (btnGuildDics is null)
            return;

        Func.SetGrey(btnGuildDics.Object, grey);
        isInteractable = !grey;
    }

    IEnumerable<Wait> Drain()
    {
        while (true)
        {
            if (msgBuffer.Count > 0)
            {
                if (chatAll.CurChannel != Channel && IsNew())
                    newMsg?.SetActive(true);

                SendMsg2(nameBuffer.Dequeue(), msgBuffer.Dequeue(), typeBuffer.Dequeue(), jumpBuffer.Dequeue());
            }

            yield return Wait.EndOfFrame;
        }
    }

    void SendMsg2(string name, string msg, ChatMsgType type, int jump)
    {
        if (bubbleList.Count < chatAll.config.ChatNum)
        {
            _temp = chatBubble.Object.Copy(chatContent).Require<ChatBubble>();
            _temp.Object.SetActive(true);
        }
        else
        {
            // With a ChatNum of 50, message 51 takes over the bubble of message 1. ChatNum must be
            // at least 1, or the first message would dequeue from an empty queue and throw.
            _temp = bubbleList.Dequeue();
            _temp.reset();
        }

        var bubble = _temp;

        bubble.CreateChatBubble(name, msg, type, IsPrivate(), jump);
        // A reused bubble still stands where the oldest message was, so it moves to the end to
        // keep the children in the order of bubbleList.
        bubble.Object.MoveToLastSibling();
        bubbleList.Enqueue(bubble);
        FollowNewest();
        bar.Object.SetActive(bubbleList.Count > 0);
        quiet?.SetActive(false);
        if (type == ChatMsgType.MyMsg)
            chatAll.CleanInput();
    }

    /// <summary>The first fill ends at the newest message; later ones only while the reader is there already.</summary>
    void FollowNewest()
    {
        // While more messages wait, scrolling is left to the last of them, so a backlog of 20
        // scrolls once and not 20 times.
        if (msgBuffer.Count > 0)
            return;

        if (isFirstOpen)
        {
            isFirstOpen = false;
            CallLater(ScrollDelay, UpdateBar);
        }
        else if (bar.Value == 0)
        {
            CallLater(ScrollDelay, UpdateBar);
        }
    }
}
