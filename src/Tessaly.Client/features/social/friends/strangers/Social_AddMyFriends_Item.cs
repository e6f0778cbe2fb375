/*
 * Fills one row of the strangers list and sends its request for friendship. The list sets index
 * and AskCallBack before it calls setContent, which stores the stranger in friendInfo. The profile
 * tip and the request both take the uid from there, and do nothing while it is null.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>A stranger: head, name and power, and the request for friendship.</summary>
public sealed class Social_AddMyFriends_Item : Behaviour
{
    const int PowerText = 34016, AskedText = 34027;

    [Wired] SceneObject icon;
    [Wired] Text txt_name, txt_fight;

    CommonCell? commonCell;

    public int index { get; set; }

    public Action<int>? AskCallBack { get; set; }

    public SocialFriendInfo? friendInfo { get; private set; }

    public void setContent(SocialFriendInfo stranger)
    {
        friendInfo = stranger;
        if (DataPort.pet.SelectFirstBase(stranger.iconId) is { } hero)
            FriendHeads.Cell(ref commonCell, icon, click).Data = new CommonCellData(hero) { lv = stranger.lv, isHideStar = true };

        txt_name.Value = stranger.name;
        txt_fight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(stranger.fight);
    }

    public void click(CommonCell cell)
    {
        if (friendInfo is { } stranger)
            DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{stranger.uid}" });
    }

    [Handler]
    public void makeFriendAskFor()
    {
        if (friendInfo is { } stranger)
            DataPort.social.MakeFriendAskFor($"{stranger.uid}", makeFriendAskFor_cb);
    }

    /// <summary>
    /// Runs on the reply to the request; the list then removes the entry at index, or fetches a new
    /// batch if that was the only one left.
    /// </summary>
    public void makeFriendAskFor_cb()
    {
        DataPort.tip.ViewSysText(AskedText);
        AskCallBack?.Invoke(index);
    }

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        commonCell = null;
    }
}
