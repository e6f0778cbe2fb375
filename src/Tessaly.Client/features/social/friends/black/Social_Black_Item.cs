/*
 * Fills a row of the black list with a player's head, name, power and status, and takes the block
 * away on request. Once the server has answered, the row removes the player from the port's list
 * and calls back to the list, which draws itself again from there.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>One blocked player, who can be let back.</summary>
public sealed class Social_Black_Item : Behaviour
{
    const int PowerText = 34016, OfflineText = 55015, OnlineText = 55016;

    [Wired] SceneObject icon;
    [Wired] Text txt_name, txt_fight, txt_status;
    [Wired] Sprite[] stateImage = [];
    [Wired] Image statusImg;

    CommonCell? commonCell;
    Action? del_cb;

    public User_social_black? userSocialBlack { get; private set; }

    public void setContent(User_social_black blocked, Action removed)
    {
        (userSocialBlack, del_cb) = (blocked, removed);
        if (DataPort.pet.SelectFirstBase(blocked.iconId) is { } hero)
            FriendHeads.Cell(ref commonCell, icon, click).Data = new CommonCellData(hero) { lv = blocked.lv };

        txt_name.Value = blocked.name;
        txt_fight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(blocked.fight);
        // A status with no picture gives null and keeps the sprite already shown: with two
        // pictures, status 2 changes nothing here.
        if (stateImage.ElementAtOrDefault(blocked.status) is { } state)
        {
            statusImg.Sprite = state;
            statusImg.SetNativeSize();
        }

        txt_status.Value = Language.Get(blocked.status == 0 ? OfflineText : OnlineText);
    }

    public void click(CommonCell cell)
    {
        if (userSocialBlack is { } blocked)
            DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{blocked.fid}" });

        WeakTip.NextStep("XXOOa", false);
    }

    [Handler]
    public void OnClickRemove()
    {
        if (userSocialBlack is not { } blocked)
            return;

        // The answer works on the captured player, so it removes the right one even if the row
        // shows another by then.
        SocketController.api("Social.removeBlack", new() { ["fid"] = blocked.fid }, _ =>
        {
            // Must come before del_cb, whose display reads BlackFriends again.
            DataPort.social.BlackFriends.Remove(blocked);
            del_cb?.Invoke();
        });
    }

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        commonCell = null;
    }
}
