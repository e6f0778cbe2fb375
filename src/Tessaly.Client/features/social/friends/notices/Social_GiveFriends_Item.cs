/*
 * Shows who gave a gift and ends the row when the gift is claimed or lapses. Both ways meet in
 * getAction_cb, which drops the gift from the port and tells the panel, and the panel destroys the
 * row.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>One gift of stamina, which goes by itself once it has lapsed.</summary>
public sealed class Social_GiveFriends_Item : Behaviour
{
    [Wired] ItemLayer icon;
    [Wired] Text txt_name;

    readonly SecondTicks ticks = new();
    user_social_action_notice? noticeInfo;
    Action<string>? delCall;

    public user_social_action_notice? NoticeInfo => noticeInfo;

    public void setContent(user_social_action_notice _noticeInfo, Action<string> _delCall)
    {
        (noticeInfo, delCall) = (_noticeInfo, _delCall);
        // The gift is stored before this check, so one without a giver's details can still lapse
        // and be removed.
        if (_noticeInfo.info is not { } giver)
            return;

        Object.SetActive(true);
        if (DataPort.pet.SelectFirstBase(giver.iconId) is { } hero)
            icon.Data = ItemData.CreateItemData(hero);
        icon.SetTip(false, true);
        if (icon.IsGrey)
            icon.SetGrey(false, true);
        icon.delegateOnClick = click;
        txt_name.Value = giver.name;
    }

    public void click(ItemCell cell)
    {
        if (NoticeInfo is { } gift)
            DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{gift.fid}" });
    }

    [Handler]
    public void getAction()
    {
        if (NoticeInfo is { } gift)
            DataPort.social.GetAction($"{gift.id}", getAction_cb);
    }

    /// <summary>
    /// Leaves ids aside and works on the row's own gift, which lets OnFrame call it without any
    /// answer from the server.
    /// </summary>
    public void getAction_cb(string ids)
    {
        if (NoticeInfo is { } gift)
        {
            DataPort.social.Action_Notice.Remove(gift);
            delCall?.Invoke($"{gift.id}");
        }
    }

    protected override void OnFrame()
    {
        if (!ticks.Tick())
            return;

        // A lapsed gift is only removed here; no claim is sent. With a passtime of 1000 it goes
        // once the time reaches 1001.
        if (NoticeInfo is { } gift && gift.passtime < Singleton.Instance.curServerTime)
            getAction_cb($"{gift.id}");
    }
}
