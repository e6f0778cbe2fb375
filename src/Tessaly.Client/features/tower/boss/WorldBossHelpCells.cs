namespace Tessaly.Client.Features.Tower;

/// <summary>A line of the help screen with somebody's icon, which opens what is known of them.</summary>
public abstract class WorldBossPersonCell : Behaviour
{
    [Wired] protected SceneObject icon;
    [Wired] protected Text txt_name;

    protected CommonCell? commonCell;

    /// <summary>Shows a hero's icon for a person, whose details a tap opens.</summary>
    protected void ShowIcon(int roleId, int lv, int uid)
    {
        if (DataPort.pet.SelectFirstBase(roleId) is not { } hero)
            return;

        commonCell ??= CommonCell.Create(icon);
        commonCell.Data = new CommonCellData(hero) { lv = lv, isHideStar = true };
        commonCell.onPointerClick = _ => DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{uid}" });
    }

    protected override void OnRemoved() => commonCell?.Clear();
}

/// <summary>A friend to invite, marked once they have fought for the player today.</summary>
public sealed class WorldBossMyFriendsCell : WorldBossPersonCell
{
    const int PowerText = 106, HelpedText = 50035, OfflineText = 55015, OnlineText = 55016;

    [Wired] Text txt_fight;
    [Wired] Text txtHelped;
    [Wired] Sprite[] stateImage = [];
    [Wired] Image statusImg;
    [Wired] Text txt_status;

    public SocialFriendInfo? friendInfo { get; private set; }
    public Action<string>? callBackInvite { get; set; }

    /// <summary>Whether a player is among the ids of a ranking line's helpers, as a whole id and not as a part of one.</summary>
    public static bool HasHelped(int uid, string? helpers) => (helpers ?? "").ToArray(',').Contains($"{uid}");

    public void SetContent(SocialFriendInfo friend)
    {
        friendInfo = friend;
        ShowIcon(friend.iconId, friend.lv, friend.uid);
        txt_name.Value = friend.name;
        txt_fight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(friend.fight);
        txtHelped.Value = HasHelped(friend.uid, DataPort.worldBoss.userWorldBossRank?.fid) ? Language.Get(HelpedText) : "";
        if (stateImage.ElementAtOrDefault(friend.status) is { } state)
        {
            statusImg.Sprite = state;
            statusImg.SetNativeSize();
        }

        txt_status.Value = Language.Get(friend.status == 0 ? OfflineText : OnlineText);
    }

    [Handler]
    public void OnClickInvite()
    {
        if (friendInfo is { } friend)
            callBackInvite?.Invoke($"{friend.uid}");
    }

    [Handler]
    public void OnClickPrivateChat()
    {
        if (friendInfo is { } friend)
            DataPort.chat.AddPrivateChat($"{friend.uid}");
    }
}

/// <summary>An invitation to fight another owner's boss.</summary>
public sealed class WorldBossInviteCell : WorldBossPersonCell
{
    const int AsksText = 50027, LapsedText = 207;

    [Wired] Text txtInfo;

    Action? callBack;

    public User_worldboss_invite? userWorldBossInvite { get; private set; }

    public void SetContent(User_worldboss_invite invitation, Action removed)
    {
        (userWorldBossInvite, callBack) = (invitation, removed);
        ShowIcon(invitation.roleId, invitation.lv, invitation.uid);
        txt_name.Value = invitation.name;
        txtInfo.Value = invitation.name + Language.Get(AsksText);
    }

    [Handler]
    public void OnClickGoto()
    {
        if (userWorldBossInvite is not { } invitation)
            return;

        SocketController.api("WorldBoss.accept_check", new() { ["fid"] = invitation.uid }, reply =>
        {
            if (reply.Get("delete_invite") is { } lapsed)
            {
                DataPort.tip.ViewSysText(LapsedText);
                DataPort.worldBoss.RemoveInviteLog(int.TryParse(lapsed.ToString(), out var id) ? id : 0);
                callBack?.Invoke();
                return;
            }

            MainController.OpenUI(UIViewName.WORLDBOSSREADYFIGHT, MainController.ContainerTop,
                new WorldBossReadyFightData { fid = invitation.uid }, isAdd: true);
        });
    }
}

/// <summary>A fight that somebody made for the player; chat and flowers go to that helper.</summary>
public sealed class WorldBossHelpRecordCell : WorldBossPersonCell
{
    const int DealtText = 50026;

    [Wired] Text txtInfo;

    public User_worldboss? userWorldBoss { get; private set; }

    public void SetContent(User_worldboss help)
    {
        userWorldBoss = help;

        // The icon, like the name, is the helper's: the owner of the boss is the player.
        ShowIcon(help.roleId, help.lv, help.fid);
        txt_name.Value = help.name;
        txtInfo.Value = help.name + Language.Get(DealtText, Func.Obj2StringNumber(help.hurt));
    }

    [Handler]
    public void OnClickPrivateChat()
    {
        if (userWorldBoss is { } help)
            DataPort.chat.AddPrivateChat($"{help.fid}");
    }

    [Handler]
    public void OnClickSendFlower()
    {
        if (userWorldBoss is { } help)
            DataPort.social.SendFlowerPerson($"{help.fid}");
    }
}
