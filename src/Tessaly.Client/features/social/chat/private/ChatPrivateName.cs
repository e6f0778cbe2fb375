/*
 * Fills one partner's row and ties its toggle to that partner's chat area. setIcon must run first,
 * because it stores the partner, channel, area and handler that the other methods read, and it
 * calls the handler straight away. The unread counts are shared through DataPort.chat.privateNums
 * under the channel: the mark is drawn from them, and choosing the row sets its count to zero.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>The title row of one partner on the channels tab: head, name, VIP, whether online and a mark for news.</summary>
public sealed class ChatPrivateName : Behaviour
{
    const string VipWord = "Chat/Vip";

    [Wired] SceneObject icon;
    [Wired] Text nameText, nameTextS, vip;
    [Wired] SceneObject newMsg;
    [Wired] Sprite[] stateImage = [];
    [Wired] Image statusImg;
    [Wired] Toggle toggle;

    CommonCell? commonCell;
    SceneObject? chat;
    bool isChoose;

    public ChatUserData Data { get; private set; }

    public string Channel { get; private set; } = "";

    public Action<string>? ChooseHandler { get; private set; }

    public Toggle Toggle => toggle;

    public void setIcon(ChatUserData data, string channel, SceneObject chatArea, Action<string> handler)
    {
        (Data, Channel, chat, ChooseHandler) = (data, channel, chatArea, handler);
        // The cell is made once and only given new data when setIcon runs again.
        if (commonCell is null)
        {
            commonCell = CommonCell.Create(icon);
            commonCell.Enabled = false;
        }

        commonCell.Data = new CommonCellData(DataPort.pet.SelectFirstBase(data.pet)) { lv = data.lv.ToInt() };
        setTitle();
        handler(channel);
    }

    public void setTitle()
    {
        (nameText.Value, nameTextS.Value) = (Data.name, Data.name);
        vip.Value = Data.vip == "0" ? "" : Marks.Tagged(Language.Get(VipWord) + Data.vip);
        // A state with no picture in the array leaves the present picture as it is.
        if (stateImage.ElementAtOrDefault(Data.state) is { } state)
        {
            statusImg.Sprite = state;
            statusImg.SetNativeSize();
        }

        newMsg.SetActive(Unread != 0);
        commonCell?.setGrey(Data.state == 0, true);
    }

    public void setNewMsg(bool isShow) => newMsg.SetActive(isShow);

    /// <summary>The current partner's news is read; any other's shows its mark.</summary>
    public void updateTitle(string current)
    {
        if (Channel != current)
        {
            newMsg.SetActive(Unread != 0);
            return;
        }

        DataPort.chat.privateNums[Channel] = 0;
        ChooseHandler?.Invoke(Channel);
    }

    [Handler]
    public void IsUserChoose(bool choose)
    {
        // isChoose holds the last state handled, so a call that brings no change stops here and
        // the handler is not run twice.
        if (toggle.IsOn == isChoose)
            return;

        isChoose = toggle.IsOn;
        if (isChoose)
        {
            setTitle();
            newMsg.SetActive(false);
            DataPort.chat.privateNums[Channel] = 0;
            ChooseHandler?.Invoke(Channel);
        }

        chat?.SetActive(isChoose);
    }

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        commonCell = null;
    }

    /// <summary>
    /// A channel without an entry counts as 0, which hides the mark.
    /// </summary>
    int Unread => DataPort.chat.privateNums.GetValueOrDefault(Channel);
}
