/*
 * Shows one partner in a row that can be filled again for another. SetContent draws the partner's
 * data, and OnChangedValue marks the conversation read and reports the choice through
 * OnClickCallBack. Between fills, the port's onReceivedPrivate event keeps the unread mark
 * current, from OnCreate until OnRemoved unsubscribes.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>One private partner: head, name, whether online, a mark for strangers and one for unread messages.</summary>
public sealed class ChatPrivateIconCell : Behaviour
{
    [Wired] Sprite[] stateImage = [];
    [Wired] Image statusImg;
    [Wired] Toggle toggle;
    [Wired] SceneObject icon;
    [Wired] Text nameText;
    [Wired] SceneObject nofri;
    [Wired] SceneObject redTip;
    [Wired] ChatPrivateController cChatPrivateController;

    CommonCell? commonCell;

    public ChatUserPrivateData? chatUserPrivateData { get; private set; }

    public Action<ChatUserPrivateData>? OnClickCallBack { get; set; }

    public void SetContent(ChatUserPrivateData partner)
    {
        // Stored before the toggle is set, because a change of the toggle may lead to
        // OnChangedValue, which must find the new partner and not the row's previous one.
        chatUserPrivateData = partner;
        toggle.IsOn = cChatPrivateController.curSelectFid == partner.channel;
        commonCell ??= CommonCell.Create(icon);
        commonCell.Enabled = false;
        commonCell.Data = new CommonCellData(DataPort.pet.SelectFirstBase(partner.pet)) { vip = partner.vip.ToInt() };
        nofri.SetActive(!DataPort.social.uSocial.IsFriend(partner.channel.ToInt()));
        setTitle();
        redTip.SetActive(partner.CheckShowRed());
    }

    public void setTitle()
    {
        if (chatUserPrivateData is not { } partner)
            return;

        nameText.Value = partner.name;
        // The state is an index into stateImage; one outside the array leaves the picture as it
        // was.
        if (stateImage.ElementAtOrDefault(partner.state) is { } picture)
        {
            statusImg.Sprite = picture;
            statusImg.SetNativeSize();
        }

        commonCell?.setGrey(partner.state == 0, true);
    }

    public void onReceivedPrivate(string userName, string state, string channel)
    {
        // The chosen row is left out, as its conversation is already open.
        if (!toggle.IsOn && chatUserPrivateData is { } partner && channel == partner.channel)
            redTip.SetActive(partner.CheckShowRed());
    }

    /// <summary>Choosing the row opens its conversation and marks it read.</summary>
    [Handler]
    public void OnChangedValue(bool isOn)
    {
        if (!isOn || OnClickCallBack is null || chatUserPrivateData is not { } partner)
            return;

        partner.UpdateRead();
        redTip.SetActive(false);
        OnClickCallBack(partner);
    }

    protected override void OnCreate() => DataPort.chat.onReceivedPrivate += onReceivedPrivate;

    protected override void OnRemoved()
    {
        OnClickCallBack = null;
        commonCell?.Clear();
        DataPort.chat.onReceivedPrivate -= onReceivedPrivate;
    }
}
