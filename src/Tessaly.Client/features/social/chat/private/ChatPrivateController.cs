/*
 * Shows the private partners as rows and rebuilds the conversation of the chosen one. UpdateUI
 * sorts the partners and hands them to chatPrivateIcon, whose rows report a choice back to
 * OnClickIcon. That stores the partner in selectChatUserPrivateData and the channel in ChatAll,
 * then UpdateDatalist makes the bubbles anew and DelayTime scrolls to their end. Sending, closing
 * and befriending all work on that stored choice, so they do nothing until a partner has been
 * chosen.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>
/// The private tab: the partners on one side, the conversation with the chosen one on the other, and a hint until one is
/// chosen. Partners who are no friends can be befriended or dropped from here.
/// </summary>
public sealed class ChatPrivateController : Behaviour
{
    const float ScrollDelay = 0.1f;
    const int HasPartnersText = 15020, NoPartnersText = 15021, LevelText = 15022, AskedText = 34027;

    readonly List<ChatPrivateContent> listContent = [];

    [Wired] InputField input;
    [Wired] ChatAll chatAll;
    [Wired] SceneObject? expressionPanel;
    [Wired] ChatPrivateIcon chatPrivateIcon;
    [Wired] SceneObject chatPrivateContent;
    [Wired] SceneObject chatPrivateContentR;
    [Wired] SceneObject contentObj;
    [Wired] Box verticalTableView;
    [Wired] Box contentObjRect;
    [Wired] Text nameText;
    [Wired] SceneObject ChatPrivatePanel;
    [Wired] Button btnAddFriend;
    [Wired] SceneObject addFriendObjTip;
    [Wired] Text txtAddFriendObjTipInfo;
    [Wired] Button btnAddFriendObjTipInfo;
    [Wired] Button btnClose;

    float verticalTableViewHeight;

    /// <summary>The partner whose row is chosen when the list is shown.</summary>
    public string curSelectFid { get; private set; } = "";

    public bool isChoose { get; private set; }

    public ChatUserPrivateData? selectChatUserPrivateData { get; private set; }

    public IReadOnlyList<ChatPrivateContent> Shown => listContent;

    public void IsPrivateChoose(bool choose)
    {
        if (choose == isChoose)
            return;

        isChoose = choose;
        Object.SetActive(choose);
        if (choose)
            chatAll.CurChannel = "private";

        // The request from another screen is moved to curSelectFid, which the rows compare with
        // their partner to set their toggle, and is cleared so that it is used once.
        if (DataPort.chat.FriendOpenChannel != "")
        {
            curSelectFid = DataPort.chat.FriendOpenChannel;
            DataPort.chat.FriendOpenChannel = "";
        }

        UpdateUI();
    }

    /// <summary>Those with unread messages first, then those who are online.</summary>
    public void UpdateUI()
    {
        var partners = DataPort.chat.ListChatUserPrivate;
        // Comparing y with x puts the larger pair first, and the unread mark counts before the
        // state: an unread partner with state 0 comes before a read one with state 1. Equal
        // partners may change places, as List.Sort is not stable.
        partners.Sort((x, y) => (y.CheckShowRed(), y.state).CompareTo((x.CheckShowRed(), x.state)));
        chatPrivateIcon.dataList = partners;
        if (DataPort.chat.FriendOpenChannel != "")
            chatPrivateIcon.tbView.ReloadData(partners.FindIndex(partner => partner.channel == DataPort.chat.FriendOpenChannel));
        else
            chatPrivateIcon.Reload();
    }

    public void OnClickIcon(ChatUserPrivateData obj)
    {
        selectChatUserPrivateData = obj;
        // OnClickSendPrivate checks this channel, so it must change together with the selected
        // partner.
        chatAll.curPrivateChannel = obj.channel;
        UpdateDatalist();
        addFriendObjTip.SetActive(false);
        ChatPrivatePanel.SetActive(true);
        var isStranger = !DataPort.social.uSocial.IsFriend(obj.channel.ToInt());
        btnAddFriend.Object.SetActive(isStranger);
        btnClose.Object.SetActive(isStranger);
    }

    public void UpdateDatalist()
    {
        UpdateChatContent();
        if (selectChatUserPrivateData is { } partner)
            nameText.Value = partner.name + Language.Get(LevelText) + partner.lv;
    }

    public Sprite? GetIcon(string key) => chatAll.config.GetIcon(key);

    public Color GetBubbleColor(ChatMsgType type) => chatAll.config.GetBubbleColor(type);

    /// <summary>Shows the end of the conversation.</summary>
    public void DelayTime() => contentObjRect.Y = Math.Max(0, contentObjRect.Height - verticalTableViewHeight);

    [Handler]
    public void OnClickSendPrivate()
    {
        if (chatAll.curPrivateChannel == "")
            return;

        // The field is emptied in the callback and not here, so the text stays until ChatAll
        // invokes it.
        chatAll.OnClickSendPrivate(input.Value, () => input.Value = "");
    }

    /// <summary>Ends the conversation with a stranger.</summary>
    [Handler]
    public void OnClickClose()
    {
        if (selectChatUserPrivateData is not { } partner)
            return;

        // The partner is captured before the request, so the reply removes the one that was closed
        // even if another row has been chosen meanwhile.
        SocketController.api("Chat.closeChat", new() { ["fid"] = partner.channel }, _ =>
        {
            DataPort.chat.ListChatUserPrivate.Remove(partner);
            ChatPrivatePanel.SetActive(false);
            UpdateUI();
        });
    }

    [Handler]
    public void OnClickAddFriend()
    {
        if (selectChatUserPrivateData is { } partner)
            DataPort.social.MakeFriendAskFor(partner.channel, () => DataPort.tip.ViewSysText(AskedText));
    }

    [Handler]
    public void OnClickExpressionClick() => expressionPanel?.SetActive(!expressionPanel.ActiveSelf);

    [Handler]
    public void OnClickOpenFriend() => MainController.OpenUI("Social", data: SocialJumpType.ADDFRIEND);

    protected override void OnCreate()
    {
        chatPrivateIcon.OnClickCallBack = OnClickIcon;
        // DelayTime subtracts this height, measured once, from that of the content: 900 in a view
        // of 600 scrolls to 300, while 400 would give -200 and is held at 0.
        verticalTableViewHeight = verticalTableView.Height;
        addFriendObjTip.SetActive(true);
        ChatPrivatePanel.SetActive(false);
        var hasPartners = DataPort.chat.ListChatUserPrivate.Count > 0;
        // The hint and its button depend on whether there are partners at this moment; the button
        // appears only when there are none.
        txtAddFriendObjTipInfo.Value = Language.Get(hasPartners ? HasPartnersText : NoPartnersText);
        btnAddFriendObjTipInfo.Object.SetActive(!hasPartners);
    }

    void UpdateChatContent()
    {
        if (selectChatUserPrivateData is not { } partner)
            return;

        // The old bubbles must go first, since the whole conversation is copied again and would
        // otherwise appear twice.
        listContent.ForEach(bubble => bubble.Object.DestroyNow());
        listContent.Clear();
        var me = $"{DataPort.user.data.uid}";
        foreach (var message in partner.chatData)
        {
            var isMine = message.uid == me;
            var bubble = (isMine ? chatPrivateContentR : chatPrivateContent).Copy(contentObj).Require<ChatPrivateContent>();
            bubble.Object.SetActive(true);
            bubble.CreateChatBubble(NameField(message, partner, isMine), message.msg, message.type, message.jump);
            listContent.Add(bubble);
        }

        // DelayTime reads the content's height only when it runs, a tenth of a second after the
        // new bubbles were made.
        CallLater(ScrollDelay, DelayTime);
    }

    /// <summary>A plain name is given the time and the head that the bubble expects.</summary>
    static string NameField(ChatData message, ChatUserPrivateData partner, bool isMine)
    {
        // A name that already has several parts passes through unchanged. A plain "Ann" becomes
        // three fields parted by commas: Ann, the clock time of the message and the hero code of
        // whoever wrote it.
        if (message.name.ToArray().Length > 1)
            return message.name;

        var hero = isMine
            ? ChatNameField.HeroCode()
            : ChatNameField.HeroCode(partner.pet, partner.phase);
        return $"{message.name},{ChatNameField.Clock(message.chatTime)},{hero}";
    }
}
